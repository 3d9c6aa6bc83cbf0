namespace LastBell.Content;

/// <summary>The teacher's chase through the dark wing.</summary>
public static class DarkWing
{
    private const int Wood = 0x6C4838;
    private const float LeafWidth = 1.5f;
    private const float LeafHeight = 4;

    private static readonly (Vector3 Center, Vector3 Size)[] BoothWalls =
    [
        (new(-2.3f, 2.5f, 1.5f), new(1.6f, 5, 3)),
        (new(2.3f, 2.5f, 1.5f), new(1.6f, 5, 3)),
        (new(0, 2.5f, 2.9f), new(3, 5, 0.2f)),
        (new(0, 4.5f, 1.4f), new(3, 1, 2.8f)),
    ];

    private static readonly Model Leaf = new Model()
        .Box((0, LeafHeight / 2, 0), (LeafWidth, LeafHeight, 0.16f), 0x8C3040)
        .Box((0, 2.9f, 0), (0.9f, 1.1f, 0.2f), Wood)
        .Box((0, 2.9f, 0), (0.7f, 0.9f, 0.24f), Material.Glowing(0xFF6848))
        .Box((0, 0.45f, 0), (1.3f, 0.6f, 0.2f), Material.Glossy(0xD8B058));

    /// <summary>
    /// The whole chase; the course may have only one. This spot is an unseen line across the way, <paramref name="width"/> wide.
    /// Crossing it makes the lights flicker for 1.2 to 3.2 s and fail; then the teacher bursts from her staff room and hunts the
    /// player at <paramref name="speed"/> (the player runs at 7) wherever her <see cref="Bots.EnemyGround"/> reaches. A retry from
    /// any checkpoint restores the lights, the teacher and the doors.
    /// </summary>
    /// <param name="at">The middle of the line, on the floor.</param>
    /// <param name="width">The line's width.</param>
    /// <param name="lights">From <see cref="Blackouts.FailingLights"/>.</param>
    /// <param name="staffRoom">
    /// The sill of a booth that this builds: 6.2 wide and 5 high, it reaches 3 along the spot's +z and opens towards -z. Stand it
    /// against a wall or in a recess, inside her ground, where the player sees it as the lights fail: about 10 past the line.
    /// </param>
    /// <param name="speed">Her speed.</param>
    /// <param name="doors">Sliding doors that a retry is to put back where they now stand.</param>
    public static Map3Controller TeacherChase(
        this Spot at, float width, FailingLights lights, Spot staffRoom, float speed = 5.8f, params TweenAnimation[] doors)
    {
        var door = StaffRoom(staffRoom);
        var start = staffRoom.Offset(0, 0, 1.5f).Turned(180);
        AddTeacher(start, speed);

        var wire = at.Tripwire("Lights-out line", width);
        var trigger = wire.Add(new LightMap3 { _door3 = door, lightObjects = [lights.SceneObject] });
        TweenAnimation[] all = [door.door1.SceneObject.Get<TweenAnimation>(), door.door2.SceneObject.Get<TweenAnimation>(), .. doors];
        return trigger._map3Controller = wire.Add(new Map3Controller
        {
            _lightMap3 = trigger,
            posBot = start.Place("Teacher's start").Transform,
            dotDoor = all,
            posTrans = [.. all.Select(leaf => Spot.On(leaf.SceneObject).Under(wire).Place("Door's start").Transform)],
        });
    }

    private static void AddTeacher(Spot at, float speed)
    {
        var body = at.Walker("Teacher", Layers.Bot, radius: 0.7f);
        var model = Teacher.Build(body);
        model.SceneObject.AddMenace();
        body.Add(new TeacherBotState
        {
            navAgent = body.Add(new NavAgent { Speed = speed }),
            animator = model,
            transCam = JumpScare.Fit(model, Teacher.FaceCenter, height: 1),
        });
    }

    private static Door3 StaffRoom(Spot at)
    {
        var booth = at.Place("Staff room");
        var walls = new Model().Box((0, 5.05f, 1.45f), (6.4f, 0.25f, 3.3f), 0x483028).Box((0, 4.5f, 0), (3.4f, 0.7f, 0.16f), 0x282038);
        foreach (var (center, size) in BoothWalls)
        {
            walls.Box(center, size, Material.Patterned(Pattern.Plank, Wood));
            booth.AddChild("Wall").Solid(center, size, Layers.Default);
        }

        booth.ShowStatic(walls);
        booth.AddChild("Sign", new(0, 4.5f, -0.1f)).Add(new WorldLabel { Text = "STAFF ROOM", Color = Color.Hex(0xFF8060), MaxWidth = 3.1f });
        var (left, right) = (SlidingLeaf(booth, -1), SlidingLeaf(booth, 1));
        return booth.Add(new Door3 { door1 = left.Leaf, posdoor1 = left.Open, door2 = right.Leaf, posdoor2 = right.Open });
    }

    private static (Transform Leaf, Transform Open) SlidingLeaf(SceneObject booth, int side)
    {
        var shut = new Vector3(side * LeafWidth / 2, 0, 0.15f);
        var slide = new Vector3(side * (LeafWidth - 0.1f), 0, 0);
        var leaf = booth.AddChild("Leaf", shut);
        leaf.Show(Leaf);
        leaf.Solid(new(0, LeafHeight / 2, 0), new(LeafWidth, LeafHeight, 0.2f), Layers.Door);
        leaf.Add(TweenAnimation.Slide(slide, 0.5f));
        return (leaf.Transform, booth.AddChild("Open", shut + slide).Transform);
    }
}
