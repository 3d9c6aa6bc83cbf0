namespace Morvale.Core.Runtime.Process;

/// <summary>Lasts a fixed time. It runs once: launched again, it ends on its first update.</summary>
public class TimedProcess(float duration) : Process
{
    /// <summary>Seconds elapsed.</summary>
    protected float t;

    protected float duration = duration;

    protected float TimePortion => duration > 0 ? t / duration : 1;

    public override void OnBegin() { }

    public override void Pause(bool isPause) { }

    public override void Update(float dt)
    {
        t += dt;
        if (t >= duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
    }

    protected virtual void TimeUpdated() { }
}
