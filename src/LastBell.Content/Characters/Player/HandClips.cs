using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>What the player's figure does with what it holds. These play over <see cref="PupilClips"/>, so the legs can run on.</summary>
internal static class HandClips
{
    private const float ReleaseSeconds = 0.22f;

    /// <summary>The turn of the right hand against the torso while it steadies a bazooka.</summary>
    public static Quaternion BazookaHand { get; } = Rotations.FromEuler(-110, 38, 0);

    public static AnimationClip Bazooka { get; } = AnimationClip.Still(
        Pose.Rest.Turn(Torso, x: -3).Turn(Head, z: 6).Turn(ArmR, x: -50, y: 38).Turn(ForearmR, x: -60));

    public static AnimationClip Carry { get; } = AnimationClip.Still(
        Pose.Rest.Turn(Torso, x: -9).Turn(Head, x: -4).TurnBoth(ArmR, x: -52, y: 20).TurnBoth(ForearmR, x: -30));

    public static AnimationClip Dig { get; } = AnimationClip.Loop(0.55f)
        .Key(0, Swung(bow: 4, twist: 12, arm: -70, wrist: 20))
        .Key(0.16f, Swung(bow: -12, twist: 26, arm: -140, wrist: 10))
        .Key(0.29f, Swung(bow: 28, twist: -22, arm: -80, wrist: 85))
        .Key(0.42f, Swung(bow: 20, twist: -8, arm: -35, wrist: 60))
        .Event(0, nameof(AnimationEvent.StartAttack))
        .Event(0.28f, nameof(AnimationEvent.OnEff))
        .Event(0.34f, nameof(AnimationEvent.EndAttack));

    /// <summary>Two blows and a leaping third. The weapon's own timer breaks the prop, so there is no end event.</summary>
    public static AnimationClip Chop { get; } = BuildChop();

    public static AnimationClip BombThrow { get; } = Throw(
        Swung(bow: -16, twist: 38, arm: -195, wrist: 0),
        Swung(bow: 8, twist: -10, arm: -150, wrist: 0),
        Swung(bow: 26, twist: -32, arm: -55, wrist: 0),
        nameof(AnimationEvent.StartBoom),
        nameof(AnimationEvent.EndBoom));

    public static AnimationClip BallThrow { get; } = Throw(
        Pose.Rest.Scale(Whole, 1.1f, 0.86f, 1.1f).TurnBoth(ArmR, x: -75, y: -15).TurnBoth(ForearmR, x: -60),
        Pose.Rest.Scale(Whole, 0.92f, 1.12f, 0.92f).Turn(Torso, x: -8).TurnBoth(ArmR, x: -155, z: 15),
        Pose.Rest.Turn(Torso, x: 6).TurnBoth(ArmR, x: -120, z: 15).TurnBoth(HandR, x: 50),
        nameof(AnimationEvent.StartBasketBall),
        nameof(AnimationEvent.EndBasketBall));

    private static Pose Swung(float bow, float twist, float arm, float wrist) => Pose.Rest
        .Turn(Torso, x: bow, y: twist).Turn(Head, x: -bow / 2, y: -twist * 0.7f)
        .Turn(ArmR, x: arm, z: 20).Turn(ForearmR, x: -18).Turn(HandR, x: wrist)
        .Turn(ArmL, x: -twist * 1.5f, z: -28).Turn(ForearmL, x: -45);

    // The hand is emptied in the frame of the release, or the thing would be seen twice.
    private static AnimationClip Throw(Pose windUp, Pose release, Pose followThrough, string letGo, string emptyHand) =>
        AnimationClip.Once(0.48f)
            .Key(0.12f, windUp).Key(ReleaseSeconds, release.Move(Whole, y: 0.3f))
            .Key(0.36f, followThrough.Move(Whole, y: 0.1f)).Key(0.48f, Gaits.AtEase)
            .Event(ReleaseSeconds, letGo).Event(ReleaseSeconds, emptyHand);

    private static AnimationClip BuildChop()
    {
        var raised = Swung(bow: -20, twist: 30, arm: -165, wrist: 15);
        var struck = Swung(bow: 34, twist: -22, arm: -85, wrist: 60).Scale(Whole, 1.06f, 0.92f, 1.06f).Move(Whole, z: 0.15f);
        var leaping = raised.Move(Whole, y: 0.7f).Scale(Whole, 0.92f, 1.12f, 0.92f).TurnBoth(ShinR, x: 70);

        // The frozen player's flags may still say that it runs, so the stance covers every joint of the legs.
        var stance = Pose.Rest.Move(Hips, y: -0.04f).Turn(LegL, x: -30, z: -8).Turn(LegR, x: 10, z: 8).TurnBoth(ShinR, x: 20)
            .Turn(FootL, x: 10).Turn(FootR, x: -30).Turn(PlayerFigure.Pack).Turn(PlayerFigure.Tail);
        var clip = AnimationClip.Once(3).Hold(stance).Key(0, Gaits.AtEase).Event(0, nameof(AnimationEvent.StartAttack));
        foreach (var (at, windUp) in (ReadOnlySpan<(float, Pose)>)[(0.7f, raised), (1.6f, raised), (2.85f, leaping)])
            clip = clip.Key(at - 0.14f, windUp).Key(at, struck).Key(at + 0.14f, struck).Event(at, nameof(AnimationEvent.OnEff));

        return clip.Key(2.35f, raised.Scale(Whole, 1.12f, 0.82f, 1.12f));
    }
}
