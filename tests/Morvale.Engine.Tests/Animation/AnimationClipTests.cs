/*
 * Checks what single clips do to a figure: keys, loops, waves, mirroring, events and copies. Each
 * test plays a clip, lets time pass and compares the body's lift, the arms or the number of events
 * heard with values worked out from the clip.
 */
namespace Morvale.Engine.Tests;

public sealed class AnimationClipTests : AnimationTest
{
    [Fact]
    public void KeysCountFromTheRestPoseAndMissingPartsAreSkipped()
    {
        (ArmL.LocalEuler, ArmL.LocalScale) = (new(0, 90, 0), new(2));
        Play(AnimationClip.Once(1).Key(1, Lifted(2).Turn("ArmL", x: 30).Scale("ArmL", y: 1.5f).Turn("Tail", y: 10)));

        Seconds(0.5f);
        Assert.Equal(1, Lift, 0.001);

        Seconds(2);
        Assert.Equal(2, Lift, 0.001);
        // Keys build on the rest pose set above: turning by 30 keeps the 90, and scaling y by 1.5
        // makes 2 * 1.5 = 3. Tail, which the figure lacks, changes nothing.
        AssertNear(new(30, 90, 0), ArmL.LocalEuler, 0.01f);
        AssertNear(new(2, 3, 2), ArmL.LocalScale);
    }

    [Fact]
    public void ALoopFlowsThroughItsKeysAndItsSeamWithoutJerksOrOvershoot()
    {
        Play(AnimationClip.Loop(2).Key(0.5f, Lifted(1)).Key(1, Lifted(4)).Key(1.25f, Lifted(4)).Key(1.9f, Lifted(0)));
        List<float> lifts = [];
        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            lifts.Add(Lift);
        }

        // At 60 frames a second, index 149 is 2.5 seconds, which is 0.5 into the second pass and
        // so on the key of 1.
        Assert.Equal(1, lifts[149], 0.001);
        Assert.All(lifts, lift => Assert.InRange(lift, -0.001, 4.001));
        // Neighbouring steps may differ by 0.02 at most, also across the seam between the passes.
        Assert.All(Enumerable.Range(1, 238), i => Assert.Equal(lifts[i] - lifts[i - 1], lifts[i + 1] - lifts[i], 0.02));
    }

    [Fact]
    public void WavesHeldPosesAndMirroringAddUp()
    {
        var clip = AnimationClip.Loop(4).Stride("ArmL", x: 40).Flap("ArmL", z: 10).Hold(Lifted(1).Move("ArmL", x: 1)).Bob("Body", y: 0.5f);
        Play(clip.Mirrored().Lasting(1));

        // A quarter of the shortened one second pass is the peak of the waves. Mirroring hands
        // ArmL's 40 and 10 to ArmR with z reversed, 350 being -10, and Stride swings the other arm
        // the opposite way, 320 being -40. The hold's 1 and the bob's 0.5 add up to 1.5.
        Seconds(0.25f);

        AssertNear(new(40, 0, 350), ArmR.LocalEuler, 0.01f);
        AssertNear(new(320, 0, 10), ArmL.LocalEuler, 0.01f);
        AssertNear(new(-1, 0, 0), ArmR.LocalPosition);
        Assert.Equal(1.5, Lift, 0.001);
    }

    /// <summary>
    /// Two seconds are four passes of 0.5. At that moment the event at the end of the fourth has
    /// fired, but the one at the start of a fifth has not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(true, 0, 4)]
    [InlineData(true, 0.2f, 4)]
    [InlineData(true, 0.5f, 4)]
    public void AnEventFiresOnceInEachPass(bool loops, float at, int count)
    {
        Play((loops ? AnimationClip.Loop(0.5f) : AnimationClip.Once(0.5f)).Event(at, "Cue"));
        Seconds(2);
        Assert.Equal(count, Listener.Count);
    }

    [Fact]
    public void ModelsShareAGraphAndACopyTakenMidMotionKeepsTheRestPose()
    {
        Play(AnimationClip.Once(1).Key(0, Pose.Rest).Key(0.5f, Lifted(2)).Key(1, Lifted(1)));
        Seconds(0.5f);
        // The copy is taken at the highest key. If it took that pose for its rest, the lift would
        // be added twice.
        var twin = Figure.Copy().Children[0].Transform;
        Seconds(0.5f);

        Assert.Equal(1, Lift, 0.001);
        Assert.Equal(3, twin.LocalPosition.Y, 0.001);
    }
}
