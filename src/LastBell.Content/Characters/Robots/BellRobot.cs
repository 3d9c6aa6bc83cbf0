/*
 * Assembles the robot that attacks the bus: a Mech body with fists, one long scripted attack and
 * the RobotBus component that receives its blows. The graph waits in a lurking pose until
 * is_attack is fired, plays the attack through and fades back. The clip calls RobotBus and
 * MechSounds members by name at set times, so its keys, its events and the movement of robot and
 * bus have to be retimed together. Poses, clip and graph build on one another and must stay in
 * this order, because static fields are set from top to bottom.
 */
using static LastBell.Content.Mech;

namespace LastBell.Content;

/// <summary>The giant that stops the escape bus: 18 high, all shoulders and fists, with a bell for a head.</summary>
internal static class BellRobot
{
    /// <summary>
    /// Applies to the Mech frame, not to the robot's root. The hips at 1.8, the neck 1.62 above
    /// them and a bell with its ring of about 1.15 make 4.57, which times 4 gives the height of 18.
    /// </summary>
    private const float Scale = 4;

    private static readonly Material Plating = Material.Glossy(0x38A898) with { Glow = 0.2f };

    private static readonly Pose Lurk = (MechClips.Crouch * 1.5f).Turn(Torso, x: 38).Turn(Head, x: -20).TurnBoth(Arm, x: -42);
    private static readonly Pose Roar = Pose.Rest.Turn(Torso, x: -10).Turn(Head, x: -10).TurnBoth(Arm, z: 85).TurnBoth(Forearm, z: 75);
    private static readonly Pose Prowl = Pose.Rest.Turn(Torso, x: 12).TurnBoth(Arm, z: 14).TurnBoth(Forearm, x: -45);

    /// <summary>
    /// Arm, Thigh and Shin name the right-hand joints, so the left ones are written out. This is a
    /// step with the right leg; its mirror image in Attack gives the left one.
    /// </summary>
    private static readonly Pose Step = Prowl.Turn(Thigh, x: -48).Turn(Shin, x: 52).Turn("ThighL", x: 12)
        .Turn(Arm, x: 22).Turn("ArmL", x: -28).Turn(Hips, z: 4);

    private static readonly Pose Raise = (MechClips.Crouch * 0.6f)
        .Turn(Torso, x: 6, y: 22).Turn(Head, x: 16, y: -18).Turn(Arm, x: -150, z: 16).Turn(Forearm, x: -45).Turn("ArmL", x: -30);

    /// <summary>
    /// The right fist's blow. Attack plays the mirror image first, which is why the LeftHand event
    /// belongs to the first strike and RightHand to the second.
    /// </summary>
    private static readonly Pose Strike = (MechClips.Crouch * 1.5f)
        .Turn(Torso, x: 40, y: -20).Turn(Head, x: -26, y: 16).Turn(Arm, x: -92, z: -10).Turn("ArmL", x: 14);

    /// <summary>The robot is moved from 2 s to 4 s, and the bus comes to rest at 5 s.</summary>
    private static readonly AnimationClip Attack = AnimationClip.Once(7)
        .Key(0, Lurk).Key(0.7f, Roar).Key(1.1f, Roar * 0.9f).Key(1.5f, Roar).Key(2, Prowl)
        .Key(2.35f, Step).Key(2.7f, Prowl).Key(3.05f, Step.Mirrored()).Key(3.4f, Prowl)
        .Key(4.1f, Raise.Mirrored()).Key(4.35f, Strike.Mirrored()).Key(4.9f, Strike.Mirrored())
        .Key(5.7f, Raise).Key(5.95f, Strike)
        .Event(0.5f, nameof(MechSounds.Roar)).Event(2.7f, nameof(MechSounds.Footfall)).Event(3.4f, nameof(MechSounds.Footfall))
        .Event(4.35f, nameof(RobotBus.LeftHand)).Event(4.35f, nameof(MechSounds.Smash))
        .Event(6, nameof(RobotBus.RightHand)).Event(5.95f, nameof(MechSounds.Smash));

    /// <summary>
    /// Attack begins with the same Lurk pose that this state holds, so the trigger causes no jump.
    /// The way back takes a fade of 1, as the clip ends in the Strike pose.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Lurk", MechClips.Stand.Hold(Lurk)).To("Attack", When.Fired("is_attack"))
        .State("Attack", Attack).Then("Lurk", fade: 1)
        .Build();

