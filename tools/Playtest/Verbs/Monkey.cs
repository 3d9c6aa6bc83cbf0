namespace LastBell.Playtest;

/// <summary>
/// Hammers keys, clicks and drags at random in every stage, from its checkpoint and from somewhere along its way, for two minutes
/// of game time each, and checks that the game stays whole and always lets the player back in.
/// </summary>
public sealed partial class Monkey
{
    private const float RompSeconds = 120;
    private const float BoutSeconds = 20;

    /// <summary>Game seconds that the player may stay out of sight.</summary>
    private const float MostHiddenSeconds = 1;

    private readonly Session _session;
    private readonly Random _random;
    private readonly Tally _tally;
    private double _courseSeconds;

    private Monkey(Session session, Random random, Tally tally) => (_session, _random, _tally) = (session, random, tally);

    private static bool IsOnCourse => Scene.Index == SceneIndex.gameplay && !Scene.IsNew;

    public static Outcome Run(Options options, TextWriter progress)
    {
        var tally = new Tally();
        var watch = new SightWatch(MostHiddenSeconds);
        foreach (var stage in StageRun.Stages(options))
        {
            watch.Stage = stage;
            var random = new Random((options.Seed * 100) + stage);
            var rehearsal = new StageRun(stage, options, TextWriter.Null);
            rehearsal.Play();
            string?[] problems = [Try(stage, 1), Try(stage, random.Next(rehearsal.Moments) + 1)];
            tally.Cases += problems.Length;
            tally.Failed += problems.OfType<string>().Count();
            progress.WriteLine($"stage {stage}: {string.Join(" / ", problems.Select(problem => problem ?? "whole"))}; {watch.Of(stage)}");

            string? Try(int stage, int takeOverAt)
            {
                var run = new StageRun(stage, options, TextWriter.Null);
                watch.Case = takeOverAt == 1 ? "from the checkpoint" : $"taken over at moment {takeOverAt}";
                watch.Follow(run.Session);
                run.At(takeOverAt, () => throw new OperationCanceledException());
                try
                {
                    return run.Play();
                }
                catch (OperationCanceledException)
                {
                    return new Monkey(run.Session, random, tally).Romp();
                }
            }
        }

        return watch.Stamp(tally.Outcome());
    }

    private string? Romp()
    {
        try
        {
            Refresh();
            while (_courseSeconds < RompSeconds)
            {
                for (var end = _courseSeconds + BoutSeconds; _courseSeconds < end;)
                    Flail();

                RegainControl();
            }

            return null;
        }
        catch (RouteFailure failure)
        {
            return $"{failure.Message} (at {Pilot.Position}, checkpoint {Session.CheckPoint}, {_courseSeconds:F1} s in)";
        }
        finally
        {
            _tally.LeastSeconds = Math.Min(_tally.LeastSeconds, _courseSeconds);
        }
    }

    private sealed class Tally
    {
        public int Cases, Failed, Clicks, Drags, Ads, Boosters, Deaths;
        public double LeastSeconds = double.PositiveInfinity;

        public Outcome Outcome() => new(
            Cases > 0 && Failed == 0, Cases, Failed, Math.Round(Cases > 0 ? LeastSeconds : 0, 1), Clicks, Drags, Ads, Boosters, Deaths);
    }

    /// <param name="LeastGameSeconds">The game time of the shortest romp, which a failure cuts short.</param>
    /// <param name="Clicks">Clicks aimed at buttons, the stick or the touch pad.</param>
    /// <param name="Ads">Ad cards that opened.</param>
    /// <param name="Boosters">Boosters that started.</param>
    public sealed record Outcome(
        bool Succeeded, int Cases, int Failed, double LeastGameSeconds, int Clicks, int Drags, int Ads, int Boosters, int Deaths)
        : WatchedOutcome, IOutcome;
}
