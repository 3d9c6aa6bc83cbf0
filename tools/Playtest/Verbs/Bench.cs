/*
 * Plays a session in a window and reports frame times, drawing counts and memory. The work hangs
 * on the session's Stepped event: Play drives the game, and after each frame the handler decides
 * whether to draw and whether to time. Counts gather per stage and are written out when the
 * checkpoint changes, and once more after the play for the last stage. The times of all stages go
 * into one list, which gives the median and the 99th percentile.
 */
using System.Diagnostics;
using LastBell.Desktop;

namespace LastBell.Playtest;

/// <summary>Plays the course in the window, uncapped, and times the first seconds of every stage with the zone change before them.</summary>
public static class Bench
{
    private const int TimedFrames = 240;

    /// <summary>Outside the timed stretches only every so many frames are drawn, for their counts.</summary>
    private const int SampleInterval = 30;

    public static Outcome Run(Options options, TextWriter progress)
    {
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        var session = new Session(options.From, options.Seed, progress);
        var times = new List<double>();
        var (stage, framesInStage, most, mostInStage) = (-1, 0, default(DrawStats), default(DrawStats));
        var lastFrameEnd = Stopwatch.GetTimestamp();
        session.Stepped += () =>
        {
            if (Scene.Index == SceneIndex.gameplay && !Scene.IsNew)
            {
                // The stage starts at -1, so the first frame on the course always counts as a
                // change, and Report passes over that empty stage. The frame of the change is
                // number 0, so it is drawn and timed as well.
                if (stage != Session.CheckPoint)
                {
                    Report(stage, mostInStage, progress);
                    (stage, framesInStage, mostInStage) = (Session.CheckPoint, 0, default);
                }
                else
                {
                    framesInStage++;
                }

                if (framesInStage < TimedFrames || framesInStage % SampleInterval == 0)
                    window.Draw();

                if (framesInStage < TimedFrames)
                    times.Add(Stopwatch.GetElapsedTime(lastFrameEnd).TotalMilliseconds);

                mostInStage = Most(mostInStage, window.Stats);
                most = Most(most, window.Stats);
            }

            // Set on loading frames too, so that the first timed frame doesn't include the whole
            // loading time.
            lastFrameEnd = Stopwatch.GetTimestamp();
        };

        var play = Play.Run(session, options, progress);
        Report(stage, mostInStage, progress);
        times.Sort();
        return new Outcome(
            play.Succeeded,
            Math.Round(times[times.Count / 2], 1),
            Math.Round(times[times.Count * 99 / 100], 1),
            most.DrawCalls,
            most.Triangles,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            play.ResidentMegabytes);
    }

    /// <summary>
    /// Each count is maximised by itself, so the two may come from different frames.
    /// </summary>
    private static DrawStats Most(DrawStats a, DrawStats b) => new(Math.Max(a.DrawCalls, b.DrawCalls), Math.Max(a.Triangles, b.Triangles));

    private static void Report(int stage, DrawStats most, TextWriter progress)
    {
        if (stage < 0)
            return;

        using var process = Process.GetCurrentProcess();
        progress.WriteLine($"  drawn in stage {stage}: {most.DrawCalls} draw calls and {most.Triangles} triangles at most, {process.WorkingSet64 >> 20} MB resident");
    }

    public sealed record Outcome(
        bool Succeeded,
        double FrameMsMedian,
        double FrameMsP99,
        int DrawCallsMax,
        int TrianglesMax,
        long PeakMegabytes,
        IReadOnlyList<long> ResidentMegabytes) : IOutcome;
}
