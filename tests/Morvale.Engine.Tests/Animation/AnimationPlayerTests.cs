/*
 * Checks the state machine that plays clips: transitions by flag, float, trigger and clip end,
 * fades, layers, speed and events. Most tests play the shared Hero graph or a small one of their
 * own, set parameters, step frames and read the current state or the lift. Parameters act when a
 * frame runs, whereas Play takes effect within the call.
 */
namespace Morvale.Engine.Tests;

public sealed class AnimationPlayerTests : AnimationTest
{
    private static readonly AnimationClip Rise = AnimationClip.Once(1).Key(1, Lifted(2));

    /// <summary>
    /// FromAny describes how the state before it is entered, To and Then how it is left. Run picks
    /// the first clip whose threshold gait reaches, so higher ones come first. Each access builds a
    /// new graph, so a test can extend it without touching others.
    /// </summary>
    private static AnimationGraphBuilder Hero => AnimationGraph.Begin()
        .State("Idle", AnimationClip.Empty).FromAny(When.Fired("Idle")).To("Run", When.On("isMove"), fade: 0.5f)
        .State("Run", "gait", (1, Held(8)), (0, Held(4))).To("Idle", When.Off("isMove"), fade: 0.5f)
        .State("Jump", Rise.Event(1, "Cue")).FromAny(When.Fired("Jump"), fade: 0, restarts: true).Then("Idle")
        .State("Dead", Rise).FromAny(When.Fired("Dead"), fade: 0).Uninterruptible().To("Idle", When.Fired("Idle"));

    /// <summary>
    /// Halfway through the 0.5 second fade from 0 to 4 the lift is 2. The way back starts from that
    /// mix and is at 1 after another 0.25 seconds. A name and its hash address the same flag.
    /// </summary>
    [Fact]
    public void AFlagCrossFadesAndAnInterruptedFadeDoesNotJump()
    {
        var player = Play(Hero);
        Frames();
        player.SetBool("isMove", true);
        Seconds(0.25f);
        Assert.Equal(2, Lift, 0.001);

        player.SetBool(AnimationPlayer.Hash("isMove"), false);
        Seconds(0.25f);
        Assert.Equal(1, Lift, 0.001);
    }

    /// <summary>
    /// A value below all thresholds takes the last clip, so -1 gives 4 like 0.9.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(0.9f, 4)]
    [InlineData(1, 8)]
    public void AFloatChoosesTheClip(float gait, float lift)
    {
        var player = Play(Hero);
        player.SetBool("isMove", true);
        Seconds(1);
        player.SetFloat("gait", gait);
        Seconds(1);
        Assert.Equal(lift, Lift, 0.001);
    }

    /// <summary>
    /// The restart at 0.5 cuts the first run before its event at 1, so only the second run is
    /// heard. The state still holds on the frame of that event and changes on the next.
    /// </summary>
    [Fact]
    public void ATriggerCanRestartItsStateWhichEndsAfterItsLastEvent()
    {
        var player = Play(Hero);
        player.Fire("Jump");
        Seconds(0.5f);
        player.Fire("Jump");
        Seconds(1);
        Assert.Equal(("Jump", 1, 1), (player.CurrentState(), player.CurrentClipLength(0), Listener.Count));
        Frames();
        Assert.Equal("Idle", player.CurrentState());
    }

    /// <summary>
    /// Without restarts, a trigger for the current state must not begin the clip again, or the lift
    /// would stay near 0.
    /// </summary>
    [Fact]
    public void ATriggerFiredEveryFrameLetsItsClipPlay()
    {
        var player = Play(AnimationGraph.Begin().State("Idle", AnimationClip.Empty).State("Chase", Rise).FromAny(When.Fired("Chase")));
        for (var frame = 0; frame < 60; frame++)
        {
            player.Fire("Chase");
            Frames();
        }

        Assert.Equal(2, Lift, 0.001);
    }

    /// <summary>
    /// Dead wins although Idle is fired last, because it comes last in the graph. The second frame
    /// shows that the Idle trigger has lapsed, as it would otherwise end Dead. The later Jump is
    /// lost in the same way.
    /// </summary>
    [Fact]
    public void TheLastTriggerOfAFrameWinsAndTheOthersLapse()
    {
        var player = Play(Hero);
        player.Fire("Jump");
        player.Fire("Dead");
        player.Fire("Idle");
        Frames(2);
        Assert.Equal("Dead", player.CurrentState());

        player.Fire("Jump");
        Frames();
        Assert.Equal("Dead", player.CurrentState());

        player.Fire("Idle");
        Frames(3);
        Assert.Equal("Idle", player.CurrentState());
    }

    /// <summary>
    /// Both conditions hold, and the state declared first must stay without switching back and
    /// forth.
    /// </summary>
    [Fact]
    public void OfTwoFlagsFromAnyStateTheFirstHolds()
    {
        var player = Play(AnimationGraph.Begin()
            .State("Idle", Held(1)).FromAny(When.On("Idle"))
            .State("Fly", Held(2)).FromAny(When.Above("height", 1) & When.Below("height", 3)));
        player.SetBool("Idle", true);
        player.SetFloat("height", 2);
        for (var frame = 0; frame < 3; frame++)
        {
            Frames();
            Assert.Equal("Idle", player.CurrentState());
        }

        player.SetBool("Idle", false);
        Frames();
        Assert.Equal("Fly", player.CurrentState());
    }

