/*
 * Carries one driven value from its start to its end, either a number behind delegates or a
 * property of a transform. A factory fixes the goal, Begin reads the start, and Show writes the
 * value for a given share, so Begin has to come before Distance and Show. Numbers and vectors run
 * between _from and _to, while Rotation and LocalRotation turn about a single axis that BeginTurn
 * works out.
 */
namespace Morvale.Engine;

internal enum TweenChannel
{
    None,
    Number,
    Position,
    LocalPosition,
    Scale,
    Rotation,
    LocalRotation,
    LocalEuler,

    /// <summary>Euler angles about the object's own axes, on top of the rotation it starts with.</summary>
    LocalSpin,
}

/// <summary>The value that a tween drives, and the way from its start to its end.</summary>
internal struct TweenTrack
{
    /// <summary>Rounding must not decide which way a half turn goes.</summary>
    private const float HalfTurnSlack = 1e-4f;

    private TweenChannel _channel;
    private Axis? _onlyAxis;
    private Func<float>? _read;
    private Action<float>? _write;
    private Vector3 _from;
    private Vector3 _to;
    private Quaternion _fromRotation;
    private Quaternion _toRotation;
    private Vector3 _turnAxis;
    private float _turnRadians;

    public Transform? Transform { get; private init; }

    /// <summary>Units or degrees from start to end; known after <see cref="Begin"/>.</summary>
    public readonly float Distance => _channel is TweenChannel.Rotation or TweenChannel.LocalRotation
        ? float.RadiansToDegrees(_turnRadians)
        : _onlyAxis is { } axis ? MathF.Abs((_to - _from)[(int)axis]) : Vector3.Distance(_from, _to);

    /// <summary>
    /// A number travels in the X component, with Y and Z at zero, so Distance and Between serve it
    /// unchanged.
    /// </summary>
    public static TweenTrack OfNumber(float from, Func<float>? read, float to, Action<float> write) =>
        new() { _channel = TweenChannel.Number, _from = new(from, 0, 0), _to = new(to, 0, 0), _read = read, _write = write };

    public static TweenTrack OfVector(Transform transform, TweenChannel channel, Vector3 to, Axis? onlyAxis = null) =>
        new() { Transform = transform, _channel = channel, _to = to, _onlyAxis = onlyAxis };

    public static TweenTrack OfRotation(Transform transform, TweenChannel channel, Quaternion to) =>
        new() { Transform = transform, _channel = channel, _toRotation = to };

    /// <summary>
    /// Start values are left out, since two tweens with one goal may begin from different places.
    /// </summary>
    public readonly bool HasSameGoal(in TweenTrack other) =>
        (Transform, _channel, _onlyAxis, _to, _toRotation) == (other.Transform, other._channel, other._onlyAxis, other._to, other._toRotation);

    /// <summary>Reads the start value.</summary>
    public void Begin()
    {
        switch (_channel)
        {
            case TweenChannel.Number: _from.X = _read?.Invoke() ?? _from.X; break;
            case TweenChannel.Position: _from = Transform!.Position; break;
            case TweenChannel.LocalPosition: _from = Transform!.LocalPosition; break;
            case TweenChannel.Scale: _from = Transform!.LocalScale; break;
            case TweenChannel.Rotation: BeginTurn(Transform!.Rotation); break;
            case TweenChannel.LocalRotation: BeginTurn(Transform!.LocalRotation); break;
            case TweenChannel.LocalEuler: _from = Transform!.LocalEuler; break;
            // _from stays zero for this channel, so the angles run from zero to _to on top of the
            // rotation stored here.
            case TweenChannel.LocalSpin: _fromRotation = Transform!.LocalRotation; break;
        }
    }

    /// <summary>Writes the value at a share of the way, which additive loops take past 1.</summary>
    public readonly void Show(double share)
    {
        switch (_channel)
        {
            case TweenChannel.Number: _write!(Between(share).X); break;
            // The current position is read back on each call, so a single-axis move leaves the
            // other two axes to whatever else writes them.
            case TweenChannel.Position: Transform!.Position = Onto(Transform.Position, share); break;
            case TweenChannel.LocalPosition: Transform!.LocalPosition = Onto(Transform.LocalPosition, share); break;
            case TweenChannel.Scale: Transform!.LocalScale = Between(share); break;
            case TweenChannel.Rotation: Transform!.Rotation = Turned(share); break;
            case TweenChannel.LocalRotation: Transform!.LocalRotation = Turned(share); break;
            case TweenChannel.LocalEuler: Transform!.LocalEuler = Angles(share); break;
            case TweenChannel.LocalSpin: Transform!.LocalRotation = _fromRotation * Rotations.FromEuler(Angles(share)); break;
        }
    }

    private void BeginTurn(Quaternion from)
    {
        // This is the turn that gives _toRotation when it is applied after from.
        var turn = _toRotation * Quaternion.Conjugate(from);
        // A quaternion and its negative are the same rotation, and a positive W means the shorter
        // way round. A turn of 270 degrees has a W of about -0.71, so it becomes 90 degrees the
        // other way.
        if (turn.W < -HalfTurnSlack)
            turn = -turn;

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        _fromRotation = from;
        _turnAxis = axis.Direction();
        // W is the cosine of half the angle and the axis length is its sine, hence the doubling.
        _turnRadians = 2 * MathF.Atan2(axis.Length(), turn.W);
    }

    /// <summary>
    /// A share of 1 returns _to itself, free of rounding error.
    /// </summary>
    private readonly Vector3 Between(double share) => share == 1 ? _to : _from + ((_to - _from) * (float)share);

    private readonly Vector3 Onto(Vector3 current, double share) =>
        _onlyAxis is { } axis ? current.WithElement((int)axis, Between(share)[(int)axis]) : Between(share);

    // Whole turns are dropped before narrowing to single precision, so that an endless spin stays smooth for hours.
    private readonly Quaternion Turned(double share) => share == 1 || _turnAxis == Vector3.Zero
        ? _toRotation
        : Quaternion.CreateFromAxisAngle(_turnAxis, (float)(_turnRadians * share % Math.Tau)) * _fromRotation;

    /// <summary>
    /// Whole turns are dropped per axis before narrowing to single precision: a change of 360 at
    /// share 2.25 gives 810, which leaves 90.
    /// </summary>
    private readonly Vector3 Angles(double share)
    {
        var change = _to - _from;
        return _from + new Vector3((float)(change.X * share % 360), (float)(change.Y * share % 360), (float)(change.Z * share % 360));
    }
}
