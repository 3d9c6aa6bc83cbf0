namespace Morvale.Core.Runtime.Process;

/// <summary>A countdown that takes off, on resuming, the whole seconds for which the application was paused.</summary>
public class CountDownProcess(int _startNumber = 0, int _endNumber = 0) : CountDownBase(_startNumber, _endNumber)
{
    private DateTime? startPauseTime;

    public override void OnBegin()
    {
        startPauseTime = null;
        base.OnBegin();
    }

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
        var pausedDuration = Math.Max(0, (long)(CorrectedClock.Instance.Now() - pausedAt).TotalSeconds);
        Current = (int)Math.Max(endNumber, Current - pausedDuration);
        if (Current == endNumber)
            Terminate();
    }
}