    /// <summary>
    /// All measures are before scaling. The clock on the chest is layered towards +z so that no
    /// face hides another: the brass ends at 0.53, the glowing dial at 0.55, and the hands are
    /// centred on 0.56.
    /// </summary>
    private static readonly Mech Design = new()
    {
        Hip = new(0.36f, 1.8f, 0),
        Shoulder = new(1.25f, 1.35f, 0),
        Neck = new(0, 1.62f, 0.15f),
        ArmLength = 0.95f,
        Girth = 0.19f,
        Armour = Plating,
        TorsoModel = new Model()
            .Cylinder((0, 0.35f, 0), 0.3f, 0.4f, Steel, sides: 8)
            .Taper((0, 1.05f, 0), (0.75f, 1.15f, 0.6f), (2.8f, 1.7f), Plating, bevel: 0.08f)
            .Cylinder((0, 1.15f, 0.45f), 0.36f, 0.16f, Brass, (90, 0, 0))
            .Cylinder((0, 1.15f, 0.53f), 0.3f, 0.04f, Material.Glowing(0xFFF0C0), (90, 0, 0))
            .Beam((0, 1.15f, 0.56f), (0, 1.4f, 0.56f), 0.04f, Iron)
            .Beam((0, 1.15f, 0.56f), (0.15f, 1.06f, 0.56f), 0.05f, Iron)
            .Mirror(side => side
                .Box((1.22f, 1.68f, 0), (0.85f, 0.3f, 0.9f), Hazard, (0, 0, 12))
                .Repeat(2, (0.36f, 0.08f, 0), spike => spike.Cone((1.04f, 2, 0), 0.14f, 0.5f, Steel, (0, 0, -14), sides: 6))),
        HeadModel = new Model()
            .Lathe(default, [(0, 0.08f), (0.6f, 0.08f), (0.46f, 0.26f), (0.4f, 0.65f), (0.27f, 0.88f), (0, 0.94f)], Brass with { Glow = 0.25f })
            .Torus((0, 1, 0), 0.11f, 0.04f, Iron, (90, 0, 0))
            .Box((0, 0.22f, 0.42f), (0.52f, 0.17f, 0.22f), Iron)
            .Repeat(4, (0.12f, 0, 0), tooth => tooth.Box((-0.18f, 0.22f, 0.53f), (0.07f, 0.12f, 0.03f), Palette.Bulb))
            .Mirror(side => side
                .Box((0.18f, 0.52f, 0.37f), (0.24f, 0.13f, 0.1f), Palette.Hot, (0, 24, 20))
                .Box((0.18f, 0.62f, 0.37f), (0.33f, 0.07f, 0.14f), Iron, (0, 24, 24))),
    };

    /// <summary>
    /// Modelled downwards from the elbow. With the arms hanging straight the fingers end 2.42 below
    /// the shoulder, which is 0.73 above the ground, or about 2.9 once scaled.
    /// </summary>
    private static readonly Model Fist = new Model()
        .Taper((0, -0.38f, 0), (0.62f, 0.85f, 0.62f), (0.6f, 0.6f), Plating)
        .Box((0, -0.8f, 0), (0.68f, 0.12f, 0.68f), Hazard)
        .Box((0, -1.1f, 0), (0.72f, 0.5f, 0.66f), Steel, bevel: 0.1f)
        .Repeat(4, (0.18f, 0, 0), finger => finger.Box((-0.27f, -1.36f, 0), (0.16f, 0.22f, 0.56f), Brass));

    public static RobotBus Build(Spot at, Transform stepsTo)
    {
        var robot = at.Place("Bus robot");
        var joints = Design.Build(robot, Scale);
        FitForearms(joints, Fist);
        // A child of the torso, so it leans with every pose and its offset is scaled too: 1.6
        // ahead becomes 6.4.
        var glare = joints.Torso.AddChild("Glare", new(0, 1.6f, 1.6f));
        glare.Add(new Light { Color = Color.Hex(0xFFB080), Range = 22, Intensity = 1.2f });
        MechSounds.AddTo(robot, Scale, volume: 1);
        return robot.Add(new RobotBus { target = stepsTo, _animator = robot.Add(new AnimationPlayer { Graph = Graph }) });
    }
}
