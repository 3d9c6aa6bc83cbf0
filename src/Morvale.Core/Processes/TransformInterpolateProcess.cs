/*
 * Writes the vector that its base class interpolates to a transform, as a world or a local
 * position. SetInfo must come before the first update, since the transform is unset until then.
 */
namespace Morvale.Core.Runtime.Process;

/// <summary>Moves a transform in a fixed time. The transform must outlive the process.</summary>
public class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private Transform transform = null!;
    private bool isWorldInterpolate;

    public void SetInfo(
        Transform _transform,
        Vector3 _fromPos,
        Vector3 _toPos,
        float _duration,
        bool _isWorldInterpolate,
        float _delay,
        Func<float, float>? _easeCurve,
        Action? _onCompletedAction)
    {
        SetInfo(_fromPos, _toPos, _duration, _delay, _easeCurve, _onCompletedAction);
        transform = _transform;
        isWorldInterpolate = _isWorldInterpolate;
    }

    protected override void TimeUpdated()
    {
        // The base works out curVector3 for the current time, so it has to run before the value is
        // written.
        base.TimeUpdated();
        if (isWorldInterpolate)
            transform.Position = curVector3;
        else
            transform.LocalPosition = curVector3;
    }
}
