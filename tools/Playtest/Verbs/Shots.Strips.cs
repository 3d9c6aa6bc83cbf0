namespace LastBell.Playtest;

// Film strips of what a player meets off the autopilot's line, in every map: a death and its revive, and a fall into a gap.
public sealed partial class Shots
{
    private const float StripEvery = 0.25f;

    /// <summary>Seconds filmed before the death, and in all.</summary>
    private const float LeadSeconds = 1, ReviveSeconds = 12, FallSeconds = 15;

    /// <summary>Units from the player within which a drop is looked for.</summary>
    private const float DropReach = 3;

    /// <summary>Moments on the course before a drop is looked for, so that the strip does not open in the lobby.</summary>
    private const int SettleMoments = 60;

    /// <summary>How many stages each map has, in the course's order.</summary>
    private static readonly int[] MapStages = [3, 3, 3, 3, 3, 2, 3, 3, 3, 2, 3, 1, 2];

    /// <summary>The view over the frames of the strip being taken.</summary>
    private SightWatch? _strip;

    private void TakeStrips()
    {
        var asked = StageRun.Stages(_options).ToHashSet();
        for (var (map, first) = (1, 0); map <= MapStages.Length; first += MapStages[map - 1], map++)
        {
            var stages = Enumerable.Range(first, MapStages[map - 1]).Where(asked.Contains).ToArray();
            if (stages.Length == 0)
                continue;

            if (_camera.Wants($"map-{map:D2}-revive"))
                TakeRevive($"map-{map:D2}-revive", stages[0]);

            if (_camera.Wants($"map-{map:D2}-fall"))
                TakeFall($"map-{map:D2}-fall", stages);
        }
    }

    /// <summary>The player is killed half-way through the stage and takes the revive; the strip runs on into the play after it.</summary>
    private void TakeRevive(string name, int stage)
    {
        var rehearsal = new StageRun(stage, _options, TextWriter.Null, Photographer.ConfettiSeconds);
        rehearsal.Play();

        var run = new StageRun(stage, _options, _progress, Photographer.ConfettiSeconds);
        var lead = (int)(LeadSeconds / Clock.FixedStep);
        run.At(Math.Max((rehearsal.Moments / 2) - lead, 1), () =>
        {
            Film(run.Session, name, ReviveSeconds);
            var moments = 0;
            run.Session.Stepped += Kill;

            // On the feet, as the dead-end sweep kills, so that the revive can be held to the spot.
            void Kill()
            {
                if (!Pilot.IsStanding || ++moments < lead)
                    return;

                run.Session.Stepped -= Kill;
                run.Pilot.RevivesOnce = true;
                Pilot.Player.Die(PopupType.Revive);
            }
        });

        Report(name, $"stage {stage}, killed half-way", Finish(run));
    }

    /// <summary>
    /// The autopilot plays the map's stages until a drop opens beside it; then the keys take the player over its rim, the mouse
    /// looks round from the bottom, after a revive if the fall kills, and the player tries to climb back out. Narrow gaps are
    /// looked for first, in every stage of the map, before any drop will do.
    /// </summary>
    private void TakeFall(string name, int[] stages)
    {
        foreach (var narrow in (bool[])[true, false])
        {
            foreach (var stage in stages)
            {
                var run = new StageRun(stage, _options, TextWriter.Null, Photographer.ConfettiSeconds);
                Drop? found = null;
                run.Session.Stepped += Seek;
                var problem = Finish(run);
                if (found is { } drop)
                {
                    Report(name, $"stage {stage}, {(narrow ? "a gap" : "a drop")} {drop.Depth:F1} deep from {Describe(drop.Rim)}", problem);
                    return;
                }

                void Seek()
                {
                    if (run.Moments < SettleMoments || run.Session.Frames % 6 != 0 || !Pilot.IsStanding
                        || Drop.Nearest(Pilot.Position, DropReach, narrow) is not { } near)
                        return;

                    run.Session.Stepped -= Seek;
                    found = near;
                    Film(run.Session, name, FallSeconds);
                    run.Pilot.FallInto(near);
                    run.Pilot.For(FallSeconds, () => false);
                }
            }
        }

        Report(name, "no drop beside the route", "none was found");
    }

    /// <summary>
    /// Pictures from now on at the strip's interval, until the strip's seconds are up, which ends the run; and the view watched
    /// over the same frames, as the other verbs watch it.
    /// </summary>
    private void Film(Session session, string name, float seconds)
    {
        _strip = new SightWatch();
        _strip.Follow(session);
        var interval = Math.Max((int)MathF.Round((_options.Every ?? StripEvery) / Clock.FixedStep), 1);
        var (start, frames) = (session.Frames, (int)(seconds / Clock.FixedStep));
        Take($"{name}-step-000");
        session.Stepped += Picture;

        void Picture()
        {
            var frame = session.Frames - start;
            if (frame % interval == 0)
                Take($"{name}-step-{frame / interval:D3}");

            if (frame < frames)
                return;

            session.Stepped -= Picture;
            throw new StripTaken();
        }
    }

    private static string? Finish(StageRun run)
    {
        try
        {
            return run.Play() ?? "The stage ended before the strip did.";
        }
        catch (StripTaken)
        {
            return run.Session.Errors > 0 ? "The game reported errors." : null;
        }
    }

    private void Report(string name, string what, string? problem)
    {
        _hasFailed |= problem is not null;
        _progress.WriteLine($"{name}: {what}: {problem ?? "filmed"}; {_strip?.All.ToString() ?? "nothing watched"}");
        _strip = null;
    }

    private static string Describe(Vector3 point) => $"({point.X:F1}, {point.Y:F1}, {point.Z:F1})";

    /// <summary>Ends a run whose strip is taken.</summary>
    private sealed class StripTaken : Exception;
}
