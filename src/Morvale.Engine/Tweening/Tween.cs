namespace Morvale.Engine;

/// <summary>
/// A handle to a value that changes over time. A tween begins in the frame after it is made, reads its start value after its
/// delay, and ends with its target or the scene. Of several on one value the newest wins. Default and stale handles do nothing.
/// </summary>
[NotCopied]
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly TweenJob? _job;
    private readonly int _version;

    internal Tween(TweenJob job)
    {
        _job = job;
        _version = job.Version;
    }

    /// <summary>Neither finished nor stopped; a tween that is paused or still in its delay counts as running.</summary>
    public bool IsRunning => Job is not null;

    internal TweenJob? Job => _job is { IsOver: false } && _job.Version == _version ? _job : null;

    /// <summary>Calls back after real seconds, so also during a pause.</summary>
    public static Tween Delay(float seconds, Action call) => TweenRunner.Start(default, seconds).InRealTime().WhenDone(call);

    public static Tween Value(Component owner, float from, float to, float seconds, Action<float> set) =>
        TweenRunner.Start(TweenTrack.OfNumber(from, null, to, set), seconds).OwnedBy(owner);

    /// <summary>Drives a number from whatever it is when the tween starts.</summary>
    public static Tween Value(Component owner, Func<float> from, float to, float seconds, Action<float> set) =>
        TweenRunner.Start(TweenTrack.OfNumber(0, from, to, set), seconds).OwnedBy(owner);

    /// <summary>Plays newly made tweens one after another, on the sequence's clock. Each needs a known, finite length.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        var sequence = new TweenSequence(steps);
        var tween = TweenRunner.Start(default, sequence.Seconds).Eased(Ease.Linear);
        tween.Job!.Sequence = sequence;
        return tween;
    }

    /// <summary>Stops every tween and sequence that drives this transform or belongs to this component.</summary>
    public static void StopAll(object target, bool complete = false) => TweenRunner.StopAll(target, complete);

    public Tween Eased(Ease ease) => With(ease, static (job, value) => job.Ease = value);

    public Tween After(float delay) => With(delay, static (job, value) => job.Delay = value);

    /// <summary>Plays this many times in all, or <see cref="Forever"/>. One way of a ping-pong is one loop.</summary>
    public Tween Looping(int count, LoopMode mode = LoopMode.Restart) =>
        With((count < 0 ? Forever : Math.Max(count, 1), mode), static (job, value) => (job.Loops, job.LoopMode) = value);

    public Tween InRealTime() => With(true, static (job, value) => job.IsRealTime = value);

    /// <summary>Takes the tween's seconds as a speed: units, or degrees, a second.</summary>
    public Tween AtSpeed() => With(true, static (job, value) => job.IsAtSpeed = value);

    /// <summary>Begins this many seconds into the motion, which puts loops of the same length out of step.</summary>
    public Tween Skipping(float seconds) => With(seconds, static (job, value) => job.Skipped = value);

    /// <summary>Calls back once, after the delay.</summary>
    public Tween WhenStarted(Action call) => With(call, static (job, value) => job.Started += value);

    /// <summary>Calls back after the last loop, or when stopped with completion.</summary>
    public Tween WhenDone(Action call) => With(call, static (job, value) => job.Done += value);

    /// <summary>The tween ends when the owner is destroyed, and <see cref="StopAll"/> finds it by the owner too.</summary>
    public Tween OwnedBy(Component owner) => With(owner, static (job, value) => job.Owner = value);

    /// <summary>Completing jumps to the end and calls back; an endless tween has no end and stays where it is.</summary>
    public void Stop(bool complete = false) => Job?.Stop(complete);

    public void Pause() => Job?.IsPaused = true;

    public void Resume() => Job?.IsPaused = false;

    private Tween With<T>(T value, Action<TweenJob, T> set)
    {
        if (Job is { } job)
            set(job, value);

        return this;
    }
}
