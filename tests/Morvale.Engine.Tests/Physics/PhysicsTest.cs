/*
 * Supplies the objects from which the physics tests build their scenes, and the components that
 * move them and record what they are told. The factories place an object first and then add its
 * colliders and body. Walker steers a body in OnUpdate, Driver moves a transform in OnLateUpdate,
 * and Listener writes each notice to the list that Listen hands it.
 */
namespace Morvale.Engine.Tests;

/// <summary>The pieces that the physics tests build their places from.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float Radius = 0.4f;
    /// <summary>
    /// A layer of its own, so that a test can switch off contacts between the player and the
    /// default layer.
    /// </summary>
    protected const int PlayerLayer = 9;

    public static TheoryData<ColliderKind> Kinds => [.. Enum.GetValues<ColliderKind>()];

    /// <summary>What every <see cref="Listener"/> has been told, as "listener notice other".</summary>
    protected List<string> Heard { get; } = [];

    protected static SceneObject Place(string name, Vector3 position, Vector3 euler = default)
    {
        // The pose is set before the caller adds a collider or a body, so these start in their
        // place and do not seem to have moved there.
        var placed = new SceneObject(name);
        placed.Transform.Position = position;
        placed.Transform.Euler = euler;
        return placed;
    }

    /// <summary>A collider of the kind at its default size, which reaches 0.5 along its own x.</summary>
    protected static Collider OfKind(ColliderKind kind) => kind switch
    {
        ColliderKind.Box => new BoxCollider(),
        ColliderKind.Sphere => new SphereCollider(),
        ColliderKind.Capsule => new CapsuleCollider(),
        _ => new CylinderCollider(),
    };

    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 euler = default, string name = "box") =>
        Place(name, center, euler).Add(new BoxCollider { Size = size });

    protected static BoxCollider Zone(string name, Vector3 center, Vector3 size) =>
        Place(name, center).Add(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>A thin, wide floor whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Box(new(0, -0.05f, 0), new(400, 0.1f, 400), name: "floor");

    /// <summary>A slope that rises along z from a point, and the point where it ends.</summary>
    protected static Vector3 Ramp(Vector3 foot, float degrees, float length)
    {
        var ramp = Place("ramp", foot, new(-degrees, 0, 0));
        // Shifted by half its length and lowered by half its thickness, so that the top face
        // starts exactly at the foot. For a foot at the origin, 30 degrees and length 10, the
        // returned end is (0, 5, 8.66).
        ramp.Add(new BoxCollider { Center = new(0, -0.25f, length / 2), Size = new(6, 0.5f, length) });
        return ramp.Transform.ToWorld(new(0, 0, length));
    }

    protected static Walker Player(Vector3 feet = default)
    {
        var player = Place("player", feet);
        player.Layer = PlayerLayer;
        player.Add(new Body { LocksRotation = true, IsFast = true });
        player.Add(new CapsuleCollider { Radius = Radius, Height = 1.8f, Center = new(0, 0.9f, 0) });
        // The same capsule again as a trigger: through it the player also gets enter, stay and
        // exit with solid things, which the solid capsule alone reports as a hit.
        player.Add(new CapsuleCollider { Radius = Radius, Height = 1.8f, Center = new(0, 0.9f, 0), IsTrigger = true });
        return player.Add<Walker>();
    }

    protected static Body Ball(Vector3 position, float bounciness = 0)
    {
        var ball = Place("ball", position);
        ball.Add(new SphereCollider { Radius = 0.25f, Bounciness = bounciness });
        // Reaches 0.15 beyond the solid ball, so it still overlaps a surface on which the ball
        // rests.
        ball.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        return ball.Add<Body>();
    }

    /// <summary>Moves something every frame, after the physics step, as a tween does.</summary>
    protected static void Drive(Component moved, Action<Transform> step) => moved.SceneObject.Add(new Driver { Step = step });

    /// <summary>
    /// Scaled by the frame's time, so the speed is per second: 12 gives 0.2 in a sixtieth of a
    /// second.
    /// </summary>
    protected static void Drive(Component moved, Vector3 velocity) => Drive(moved, pose => pose.Position += velocity * Clock.FrameTime);

    /// <summary>
    /// Every listener gets the same list, which keeps the order of notices between objects.
    /// </summary>
    protected Listener Listen(Component to) => to.SceneObject.Add(new Listener { Heard = Heard });

    protected void EachFrame(int frames, Action check)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames();
            // Runs after each single frame, so that a state which lasts only one frame is not
            // missed.
            check();
        }
    }

    /// <summary>Writes its velocity and its facing every frame, as a character's movement does.</summary>
    protected sealed class Walker : Component
    {
        public Vector3 Run { get; set; }

        public Body Body => Get<Body>();

        public Vector3 Feet => Transform.Position;

        protected override void OnUpdate()
        {
            // Keeps the body's own vertical speed, so falling goes on: a Run of (3, 0, 0) while
            // falling at 2 gives (3, -2, 0). The Y of Run has no effect on the velocity.
            Body.Velocity = Run with { Y = Body.Velocity.Y };
            // A zero vector has no direction to face, so a standing walker keeps its last facing.
            if (Run != Vector3.Zero)
                Transform.Forward = Run;
        }
    }

    protected sealed class Listener : Component
    {
        public required List<string> Heard { get; init; }

        /// <summary>
        /// Called after every notice, exits included, so an action that must happen once has to
        /// check the notice or be harmless when repeated.
        /// </summary>
        public Action<string, Collider>? Then { get; set; }

        protected override void OnTriggerEnter(Collider other) => Hear("enter", other);

        protected override void OnTriggerStay(Collider other) => Hear("stay", other);

        protected override void OnTriggerExit(Collider other) => Hear("exit", other);

        protected override void OnCollisionEnter(Collider other) => Hear("hit", other);

        private void Hear(string notice, Collider other)
        {
            // Written before Then runs, so whatever Then sets off, such as the exit after
            // switching an object off, comes later in the list.
            Heard.Add($"{SceneObject.Name} {notice} {other.SceneObject.Name}");
            Then?.Invoke(notice, other);
        }
    }

    private sealed class Driver : Component
    {
        public required Action<Transform> Step { get; init; }

        /// <summary>
        /// Late update comes after the physics step, so the next step is the first to see the new
        /// pose.
        /// </summary>
        protected override void OnLateUpdate() => Step(Transform);
    }
}
