namespace Morvale.Engine;

/// <summary>Tweens of a pose, on game time. They allocate nothing, so one may be started every frame.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.Position, position), seconds);

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.LocalPosition, position), seconds);

    /// <summary>Drives one coordinate and leaves the others free.</summary>
    public static Tween MoveTo(this Transform transform, Axis axis, float value, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.Position, new Vector3(value), axis), seconds);

    /// <inheritdoc cref="MoveTo(Transform, Axis, float, float)"/>
    public static Tween MoveLocalTo(this Transform transform, Axis axis, float value, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.LocalPosition, new Vector3(value), axis), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TurnTo(this Transform transform, Quaternion rotation, float seconds) =>
        TweenRunner.Start(TweenTrack.OfRotation(transform, TweenChannel.Rotation, rotation), seconds);

    /// <inheritdoc cref="TurnTo(Transform, Quaternion, float)"/>
    public static Tween TurnTo(this Transform transform, Vector3 euler, float seconds) =>
        transform.TurnTo(Rotations.FromEuler(euler), seconds);

    /// <inheritdoc cref="TurnTo(Transform, Quaternion, float)"/>
    public static Tween TurnLocalTo(this Transform transform, Quaternion rotation, float seconds) =>
        TweenRunner.Start(TweenTrack.OfRotation(transform, TweenChannel.LocalRotation, rotation), seconds);

    /// <inheritdoc cref="TurnTo(Transform, Quaternion, float)"/>
    public static Tween TurnLocalTo(this Transform transform, Vector3 euler, float seconds) =>
        transform.TurnLocalTo(Rotations.FromEuler(euler), seconds);

    /// <summary>Drives the local Euler angles as plain numbers, so the turn may pass 360 degrees.</summary>
    public static Tween SpinLocalTo(this Transform transform, Vector3 euler, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.LocalEuler, euler), seconds);

    /// <summary>Turns by any number of degrees about the object's own axes.</summary>
    public static Tween SpinBy(this Transform transform, Vector3 degrees, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.LocalSpin, degrees), seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 localScale, float seconds) =>
        TweenRunner.Start(TweenTrack.OfVector(transform, TweenChannel.Scale, localScale), seconds);

    public static Tween ScaleTo(this Transform transform, float localScale, float seconds) =>
        transform.ScaleTo(new Vector3(localScale), seconds);
}
