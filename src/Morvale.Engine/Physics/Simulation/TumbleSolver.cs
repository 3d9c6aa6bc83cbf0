using Jitter2;
using Jitter2.Collision;

namespace Morvale.Engine;

/// <summary>
/// Moves the bodies that bounce, roll and topple. The rigid-body world holds only those that are awake and the solids
/// next to them, so the size of the level costs nothing.
/// </summary>
internal sealed class TumbleSolver : IBroadPhaseFilter, IDisposable
{
    private const float CalmSpeed = 0.1f;
    private const int StepsToSleep = 30;
    private const float NeighbourMargin = 0.1f;

    /// <summary>
    /// Gravity is zero here because each body has its own Fall, and deactivation is off because
    /// CalmSteps decides who sleeps.
    /// </summary>
    private readonly World _world = new() { Gravity = Vector3.Zero, SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    private readonly ColliderIndex _colliders;
    private readonly Dictionary<ColliderProxy, StandIn> _byCollider = [];
    private readonly List<StandIn> _playing = [];
    private readonly Stack<StandIn> _spare = [];
    private readonly List<ColliderProxy> _obstacles = [];
    private readonly List<ColliderProxy> _allObstacles = [];

    public TumbleSolver(ColliderIndex colliders)
    {
        _colliders = colliders;
        _world.BroadPhaseFilter = this;
    }

    public void Step(List<Body> bodies)
    {
        _allObstacles.Clear();
        foreach (var body in bodies)
        {
            if (!body.Tumbles || !IsAwake(body))
                continue;

            StandInFor(body.State.MainSolid).PlayBody(body);
            _allObstacles.AddRange(_obstacles);
        }

        // Runs only after the loop above, where IsAwake may have woken a sleeper late in the list:
        // that one already plays a body. Bodies still asleep become obstacles, and one shared by
        // several bodies is cast once.
        foreach (var obstacle in _allObstacles)
        {
            if (obstacle.Body is not { Tumbles: true, State.CalmSteps: < StepsToSleep } && StandInFor(obstacle) is { IsCast: false } standIn)
                standIn.PlayObstacle(obstacle);
        }

        RetireUnused();
        if (_playing.Count == 0)
            return;

        _world.Step(Clock.FixedStep, multiThread: false);
        foreach (var standIn in _playing)
        {
            standIn.IsCast = false;
            if (standIn.Body is { } body)
                ReadBack(standIn, body);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _colliders.CanMeet(((StandIn)proxyA).Proxy, ((StandIn)proxyB).Proxy);

    public void Dispose() => _world.Dispose();

    /// <summary>Finds the body's obstacles, and wakes it if it or they have been disturbed.</summary>
    private bool IsAwake(Body body)
    {
        var (state, solid) = (body.State, body.State.MainSolid);
        _colliders.FindObstacles(solid, state.Bounds.Swept(body.Velocity * Clock.FixedStep).Grown(NeighbourMargin), _obstacles);
        var surroundings = (_obstacles.Count, body.Fall);
        // A changed neighbour count or Fall is enough, so a sleeper wakes when its support is
        // taken away. For a neighbour without a body the speed is null and the comparison false.
        var isDisturbed = solid.HasChanged || surroundings != state.Surroundings
            || _obstacles.Exists(static obstacle => obstacle.HasChanged || obstacle.Body?.Velocity.Length() > CalmSpeed * 2);
        // ReadBack zeroes both velocities at sleep, so a sleeper with motion was given it since
        // and must wake. Testing awake bodies too would reset their count at the slightest
        // movement.
        if (isDisturbed || (state.CalmSteps >= StepsToSleep && (body.Velocity != Vector3.Zero || body.AngularVelocity != Vector3.Zero)))
            state.CalmSteps = 0;

        state.Surroundings = surroundings;
        return state.CalmSteps < StepsToSleep;
    }

    private StandIn StandInFor(ColliderProxy proxy)
    {
        if (_byCollider.TryGetValue(proxy, out var standIn))
            return standIn;

        standIn = _spare.TryPop(out var spare) ? spare : new StandIn(_world);
        _playing.Add(standIn);
        return _byCollider[proxy] = standIn;
    }

    private void RetireUnused()
    {
        foreach (var standIn in _playing)
        {
            if (standIn.IsCast)
                continue;

            _byCollider.Remove(standIn.Proxy);
            standIn.Retire();
            _spare.Push(standIn);
        }

        _playing.RemoveAll(static standIn => !standIn.IsCast);
    }

    private void ReadBack(StandIn standIn, Body body)
    {
        var rigid = standIn.Rigid;
        // Read before the next line overwrites the velocity. With a Fall.Y of -10 and a step of
        // 0.02 the threshold is -0.1; a rebound of 1 then loses 0.3, and one of 0.2 ends at 0.
        var wasFalling = body.Velocity.Y < body.Fall.Y * Clock.FixedStep / 2;
        (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);

        // A bounce also returns the gravity of the steps spent in the floor, on which a ball would hop for ever.
        if (wasFalling && body.Velocity.Y > 0)
            body.Velocity = body.Velocity with { Y = MathF.Max(0, body.Velocity.Y + (body.Fall.Y * Clock.FixedStep * 1.5f)) };

        var radius = standIn.Proxy.Shape.HalfExtents.Length();
        if (rigid.Contacts.Count > 0)
        {
            var loss = body.RollingDrag * Clock.FixedStep;
            body.Velocity = body.Velocity.Towards(Vector3.Zero, loss);
            body.AngularVelocity = body.AngularVelocity.Towards(Vector3.Zero, loss / radius);
        }

        // Spin counts as speed at that radius: 0.04 plus a spin of 0.1 at radius 0.5 makes 0.09,
        // which is calm. A single faster step restarts the count.
        var isCalm = body.Velocity.Length() + (body.AngularVelocity.Length() * radius) < CalmSpeed;
        body.State.CalmSteps = isCalm ? body.State.CalmSteps + 1 : 0;
        if (body.State.CalmSteps >= StepsToSleep)
            body.Velocity = body.AngularVelocity = Vector3.Zero;

        var transform = body.Transform;
        // Taken in the body's own axes while the old rotation is still set, then turned by the new
        // one, because the solid's centre need not be the transform's origin.
        var fromCenter = (transform.Position - standIn.Start).RotatedBy(Quaternion.Conjugate(transform.Rotation));
        var center = standIn.Start + WithoutTunnelling(standIn, (Vector3)rigid.Position - standIn.Start);
        transform.Rotation = rigid.Orientation;
        transform.Position = center + fromCenter.RotatedBy(rigid.Orientation);
        _colliders.Refresh(isSimulated: true);
    }

    /// <summary>
    /// Cuts a move short before the body's centre enters a solid. The velocity stays, so the next step finds the
    /// contact and bounces, which the library's own continuous detection would not.
    /// </summary>
    private Vector3 WithoutTunnelling(StandIn standIn, Vector3 move)
    {
        // An inner radius of 0.4 gives a core of 0.3, so moves under 0.075 pass unchecked; this
        // also keeps a zero move from the division below.
        var core = standIn.Proxy.Shape.InnerRadius * 0.75f;
        var reach = move.Length();
        if (reach < core / 4)
            return move;

        var direction = move / reach;
        _colliders.FindObstacles(standIn.Proxy, Bounds.Around(standIn.Start, new Vector3(core)).Swept(move), _obstacles);
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Body is { Tumbles: true })
                continue;

            // Each hit shortens reach, so later casts search only what is left. If the core's cast
            // finds nothing, a ray from the centre is tried and allows half its distance.
            if (obstacle.Cast(standIn.Start, core, direction, reach, out var hit))
                reach = hit.Distance;
            else if (obstacle.Cast(standIn.Start, 0, direction, reach, out hit))
                reach = hit.Distance / 2;
        }

        return direction * reach;
    }
}
