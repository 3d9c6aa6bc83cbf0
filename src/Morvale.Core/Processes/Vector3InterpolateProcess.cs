namespace Morvale.Core.Runtime.Process;

/// <summary>Runs a vector from one value to another in a fixed time, after an optional delay that holds for one launch only.</summary>
public class Vector3InterpolateProcess : Process
{
    /// <summary>Seconds since the start, or since the delay ended.</summary>
    protected float t;

    private Vector3 fromVector3;
    private Vector3 toVector3;
    private float duration;
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;
    private Func<float, float>? easeCurve;

    public Vector3 curVector3 { get; private set; }

    /// <param name="_easeCurve">From the portion of the time to the portion of the way; it may overshoot. Linear if absent.</param>
    /// <remarks>Also forgets the attached processes.</remarks>
    public virtual void SetInfo(
        Vector3 _fromVector3,
        Vector3 _toVector3,
        float _duration,
        float _delay,
        Func<float, float>? _easeCurve,
        Action? _onCompletedAction)
    {
        (fromVector3, toVector3, duration, delay) = (_fromVector3, _toVector3, _duration, _delay);
        (easeCurve, onCompletedAction) = (_easeCurve, _onCompletedAction);
        isDelaying = _delay > 0;
        Attached.Clear();
    }

    public virtual void Reset() => t = 0;

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        if (!Steps.IsPastDelay(ref t, dt, delay, ref isDelaying))
            return;

        if (t >= duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    protected virtual void TimeUpdated()
    {
        // No time at all is the whole way.
        var portion = duration > 0 ? t / duration : 1;
        curVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Invoke(portion) ?? portion);
    }
}
