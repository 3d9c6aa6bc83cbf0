namespace LastBell.Content;

public static class Buses
{
    /// <summary>The length of road that the escape needs ahead of its bus stop.</summary>
    public const float EscapeRoad = 82;

    private const float EscapeDrive = 46;

    /// <summary>How far ahead of the stopped bus's middle the robot stands to strike its bonnet.</summary>
    private const float StrikingDistance = 13;
    private const float RobotsWalk = 15;

    /// <summary>
    /// The bus that the bomb battle shows, and the giant robot that waits for it down the road. The spot is the middle of the bus
    /// (3 wide, 9 long) and must face the world's +z or -z. The road is level and <see cref="EscapeRoad"/> long, with 12 behind
    /// the spot and 4 to its right for the camera. The bus stops after 46; from 50 on, the robot needs a width of 20 and a height of 24. The ride
    /// is seen looking along the road, so line it with lamps and buildings, and keep the fog beyond 100.
    /// </summary>
    public static BusWin EscapeBus(this Spot at)
    {
        if (MathF.Abs(MathF.IEEERemainder(at.Yaw, 180)) > 0.1f)
            throw new ArgumentException("The robot steps along the world's z, so the escape road must run that way.", nameof(at));

        var stand = at.Offset(0, 0, EscapeDrive + StrikingDistance);
        BellRobot.Build(stand.Offset(0, 0, RobotsWalk).Turned(180), stand.Place("Robot's stand").Transform);

        var bus = at.Place("Escape bus");
        bus.AddBusBody(Palette.Red, Palette.White, "ESCAPE");
        var camera = bus.AddChild("Ride camera", new(3, 5, -11), new(-7, -7, 0)).Hidden();
        return bus.Add(new BusWin
        {
            currentMove = at.Offset(0, 0, EscapeDrive).Place("End of the road").Transform,
            _rideVirtualCamera = camera.Add(new VirtualCamera { Priority = CameraRig.LevelPriority, BlendSeconds = 0.6f, FieldOfView = 60 }),
            crackImg = ScreenOverlays.Crack(camera),

            // It is full just as the loading panel comes, and outlasts the camera by a second.
            bgBlack = ScreenOverlays.Black(bus, BusWin.SecondsToLoading),
            arrow = Spot.On(bus).Offset(0, 3.8f, 0).GuideArrow(),
        });
    }

    internal static (Buss Bus, SceneObject Camera) SchoolBus(this Spot at, float rideLength)
    {
        var bus = at.Place("School bus");
        var camera = bus.AddChild("Bus camera", new(-5, 6, -13)).Hidden();
        camera.Add(new VirtualCamera
        {
            Priority = CameraRig.LevelPriority,
            BlendSeconds = 0.8f,
            LookAt = bus.AddChild("Ahead", new(0, 2, 4)).Transform,
            Noise = new() { Amplitude = 0.4f },
        });
        var ride = bus.Add(new Buss
        {
            _rigidbody = bus.Add(new Body { IsKinematic = true, UsesGravity = false }),
            _collider = bus.AddBusBody(0xFFC420, Palette.Ink, "SCHOOL BUS"),
            end = at.Parent.Transform.ToLocal(at.Offset(0, 0, rideLength).Position),
            speed = 11,
        });
        var arrow = Spot.On(bus).Offset(0, 3.8f, 0).GuideArrow();
        ride.acBusReadyOut += () => arrow.SetActive(false);
        return (ride, camera);
    }
}
