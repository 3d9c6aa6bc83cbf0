namespace Morvale.Core.Runtime.Process;

/// <summary>A reusable timed process that may wait before it begins. The wait holds for one launch only.</summary>
public abstract class DelayedProcess() : TimedProcess(0)
{
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;

    public virtual void Reset() => t = 0;

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        if (!isDelaying)
        {
            base.Update(dt);
            return;
        }

        t += dt;
        if (t >= delay)
            (t, isDelaying) = (0, false);
    }

    public override void OnTerminate()
    {
        base.OnTerminate();
        onCompletedAction?.Invoke();
    }

    /// <summary>Also forgets the attached processes.</summary>
    protected void SetTiming(float _duration, float _delay, Action? _onCompletedAction)
    {
        duration = _duration;
        delay = _delay;
        isDelaying = _delay > 0;
        onCompletedAction = _onCompletedAction;
        Attached.Clear();
    }
}