    /// <summary>
    /// The flag is set at 1.5 seconds, so the loop leaves at 2. Its event at 0 has been heard at 0
    /// and 1, but not for a third pass.
    /// </summary>
    [Fact]
    public void ALoopLeavesOnlyAtTheEndOfAPass()
    {
        var player = Play(AnimationGraph.Begin()
            .State("Dig", AnimationClip.Loop(1).Event(0, "Cue")).To("Idle", When.Ended & When.On("isDone"))
            .State("Idle", AnimationClip.Empty));
        Seconds(1.5f);
        player.SetBool("isDone", true);
        Assert.Equal(0.5, Until(() => player.CurrentState() == "Idle"), 0.02);
        Assert.Equal(2, Listener.Count);
    }

    /// <summary>
    /// The weight blends from the base to the layer: 10 + 0.5 * 80 = 50. ArmR is keyed without
    /// angles, which still counts and pulls it from 20 to rest, while the lift is not keyed and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.5f, 50)]
    [InlineData(1, 90)]
    public void ALayerOverridesOnlyThePartsItKeys(float weight, float armYaw)
    {
        var player = Play(AnimationGraph.Begin()
            .State("Idle", AnimationClip.Still(Lifted(1).Turn("ArmL", y: 10).Turn("ArmR", y: 20)))
            .Layer().State("Carry", AnimationClip.Still(Pose.Rest.Turn("ArmL", y: 90).Turn("ArmR"))));
        player.SetLayerWeight(1, weight);
        Frames();

        Assert.Equal(armYaw, ArmL.LocalEuler.Y, 0.01);
        Assert.Equal(20 * (1 - weight), ArmR.LocalEuler.Y, 0.01);
        Assert.Equal(1, Lift, 0.001);
    }

    /// <summary>
    /// Keys are eased: a quarter of the way gives 2 * (3 * 0.25² - 2 * 0.25³) = 0.3125, the value
    /// held at zero. Speed 2 at scale 0.5 runs normally and reaches the middle, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.3125)]
    [InlineData(1, 0, 0.3125)]
    [InlineData(2, 0.5f, 1)]
    public void SpeedAndTimeScaleMultiplyAndZeroHoldsThePose(float speed, float scale, float lift)
    {
        var player = Play(Rise);
        Seconds(0.25f);
        (player.Speed, Clock.Scale) = (speed, scale);
        Seconds(0.25f);
        Assert.Equal(lift, Lift, 0.001);
    }

    /// <summary>
    /// The second event at 0.5 is not raised, because the first one's reaction has already left the
    /// clip. Both calls to Play change the pose without waiting for another frame.
    /// </summary>
    [Fact]
    public void PlayCutsAtOnceAlsoFromAClipEvent()
    {
        var player = Play(AnimationGraph.Begin()
            .State("Climb", Rise.Event(0.5f, "Cue").Event(0.5f, "Cue"))
            .State("Idle", Held(7)));
        Listener.Reaction = () => player.Play("Idle");
        Seconds(0.5f);
        Assert.Equal((7, 1), (Lift, Listener.Count));

        player.Play("Climb");
        Assert.Equal(0, Lift);
    }

    /// <summary>
    /// A trigger fired while the figure is inactive lapses with the next frame. Without a frame in
    /// between, it still works after the figure is switched on again.
    /// </summary>
    [Fact]
    public void ReEnablingReturnsToTheDefaultStateWithoutOldTriggers()
    {
        var player = Play(Hero);
        player.Fire("Dead");
        Seconds(1);
        Figure.SetActive(false);
        player.Fire("Jump");
        Frames();

        Figure.SetActive(true);
        Frames();
        Assert.Equal(("Idle", 0), (player.CurrentState(), Lift));

        Figure.SetActive(false);
        player.Fire("Jump");
        Figure.SetActive(true);
        Frames();
        Assert.Equal("Jump", player.CurrentState());
    }

    [Fact]
    public void UnknownNamesWarnOnceAndAGraphListsWhatItKnows()
    {
        var player = Play(Hero.Ignoring(ParameterKind.Bool, "isJump"));
        player.SetBool("isJump", true);
        Assert.Empty(Logged);

        // Idle exists as a trigger only, so setting it as a bool warns, and just once for both
        // calls.
        player.SetBool("Idle", true);
        player.SetBool("Idle", false);
        player.Play("Swim");
        player.SetLayerWeight(3, 1);

        Assert.Equal(["bool Idle.", "state Swim.", "layer 3."], Logged.Select(line => line.Text.Split("has no ")[1]));
        Assert.Contains(new AnimationParameter("Idle", ParameterKind.Trigger), player.Graph.Parameters);
        Assert.Equal(["Cue"], player.Graph.Events);
        Assert.Throws<InvalidOperationException>(() => Hero.Then("Nowhere").Build());
    }

    /// <summary>
    /// String.GetHashCode varies between processes, so a fixed value is pinned here. It exceeds the
    /// range of int, hence unchecked.
    /// </summary>
    [Fact]
    public void TheHashIsTheSameInEveryProcess() => Assert.Equal(unchecked((int)0xBF9CF968), AnimationPlayer.Hash("foobar"));

    [Fact]
    public void DrivingAFigureAllocatesNothing()
    {
        var player = Play(Hero.Layer(1).State("Wave", AnimationClip.Loop(1).Flap("ArmL", z: 30)));
        // The first drive is a warm-up, so one-time allocations don't count.
        Drive();

        // The runtime may allocate now and then while it recompiles hot code; a real allocation shows in every round.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Drive()));

        long Drive()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var round = 0; round < 5; round++)
            {
                player.SetBool("isMove", round % 2 == 0);
                player.Fire("Jump");
                Seconds(2);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// A constant lift lets a test read from the height which state plays or how far a fade has
    /// come.
    /// </summary>
    private static AnimationClip Held(float lift) => AnimationClip.Still(Lifted(lift));
}
