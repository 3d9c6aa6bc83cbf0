namespace Morvale.Engine;

/// <summary>
/// The eye that the scene is drawn for. Viewport points run from (0, 0) at the bottom left to (1, 1), screen points likewise in
/// pixels; the z of both is the depth in front of the view.
/// </summary>
[ExecutionOrder(int.MinValue)]
public sealed class Camera : Component
{
    private static readonly Scoped<List<Camera>> Created = Scoped.ToRun(() => new List<Camera>());

    private readonly CameraDirector _director;

    // It belongs to no scene, so showing another camera's shot moves nothing that the game owns.
    [NotCopied]
    private readonly Transform _view = SceneObject.Template("View").Transform;

    public Camera() => _director = new CameraDirector(this);

    /// <summary>The oldest camera that is switched on. Cameras are created first, so other components find it as they wake.</summary>
    public static Camera? Main => Created.Value.Find(static camera => camera.Enabled && camera.SceneObject.IsActiveInHierarchy);

    /// <summary>Vertical, in degrees. What is drawn is <see cref="ViewFieldOfView"/>.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The pose that is drawn and aimed with, for reading: the camera's own unless a virtual camera has the view.</summary>
    public Transform View
    {
        get
        {
            RefreshView();
            return _view;
        }
    }

    public float ViewFieldOfView => _director.Shot.FieldOfView;

    /// <summary>The virtual camera that has the view, if any.</summary>
    public VirtualCamera? Holder => _director.Holder;

    /// <summary>Width over height.</summary>
    public float Aspect => Device.ScreenSize.X / Device.ScreenSize.Y;

    /// <summary>A point behind the view has a negative z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = View.ToLocal(point);
        return new Vector3((new Vector2(local.X, local.Y) / SizeAt(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        View.ToWorld(new Vector3(new Vector2(point.X - 0.5f, point.Y - 0.5f) * SizeAt(point.Z), point.Z));

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Device.ScreenSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Device.ScreenSize, 1));

    /// <summary>Runs after the late steps, when every rig and target has moved.</summary>
    internal static void StepAll()
    {
        VirtualCamera.StepRunning();
        foreach (var camera in Created.Value)
        {
            camera._director.Step();
            camera.RefreshView();
        }
    }

    protected internal override void OnCreate() => Created.Value.Add(this);

    protected internal override void OnDestroy() => Created.Value.Remove(this);

    private void RefreshView() => (_view.LocalPosition, _view.LocalRotation, _) = _director.Shot;

    /// <summary>The width and height of what is seen at a depth, in world units.</summary>
    private Vector2 SizeAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? OrthographicSize : depth * float.TanPi(ViewFieldOfView / 360));
}
