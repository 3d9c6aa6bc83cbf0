namespace Morvale.Core.Runtime.Process;

/// <summary>A countdown that stands still while the application is paused on iOS, and ignores pauses elsewhere.</summary>
public class CountDownProcessPause(int _startNumber, int _endNumber) : Process
{
    private int startNumber = _startNumber;
    private int endNumber = _endNumber;

    /// <summary>Since the last tick.</summary>
    private float timer;

    private bool isPause;

    public CountDownProcessPause()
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
        timer = 0;
        Current = startNumber;
        TimeUpdateCallback?.Invoke(startNumber);
    }

    public override void Update(float dt)
    {
        if (isPause && Device.Platform == PlatformKind.Ios)
            return;

        if (!Steps.IsTick(ref timer, dt))
            return;

        Current--;
        TimedUpdate();
        if (Current <= endNumber)
            Terminate();
    }

    public override void OnTerminate() => Current = endNumber;

    public override void Pause(bool isPause) => this.isPause = isPause;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
