/*
 * Builds the helicopter and everything its last flight needs. Helicopter assembles the body,
 * boarding trigger, rotors and lamps under one object, so they travel together, and places a
 * hidden camera apart from it at the onlooker's spot. It then hands the camera and the flight's
 * end pose to a Hellicorp component. The rotors spin by their own tweens, whether or not the
 * helicopter is flying.
 */
namespace LastBell.Content;

public static class Helicopters
{
    private static readonly Material Paint = Material.Glossy(Palette.Orange) with { Glow = 0.15f };
    private static readonly Material Canopy = Material.Glossy(0x70C8F8) with { Glow = 0.4f };

    /// <summary>
    /// The mast's top, at 3.75 + 0.3 = 4.05, is where the main rotor's hub is attached; move both
    /// together.
    /// </summary>
    private static readonly Model Fuselage = new Model()
        .Box((0, 1.85f, 0), (2.6f, 2.4f, 4), Paint, bevel: 0.7f)
        .Ellipsoid((0, 1.95f, 1.75f), (2.3f, 2, 2.7f), Canopy)
        .Ellipsoid((0, 1.25f, 1.8f), (2.4f, 1.25f, 3), Palette.White)
        .Box((0, 3.2f, -0.4f), (1.4f, 0.7f, 2.4f), Palette.White, bevel: 0.28f)
        .Cylinder((0, 3.75f, 0), 0.16f, 0.6f, Palette.Iron, sides: 8)
        .Rod((0, 2.2f, -1.6f), (0, 2.7f, -6.2f), 0.62f, Paint, endRadius: 0.22f)
        .Taper((0, 3.3f, -6.2f), (0.16f, 1.6f, 1.1f), (1, 0.5f), Palette.White, (-18, 0, 0))
        .Box((0, 2.6f, -5.1f), (2.2f, 0.12f, 0.6f), Palette.White)
        .Cylinder((0, 1.1f, 3.22f), 0.22f, 0.2f, Palette.Bulb, (90, 0, 0))
        .Mirror(side => side
            .Box((1.28f, 1.85f, -0.1f), (0.1f, 1.6f, 1.6f), Palette.Ink)
            .Box((1.31f, 1.85f, -0.1f), (0.08f, 1.4f, 1.4f), Palette.Bulb)
            .Limb((1.35f, 0.12f, -1.7f), (1.35f, 0.12f, 1.9f), 0.12f, Palette.Steel)
            .Limb((1.35f, 0.12f, 1.9f), (1.35f, 0.42f, 2.4f), 0.12f, Palette.Steel)
            .Repeat(2, (0, 0, 2), strut => strut.Beam((1.35f, 0.15f, -1), (0.85f, 0.9f, -1), 0.14f, Palette.Iron)));

    /// <summary>
    /// The blades run from 0.2 to 4.4 and their yellow tips on to 5, the radius of the faint disc
    /// that suggests the blur. The tail rotor reuses this model at a smaller scale.
    /// </summary>
    private static readonly Model Rotor = new Model()
        .Cylinder(default, 0.4f, 0.22f, Palette.Iron, sides: 8)
        .Cylinder((0, -0.08f, 0), 5, 0.01f, Color.White with { A = 0.1f })
        .Around(4, blade => blade.Box((0, 0, 2.3f), (0.42f, 0.07f, 4.2f), Palette.Navy).Box((0, 0, 4.7f), (0.42f, 0.07f, 0.6f), Palette.Yellow));

    /// <summary>
    /// The helicopter that ends the run, boarded by touching its cabin. It stands on the spot with its nose 3.3 along +z and its
    /// tail 7 behind; its rotor is 10 across at a height of 4. Its object is named "Helicopter".
    /// </summary>
    /// <param name="at">Where it stands.</param>
    /// <param name="goal">Where it is, and which way it faces, after a straight flight of five seconds.</param>
    /// <param name="onlooker">Where the flight is seen from.</param>
    public static Hellicorp Helicopter(this Spot at, Spot goal, Spot onlooker)
    {
        var helicopter = at.Place("Helicopter");
        helicopter.Show(Fuselage);
        // Reaches from z -2.3 to 3.3, so it takes in the cabin and skids but leaves the tail boom
        // out of the boarding area.
        helicopter.Volume(new(0, 1.6f, 0.5f), new(3.2f, 3.2f, 5.6f));
        helicopter.AddSoundLoop(LevelSounds.Helicopter, range: 70, volume: 0.8f);
        AddRotor(helicopter.AddChild("Main rotor", new(0, 4.05f, 0)), Rotor, degreesPerSecond: 800);
        // Rolling the hub by 90 degrees lays its y axis across the tail, so the same spin about y
        // turns this rotor upright beside the fin. At a scale of 0.2 it is 2 across instead of 10.
        AddRotor(helicopter.AddChild("Tail rotor", new(-0.3f, 3.2f, -6.2f), new(0, 0, 90)), new Model().Add(Rotor, scale: 0.2f), 1300);
        // The red lamp sits on the tip of the fin, which leans back, and the green one at the +x
        // end of the tailplane, whose half-width is 1.1.
        AddBeacon(helicopter, new(0, 4.15f, -6.5f), 0xFF5060);
        AddBeacon(helicopter, new(1.1f, 2.7f, -5.1f), 0x60FF90);
        helicopter.AddChild("Cabin light", new(-3, 3, 1)).Add(new Light { Range = 12 });

        // The camera is no child of the helicopter, so it stays behind while its aim follows the
        // "Cabin" child through the flight.
        var camera = onlooker.Place("Helicopter camera").Hidden();
        camera.Add(new VirtualCamera
        {
            Priority = CameraRig.LevelPriority,
            BlendSeconds = 1,
            FieldOfView = 38,
            LookAt = helicopter.AddChild("Cabin", new(0, 2, 0)).Transform,
            Noise = new() { Amplitude = 0.25f },
        });
        // The end pose is local, so the goal is converted into the parent's frame. The end angles
        // add the change of heading to the present ones, with a pitch of 12 and a roll of -10:
        // from yaw 0 to a goal of 90, y gains 90.
        return helicopter.Add(new Hellicorp
        {
            camfollow = camera,
            euler1 = helicopter.Transform.LocalEuler + new Vector3(12, goal.Yaw - at.Yaw, -10),
            localPos1 = at.Parent.Transform.ToLocal(goal.Position),
        });
    }

    private static void AddRotor(SceneObject hub, Model blades, float degreesPerSecond)
    {
        hub.Show(blades);
        hub.Add(TweenAnimation.Spin(new(0, degreesPerSecond, 0)));
    }

    private static void AddBeacon(SceneObject helicopter, Vector3 at, int color)
    {
        var beacon = helicopter.AddChild("Beacon", at);
        beacon.Show(new Model().Sphere(default, 0.15f, Material.Glowing(color)));
        beacon.Add(new Halo { Color = Color.Hex(color, 0.8f), Radius = 0.9f });
    }
}
