using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Morvale.Engine;

/// <summary>Plays a tumbling body, or an obstacle near one, in the rigid-body world. Its shape is the hull of their solids.</summary>
internal sealed class StandIn : RigidBodyShape
{
    private const float Unmoved = 1e-4f;

    private readonly List<ColliderShape> _parts = [];

    public StandIn(World world)
    {
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Damping = (0, 0.002f);
    }

    public RigidBody Rigid { get; }

    /// <summary>The obstacle, or the main solid of the body.</summary>
    public ColliderProxy Proxy { get; private set; } = null!;

    /// <summary>The body while it tumbles; none for an obstacle.</summary>
    public Body? Body { get; private set; }

    /// <summary>Where the centre of mass was before the step.</summary>
    public Vector3 Start { get; private set; }

    /// <summary>It has been given a part in the coming step.</summary>
    public bool IsCast { get; set; }

    public void PlayObstacle(ColliderProxy obstacle)
    {
        _parts.Clear();
        _parts.Add(obstacle.Shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
        var moves = obstacle.Travel != Vector3.Zero;
        var motion = moves ? MotionType.Kinematic : MotionType.Static;
        Play(obstacle, null, motion, obstacle.Shape.Center - obstacle.Travel, obstacle.Shape.Rotation);
        if (moves)
            (Rigid.Velocity, Rigid.AngularVelocity) = (obstacle.Travel / Clock.FixedStep, JVector.Zero);
    }

    public void PlayBody(Body body)
    {
        _parts.Clear();
        var center = Vector3.Zero;
        foreach (var proxy in body.State.Colliders)
        {
            if (!proxy.IsSolid)
                continue;

            _parts.Add(proxy.Shape);
            center += proxy.Shape.Center;
        }

        center /= _parts.Count;
        var toLocal = Quaternion.Conjugate(body.Transform.Rotation);
        var size = Vector3.Zero;
        for (var i = 0; i < _parts.Count; i++)
        {
            _parts[i] = _parts[i] with { Center = (_parts[i].Center - center).RotatedBy(toLocal), Rotation = toLocal * _parts[i].Rotation };
            size = Vector3.Max(size, _parts[i].Bounds.Size + (Vector3.Abs(_parts[i].Center) * 2));
        }

        Play(body.State.MainSolid, body, MotionType.Dynamic, center, body.Transform.Rotation);
        var squares = size * size;
        var inertia = _parts is [{ Kind: ColliderKind.Sphere }] ? squares / 10 : (new Vector3(Vector3.Sum(squares)) - squares) / 12;
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia * body.Mass), body.Mass);
        Rigid.Velocity = body.Velocity + (body.Fall * Clock.FixedStep);
        Rigid.AngularVelocity = body.AngularVelocity;
    }

    /// <summary>Leaves the world, and lets go of what it played, which may belong to a scene that is gone by the next use.</summary>
    public void Retire()
    {
        Rigid.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Rigid.MotionType = MotionType.Static;
        (Proxy, Body) = (null!, null);
        _parts.Clear();
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = _parts[0].Farthest(direction);
        for (var i = 1; i < _parts.Count; i++)
        {
            var point = _parts[i].Farthest(direction);
            if (Vector3.Dot(point - farthest, direction) > 0)
                farthest = point;
        }

        result = farthest;
    }

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    private void Play(ColliderProxy proxy, Body? body, MotionType motion, Vector3 position, Quaternion rotation)
    {
        (Proxy, Body, Start, IsCast) = (proxy, body, position, true);
        (Rigid.Friction, Rigid.Restitution) = (proxy.Collider.Friction, proxy.Collider.Bounciness);
        if (Rigid.MotionType != motion)
            Rigid.MotionType = motion;

        // Placing a body costs it the contacts that keep it steady.
        if (proxy.HasChanged || Vector3.Distance(Rigid.Position, position) > Unmoved || (rotation - Rigid.Orientation).Length() > Unmoved)
            (Rigid.Position, Rigid.Orientation) = (position, rotation);

        if (Rigid.Shapes.Count == 0)
            Rigid.AddShape(this, MassInertiaUpdateMode.Preserve);
    }
}
