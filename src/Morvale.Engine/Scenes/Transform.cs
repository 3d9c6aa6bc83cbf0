namespace Morvale.Engine;

/// <summary>An object's pose in a left-handed space: x right, y up, z forward. Members not named local are in world space.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _version;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>The world pose may have changed. Raised once, until the pose is next read.</summary>
    internal event Action? Invalidated;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Fresh._matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales down the hierarchy; exact unless a stretched parent has turned children.</summary>
    public Vector3 Scale
    {
        get => Fresh._scale;
        set => LocalScale = Parent is { } parent ? Unscale(value, parent.Scale) : value;
    }

    /// <summary>Degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward
    {
        get => Vector3.UnitZ.RotatedBy(Rotation);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Right => Vector3.UnitX.RotatedBy(Rotation);

    public Vector3 Up => Vector3.UnitY.RotatedBy(Rotation);

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix => Fresh._matrix;

    /// <summary>Changes whenever the world pose may have, also through a parent.</summary>
    public int Version => Fresh._version;

    internal Tween NewestTween { get; set; }

    private Transform Fresh
    {
        get
        {
            if (_isStale)
                Recompute();

            return this;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Rotations.FromEuler(degrees);

    public void LookAt(Vector3 point) => Forward = point - Position;

    internal void Invalidate()
    {
        // The descendants of a stale transform are always stale too.
        if (_isStale)
            return;

        _isStale = true;
        Invalidated?.Invoke();
        for (var i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].Transform.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 by) => new(
        by.X == 0 ? value.X : value.X / by.X,
        by.Y == 0 ? value.Y : value.Y / by.Y,
        by.Z == 0 ? value.Z : value.Z / by.Z);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Recompute()
    {
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        _scale = _localScale;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        _version++;
        _isStale = false;
    }
}
