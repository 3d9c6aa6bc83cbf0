/*
 * Plays each requested stage several times, with a kill planned in all but the first run, and
 * counts the runs that report a problem. The cold start has to come first: its length sets when
 * the later cases kill, and its plan looks up which traps the stage holds, which decides whether
 * the drop and hole cases run. One SightWatch follows the session of each case, labelled with
 * stage and case.
 */
namespace LastBell.Playtest;

/// <summary>Looks for dead ends: every stage must be finished from a cold start, and after a death at the worst moments.</summary>
public static class Retry
{
    public static Outcome Run(Options options, TextWriter progress)
    {
        var (cases, failed) = (0, 0);
        var watch = new SightWatch();
        foreach (var stage in StageRun.Stages(options))
        {
            watch.Stage = stage;
            var failedBefore = failed;
            var (hasDrop, hasHole) = (false, false);
            var cold = Try("a cold start", _ => (hasDrop, hasHole) = (Has(stage, Constants.Tag_TrapTele), Has(stage, Constants.Tag_TrapNoSkip)));
            // At least 1, since a cold run of 0 or 1 moments would halve to 0.
            var halfWay = Math.Max(cold.Moments / 2, 1);
            // Without a solved moment, nine tenths of the cold run serves: 200 moments give 180.
            var late = cold.SolvedAt ?? (cold.Moments * 9 / 10);
            Try("killed half-way, then play again", run => run.At(halfWay, Kill));
            Try("killed near the end, then play again", run => run.At(late, Kill));
            Try("killed half-way, then revived", run => run.At(halfWay, () =>
            {
                run.Pilot.RevivesOnce = true;
                Kill();
            }));
            if (hasDrop)
                Try("killed half-way by a drop, then the skip declined", run => run.At(halfWay, () => Pilot.Player.Die(PopupType.Skip)));

            if (hasHole)
                Try("killed half-way in a hole, then back to the start", run => run.At(halfWay, () => Pilot.Player.Die(PopupType.NoSkip)));

            progress.WriteLine($"stage {stage}: {(failed == failedBefore ? "no dead end" : "FAILED")}; {watch.Of(stage)}");

            // The label and the watch are set before Play so that its frames count for this case,
            // and the plan runs before Play so that its kill is scheduled in time. The run's log
            // is held in story and printed only on failure.
            StageRun Try(string name, Action<StageRun> plan)
            {
                var story = new StringWriter();
                var run = new StageRun(stage, options, story);
                watch.Case = name;
                watch.Follow(run.Session);
                plan(run);
                cases++;
                if (run.Play() is { } problem)
                {
                    failed++;
                    progress.WriteLine($"{story}  {name}: {problem}");
                }

                return run;
            }
        }

        // A selection without stages makes no cases, and that does not count as success.
        return watch.Stamp(new Outcome(cases > 0 && failed == 0, cases, failed));
    }

    private static void Kill() => Pilot.Player.Die(PopupType.Revive);

    /// <summary>Whether any of the stage's zones holds a trap of that tag, which chooses the death it deals.</summary>
    private static bool Has(int stage, string trapTag) => Scene.Find<MapController>()!.zones
        .Where(map => map.zone.Name.StartsWith($"stage_{stage:D2}", StringComparison.Ordinal))
        .Any(map => map.zone.FindAllInChildren<Collider>(includeInactive: true).Any(collider => collider.HasTag(trapTag)));

    public sealed record Outcome(bool Succeeded, int Cases, int Failed) : WatchedOutcome, IOutcome;
}
