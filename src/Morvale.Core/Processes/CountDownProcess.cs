namespace Morvale.Core.Runtime.Process;

/// <summary>
/// Counts down a number a second, and at most one an update. On resuming, it takes off the whole seconds for which the
/// application was paused.
/// </summary>
public class CountDownProcess(int _startNumber, int _endNumber) : Process
{
    private int startNumber = _startNumber;
    private int endNumber = _endNumber;

    /// <summary>Since the last tick.</summary>
    private float timer;

    /// <summary>Seconds, as last measured.</summary>
    private double pausedDuration;

    /// <summary>By the corrected clock; none unless paused.</summary>
    private DateTime? startPauseTime;

    public CountDownProcess()
        : this(0, 0)
    {
    }

    public delegate void OnTimeUpdate(int _current);

    /// <summary>Raised at the start and on each tick.</summary>
    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; set; }

    public void SetInfo(int _startNumber, int _endNumber) => (startNumber, endNumber) = (_startNumber, _endNumber);

    public override void OnBegin()
    {
        (timer, pausedDuration, startPauseTime) = (0, 0, null);
        Current = startNumber;
        TimeUpdateCallback?.Invoke(startNumber);
    }

    public override void Update(float dt)
    {
        if (!Steps.IsTick(ref timer, dt))
            return;

        Current--;
        TimedUpdate();
        if (Current <= endNumber)
            Terminate();
    }

    public override void OnTerminate() => Current = endNumber;

    /// <summary>Each pause counts once, to the tick of the clock; the count says nothing about it.</summary>
    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = CorrectedClock.Instance.Now();
            return;
        }

        if (startPauseTime is not { } pausedAt)
            return;

        startPauseTime = null;

        // A clock that was set back meanwhile must not wind the count up.
        pausedDuration = Math.Max(0, (CorrectedClock.Instance.Now() - pausedAt).TotalSeconds);
        var left = Current - (long)pausedDuration;
        Current = (int)Math.Max(endNumber, left);
        if (left <= endNumber)
            Terminate();
    }

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
