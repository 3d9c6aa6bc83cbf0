using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>Clips that suit any <see cref="Humanoid"/>. Add character with <see cref="AnimationClip.Hold"/> and more waves.</summary>
public static class Gaits
{
    /// <summary>Arms a little out and bent.</summary>
    public static readonly Pose AtEase = Pose.Rest.TurnBoth(ArmR, z: 9).TurnBoth(ForearmR, x: -14);

    /// <summary>Flat on the back, behind where it stood.</summary>
    public static readonly Pose Sprawled = Pose.Rest
        .Turn(Whole, x: -88).Move(Whole, y: 0.28f).Turn(Head, y: 25).Scale(Eyes, y: 0.12f)
        .TurnBoth(ArmR, z: 75).TurnBoth(ForearmR, z: 30).TurnBoth(LegR, z: 20).TurnBoth(FootR, y: 25);

    /// <summary>Breathes, looks about and blinks.</summary>
    public static AnimationClip Idle(float seconds = 4.8f) => AnimationClip.Loop(1)
        .Hold(AtEase)
        .Wave(Pose.Rest.Scale(Torso, 1.015f, 1.025f, 1.03f).TurnBoth(ArmR, z: 2.5f).Turn(Head, x: -2), cycles: 2)
        .Swing(Head, y: 12).Swing(Torso, y: 3, z: 1.5f, phase: 0.1f)
        .Key(0.6f, Pose.Rest).Key(0.618f, Pose.Rest.Scale(Eyes, y: 0.1f)).Key(0.645f, Pose.Rest)
        .Lasting(seconds);

    /// <summary>Two steps.</summary>
    public static AnimationClip Walk(float seconds) => Steps(seconds, stride: 28, knee: 20, arms: 24, bounce: 0.025f).Hold(AtEase);

    /// <summary>Two steps, leaning forwards with pumping arms.</summary>
    public static AnimationClip Run(float seconds) => Steps(seconds, stride: 52, knee: 46, arms: 55, bounce: 0.055f)
        .Hold(Pose.Rest.Turn(Hips, x: 6).Turn(Torso, x: 8).Turn(Head, x: -10).TurnBoth(LegR, x: -24, z: 3))
        .Hold(Pose.Rest.TurnBoth(ArmR, z: 14).TurnBoth(ForearmR, x: -75).Move(Hips, y: 0.02f));

    /// <summary>Two steps of a run with both arms reaching out.</summary>
    public static AnimationClip Chase(float seconds) => Steps(seconds, stride: 46, knee: 40, arms: 12, bounce: 0.06f)
        .Hold(Pose.Rest.Turn(Torso, x: 18).Turn(Head, x: -16).TurnBoth(LegR, x: -12).TurnBoth(ArmR, x: -100, z: 8)
            .TurnBoth(ForearmR, x: -15));

    /// <summary>Is knocked off its feet, bounces once and lies <see cref="Sprawled"/>.</summary>
    public static AnimationClip Topple(float seconds = 0.9f) => AnimationClip.Once(1)
        .Key(0.25f, Pose.Rest.Move(Whole, y: 0.55f).Turn(Whole, x: -35).TurnBoth(ArmR, z: 140).TurnBoth(LegR, x: -35, z: 15)
            .Scale(Mouth, y: 2))
        .Key(0.55f, Sprawled.TurnBoth(LegR, x: -30))
        .Key(0.72f, Sprawled.Move(Whole, y: 0.16f).TurnBoth(LegR, x: -55).TurnBoth(ArmR, x: -30))
        .Key(1, Sprawled)
        .Lasting(seconds);

    /// <summary>The left leg is furthest forwards a quarter of the way in; each knee bends as its leg swings through. In degrees.</summary>
    public static AnimationClip Steps(float seconds, float stride, float knee, float arms, float bounce) => AnimationClip.Loop(seconds)
        .Stride(LegL, x: -stride)
        .Hold(Pose.Rest.TurnBoth(ShinR, x: knee)).Stride(ShinL, x: knee, phase: 0.33f)
        .Stride(FootL, x: stride / 4, phase: 0.5f)
        .Stride(ArmL, x: arms)
        .Swing(Hips, y: stride / 8, z: 2).Swing(Torso, y: -stride / 3.5f).Swing(Head, y: stride / 7)
        .Bob(Hips, y: bounce, cycles: 2, phase: -0.2f);
}
