/*
 * Writes the vector that its base class interpolates to a transform's local scale, after SetInfo
 * has supplied the transform and the range.
 */
namespace Morvale.Core.Runtime.Process;

/// <summary>Scales a transform in a fixed time. It cancels itself when the transform is gone.</summary>
public class TransformScaleProcess : Vector3InterpolateProcess
{
    private Transform? transform;

    public void SetInfo(
        Transform _transform,
        Vector3 _fromScale,
        Vector3 _toScale,
        float _duration,
        float _delay,
        Func<float, float>? _easeCurve,
        Action? _onCompletedAction)
    {
        SetInfo(_fromScale, _toScale, _duration, _delay, _easeCurve, _onCompletedAction);
        transform = _transform;
    }

    protected override void TimeUpdated()
    {
        // An unset transform fails this test as well as one whose object is destroyed. Leaving
        // here keeps the scale from being written to it.
        if (transform is not { SceneObject.IsDestroyed: false })
        {
            Cancel();
            return;
        }

        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
