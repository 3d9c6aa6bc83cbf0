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
        var (drawCalls, triangles, stage, framesInStage) = (0, 0, -1, 0);
        var lastFrameEnd = Stopwatch.GetTimestamp();
        session.Stepped += () =>
        {
            if (Scene.Index == SceneIndex.gameplay && !Scene.IsNew)
            {
                framesInStage = stage == Session.CheckPoint ? framesInStage + 1 : 0;
                stage = Session.CheckPoint;
                if (framesInStage < TimedFrames || framesInStage % SampleInterval == 0)
                    window.Draw();

                if (framesInStage < TimedFrames)
                    times.Add(Stopwatch.GetElapsedTime(lastFrameEnd).TotalMilliseconds);

                (drawCalls, triangles) = (Math.Max(drawCalls, window.Stats.DrawCalls), Math.Max(triangles, window.Stats.Triangles));
            }

            lastFrameEnd = Stopwatch.GetTimestamp();
        };

        var play = Play.Run(session, options, progress);
        times.Sort();
        return new Outcome(
            play.Succeeded,
            Math.Round(times[times.Count / 2], 1),
            Math.Round(times[times.Count * 99 / 100], 1),
            drawCalls,
            triangles,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    public sealed record Outcome(
        bool Succeeded,
        double FrameMsMedian,
        double FrameMsP99,
        int DrawCallsMax,
        int TrianglesMax,
        long PeakMegabytes) : IOutcome;
}
