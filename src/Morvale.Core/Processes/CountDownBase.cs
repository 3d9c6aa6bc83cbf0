namespace Morvale.Core.Runtime.Process;

/// <summary>Counts down a number a second, and at most one an update. Subclasses say what a pause means.</summary>
public abstract class CountDownBase(int _startNumber, int _endNumber) : Process
{
    protected int endNumber = _endNumber;

    private int startNumber = _startNumber;
    private float timer;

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
        timer += dt;
        if (timer < 1)
            return;

        Current--;
        TimedUpdate();
        if (Current > endNumber)
            timer = 0;
        else
            Terminate();
    }

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
