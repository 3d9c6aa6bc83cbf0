/*
 * Plays the course in one session for up to the requested number of runs and reduces the result to
 * an Outcome. Run waits for the course, then alternates PlayRun, which steps the pilot stage by
 * stage, with MeasureMemory, which adds one sample to both memory lists. A RouteFailure thrown on
 * the way ends the loop, and the outcome is still built from what was gathered until then.
 */
using System.Diagnostics;

namespace LastBell.Playtest;

/// <summary>Plays the course without a window.</summary>
public static class Play
{
    public static Outcome Run(Options options, TextWriter progress) => Run(new Session(options.From, options.Seed, progress), options, progress);

    public static Outcome Run(Session session, Options options, TextWriter progress)
    {
        var wall = Stopwatch.StartNew();
        var pilot = new Pilot(session, progress, options.Trace);
        var watch = new SightWatch();
        watch.Follow(session);
        var (arrived, resident, managed) = (false, new List<long>(), new List<long>());
        try
        {
            session.AwaitCourse();
            // A run after the first starts only from a won course, so one that stops at To without
            // winning ends the loop.
            for (var run = 0; run < options.Runs && (run == 0 || Pilot.HasWon); run++)
            {
                if (run > 0)
                    pilot.PlayAgain();

                PlayRun(pilot, session, watch, options, progress);
                MeasureMemory(resident, managed, progress);
            }

            // Each finished run leaves one sample: with Runs at 3 and a second run that stops
            // unwon, the count is 2 and the play has not arrived.
            arrived = resident.Count == options.Runs;
        }
        catch (RouteFailure failure)
        {
            progress.WriteLine(failure.Message);
        }

        return watch.Stamp(new Outcome(
            arrived && session.Errors == 0,
            Session.CheckPoint,
            arrived && Pilot.HasWon,
            pilot.Deaths,
            session.Errors,
            Math.Round(session.Seconds, 2),
            Math.Round(wall.Elapsed.TotalSeconds, 2),
            session.BytesPerFrame,
            SkinsOwned(session.Save),
            resident,
            managed));
    }

    private static void PlayRun(Pilot pilot, Session session, SightWatch watch, Options options, TextWriter progress)
    {
        // To may be null, and a comparison with null is false, so the negated form plays on until
        // the win, where CheckPoint < To would stop at once.
        while (!Pilot.HasWon && !(Session.CheckPoint >= options.To))
        {
            var (stage, start, deaths) = (Session.CheckPoint, session.Seconds, pilot.Deaths);
            watch.Stage = stage;
            pilot.PlayStage();
            progress.WriteLine($"stage {stage}: {session.Seconds - start:F1} s, {pilot.Deaths - deaths} deaths; {watch.Of(stage)}");
        }
    }

    /// <summary>The process's resident set as it stands, and the objects that a full collection keeps.</summary>
    private static void MeasureMemory(List<long> resident, List<long> managed, TextWriter progress)
    {
        // The full collection comes before the resident set is read; shifting by 20 turns bytes
        // into whole megabytes, rounded down.
        managed.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        using var process = Process.GetCurrentProcess();
        resident.Add(process.WorkingSet64 >> 20);
        progress.WriteLine($"run {resident.Count} ends: {resident[^1]} MB resident, {managed[^1]} MB of objects held");
    }

    // Cards other than the first, which every player owns, that the save holds as unlocked.
    private static int SkinsOwned(PreferenceStore save) => save.Values.Count(entry =>
        entry.Key.StartsWith(Constants.Save_lock, StringComparison.Ordinal)
        && int.TryParse(entry.Key.AsSpan(Constants.Save_lock.Length), out var id) && id > 0
        && entry.Value == (int)ItemLock.unlocked);

    public sealed record Outcome(
        bool Succeeded,
        int Reached,
        bool Won,
        int Deaths,
        int Errors,
        double GameSeconds,
        double WallSeconds,
        long BytesPerFrame,
        int SkinsOwned,
        IReadOnlyList<long> ResidentMegabytes,
        IReadOnlyList<long> ManagedMegabytes) : WatchedOutcome, IOutcome;
}
