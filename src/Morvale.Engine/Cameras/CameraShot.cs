namespace Morvale.Engine;

/// <summary>Where a view is taken from and how wide it is.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraShot Towards(CameraShot other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Quaternion.Slerp(Rotation, other.Rotation, share),
        float.Lerp(FieldOfView, other.FieldOfView, share));
}
