/*
 * Builds the player's robot in code: a body design, an animation graph and the wiring that joins
 * them to the player. Fit hangs a hidden child on the player, builds the design on it, and hands
 * the resulting joints to the pilot and to the PlayerRobot component. From then on RobotPilot sets
 * two flags on the animation player, and the graph changes state by them. The design, graph and
 * materials are static, so each call to Fit uses the same ones.
 */
using static LastBell.Content.Mech;

namespace LastBell.Content;

/// <summary>The robot that the player becomes for the boss fight: blue, boxy and about 2.8 high.</summary>
public static class RobotSuit
{
    private const float Scale = 0.82f;
    /// <summary>
    /// Used by both the design's hip joint and the collapse clip, so a change here keeps the fall
    /// matched to the body.
    /// </summary>
    private const float HipHeight = 1.4f;

    private static readonly Material Blue = Material.Glossy(0x2E8CF0);
    private static readonly Material White = Material.Glossy(0xF0F4FA);
    private static readonly Material Lamp = Material.Glowing(0x70F4FF);

    /// <summary>
    /// Down can be entered from any state, but is left only for Stand. A robot revived with the
    /// walking flag set therefore passes through Stand before Walk.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Stand", MechClips.Stand).To("Walk", When.On(RobotPilot.Walking))
        .State("Walk", MechClips.Walk(0.55f, armSwing: 6)).To("Stand", When.Off(RobotPilot.Walking))
        .State("Down", MechClips.Collapse(HipHeight).Lasting(0.9f)).FromAny(When.On(RobotPilot.Down)).To("Stand", When.Off(RobotPilot.Down))
        .Build();

    private static readonly Mech Design = new()
    {
        Hip = new(0.42f, HipHeight, 0),
        Shoulder = new(0.98f, 1.1f, 0),
        Neck = new(0, 1.38f, 0.05f),
        ArmLength = 0.6f,
        Armour = Blue,
        TorsoModel = new Model()
            .Taper((0, 0.78f, 0), (1.05f, 1.2f, 0.85f), (1.4f, 1.2f), White, bevel: 0.14f)
            .Box((0, 0.95f, 0.46f), (0.95f, 0.55f, 0.16f), Blue)
            .Cylinder((0, 0.95f, 0.55f), 0.17f, 0.06f, Lamp, (90, 0, 0))
            .Box((0, 0.9f, -0.58f), (0.9f, 0.8f, 0.3f), Blue)
            .Mirror(side => side
                .Cylinder((0.27f, 0.8f, -0.8f), 0.17f, 0.8f, Steel, sides: 8)
                .Cone((0.27f, 0.32f, -0.8f), 0.08f, 0.18f, Lamp, topRadius: 0.15f, sides: 8)
                .Box((1, 1.42f, 0), (0.66f, 0.14f, 0.7f), 0xFF9C28, (0, 0, -12))),
        HeadModel = new Model()
            .Box((0, 0.3f, 0), (0.78f, 0.58f, 0.68f), Blue, bevel: 0.16f)
            .Box((0, 0.31f, 0.31f), (0.6f, 0.34f, 0.1f), Iron)
            .Mirror(side => side
                .Box((0.14f, 0.34f, 0.36f), (0.11f, 0.17f, 0.04f), Lamp)
                .Cylinder((0.42f, 0.3f, 0), 0.15f, 0.1f, White, (0, 0, 90), sides: 8))
            .Rod((0.42f, 0.35f, 0), (0.46f, 0.8f, -0.1f), 0.02f, Steel)
            .Sphere((0.46f, 0.82f, -0.1f), 0.06f, 0xFF9C28),
    };

    /// <summary>Adds robot mode and its hidden model to the player.</summary>
    public static PlayerRobot Fit(Player player)
    {
        var robot = player.SceneObject.AddChild("Robot").Hidden();
        var joints = Design.Build(robot, Scale);
        // Needs the same scale as the body: a step is heard within 30 * 0.82 = 24.6.
        MechSounds.AddTo(robot, Scale, volume: 0.2f);
        // The waist comes from Build, so the pilot can only be added after it.
        robot.Add(new RobotPilot { Player = player, Waist = joints.Waist.Transform, Animator = robot.Add(new AnimationPlayer { Graph = Graph }) });
        robot.Add(new BlobShadow { Radius = 1, Mask = Masks.Footing });
        return player.PlayerRobot = player.SceneObject.Add(new PlayerRobot
        {
            layerMask = Masks.Targets,
            robot = robot.Transform,
            boddy = joints.Waist.Transform,
            pointLookAt = player.SceneObject.AddChild("Robot view", new(0, 1.7f, 0)).Transform,
            hitPointBazooka = joints.LeftElbow.AddBazooka(White),
            hitPointSixGun = joints.RightElbow.AddSixGun(White),
        });
    }
}
