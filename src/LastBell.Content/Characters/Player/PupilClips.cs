/*
 * Builds the player figure's movement clips out of poses, each a set of joint changes laid on
 * Pose.Rest. Looping moves hold a base pose and add swings to it, while most one-shot moves key
 * whole poses at set times. Static initialisers run from top to bottom, so the shared poses must
 * stay above the clips that use them, or those clips would be built from a pose not yet set. Press
 * and Climb also name an AnimationEvent member at their final moment, so the end is reported only
 * once the figure has finished moving.
 */
using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>How the player's figure gets about, in whichever skin.</summary>
internal static class PupilClips
{
    /// <summary>
    /// Landings use this at full strength, the button slap at 0.6 and the end of a climb at 0.7, so
    /// a change here shows in all of them.
    /// </summary>
    private static readonly Pose Squashed = Pose.Rest
        .Scale(Whole, 1.16f, 0.8f, 1.16f).Move(Hips, y: -0.1f).Turn(Torso, x: 16).Move(PlayerFigure.Pack, y: -0.05f)
        .TurnBoth(LegR, x: -38, z: 6).TurnBoth(ShinR, x: 72).TurnBoth(FootR, x: -34).TurnBoth(ArmR, x: -15, z: 45);

    /// <summary>
    /// Raises the right arm and bends the left leg, as Leaping does, so the blend between them in
    /// Jump deepens one gesture instead of swapping sides.
    /// </summary>
    private static readonly Pose Stretched = Pose.Rest
        .Scale(Whole, 0.86f, 1.2f, 0.86f).Turn(Head, x: -14).Move(PlayerFigure.Pack, y: -0.06f).Turn(PlayerFigure.Tail, x: -30)
        .Turn(ArmR, x: -20, z: 145).Turn(ArmL, x: 25, z: -25).Turn(LegL, x: -35).Turn(ShinL, x: 50).TurnBoth(FootR, x: 40)
        .Scale(Mouth, y: 1.5f);

    private static readonly Pose Leaping = Pose.Rest
        .Turn(Torso, x: 6, y: -10).Turn(ArmR, x: -25, z: 125).Turn(ArmL, x: 35, z: -55).TurnBoth(ForearmR, x: -35)
        .Turn(LegL, x: -75).Turn(ShinL, x: 90).Turn(LegR, x: 22, z: 5).Turn(ShinR, x: 55).TurnBoth(FootR, x: 25).Scale(Mouth, y: 1.5f);

    private static readonly Pose Falling = Pose.Rest
        .Scale(Whole, 0.96f, 1.05f, 0.96f).Turn(Head, x: 12).TurnBoth(ArmR, z: 112).TurnBoth(ForearmR, z: 20)
        .TurnBoth(LegR, x: -22, z: 10).TurnBoth(ShinR, x: 35).Scale(Mouth, 0.7f, 1.8f)
        .Move(PlayerFigure.Pack, y: 0.04f).Turn(PlayerFigure.Pack, x: 22).Turn(PlayerFigure.Tail, x: 30);

    public static AnimationClip Idle { get; } = Gaits.Idle()
        .Hold(Pose.Rest.TurnBoth(LegR, z: 3).TurnBoth(FootR, y: 10, z: -3))
        .Swing(PlayerFigure.Tail, y: 16, cycles: 2);

    public static AnimationClip Run { get; } = Gaits.Run(0.46f)
        .Hold(Pose.Rest.Turn(PlayerFigure.Pack, x: 9).Turn(PlayerFigure.Tail, x: 8))
        .Wave(Pose.Rest.Move(PlayerFigure.Pack, y: 0.025f).Turn(PlayerFigure.Pack, x: 7), cycles: 2, phase: -0.4f)
        .Swing(PlayerFigure.Pack, z: 6).Swing(PlayerFigure.Tail, y: 24, phase: 0.3f).Swing(Head, x: 2.5f, cycles: 2);

    /// <summary>
    /// The repeated keys are holds: the stretch stays for 0.08 s so that it can be read, blends
    /// into the leap until 0.3 s, then the leap stays to the end.
    /// </summary>
    public static AnimationClip Jump { get; } = AnimationClip.Once(0.4f).Key(0, Stretched).Key(0.08f, Stretched).Key(0.3f, Leaping)
        .Key(0.4f, Leaping);

    public static AnimationClip Fall { get; } = AnimationClip.Loop(0.45f).Hold(Falling).Flap(ArmR, z: 14, cycles: 2).Stride(LegL, x: 20);

    /// <summary>
    /// After the held squash the body overshoots to 1.05 of its height at 0.18 s before it settles,
    /// which gives the landing its spring.
    /// </summary>
    public static AnimationClip Land { get; } = AnimationClip.Once(0.26f)
        .Key(0, Squashed).Key(0.06f, Squashed).Key(0.18f, Gaits.AtEase.Scale(Whole, 0.97f, 1.05f, 0.97f)).Key(0.26f, Gaits.AtEase);

    /// <summary>Short enough that the feet are not seen to slide.</summary>
    public static AnimationClip LandRunning { get; } = AnimationClip.Once(0.07f).Hold(Squashed);

