namespace Morvale.Engine;

/// <summary>Pulls the <see cref="FreeLookCamera"/> on its object in front of obstacles at once, and lets it glide back out.</summary>
public sealed class CameraCollision : Component
{
    [NotCopied]
    private float _distance = float.PositiveInfinity;

    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>The room kept around the camera.</summary>
    public float Radius { get; set; } = 0.2f;

    public float MinDistance { get; set; } = 0.3f;

    /// <summary>Units a game second.</summary>
    public float ReturnSpeed { get; set; } = 12;

    internal float Limit(Vector3 pivot, Vector3 direction, float wanted)
    {
        var free = Physics.CastSphere(pivot, Radius, direction, wanted, Obstacles, out var hit) ? MathF.Max(hit.Distance, MinDistance) : wanted;
        return _distance = MathF.Min(free, _distance + (ReturnSpeed * Clock.FrameTime));
    }
}
