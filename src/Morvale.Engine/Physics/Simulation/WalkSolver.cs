namespace Morvale.Engine;

/// <summary>
/// Moves the solid bodies whose rotation is locked: first out of whatever has moved into them, then across, then up or down.
/// Each move is made in hops too short to tunnel, and after each hop the body is pushed out of its deepest overlap first.
/// A face is always deeper than the edge of its neighbour, so seams are never felt. Pushes are either straight up or level
/// and never become velocity, so slopes neither launch the body nor let it creep.
/// </summary>
internal sealed class WalkSolver(ColliderIndex colliders, ContactTracker contacts)
{
    /// <summary>The least height of the normal of a surface that holds a body at rest: about 37 degrees.</summary>
    private const float Standable = 0.8f;

    /// <summary>The same for a surface that a body can walk up: 50 degrees.</summary>
    private const float Climbable = 0.64f;

    /// <summary>The highest ledge that a rounded body rides over, as a share of its radius.</summary>
    private const float LedgeShare = 0.76f;

    /// <summary>How far a body hovers, so that a level ray from its feet clears the floor and meets what stands on it.</summary>
    private const float Hover = 0.002f;

    /// <summary>How far the ground may sink in one step and still keep the body with it.</summary>
    private const float Cling = 0.12f;

    private const float Slop = 0.0005f;
    private const int MaxPushes = 10;

    private readonly List<ColliderProxy> _obstacles = [];
    private readonly List<ColliderProxy> _solids = [];
    private Body _body = null!;
    private Vector3 _offset;
    private Vector3 _velocity;
    private float _hop;
    private bool _isGrounded;

    private enum Phase
    {
        Yielding,
        Across,
        Vertical,
    }

    /// <summary>Returns the move that the body can make, and takes what blocks it out of its velocity.</summary>
    public Vector3 Move(Body body, Vector3 move)
    {
        Begin(body, move);
        Yield();
        Advance(move.Flat(), Phase.Across);
        Advance(move with { X = 0, Z = 0 }, Phase.Vertical);
        if (body.State.IsGrounded && !_isGrounded && move.Y < 0 && body.Fall.Y < 0)
            FollowGround(DropAfter(move));

        body.State.IsGrounded = _isGrounded && _velocity.Y <= 0;
        body.Velocity = _velocity;

        // At rest, rounding must not add up to a drift.
        return body.State.IsGrounded && _offset.Length() < Slop / 2 ? Vector3.Zero : _offset;
    }

    /// <summary>How far the steepest walkable ground falls away under a move.</summary>
    private static float DropAfter(Vector3 move) => Cling + (move.Flat().Length() * 1.2f);

    private void Begin(Body body, Vector3 move)
    {
        (_body, _offset, _velocity, _isGrounded) = (body, Vector3.Zero, body.Velocity, false);
        _hop = float.MaxValue;
        _solids.Clear();
        foreach (var proxy in body.State.Colliders)
        {
            if (!proxy.IsSolid)
                continue;

            _solids.Add(proxy);
            _hop = MathF.Min(_hop, MathF.Max(proxy.Shape.InnerRadius / 2, 0.02f));
        }

        colliders.FindObstacles(_solids[0], body.State.Bounds.Swept(move).Grown(DropAfter(move) + (_hop * 4)), _obstacles);
        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            if (_obstacles[i].Body is { Tumbles: true } loose && loose.Mass <= body.Mass)
                _obstacles.RemoveAt(i);
        }

