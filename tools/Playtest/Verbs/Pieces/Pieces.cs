namespace LastBell.Playtest;

/// <summary>
/// Photographs the level's pieces one at a time, away from the course: the enemies, bosses, chasers and robots in each of their
/// clips, the weapons, the pooled objects and the vehicles, and the traps and movers at work.
/// </summary>
public static class Pieces
{
    /// <summary>What the pieces stand on, plain enough to show them up.</summary>
    internal static readonly Material Floor = Material.Patterned(Pattern.Checker, 0xC8CCD8, 0xB4B8C8);

    public static Outcome Run(Options options, TextWriter progress)
    {
        using var camera = new Photographer(options);
        var errors = PlatePictures.TakeAll(options, progress, camera) + StudioPictures.TakeAll(options, progress, camera);
        return new Outcome(errors == 0, camera.Files, errors);
    }

    public sealed record Outcome(bool Succeeded, int Files, int Errors) : IOutcome;
}
