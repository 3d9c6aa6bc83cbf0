namespace LastBell.Course.Tests;

/// <summary>The drops that the film strips send the player into: found beside the feet, and fallen into by real keys.</summary>
public sealed class DropTests : IDisposable
{
    private readonly StringWriter _story = new();
    private Session _session = null!;

    private static Vector3 Feet => Pilot.Position;

    public void Dispose() => GameLoop.Stop();

    /// <summary>From the deck, the narrow gap before the lockers; the walk ends on its floor, and the mouse looks all round.</summary>
    [Fact]
    public void A_fall_into_the_gap_among_the_lockers_ends_on_its_floor_after_a_look_round()
    {
        Begin(2);
        var pilot = TakeUp();
        Pilot.Player.PlaceAt(Mark(2, "ladder top").Position + new Vector3(-2, 0, 3));
        _session.Run(0.5f);
        var start = Feet;
        var drop = Drop.Nearest(start, reach: 3, narrow: true);

        Assert.True(drop is not null, $"No gap was found within 3 of {start}.");
        var (lowest, swept, lastYaw) = (start, 0f, Camera.Main!.View.Euler.Y);
        _session.Stepped += () =>
        {
            lowest = Feet.Y < lowest.Y ? Feet : lowest;
            var yaw = Camera.Main!.View.Euler.Y;
            // Only the look round turns the view with the player standing still.
            swept += pilot.Hands.Heading == Vector3.Zero ? MathF.Abs(Rotations.Signed(yaw - lastYaw)) : 0;
            lastYaw = yaw;
        };
        pilot.FallInto(drop.Value);

        Assert.True(lowest.Y < start.Y - Drop.ShallowestFall, $"From {start} the player got no lower than {lowest}.");
        Assert.True(Vector3.Distance(lowest, drop.Value.Bottom) < 1.5f, $"The fall ended at {lowest}, not in the gap at {drop.Value.Bottom}.");
        Assert.True(swept > 300, $"Standing in the gap, the view swept only {swept} degrees round.");
    }

    /// <summary>Wet paint is a floor hazard, sunk no deeper than a step: walking into it is no fall into a gap.</summary>
    [Fact]
    public void The_edge_of_the_wet_paint_is_no_drop()
    {
        Begin(1);
        var paint = Named(Zone(1), "Hazard").First().Find<Collider>()!.Bounds;
        Pilot.Player.PlaceAt(new Vector3(paint.Min.X + 1.5f, Feet.Y + 0.5f, paint.Min.Z - 0.6f));
        _session.Run(0.5f);

        Assert.True(Pilot.Player.isGrounded && !Pilot.Player.isDie, $"The player at {Feet} does not stand by the paint.");
        Assert.Null(Drop.Nearest(Feet, reach: 1.5f, narrow: false));
    }

    private void Begin(int checkPoint)
    {
        _session = new Session(checkPoint, seed: 1, _story).AwaitCourse();
        _session.Run(0.5f);
    }

    /// <summary>A pilot that has taken up the stage, and so may be given moves of its own.</summary>
    private Pilot TakeUp()
    {
        var pilot = new Pilot(_session, _story);
        void Stop() => throw new OperationCanceledException();
        _session.Stepped += Stop;
        Assert.Throws<OperationCanceledException>(pilot.PlayStage);
        _session.Stepped -= Stop;
        pilot.Hands.LetGo();
        pilot.Hands.Act();
        return pilot;
    }

    private static SceneObject Zone(int stage) =>
        Scene.Find<MapController>()!.zones.First(map => map.zone.Name == $"stage_{stage:D2}").zone;

    private static Transform Mark(int stage, string name) => Named(Zone(stage), name).Single().Transform;

    private static IEnumerable<SceneObject> Named(SceneObject root, string name) =>
        root.Children.SelectMany(child => Named(child, name)).Prepend(root).Where(found => found.Name == name);
}
