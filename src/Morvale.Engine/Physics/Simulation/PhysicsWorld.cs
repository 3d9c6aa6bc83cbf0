namespace Morvale.Engine;

/// <summary>Runs the physics step. Transforms are the truth: each step starts from them and writes back to them.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private static readonly Scoped<PhysicsWorld> Instance = Scoped.ToRun(() => new PhysicsWorld());

    private readonly ContactTracker _contacts;
    private readonly WalkSolver _walking;
    private readonly FlightSolver _flight;
    private TumbleSolver? _tumbling;

    private PhysicsWorld()
    {
        _contacts = new ContactTracker(Colliders);
        _walking = new WalkSolver(Colliders, _contacts);
        _flight = new FlightSolver(Colliders);
    }

    public static PhysicsWorld Current => Instance.Value;

    public ColliderIndex Colliders { get; } = new();

    /// <summary>The running bodies, in the order in which they were switched on.</summary>
    public List<Body> Bodies { get; } = [];

    public void Step()
    {
        Colliders.Refresh();
        foreach (var body in Bodies)
        {
            body.ApplyImpulses();
            if (body.IsKinematic || body.Tumbles)
                continue;

            // Half of the step's gravity gives the mean velocity, and so the exact arc.
            var gain = body.Fall * Clock.FixedStep;
            var move = (body.Velocity + (gain / 2)) * Clock.FixedStep;
            body.Velocity += gain;
            move = body.State.HasSolid ? _walking.Move(body, move) : _flight.Move(body, move);
            if (move != Vector3.Zero)
                body.Transform.Position += move;

            Colliders.Refresh(isSimulated: true);
        }

        if (_tumbling is not null || Bodies.Exists(static body => body.Tumbles))
            (_tumbling ??= new TumbleSolver(Colliders)).Step(Bodies);

        Colliders.Refresh(isSimulated: true);
        _contacts.Detect(Bodies);
        Colliders.EndStep();
        _contacts.Deliver();
    }

    public void Dispose() => _tumbling?.Dispose();
}
