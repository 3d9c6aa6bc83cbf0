namespace LastBell.Game;

/// <summary>Resets the progress after a finished run and starts the next one.</summary>
public sealed class ReloadScene : Component
{
    protected override void OnStart() => StartRoutine(Reload());

    private static IEnumerable<Wait> Reload()
    {
        // A panel that opened in the old scene's last second would otherwise pause this one for good.
        Clock.Scale = 1;

        var profile = GameManager.Instance.PlayerProfile;
        profile.Reset();
        profile.playTime = 2;
        yield return Wait.Seconds(3);
        Scene.Load(SceneIndex.gameplay);
    }
}
