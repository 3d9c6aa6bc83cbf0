/*
 * Checks tweens by the values they show at chosen times: easing, delays, loops, sequences,
 * stopping, and what happens to them when their target or scene goes. Most expected numbers come
 * from the default ease, which has covered 0.75 of the way at half the time, or from a linear one
 * where a test asks for it. Time moves only through Frames, Seconds and Until, so a tween made
 * between them has not begun to run. Callbacks are counted in _calls or written to the journal.
 */
namespace Morvale.Engine.Tests;

public sealed class TweenTests : JournalTest
{
    private readonly Transform _thing;
    private int _calls;

    public TweenTests() => _thing = new SceneObject("Thing").Transform;

    [Fact]
    public void ATweenEasesOutFromTheValueItFindsAfterItsDelay()
    {
        var tween = _thing.MoveLocalTo(Axis.Y, 12, 1).After(0.5f).WhenStarted(() => Journal.Add("started")).WhenDone(() => Journal.Add("done"));
        Seconds(0.25f);
        // Moved during the delay, so the tween has to start from 4, not from the 0 it was made at.
        _thing.Position = new(1, 4, 0);
        AssertJournal("");

        Seconds(0.75f);
        // Half of the second has passed since the delay: 4 + 0.75 * 8 = 10. The X of 1 stays, as
        // only Y is driven.
        AssertNear(new(1, 10, 0), _thing.Position);
        AssertJournal("started");

        Seconds(0.5f);
        Assert.Equal((new Vector3(1, 12, 0), false), (_thing.Position, tween.IsRunning));
        AssertJournal("done");
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // A thousand small steps, none of which may change the value by more than about 0.01,
            // so that a jump anywhere shows up.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01));
        }
    }

    [Fact]
    public void DelaysCountRealTimeFromTheFrameThatMadeThem()
    {
        List<long> frames = [];
        NewProbe("a").On["start"] = () => Tween.Delay(0.1f, () =>
        {
            frames.Add(Clock.Frame);
            Tween.Delay(0, () => frames.Add(Clock.Frame));
        });
        _thing.MoveTo(Vector3.One, 0.1f);
        // Game time stands still, which holds back the move but not the delays.
        Clock.Scale = 0;

        Seconds(1);

        // The probe starts in frame 1, and 0.1 s is 6 frames, hence 7. The delay of 0 made in that
        // callback waits for the next frame instead of running in the same pass.
        Assert.Equal([7, 8], frames);
        Assert.Equal(Vector3.Zero, _thing.Position);
    }

    [Fact]
    public void TheNewestTweenWinsAndAnOlderOneShowsAgainAfterIt()
    {
        _thing.MoveTo(Axis.X, 10, 2).Eased(Ease.Linear);
        _thing.MoveTo(Axis.X, -1, 1);
        Seconds(1);
        Assert.Equal(-1, _thing.Position.X);
        Seconds(0.5f);
        // The older tween went on unseen below the newer one: 1.5 s of its 2 s gives 7.5.
        Assert.Equal(7.5, _thing.Position.X, 0.001);
    }

    [Fact]
    public void AtSpeedTheDistanceSetsTheTime()
    {
        // AtSpeed turns the 4 from seconds into units per second. The distance is the root of 36 +
        // 64, 10, and so takes 2.5 s.
        var tween = _thing.MoveLocalTo(new(0, 6, 8), 4).AtSpeed().Eased(Ease.Linear);
        Assert.Equal(2.5, Until(() => !tween.IsRunning), 0.001);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.PingPong, 3, 0)]
    [InlineData(LoopMode.Additive, 5, 8)]
    public void LoopsRestartReverseOrAddUp(LoopMode mode, float earlyInSecondLoop, float atEnd)
    {
        var value = 0f;
        Tween.Value(NewProbe("owner"), 0, 4, 1, shown => value = shown).Eased(Ease.Linear).Looping(2, mode).WhenDone(Count);
        Seconds(1.25f);
        // A quarter into the second loop the linear value is 1 from the start, 3 on the way back,
        // or 4 + 1 = 5 when loops add up.
        Assert.Equal(earlyInSecondLoop, value, 0.001);
        Seconds(2);
        Assert.Equal((atEnd, 1), (value, _calls));
    }

    [Theory]
    [InlineData(180, false)]
    [InlineData(-180, false)]
    [InlineData(360, true)]
    public void AnEndlessTurnKeepsItsDirectionAndPace(float degrees, bool isSpin)
    {
        var goal = new Vector3(0, 0, degrees);
        (isSpin ? _thing.SpinLocalTo(goal, 1) : _thing.TurnTo(goal, 1)).Eased(Ease.Linear).Looping(Tween.Forever, LoopMode.Additive);
        for (var frame = 0; frame < 300; frame++)
        {
            var before = _thing.Euler.Z;
            Frames();
            // 180 degrees a second make 3 a frame. Signed keeps the step right where the angle
            // passes from 360 to 0, and the sign catches a turn that goes the other way round.
            Assert.Equal(degrees / 60, Rotations.Signed(_thing.Euler.Z - before), 0.01);
        }
    }

    [Theory]
    [InlineData(180, 1)]
    [InlineData(-180, -1)]
    [InlineData(270, -1)]
    public void ATurnAskedForEveryFrameGoesTheShortWayAndSettles(float yaw, int direction)
    {
        // A new turn replaces the last one in every frame, so the door always sets out from where
        // it has got to. 270 is reached backwards, as -90; for half a turn either way is as short
        // and the sign decides.
        NewProbe("door").On["update"] = () => _thing.TurnTo(new Vector3(0, yaw, 0), 0.5f);
        for (var frame = 0; frame < 180; frame++)
        {
            var before = _thing.Euler.Y;
            Frames();
            Assert.InRange(direction * Rotations.Signed(_thing.Euler.Y - before), -0.01, 30);
        }

        Assert.Equal(0, Rotations.Signed(_thing.Euler.Y - yaw), 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TweensStartedEveryFrameAllocateNothingEvenThroughAPause(float scale)
    {
        _thing.SceneObject.Add<Restless>();
        Tween.Sequence(_thing.ScaleTo(2, 1), _thing.ScaleTo(1, 1)).Looping(Tween.Forever);
        // Two seconds of running come before the count, so that what is allocated once at the
        // beginning is left out.
        Seconds(2);
        Clock.Scale = scale;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASequencePingPongsThroughItsStepsForEver()
    {
        Tween.Sequence(_thing.MoveTo(Axis.X, 1, 1), _thing.MoveTo(Axis.X, -1, 1)).Looping(Tween.Forever, LoopMode.PingPong);
        for (var round = 0; round < 3; round++)
        {
            // Forwards it goes from 0 to 1 and on to -1, with 0.75 and then 1 - 0.75 * 2 = -0.5 at
            // the half steps. The way back shows the same values in reverse, which makes a round
            // of 4 s.
            foreach (var x in new[] { 0.75, 1, -0.5, -1, -0.5, 1, 0.75, 0 })
            {
                Seconds(0.5f);
                Assert.Equal(x, _thing.Position.X, 0.001);
            }
        }

        Tween.StopAll(_thing);
        Seconds(0.5f);
        Assert.Equal(0, _thing.Position.X, 0.001);
    }

    [Fact]
    public void ARestartingSequenceRewindsItsStepsAndCallsBackInEachLoop()
    {
        // One loop takes 0.5 + 1 + 0.5 + 1 = 3 s. At 3.25 s the second loop is still in its first
        // delay, and both axes must already be back at 0.
        Tween.Sequence(_thing.MoveTo(Axis.X, 1, 1).After(0.5f), Tween.Delay(0.5f, Count), _thing.MoveTo(Axis.Y, 1, 1)).Looping(2);
        Seconds(3.25f);
        Assert.Equal((Vector3.Zero, 1), (_thing.Position, _calls));
        Seconds(3);
        Assert.Equal((new Vector3(1, 1, 0), 2), (_thing.Position, _calls));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 3, 1)]
    public void StoppingByTargetOrOwnerCompletesOnlyWhenAsked(bool complete, float value, int calls)
    {
        var owner = NewProbe("owner");
        _thing.MoveTo(Axis.X, 3, 1).After(1).WhenDone(Count);
        // Here the owner is a different object from the target, so it can be found through
        // StopAll(owner) below.
        owner.Transform.MoveTo(Axis.X, 3, 1).OwnedBy(owner);
        var bystander = Tween.Delay(5, Count);

        // No frame has run, so the first tween is still in its delay. Completing it must
        // nevertheless jump to 3 and call back once.
        Tween.StopAll(_thing, complete);
        Tween.StopAll(owner, complete);
        Seconds(3);

        Assert.Equal((value, value, calls, true), (_thing.Position.X, owner.Transform.Position.X, _calls, bystander.IsRunning));
    }

    [Fact]
    public void AStaleHandleCannotTouchTheTweenThatTookItsPlace()
    {
        var stale = Tween.Delay(0, Count);
        Frames();
        var fresh = _thing.MoveTo(Vector3.One, 1);

        // One handle is to a tween that has ended, the other never had one. The calls below must
        // do nothing: if they reached the new tween, it would be delayed, paused or completed.
        foreach (var handle in new[] { stale, default })
        {
            handle.After(9).WhenDone(Count).Pause();
            handle.Stop(complete: true);
            Assert.False(handle.IsRunning);
        }

        Assert.Equal(1, Until(() => !fresh.IsRunning), 0.001);
        // The one call comes from the first delay itself, none from the callbacks added to dead
        // handles.
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void TweensOutlastDeactivationButEndWithTheirTargetOrScene()
    {
        // The load further down needs a scene at index 0, and the restart has to come before the
        // probes, as it clears the scene.
        Restart(new RunSettings { Scenes = [new("Empty", () => { })] });
        var (hidden, doomed) = (NewProbe("hidden"), NewProbe("doomed"));
        hidden.Transform.MoveTo(Vector3.One, 1);
        doomed.Transform.MoveTo(Vector3.One, 1).WhenDone(Count);
        // Tied to the probe only by OwnedBy, as a delay has no target; it has to end with its
        // owner without calling back.
        Tween.Delay(1, Count).OwnedBy(doomed);
        var late = Tween.Delay(2, Count);

        hidden.SceneObject.SetActive(false);
        doomed.SceneObject.Destroy();
        Seconds(1);
        Assert.Equal(Vector3.One, hidden.Transform.Position);

        Scene.Load(0);
        // Long enough for the late delay to have come due at 2 s, had the load not ended it.
        Seconds(2);
        Assert.Equal((0, false), (_calls, late.IsRunning));
    }

    [Fact]
    public void ACallbackMayThrowOrStopOthersWithoutUpsettingThePass()
    {
        Tween victim = default;
        Tween.Delay(0, () => throw new InvalidOperationException());
        // The lambda reads victim when it runs, by which time the line below has filled it in. All
        // four come due in one pass, so the victim is stopped just before its turn.
        Tween.Delay(0, () => victim.Stop());
        victim = Tween.Delay(0, () => _calls = 100);
        Tween.Delay(0, Count);

        Assert.Single(FrameWithErrors());
        Frames();
        // The last callback still ran after one that threw and one that was stopped; 100 or 101
        // would mean the victim ran too.
        Assert.Equal(1, _calls);
    }

    private void Count() => _calls++;

    /// <summary>
    /// Starts new tweens in every fixed step and every frame, each replacing one that has not
    /// finished.
    /// </summary>
    private sealed class Restless : Component
    {
        protected override void OnFixedUpdate() => Transform.MoveTo(Vector3.One, 0.5f);

        protected override void OnUpdate() => Transform.TurnTo(new Vector3(0, 90, 0), 0.5f);
    }
}
