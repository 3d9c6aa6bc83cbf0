/*
 * Dresses a scene object as a bus; the school ride and the escape pass their own paint, stripe and
 * name. AddBusBody hangs the shell, smoke, lettering and headlamp glow on a child that a tween
 * bobs, and puts the axles, light, engine loop and trigger on the bus itself, so that the bobbing
 * leaves those alone. Nothing here drives the wheels: RollingWheels works out their turn from the
 * bus's own movement. SchoolBus keeps the returned trigger, while EscapeBus drops it.
 */
namespace LastBell.Content;

/// <summary>What is seen and heard of a bus: 3 wide, 3.4 high and 9 long, facing +z, with a lit door on either side.</summary>
internal static class BusBody
{
    /// <summary>
    /// Sets the tyre's size, the axle's height and the rolling rate together; if they differed, the
    /// wheels would sink, float or skid.
    /// </summary>
    private const float WheelRadius = 0.62f;

    private static readonly Material Window = Material.Glossy(0x70B8E8) with { Glow = 0.35f };

    /// <summary>
    /// The yaws turn each text outwards. The side texts stand 0.03 off the paint, which ends at
    /// 1.5, and sit between the stripes centred at heights 0.92 and 1.67.
    /// </summary>
    private static readonly (Vector3 At, float Yaw)[] Lettering =
        [(new(-1.53f, 1.3f, -0.9f), 90), (new(1.53f, 1.3f, -0.9f), -90), (new(0, 1.35f, -4.45f), 0)];

    /// <summary>
    /// The red bar reaches out to 1.63, just past the hub's 1.61, so it stays visible and shows
    /// that the round wheel turns.
    /// </summary>
    private static readonly Model Axle = new Model().Mirror(side => side
        .Cylinder((1.35f, 0, 0), WheelRadius, 0.45f, Palette.Ink, (0, 0, 90))
        .Cylinder((1.4f, 0, 0), 0.34f, 0.42f, Palette.Steel, (0, 0, 90), sides: 6)
        .Box((1.6f, 0, 0), (0.06f, 0.5f, 0.12f), Palette.Red));

    /// <summary>Returns the trigger that it is boarded by.</summary>
    public static BoxCollider AddBusBody(this SceneObject bus, int paint, int stripe, string name)
    {
        var coach = bus.AddChild("Coach");
        coach.Show(Coach(Material.Glossy(paint), stripe));
        coach.Add(TweenAnimation.Shuttle(new(0, 0.04f, 0), 0.14f));
        coach.AddStream((1, 0.7f, -4.6f), Particles.Smoke with { Direction = new(0, 0.4f, -1), Count = 8, Lifetime = 1, Size = 0.25f });
        foreach (var (at, yaw) in Lettering)
        {
            coach.AddChild("Lettering", at, Vector3.UnitY * yaw)
                .Add(new WorldLabel { Text = name, Size = 0.42f, MaxWidth = 1.9f, Color = Color.Hex(stripe) });
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            coach.AddChild("Headlamp", new(side * 0.9f, 1.4f, 4.55f)).Add(new Halo { Color = Color.Hex(0xFFF0B0, 0.7f), Radius = 0.9f });

        bus.AddChild("Beam", new(0, 2, 8)).Add(new Light { Range = 12 });
        bus.Add(new RollingWheels { Axles = [AddAxle(bus, 3.3f), AddAxle(bus, -2.9f)], Radius = WheelRadius });
        bus.AddSoundLoop(LevelSounds.BusEngine, range: 45, volume: 0.7f);
        // Covers the whole bus and 0.05 more on either side, so a touch anywhere along it counts,
        // not only at the doors.
        return bus.Volume(new(0, 1.7f, 0), new(3.1f, 3.4f, 9));
    }

    private static Transform AddAxle(SceneObject bus, float z)
    {
        // The origin lies at the wheels' centre, one radius above the road, so rotating this
        // object turns them in place.
        var axle = bus.AddChild("Axle", new(0, WheelRadius, z));
        axle.Show(Axle);
        return axle.Transform;
    }

    /// <summary>
    /// The body spans z from -4.4 to 2.6 and the bonnet from 2.4 to 4.4, overlapping by 0.2 to
    /// leave no gap. Wheels are left out because they must turn apart from the shell.
    /// </summary>
    public static Model Coach(Material paint, int stripe) => new Model()
        .Box((0, 1.9f, -0.9f), (3, 2.6f, 7), paint, bevel: 0.28f)
        .Taper((0, 1.3f, 3.4f), (2.6f, 1.4f, 2), (0.88f, 0.92f), paint, bevel: 0.22f)
        .Box((0, 3.22f, -0.9f), (2.6f, 0.24f, 6.5f), Palette.White, bevel: 0.1f)
        .Repeat(2, (0, 0, 3), hatch => hatch.Box((0, 3.38f, -2.4f), (1, 0.14f, 1), Palette.Grey))
        .Repeat(2, (0, 0.75f, 0), band => band.Box((0, 0.92f, -0.9f), (3.06f, 0.12f, 7.06f), stripe))
        .Box((0, 1.3f, 4.38f), (1.1f, 0.8f, 0.1f), Material.Patterned(Pattern.Grate, 0xC8D0E0, Palette.Ink))
        .MirrorZ(end => end.Box((0, 0.68f, 4.4f), (3, 0.3f, 0.3f), Palette.Iron))
        .Mirror(side => side
            .Repeat(4, (0, 0, 1.28f), pane => pane.Box((1.49f, 2.42f, -3.45f), (0.08f, 0.85f, 1.05f), Window))
            .Box((1.5f, 1.8f, 1.75f), (0.1f, 2.2f, 1.1f), Palette.Ink)
            .Box((1.53f, 1.8f, 1.75f), (0.08f, 2, 0.9f), Palette.Bulb)
            .Box((0.63f, 2.5f, 2.59f), (1.14f, 0.85f, 0.08f), Window)
            .Box((0.63f, 2.4f, -4.39f), (1.1f, 0.85f, 0.08f), Window)
            .Box((1.3f, 1.28f, 3.3f), (0.6f, 0.22f, 1.6f), stripe)
            .Cylinder((0.9f, 1.4f, 4.38f), 0.22f, 0.16f, Palette.Bulb, (90, 0, 0))
            .Box((1.15f, 1.3f, -4.41f), (0.22f, 0.4f, 0.1f), Material.Glowing(0xFF5060))
            .Box((0.9f, 3.3f, 2.4f), (0.35f, 0.25f, 0.25f), Material.Glowing(0xFFB030))
            .Box((1.75f, 2.4f, 2.6f), (0.24f, 0.5f, 0.1f), Palette.Ink));
}
