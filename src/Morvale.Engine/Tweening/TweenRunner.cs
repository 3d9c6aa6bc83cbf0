/*
 * Hands out pooled or new jobs through Start, which appends them to the current scene's list. Run
 * advances that list, then compacts it and moves finished jobs to the spare stack, where a later
 * Start finds them. StopAll only marks jobs as over and leaves their removal to Run.
 */
namespace Morvale.Engine;

/// <summary>Advances the scene's tweens, oldest first, and pools the finished ones.</summary>
internal static class TweenRunner
{
    private static readonly Scoped<State> Current = Scoped.ToScene(() => new State());

    public static Tween Start(in TweenTrack track, float seconds)
    {
        var state = Current.Value;
        var job = state.Spare.TryPop(out var spare) ? spare : new TweenJob();
        state.Jobs.Add(job);
        return job.Reuse(track, seconds);
    }

    public static void StopAll(object target, bool complete)
    {
        var jobs = Current.Value.Jobs;
        // The count is fixed beforehand, so tweens that a Done callback starts during the loop are
        // not stopped.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i] is { IsOver: false, IsStep: false } job && job.Concerns(target))
                job.Stop(complete);
        }
    }

    public static void Run()
    {
        var state = Current.Value;
        var jobs = state.Jobs;
        var (frame, gameSeconds, realSeconds) = (Clock.Frame, Clock.FrameTime, Clock.RealFrameTime);
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (!jobs[i].IsStep)
                jobs[i].Advance(frame, gameSeconds, realSeconds);
        }

        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            // A sequence still holds its steps, so they leave the list but must not be pooled for
            // reuse.
            if (jobs[i].IsStep)
                continue;

            if (jobs[i].IsOver)
                state.Spare.Push(jobs[i]);
            else
                jobs[kept++] = jobs[i];
        }

        jobs.RemoveRange(kept, jobs.Count - kept);
    }

    private sealed class State : IDisposable
    {
        public readonly List<TweenJob> Jobs = [];
        public readonly Stack<TweenJob> Spare = [];

        public void Dispose() => Jobs.ForEach(job => job.Stop(complete: false));
    }
}
