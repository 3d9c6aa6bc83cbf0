namespace LastBell.Game;

/// <summary>Orbits a camera root by the touch pad.</summary>
public sealed class CameraController : Component
{
    public float sensivity;

    /// <summary>The pitch limits in degrees.</summary>
    public float minX;
    public float maxX;
    public required TouchField touchField;
    public required SceneObject cameraRoot;

    private float xInput;
    private float yInput;

    protected override void OnUpdate()
    {
        xInput += touchField.TouchDist.X * sensivity;
        yInput = Math.Clamp(yInput + (touchField.TouchDist.Y * sensivity), minX, maxX);
        cameraRoot.Transform.Euler = new Vector3(yInput, xInput, 0);
    }
}
