namespace Morvale.Engine;

/// <summary>
/// Lets physics move an object, with the colliders on it and below it. With solid colliders it tumbles, or walks if its
/// rotation is locked; without any it flies through everything. Writing the transform moves it at any time.
/// </summary>
public sealed class Body : Component
{
    [NotCopied]
    private Vector3 _impulse;

    /// <summary>Units a second, on top of any motion of the parent. Switching the body off clears it.</summary>
    [field: NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes; only a tumbling body turns.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The transform's position. A walking body that is placed through this lets go of the ground.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            State.IsGrounded = false;
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A walking body shoves tumbling ones aside unless they are heavier than itself.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The body walks: it slides along walls without friction or bounce, follows slopes and stands still on them.</summary>
    public bool LocksRotation { get; set; }

    /// <summary>Only its transform moves the body, which still sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// No body tunnels. One that is fast and has only triggers also ends its step at the first solid it meets,
    /// so that a shot is told of a wall while it is still on the near side.
    /// </summary>
    public bool IsFast { get; set; }

    /// <summary>Units a second that a tumbling body loses each second while it touches something.</summary>
    public float RollingDrag { get; set; } = 1.2f;

    [field: NotCopied]
    internal BodyState State { get; } = new();

    internal bool Tumbles => !IsKinematic && !LocksRotation && State.HasSolid;

    /// <summary>The acceleration that gravity gives this body.</summary>
    internal Vector3 Fall => UsesGravity ? Physics.Gravity : Vector3.Zero;

    /// <summary>Kept until the next step, and added there to whatever velocity has been written meanwhile.</summary>
    public void AddImpulse(Vector3 impulse) => _impulse += impulse;

    /// <summary>Acts for the length of the next step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    internal void ApplyImpulses()
    {
        if (!IsKinematic)
            Velocity += _impulse / Mass;

        _impulse = Vector3.Zero;
    }

    protected internal override void OnEnable()
    {
        PhysicsWorld.Current.Bodies.Add(this);
        Transform.Invalidate(); // The colliders below look for their body again.
    }

    protected internal override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        Transform.Invalidate();
        Velocity = AngularVelocity = _impulse = Vector3.Zero;
        State.Reset();
    }
}
