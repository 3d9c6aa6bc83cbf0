/*
 * Supplies the poses and clips that the robots' graphs share, written against the joint names that
 * Mech gives its parts. What depends on a machine's build, such as hip height or walking pace,
 * comes in as a parameter. Footfall events are placed by name, so a robot playing these clips
 * needs MechSounds.
 */
using static LastBell.Content.Mech;

namespace LastBell.Content;

/// <summary>The motions that all walking machines share.</summary>
internal static class MechClips
{
    /// <summary>
    /// The drop matches the bent knees: with hips at 1.8, these angles shorten the leg by about
    /// 0.29, so the feet stay near the ground.
    /// </summary>
    public static readonly Pose Crouch = Pose.Rest.Move(Hips, y: -0.3f).TurnBoth(Thigh, x: -36).TurnBoth(Shin, x: 66);

    /// <summary>Sat on the ground with its legs out and its head hanging.</summary>
    public static Pose Wrecked(float hipHeight) => Pose.Rest
        .Move(Hips, y: 0.35f - hipHeight, z: -0.3f).Turn(Hips, x: -12, z: 6).TurnBoth(Thigh, x: -78, y: 22).TurnBoth(Shin, x: 8)
        .Turn(Torso, x: 26, z: 8).Turn(Head, x: 24, z: -18).TurnBoth(Arm, z: 24).TurnBoth(Forearm, x: 14);

    public static AnimationClip Stand { get; } = AnimationClip.Loop(1.8f)
        .Bob(Torso, y: 0.035f).Swing(Torso, x: 1.5f, phase: 0.2f).Flap(Arm, z: 3, phase: 0.1f).Swing(Head, y: 12);

    /// <summary>Two steps, each with a <see cref="MechSounds.Footfall"/>.</summary>
    public static AnimationClip Walk(float seconds, float armSwing) => AnimationClip.Loop(seconds)
        .Hold(Pose.Rest.TurnBoth(Thigh, x: -10).TurnBoth(Shin, x: 22).Turn(Torso, x: 4).Move(Hips, y: -0.04f))
        .Stride(Thigh, x: 32).Stride(Shin, x: 22, phase: -0.25f).Stride(Arm, x: -armSwing)
        .Bob(Hips, y: 0.06f, cycles: 2, phase: 0.25f).Swing(Hips, z: 3).Swing(Torso, y: armSwing / 4).Swing(Head, z: -4)
        .Event(seconds * 0.25f, nameof(MechSounds.Footfall)).Event(seconds * 0.75f, nameof(MechSounds.Footfall));

    /// <summary>Reels, flails and sits down hard.</summary>
    public static AnimationClip Collapse(float hipHeight)
    {
        var reel = Pose.Rest.Turn(Torso, x: -22, y: 18).Turn(Head, x: -20).TurnBoth(Arm, x: -50, z: 60).Turn(Thigh, x: -40).Turn(Shin, x: 40);
        var wrecked = Wrecked(hipHeight);
        // The fall ends at 1.1 s, together with its thud. Easing to 0.9 of the pose and back is a
        // small bounce: hips lowered by 0.6 rise by 0.06.
        return AnimationClip.Once(1.7f)
            .Key(0.25f, reel).Key(0.65f, reel.Mirrored()).Key(1.1f, wrecked).Key(1.3f, wrecked * 0.9f).Key(1.7f, wrecked)
            .Event(1.1f, nameof(MechSounds.Footfall));
    }
}
