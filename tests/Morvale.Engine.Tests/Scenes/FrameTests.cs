/*
 * Checks the order of steps within a frame and how time scale, suspension, exceptions and posted
 * work alter it. Probes write each call to Journal, which the tests compare as a whole.
 * NewBusyProbe supplies a probe that is active in all the steps and clears the journal before
 * returning, so what a test reads comes from its own frames.
 */
namespace Morvale.Engine.Tests;

public sealed class FrameTests : JournalTest
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var probe = NewBusyProbe();
        var newcomer = NewProbe("new");
        // Disabling itself in start keeps the newcomer out of the update that follows in the same
        // frame.
        newcomer.On["start"] = () => newcomer.Enabled = false;
        probe.On["fixed"] = () => Assert.True(Input.WasPressed(Key.Space));
        Input.Press(Key.Space);
        // The destroyed probe still takes part in the whole coming frame, and its disable and
        // destroy come last.
        probe.SceneObject.Destroy();
        Journal.Clear();

        Frames();

        AssertJournal("a.fixed a.contact new.start new.disable a.update a.routine a.tween a.cue a.late a.end a.disable a.destroy");
    }

    [Fact]
    public void AtTimeScaleZeroOnlyPhysicsAndGameTimeStop()
    {
        NewBusyProbe();
        var (time, realTime) = (Clock.Time, Clock.RealTime);

        Clock.Scale = 0;
        Frames();

        // The cue is missing because its animation runs on game time, while the tween goes on
        // because it was set to real time.
        AssertJournal("a.update a.routine a.tween a.late a.end");
        Assert.Equal((0, time), (Clock.FrameTime, Clock.Time));
        Assert.Equal(realTime + Clock.FixedStep, Clock.RealTime, 1e-6);
    }

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1, 60)]
    [InlineData(3, 180)]
    public void PhysicsStepsFollowGameTime(float scale, int steps)
    {
        NewProbe("a");
        // This frame only starts the probe. Fixed steps come before starts, so it adds no entry to
        // the count below.
        Frames();
        Clock.Scale = scale;
        Seconds(1);
        // The second is real time, or 60 frames, so a scale of 3 means three steps in each frame
        // and 0.5 one step in every other frame.
        Assert.Equal(steps, Journal.Count(entry => entry == "a.fixed"));
    }

    [Fact]
    public void ASuspendedGameRunsOnlyItsOverlaysUntilEverySuspensionIsLifted()
    {
        NewBusyProbe();
        NewProbe("overlay").SceneObject.RunsWhileSuspended = true;
        var realTime = Clock.RealTime;
        Journal.Clear();

        GameLoop.Suspend();
        GameLoop.Suspend();
        // One of two suspensions is still in force, so the game stays halted. The second Suspend
        // adds no further pause entries.
        GameLoop.Resume();
        Frames();
        AssertJournal("a.pause overlay.pause overlay.start overlay.update overlay.late");
        Assert.Equal(realTime, Clock.RealTime);

        GameLoop.Resume();
        AssertJournal("a.resume overlay.resume");
        Frames();
        Assert.Contains("a.tween", Journal);
    }

    [Theory]
    [InlineData("fixed")]
    [InlineData("contact")]
    [InlineData("update")]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("cue")]
    [InlineData("late")]
    [InlineData("end")]
    [InlineData("disable")]
    public void AnExceptionIsReportedWithTheLogOffAndTheFrameGoesOn(string step)
    {
        var probe = NewBusyProbe();
        var fault = new InvalidOperationException();
        probe.On[step] = () => throw fault;
        probe.SceneObject.Destroy();
        Log.IsEnabled = false;

        Assert.Same(fault, Assert.Single(FrameWithErrors()));
        // The probe notes a step before its callback throws, so the failing step is listed too,
        // followed by the rest of the frame.
        AssertJournal("a.fixed a.contact a.update a.routine a.tween a.cue a.late a.end a.disable a.destroy");
    }

    [Fact]
    public void AnExceptionFailsATestThatDoesNotExpectIt()
    {
        NewProbe("a").On["update"] = () => throw new InvalidOperationException();
        // Frames itself throws when a frame reports errors, so tests that expect one go through
        // FrameWithErrors.
        Assert.Throws<AggregateException>(() => Frames());
    }

    [Fact]
    public void PostedWorkOpensTheNextFrameAndQuittingIsAnnounced()
    {
        var probe = NewProbe("a");
        Frames();
        Journal.Clear();
        var poster = new Thread(() => GameLoop.Post(probe.Cue));
        poster.Start();
        // Joining ensures that the work is queued before the frame begins.
        poster.Join();

        Frames();
        GameLoop.Quit();

        AssertJournal("a.cue a.fixed a.update a.late a.quit");
    }

    /// <summary>A probe that has something to do in every step of every frame.</summary>
    private Probe NewBusyProbe()
    {
        var probe = NewProbe("a");
        // The two spheres overlap at the origin and the visitor has no gravity, so the contact
        // lasts and is reported each step.
        probe.SceneObject.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var visitor = new SceneObject("visitor");
        visitor.Add(new SphereCollider { Radius = 1 });
        visitor.Add(new Body { UsesGravity = false });

        // The clip is one fixed step long, so its event at the start comes round once per step.
        var tick = AnimationClip.Loop(Clock.FixedStep).Event(0, nameof(Probe.Cue));
        probe.SceneObject.Add(new AnimationPlayer { Graph = AnimationGraph.Begin().State("Idle", tick).Build() });
        Tween.Value(probe, 0, 1, 100, _ => probe.Note("tween")).InRealTime();
        probe.StartRoutine(Repeat(Wait.EndOfFrame, "end"));
        probe.StartRoutine(Repeat(Wait.NextFrame, "routine"));
        // These frames get the starts and first contacts over with, so that later frames show only
        // the steady pattern.
        Frames(3);
        Journal.Clear();
        return probe;

        IEnumerable<Wait> Repeat(Wait wait, string step)
        {
            while (true)
            {
                yield return wait;
                probe.Note(step);
            }
        }
    }
}
