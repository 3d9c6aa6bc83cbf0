/*
 * Assembles the furnace boss from a Mech body, wrecking-ball forearms, smoke, sounds and a patrol.
 * AgentGait turns the agent's speed into the flag that switches the graph between standing and
 * walking, while bowling and dying start from triggers fired by name. BossRobotState gets the same
 * agent and animator as AgentGait, so both work on one machine. Sizes in the models are before
 * scaling, but the target's radius and height are set on the root, outside the scaled frame.
 */
using static LastBell.Content.Mech;

namespace LastBell.Content;

/// <summary>The giant of the bomb battle: a squat, round furnace, about 7 high, that bowls red-hot shells.</summary>
internal static class FurnaceRobot
{
    /// <summary>
    /// The belly is 1.3 wide to each side, or 2.34 after scaling, so this radius encloses it with a
    /// little to spare.
    /// </summary>
    public const float Radius = 2.6f;

    private const float Scale = 1.8f;
    /// <summary>
    /// Shared by the body and the Collapse clip, which must agree: the clip lowers the hips by 0.6,
    /// from 0.95 to 0.35, to seat the wreck on the ground.
    /// </summary>
    private const float HipHeight = 0.95f;

    private static readonly Material Rust = Material.Glossy(0xE0502C) with { Glow = 0.2f };
    private static readonly Material Embers = Material.Glowing(0xFFB428);

    /// <summary>
    /// Swings the right arm back to 85; Release brings it forward to -55 and the follow-through to
    /// -120, one underarm sweep. The shell's half second falls between the keys at 0.35 s and 0.55
    /// s, while the arm is coming forward.
    /// </summary>
    private static readonly Pose WindUp = (MechClips.Crouch * 0.4f)
        .Turn(Torso, x: 10, y: 26).Turn(Arm, x: 85, z: 14).Turn("ArmL", x: -55).Turn(Head, y: -22);

    private static readonly Pose Release = (MechClips.Crouch * 0.6f)
        .Turn(Torso, x: 18, y: -22).Turn(Arm, x: -55).Turn("ArmL", x: 40).Turn(Head, x: -14, y: 18);

    /// <summary>The shell leaves half a second after the trigger.</summary>
    private static readonly AnimationClip Bowl = AnimationClip.Once(1.2f)
        .Key(0.35f, WindUp).Key(0.55f, Release).Key(0.75f, Pose.Rest.Turn(Torso, x: -8, y: -26).Turn(Arm, x: -120)).Key(1.2f, Pose.Rest)
        .Event(0.52f, nameof(MechSounds.Footfall));

    /// <summary>
    /// Bowl returns to Stand even when the agent is moving, and the walking flag then leads on to
    /// Walk. Dead lists Idle and Walk as its ways out, both without a fade, so a revived robot is
    /// upright at once.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Stand", MechClips.Stand).To("Walk", When.On(AgentGait.Walking))
        .State("Walk", MechClips.Walk(0.9f, armSwing: 24)).To("Stand", When.Off(AgentGait.Walking))
        .State("Bowl", Bowl).FromAny(When.Fired("is_attack")).Then("Stand")
        .State("Dead", MechClips.Collapse(HipHeight)).FromAny(When.Fired("Die")).Uninterruptible()
        .To("Stand", When.Fired("Idle"), fade: 0).To("Walk", When.Fired("Walk"), fade: 0)
        .Build();

    private static readonly Mech Design = new()
    {
        Hip = new(0.62f, HipHeight, 0),
        Shoulder = new(1.42f, 1.4f, 0),
        Neck = new(0, 1.85f, 0.3f),
        ArmLength = 0.7f,
        Girth = 0.24f,
        Armour = Rust,
        TorsoModel = new Model()
            .Ellipsoid((0, 1.05f, 0), (2.6f, 2.1f, 2.3f), Rust)
            .Cylinder((0, 0.4f, 0), 1.06f, 0.26f, Hazard)
            .Cylinder((0, 1.05f, 1.02f), 0.62f, 0.3f, Iron, (90, 0, 0))
            .Cylinder((0, 1.05f, 1.16f), 0.5f, 0.06f, Embers, (90, 0, 0))
            .Repeat(3, (0.27f, 0, 0), bar => bar.Box((-0.27f, 1.05f, 1.21f), (0.1f, 0.95f, 0.07f), Iron))
            .Mirror(side => side
                .Cylinder((0.7f, 2.1f, -0.55f), 0.22f, 1.3f, Iron, (0, 0, -10), sides: 8)
                .Cylinder((0.81f, 2.72f, -0.55f), 0.3f, 0.2f, Brass, (0, 0, -10), sides: 8)),
        HeadModel = new Model()
            .Dome((0, 0.1f, 0), (1.15f, 0.75f, 1.1f), Steel)
            .Box((0, 0.08f, 0.2f), (1.05f, 0.26f, 0.85f), Iron)
            .Repeat(4, (0.22f, 0, 0), tooth => tooth.Taper((-0.33f, 0.26f, 0.57f), (0.15f, 0.14f, 0.08f), (0.1f, 1), Palette.White))
            .Mirror(side => side
                .Box((0.21f, 0.47f, 0.44f), (0.28f, 0.16f, 0.14f), Palette.Hot, (0, 18, 16))
                .Box((0.21f, 0.6f, 0.42f), (0.4f, 0.09f, 0.2f), Iron, (0, 18, 20))),
    };

    /// <summary>
    /// The studs are centred 0.52 from the middle of a ball of radius 0.47 and are 0.2 long, so
    /// their bases are sunk 0.05 into it and leave no gap.
    /// </summary>
    private static readonly Model WreckingBall = new Model()
        .Cone((0, -0.2f, 0), 0.36f, 0.55f, Rust, topRadius: 0.24f, sides: 8)
        .Sphere((0, -0.75f, 0), 0.47f, Iron)
        .Around(5, stud => stud.Cone((0, -0.75f, 0.52f), 0.13f, 0.2f, Brass, (90, 0, 0), sides: 5));

    public static BossRobotState Build(Spot at, Transform[] patrol)
    {
        var robot = at.Place("Battle robot");
        var joints = Design.Build(robot, Scale);
        FitForearms(joints, WreckingBall);
        // Lies in front of the grate at the same height of 1.05, so the halo seems to come from
        // the embers.
        joints.Torso.AddChild("Glow", new(0, 1.05f, 1.4f)).Add(new Halo { Color = Color.Hex(0xFF8020, 0.6f), Radius = 1.8f });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            joints.Torso.AddStream((0.83f * side, 2.8f, -0.55f), Particles.Smoke with { Count = 7, Size = 0.3f, Lifetime = 1.4f });

        MechSounds.AddTo(robot, Scale, volume: 0.6f);
        robot.MakeTarget(Radius, height: 6.5f);
        // The agent and the player are created inside this initialiser and then read back from
        // gait below, which keeps a second pair from being added.
        var gait = robot.Add(new AgentGait
        {
            Agent = robot.Add(new NavAgent { Speed = 4, TurnSpeed = 160 }),
            Animator = robot.Add(new AnimationPlayer { Graph = Graph }),
        });
        return robot.Add(new BossRobotState { navMeshAgent = gait.Agent, animator = gait.Animator, posMove = patrol });
    }
}
