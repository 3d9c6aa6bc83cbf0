namespace Morvale.Engine;

/// <summary>While it is enabled and the camera is inside its box, the picture eases to this lighting.</summary>
public sealed class LightZone : Visual<LightZone>
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Lighting Lighting { get; set; } = new();

    /// <summary>Where zones overlap the highest wins, and of equals the smallest.</summary>
    public int Priority { get; set; }

    internal bool Contains(Vector3 point) => Extent.Around(Center, Size).DistanceTo(Transform.ToLocal(point)) == 0;

    internal bool Outranks(LightZone other) =>
        Priority != other.Priority ? Priority > other.Priority : Size.LengthSquared() < other.Size.LengthSquared();
}
