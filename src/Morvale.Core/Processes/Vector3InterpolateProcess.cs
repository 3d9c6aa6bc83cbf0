namespace Morvale.Core.Runtime.Process;

public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 fromVector3;
    private Vector3 toVector3;
    private Func<float, float>? easeCurve;

    public Vector3 curVector3 { get; private set; }

    /// <param name="_easeCurve">From the portion of the time to the portion of the way; it may overshoot. Linear if absent.</param>
    public virtual void SetInfo(
        Vector3 _fromVector3,
        Vector3 _toVector3,
        float _duration,
        float _delay,
        Func<float, float>? _easeCurve,
        Action? _onCompletedAction)
    {
        (fromVector3, toVector3, easeCurve) = (_fromVector3, _toVector3, _easeCurve);
        SetTiming(_duration, _delay, _onCompletedAction);
    }

    protected override void TimeUpdated() =>
        curVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Invoke(TimePortion) ?? TimePortion);
}
