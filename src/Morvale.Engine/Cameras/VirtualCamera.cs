namespace Morvale.Engine;

/// <summary>
/// A viewpoint that bids for the camera. Of the running ones, that of highest priority takes the view at the end of the frame;
/// on a tie, the one enabled last.
/// </summary>
public class VirtualCamera : Component
{
    private static readonly Scoped<List<VirtualCamera>> Running = Scoped.ToRun(() => new List<VirtualCamera>());

    public int Priority { get; set; }

    /// <summary>Game seconds that the view takes to come here, and to go from here back to the camera's rig; 0 cuts.</summary>
    public float BlendSeconds { get; set; }

    /// <summary>Vertical, in degrees; without one, the camera's own.</summary>
    public float? FieldOfView { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>From <see cref="Follow"/>, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    public Transform? LookAt { get; set; }

    public CameraNoise Noise { get; set; } = new();

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var camera in Running.Value)
            {
                if (foremost is null || camera.Priority >= foremost.Priority)
                    foremost = camera;
            }

            return foremost;
        }
    }

    internal static void StepRunning()
    {
        foreach (var camera in Running.Value)
        {
            camera.Place();
            camera.Noise.Advance(Clock.FrameTime);
        }
    }

    internal CameraShot Shot(float usualFieldOfView) =>
        new(Transform.Position, Transform.Rotation * Noise.Wobble, FieldOfView ?? usualFieldOfView);

    protected internal override void OnEnable()
    {
        Running.Value.Add(this);
        Place();
    }

    protected internal override void OnDisable() => Running.Value.Remove(this);

    /// <summary>Moves and turns the object after its targets.</summary>
    private protected virtual void Place()
    {
        if (Follow is not null)
            Transform.Position = Follow.Position + FollowOffset;

        if (LookAt is not null)
            Transform.LookAt(LookAt.Position);
    }
}