    /// <summary>
    /// Arm and leg strides have opposite signs, so a hand reaches while the leg on its side does
    /// the contrary.
    /// </summary>
    public static AnimationClip Ladder { get; } = AnimationClip.Loop(0.5f)
        .Hold(Pose.Rest.Turn(Head, x: -16).TurnBoth(ArmR, x: -120, z: 22).TurnBoth(ForearmR, x: -25).TurnBoth(LegR, x: -45, z: 8))
        .Hold(Pose.Rest.TurnBoth(ShinR, x: 60))
        .Stride(ArmL, x: 35).Stride(LegL, x: -35).Stride(ShinL, x: 40).Swing(Hips, z: 5).Swing(Head, z: -6).Swing(PlayerFigure.Tail, y: 25);

    public static AnimationClip Fly { get; } = AnimationClip.Loop(1.2f)
        .Hold(Pose.Rest.Turn(Hips, x: 16).Turn(Head, x: -20).TurnBoth(ArmR, x: 12, z: 62).TurnBoth(LegR, x: 6, z: 5).TurnBoth(ShinR, x: 32))
        .Hold(Pose.Rest.TurnBoth(FootR, x: 35).Scale(Mouth, 1.2f, 1.5f))
        .Flap(ArmR, z: 8).Stride(LegL, x: 14, cycles: 2).Swing(Hips, z: 5).Bob(Whole, y: 0.04f, phase: 0.2f);

    public static AnimationClip Death { get; } = Gaits.Topple();

    /// <summary>Rubs its hands, winds up and slaps the button, just before a slow button gives.</summary>
    public static AnimationClip Press { get; } = BuildPress();

    /// <summary>The player's own object waits below while the figure hauls itself up.</summary>
    public static AnimationClip Climb { get; } = AnimationClip.Once(0.7f)
        .Key(0, Pose.Rest.TurnBoth(ArmR, x: -140, z: 15).Turn(Head, x: -20).Turn(LegL, x: -25).TurnBoth(ShinR, x: 25))
        .Key(0.24f, Raised(0.5f, 0.08f).Turn(Torso, x: 28).TurnBoth(ArmR, x: -35, z: 35).TurnBoth(ForearmR, x: -70)
            .Turn(LegL, x: -45).Turn(ShinL, x: 75).Turn(LegR, x: 12))
        .Key(0.44f, Raised(0.82f, 0.4f).Turn(Torso, x: 48).Turn(Head, x: -30).TurnBoth(ArmR, x: -50, z: 25)
            .Turn(LegR, x: -100, z: 25).Turn(ShinR, x: 105).Turn(LegL, x: 20).Turn(ShinL, x: 40))
        .Key(0.58f, Raised(1, 0.9f) + (Squashed * 0.7f))
        .Key(0.7f, Raised(1, 1) + Gaits.AtEase)
        .Event(0.7f, nameof(AnimationEvent.OnClimUpCompleted));

    /// <summary>
    /// Lifts and advances the figure by shares of the climb. Raised(1, 1) equals the offset of the
    /// "Ledge top" point in PlayerRig, so the figure ends where that point lies. Climb lets height
    /// run ahead of advance, for example 0.82 up but only 0.4 ahead at 0.44 s, to bring the body
    /// over the edge instead of through it.
    /// </summary>
    private static Pose Raised(float shareUp, float shareAhead) =>
        Pose.Rest.Move(Whole, y: Tuning.HighestGrip * shareUp, z: Tuning.LedgeAdvance * shareAhead);

    private static AnimationClip BuildPress()
    {
        var eager = Pose.Rest.Turn(Torso, x: 10).Turn(Head, x: 12).TurnBoth(ArmR, x: -50, y: -30).TurnBoth(ForearmR, x: -45);
        // Holds only what alternates: one arm goes forward as the other goes back. Adding it and
        // its mirror image in turn to the steady eager pose makes the hands rub.
        var rub = Pose.Rest.Turn(ArmR, x: 16).Turn(ArmL, x: -16).Turn(Head, z: 7);
        var woundUp = Pose.Rest.Move(Whole, y: 0.18f).Scale(Whole, 0.94f, 1.08f, 0.94f).Turn(Torso, x: -14, y: 22)
            .Turn(ArmR, x: -165, z: -30).Turn(ArmL, x: -30, z: -35).Turn(LegL, x: -50).Turn(ShinL, x: 65);
        // Turns the torso from 22 in the wind-up to -24 and steps 0.18 ahead, so the weight of the
        // body follows the right arm.
        var slap = (Squashed * 0.6f).Move(Whole, z: 0.18f).Turn(Torso, x: 24, y: -24).Turn(ArmR, x: -85, z: -27).Turn(ArmL, x: 55);
        // The rubbing changes sides every 0.15 s until 0.6 s. The slap lands at 1.06 s and is held
        // until 1.27 s, so the hand rests on the button before the figure straightens up.
        return AnimationClip.Once(1.45f)
            .Key(0, Gaits.AtEase).Key(0.15f, eager + rub).Key(0.3f, eager + rub.Mirrored()).Key(0.45f, eager + rub)
            .Key(0.6f, eager + rub.Mirrored())
            .Key(0.92f, woundUp).Key(1.06f, slap).Key(1.27f, slap).Key(1.45f, Gaits.AtEase)
            .Event(1.45f, nameof(AnimationEvent.EndClickButton));
    }
}
