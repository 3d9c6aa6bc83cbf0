using System.Runtime.CompilerServices;

namespace LastBell.Playtest;

// The words that routes are written in. A mark is the name of an object in the stage, and may move.
public sealed partial class Pilot
{
    private const float Near = 0.3f;

    private string _goal = "";

    public Transform Mark(string name) => Named(Zone, name, []) switch
    {
        [var only] => only.Transform,
        [] => throw new RouteFailure($"Stage {_stage} has no mark named {name}."),
        _ => throw new RouteFailure($"Stage {_stage} has several marks named {name}."),
    };

    /// <summary>The stage's pieces of a kind, hidden ones too, in the order they were built.</summary>
    public List<T> All<T>()
        where T : class => Zone.FindAllInChildren<T>(includeInactive: true);

    /// <summary>Runs to each mark in a straight line, also up stairs and ladders, off edges and through the air.</summary>
    public void Walk(params string[] marks)
    {
        foreach (var mark in marks)
            Walk(Mark(mark));
    }

    /// <summary>Also ends when the mark vanishes, as a pick-up does. Give a wider reach for a mark inside something solid.</summary>
    public void Walk(Transform mark, float within = Near) =>
        Until(() => Approach(mark.Position, within) || !mark.SceneObject.IsActiveInHierarchy, 20, mark.SceneObject.Name);

    /// <summary>Runs up and jumps to each mark, also by way of a ledge climb.</summary>
    public void Jump(params string[] marks)
    {
        foreach (var mark in marks)
            Jump(Mark(mark));
    }

    public void Jump(Transform mark)
    {
        var hasJumped = false;
        Until(
            () =>
            {
                hasJumped |= JumpIfDue(mark.Position, needsJump: !hasJumped);
                return Approach(mark.Position, Near) && IsStanding && MathF.Abs(mark.Position.Y - Position.Y) < 0.6f;
            },
            15,
            mark.SceneObject.Name);
    }

    /// <summary>Lands on each bounce pad in turn; the next step steers the last flight.</summary>
    public void Bounce(params string[] pads)
    {
        foreach (var pad in pads.Select(Mark))
        {
            var lastRise = Player.rb.Velocity.Y;
            Until(
                () =>
                {
                    JumpIfDue(pad.Position, needsJump: false);
                    Approach(pad.Position, Near);
                    var isThrown = Player.rb.Velocity.Y > MathF.Max(lastRise, JumpSpeed) + 1;
                    lastRise = Player.rb.Velocity.Y;
                    return isThrown;
                },
                15,
                pad.SceneObject.Name);
        }
    }

    /// <summary>Keeps the view on a point until <see cref="Hands.Aim"/> is cleared, and waits for it to get there.</summary>
    public void Aim(Func<Vector3> point)
    {
        Hands.Aim = point;
        Until(() => Hands.AimError.Length() < 1, 3, "the aim");
    }

    public void Tap(Key key)
    {
        Hands.Hold(key);
        Frame();
        Frame();
    }

    public void Wait(float seconds)
    {
        var end = session.Seconds + seconds;
        Until(() => session.Seconds >= end, seconds + 1, $"a wait of {seconds} s");
    }

    /// <summary>Runs frames until the condition holds. It is asked before each frame, and may steer; otherwise the pilot stands.</summary>
    public void Until(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string goal = "")
    {
        _goal = goal;
        for (var frame = 0; ; frame++)
        {
            Hands.Heading = Vector3.Zero;
            if (condition())
                break;

            if (frame * Clock.FixedStep > limit)
                throw new RouteFailure($"Stuck in stage {_stage} at {Describe(Position)}, on the way to {goal}.");

            Frame();
        }

        Hands.Heading = Vector3.Zero;
        if (trace)
            progress.WriteLine($"  {session.Seconds,7:F2} s  {Describe(Position)}  {goal}");
    }

    /// <summary>Steers towards a point for one frame, and tells whether the player is there.</summary>
    public bool Approach(Vector3 point, float within = Near)
    {
        var offset = point - Position;
        var isOver = offset.Flat().Length() <= within;
        Hands.Heading = isOver ? Vector3.Zero : offset.Flat();
        return isOver && MathF.Abs(offset.Y) < 1.5f;
    }

    private static float JumpSpeed => MathF.Sqrt(2 * Player.jumpForce * -Physics.Gravity.Y);

    private SceneObject Zone => Scene.Find<MapController>()!.zones.First(map => map.zone.Name == $"stage_{_stage:D2}").zone;

    /// <summary>Adds the objects of that name in the tree to the list, and stops at the second, which is one too many.</summary>
    private static List<SceneObject> Named(SceneObject root, string name, List<SceneObject> found)
    {
        if (root.Name == name)
            found.Add(root);

        for (var i = 0; i < root.Children.Count && found.Count < 2; i++)
            Named(root.Children[i], name, found);

        return found;
    }

    private static string Describe(Vector3 point) => $"({point.X:F1}, {point.Y:F1}, {point.Z:F1})";

    // Jumps at an edge, before an obstacle, or as soon as the target is within an easy flight.
    private bool JumpIfDue(Vector3 target, bool needsJump)
    {
        var offset = target - Position;
        var (way, distance) = (offset.Flat().Direction(), offset.Flat().Length());
        if (!IsStanding || Player.isJump || distance <= Near)
            return false;

        var gravity = -Physics.Gravity.Y;
        var flight = (JumpSpeed + MathF.Sqrt(MathF.Max((JumpSpeed * JumpSpeed) - (2 * gravity * offset.Y), 0))) / gravity;
        var isAtEdge = !Physics.CastRay(Position + (way * 0.25f) + (Vector3.UnitY * 0.5f), -Vector3.UnitY, 1, Masks.Footing);
        var isBlocked = Physics.CastRay(Position + (Vector3.UnitY * 0.45f), way, MathF.Min(distance, 1.1f), Masks.Footing);
        var isInReach = needsJump && distance <= Player.speed * flight * 0.8f;
        if (!isAtEdge && !isBlocked && !isInReach)
            return false;

        Hands.Hold(Key.Space);
        return true;
    }
}