        var crushers = body.State.Crushers;
        for (var i = crushers.Count - 1; i >= 0; i--)
        {
            if (OverlapWith(crushers[i]) is null || !_obstacles.Remove(crushers[i]))
                crushers.RemoveAt(i);
        }
    }

    /// <summary>Gives way to what has moved into the body. What leaves it no room passes through it instead, floors last.</summary>
    private void Yield()
    {
        while (true)
        {
            var velocity = _velocity;
            if (PushOut(Phase.Yielding) is not { } blocker && !CrossesObstacle(out blocker))
                return;

            (_offset, _velocity, _isGrounded) = (Vector3.Zero, velocity, false);
            var crusher = Deepest(steeperThan: Standable)?.Obstacle ?? blocker;
            _obstacles.Remove(crusher);
            _body.State.Crushers.Add(crusher);
        }
    }

    private bool CrossesObstacle(out ColliderProxy crossed)
    {
        crossed = null!;
        if (_offset.Length() < _hop)
            return false;

        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Shape.CastRay(_solids[0].Shape.Center, _offset.Direction(), _offset.Length(), out _, out _))
                crossed = obstacle;
        }

        return crossed is not null;
    }

    private void Advance(Vector3 move, Phase phase)
    {
        var hops = (int)MathF.Ceiling(move.Length() / _hop);
        for (var i = 0; i < hops; i++)
        {
            var start = _offset;
            _offset += move / hops;
            if (PushOut(phase) is not null)
            {
                _offset = start;
                if (phase == Phase.Vertical)
                    Stop(upwards: move.Y < 0);

                return;
            }

            if (phase == Phase.Vertical && _offset.Y != start.Y + (move.Y / hops))
                return;
        }
    }

    /// <summary>Keeps the body on ground that falls away under its middle; past a ledge there is none, and it flies.</summary>
    private void FollowGround(float drop)
    {
        var shape = _solids[0].Shape.MovedBy(_offset);
        var reach = shape.Center.Y - shape.Bounds.Min.Y + drop + (shape.Rounding / 2);
        foreach (var obstacle in _obstacles)
        {
            if (!obstacle.Shape.CastRay(shape.Center, -Vector3.UnitY, reach, out _, out var normal) || normal.Y < Standable)
                continue;

            var (offset, velocity) = (_offset, _velocity);
            Advance(new Vector3(0, -drop, 0), Phase.Vertical);
            if (!_isGrounded)
                (_offset, _velocity) = (offset, velocity);

            return;
        }
    }

    /// <summary>Frees the body, or returns an obstacle that it stays wedged in.</summary>
    private ColliderProxy? PushOut(Phase phase)
    {
        for (var pushes = 0; Deepest() is { } overlap; pushes++)
        {
            if (pushes == MaxPushes)
                return overlap.Obstacle;

            contacts.Note(overlap.Solid, overlap.Obstacle);
            var (gap, normal, _) = overlap.Separation;
            var isLevel = phase == Phase.Across
                ? normal.Y >= Climbable || normal.Y < -0.99f
                : MathF.Abs(normal.Y) >= Standable;
            if (phase == Phase.Across && LiftOntoLedge(overlap) is { } lift)
            {
                _offset.Y += lift;
                Stop(upwards: true);
            }
            else if (isLevel)
            {
                _offset.Y -= gap / normal.Y;
                Stop(upwards: normal.Y > 0);
            }
            else
            {
                var away = normal.Flat().Direction();
                _offset += away * MathF.Min(-gap / normal.Flat().Length(), _hop - gap);
                _velocity -= away * MathF.Min(0, Vector3.Dot(_velocity, away));
            }
        }

        return null;
    }

    /// <summary>Ends the vertical motion into a floor, which pushes upwards, or into a ceiling.</summary>
    private void Stop(bool upwards)
    {
        _isGrounded |= upwards;
        _velocity.Y = upwards ? MathF.Max(_velocity.Y, 0) : MathF.Min(_velocity.Y, 0);
    }

    /// <summary>How far to raise a rounded body that has run into the edge of something low with a walkable top.</summary>
    private float? LiftOntoLedge(Overlap overlap)
    {
        const float probe = 0.02f;
        var radius = overlap.Solid.Shape.Rounding;
        var (gap, normal, point) = overlap.Separation;
        var toMiddle = normal * (radius + gap);
        if (radius + gap <= 0 || toMiddle.Y < radius * (1 - LedgeShare))
            return null;

        var above = point + ((Vector3.UnitY * 2) - normal.Flat().Direction()) * probe;
        var isEdge = overlap.Obstacle.Shape.CastRay(above, -Vector3.UnitY, probe * 4, out _, out var top)
            && top.Y >= Climbable && top.Y > normal.Y + 0.01f;
        return isEdge ? MathF.Sqrt((radius * radius) - toMiddle.Flat().LengthSquared()) - toMiddle.Y : null;
    }

    private Overlap? Deepest(float steeperThan = float.MaxValue)
    {
        Overlap? deepest = null;
        foreach (var obstacle in _obstacles)
        {
            if (OverlapWith(obstacle) is { } overlap && overlap.Separation.Normal.Y < steeperThan && overlap.IsDeeperThan(deepest))
                deepest = overlap;
        }

        return deepest;
    }

    private Overlap? OverlapWith(ColliderProxy obstacle)
    {
        var offset = _offset - new Vector3(0, Hover, 0);
        Overlap? deepest = null;
        foreach (var solid in _solids)
        {
            if (!new Bounds(solid.Bounds.Min + offset, solid.Bounds.Max + offset).Intersects(obstacle.Bounds))
                continue;

            var overlap = new Overlap(solid, obstacle, solid.Shape.MovedBy(offset).SeparationFrom(obstacle.Shape));
            if (overlap.IsDeeperThan(deepest))
                deepest = overlap;
        }

        return deepest;
    }

    private readonly record struct Overlap(ColliderProxy Solid, ColliderProxy Obstacle, Separation Separation)
    {
        public bool IsDeeperThan(Overlap? other) => Separation.Gap < (other?.Separation.Gap ?? -Slop);
    }
}
