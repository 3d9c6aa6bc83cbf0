namespace Morvale.Engine;

/// <summary>Orbits the point that it follows. A <see cref="CameraCollision"/> beside it keeps it out of walls.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    /// <summary>The yaw of the view in degrees; it reads back in [-180, 180].</summary>
    public float Horizontal
    {
        get;
        set => field = Rotations.Signed(value);
    }

    /// <summary>From 0, the lowest orbit, to 1, the highest; other values are clamped.</summary>
    public float Vertical
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 0.5f;

    public float Distance { get; set; } = 6;

    /// <summary>Degrees looking down from the lowest orbit.</summary>
    public float LowestPitch { get; set; } = -10;

    /// <summary>Degrees looking down from the highest orbit.</summary>
    public float HighestPitch { get; set; } = 70;

    private protected override void Place()
    {
        if (Follow is null)
            return;

        var pivot = Follow.Position + FollowOffset;
        Transform.Euler = new Vector3(float.Lerp(LowestPitch, HighestPitch, Vertical), Horizontal, 0);
        var outwards = -Transform.Forward;
        var distance = Find<CameraCollision>() is { IsRunning: true } collision ? collision.Limit(pivot, outwards, Distance) : Distance;
        Transform.Position = pivot + (outwards * distance);
        if (LookAt is not null)
            Transform.LookAt(LookAt.Position);
    }
}
