namespace LastBell.Content;

/// <summary>The whole game, ready for any host: the window, the tests or the autopilot.</summary>
public static class LastBellGame
{
    /// <summary>The three scenes. A host adds its store, clock and seed with <c>with</c>.</summary>
    /// <param name="services">Good for one run.</param>
    /// <param name="course">Builds something else in place of the course, with a <see cref="CheckPointController"/> of its own.</param>
    /// <param name="camera">Which camera follows the player.</param>
    public static RunSettings Settings(OutsideServices services, Action? course = null, CamType camera = CamType.Manual) => new()
    {
        Scenes =
        [
            new("loading", () => LoadingScene.Assemble(services, camera)),
            new(Constants.GamePlay, () => GameplayScene.Assemble(course ?? (() => Course.Build()))),
            new(nameof(ReloadScene), () => ReloadScreen.Build().Add<ReloadScene>()),
        ],
    };
}
