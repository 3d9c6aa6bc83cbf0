using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>The clips and the graph that the human enemies share.</summary>
internal static class EnemyMoves
{
    /// <summary>Runs with whatever is in the right hand raised.</summary>
    public static readonly AnimationClip Charge = Gaits.Steps(0.55f, stride: 46, knee: 40, arms: 22, bounce: 0.07f)
        .Hold(Pose.Rest.Turn(Torso, x: 12).Turn(Head, x: -10).TurnBoth(LegR, x: -12).Scale(Mouth, y: 1.3f))
        .Hold(Pose.Rest.Turn(ArmR, x: -125, z: 22).Turn(ForearmR, x: -25).Turn(HandR, x: 50).Turn(ArmL, z: -25).Turn(ForearmL, x: -70));

    /// <summary>Squarely at the camera, with a clawing hand on either side of the face.</summary>
    public static readonly AnimationClip Scare = JumpScare.Scream
        .Hold(Pose.Rest.Turn(Whole).Turn(Hips).Turn(Torso).Scale(Eyes, 1.08f, 1.15f))
        .Hold(Pose.Rest.TurnBoth(ArmR, x: -105, y: 28).TurnBoth(ForearmR, x: -62))
        .Stride(ForearmR, x: 10, cycles: 2);

    private static readonly Pose WindUp = Pose.Rest
        .Turn(Torso, x: -18, y: 22).Turn(ArmR, x: -175, z: 12).Turn(ForearmR, x: -40).Turn(ArmL, x: -60, z: -20).Turn(LegL, x: -35)
        .Turn(ShinL, x: 40).Move(Whole, y: 0.15f).Scale(Mouth, y: 1.7f);

    private static readonly Pose Blow = Pose.Rest
        .Turn(Torso, x: 32, y: -20).Turn(Head, x: -18).Turn(ArmR, x: -75).Turn(HandR, x: 55).Turn(ArmL, x: 45, z: -20).Turn(LegL, x: -40)
        .Turn(ShinL, x: 35).Turn(LegR, x: 25).Move(Hips, y: -0.1f, z: 0.25f).Scale(Mouth, y: 1.4f);

    /// <summary>The blow lands as the player dies, 0.6 s in.</summary>
    private static readonly AnimationClip Strike =
        AnimationClip.Once(1.1f).Key(0.38f, WindUp).Key(0.58f, Blow).Key(0.8f, Blow).Key(1.1f, Gaits.AtEase);

    /// <summary>The graph of a <see cref="Bot"/>, which rests or strolls on patrol and glares or charges in a chase.</summary>
    public static AnimationGraph ForBot(AnimationClip rest, AnimationClip stroll) => AnimationGraph.Begin()
        .State("Stand", Constants.State, (0, rest), (1, Gaits.Idle(1.6f).Hold(Pose.Rest.Turn(Torso, x: 10).Turn(ForearmR, x: -50))))
        .FromAny(When.Fired(Constants.Idle)).To("Go", When.On(Constants.Anim_BotMove))
        .State("Go", Constants.State, (0, stroll), (1, Charge)).To("Stand", When.Off(Constants.Anim_BotMove))
        .State("Attack", Strike).FromAny(When.Fired(Constants.Attack)).Then("Stand")
        .State("Dead", Gaits.Topple()).FromAny(When.Fired(Constants.Die)).Uninterruptible().To("Stand", When.Fired(Constants.Move))
        .Build();

    /// <summary>Four hooked fingers for a right hand.</summary>
    public static Model Claws(float size, Material skin) => new Model().Add(
        new Model().Around(4, finger => finger.Rod((0.04f, -0.05f, 0.04f), (0.13f, -0.36f, 0.13f), 0.045f, skin, endRadius: 0.008f)),
        scale: size);
}
