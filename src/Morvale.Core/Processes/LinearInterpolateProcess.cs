namespace Morvale.Core.Runtime.Process;

/// <summary>Moves a value at a steady speed until it is within <c>epsilon</c> of its end, and never past the end.</summary>
public class LinearInterpolateProcess(float start, float end, float speed, float _epsilon) : Process
{
    protected float start = start;
    protected float end = end;

    /// <summary>Units a second, with the sign that leads to the end.</summary>
    protected float speed = speed;

    private readonly float epsilon = _epsilon;

    public delegate void OnTimeUpdate(float _current);

    public event OnTimeUpdate? TimeUpdateCallback;

    public float Current { get; set; } = start;

    public override void OnBegin() { }

    public override void Pause(bool isPause) { }

    public override void Update(float dt)
    {
        if (MathF.Abs(Current - end) <= epsilon)
        {
            Terminate();
            return;
        }

        var next = Current + (speed * dt);
        Current = Current < end ? MathF.Min(next, end) : MathF.Max(next, end);
        TimedUpdate();
    }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
