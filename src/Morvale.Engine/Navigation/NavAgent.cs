namespace Morvale.Engine;

/// <summary>
/// Walks its object, whose origin is at its feet, across the floor of the <see cref="NavArea"/> that it stands in. Writing the
/// object's position warps it; it then makes for the same destination from there.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Negligible = 1e-3f;

    private readonly NavRoute _route = new();

    [NotCopied]
    private NavGrid? _grid;

    [NotCopied]
    private NavSpot _spot;

    [NotCopied]
    private Vector3 _position;

    [NotCopied]
    private Vector3? _destination;

    /// <summary>Units a game second, measured on the level.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>Degrees a game second. An agent turns only while it walks; 0 leaves its rotation to others.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>How far short of the path's end it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnMesh => Settle() is not null;

    /// <summary>Along the path to its end; 0 without one.</summary>
    public float RemainingDistance => Settle() is { } grid ? _route.LengthFrom(grid, _position) : 0;

    /// <summary>Of the latest frame's walk.</summary>
    [field: NotCopied]
    public Vector3 Velocity { get; private set; }

    /// <summary>Heads for a point, or for the nearest place to it that can be reached. Cheap enough for every frame.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (destination == _destination)
            return;

        // A warp that has yet to be noticed should not plan for the old destination first.
        _destination = null;
        Settle();
        _destination = destination;
        Plan();
    }

    public void ClearPath()
    {
        _destination = null;
        _route.Clear();
        Velocity = Vector3.Zero;
    }

    /// <summary>Asks for the way to a target without taking it. A target may be in mid-jump or close to a wall.</summary>
    public void FindPath(Vector3 target, NavPath path) => path.Set(Settle(), _spot, target);

    protected internal override void OnUpdate()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || _destination is null || Settle() is not { } grid)
            return;

        var stride = Speed * Clock.FrameTime;
        var left = _route.LengthFrom(grid, _position) - StoppingDistance;
        if (stride > 0 && left > Negligible)
            Walk(grid, MathF.Min(stride, left));
    }

    protected internal override void OnDisable() => Velocity = Vector3.Zero;

    private void Walk(NavGrid grid, float distance)
    {
        var from = _position;

        // Short steps keep the height up to date, which is what tells one storey from another.
        for (; distance > 0; distance -= grid.CellSize)
        {
            _position = _route.Advance(grid, _position, MathF.Min(distance, grid.CellSize));
            if (grid.TryPlace(_position, out var spot))
                (_spot, _position.Y) = (spot, grid.ToWorld(spot).Y);
        }

        Transform.Position = _position;
        Velocity = (_position - from) / Clock.FrameTime;
        if (TurnSpeed > 0 && Velocity.Flat() != Vector3.Zero)
            TurnTowards(Velocity);
    }

    private void TurnTowards(Vector3 direction)
    {
        var euler = Transform.Euler;
        var turn = Rotations.Signed(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)) - euler.Y);
        var most = TurnSpeed * Clock.FrameTime;
        Transform.Euler = euler with { Y = euler.Y + Math.Clamp(turn, -most, most) };
    }

    /// <summary>Finds the floor again if the object has been moved from outside, and returns its grid.</summary>
    private NavGrid? Settle()
    {
        if (_grid is not null && Vector3.Distance(Transform.Position, _position) <= Negligible)
            return _grid;

        _position = Transform.Position;
        _grid = NavArea.Place(_position, out _spot);
        _route.Clear();
        Plan();
        return _grid;
    }

    private void Plan()
    {
        if (_grid is not null && _destination is { } destination)
            _route.Aim(_grid, _spot, _grid.GoalFor(_spot, destination));
    }
}
