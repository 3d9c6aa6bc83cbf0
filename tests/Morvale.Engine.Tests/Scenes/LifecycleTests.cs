/*
 * Puts a scene through assembly, switching, destruction, loading and restart, and checks the exact
 * order of the notifications that result. Probes write to the one journal of the test, so the
 * order between objects shows as well as the order within one. AssertJournal empties the journal,
 * so each expected string covers only what came since the last check. Where a test clears the
 * journal itself, the entries dropped are those it makes no claim about.
 */
namespace Morvale.Engine.Tests;

public sealed class LifecycleTests : JournalTest
{
    [Fact]
    public void AnAssembledSceneIsCreatedThenEnabledThenStartedByExecutionOrder()
    {
        Scene.Assemble(() =>
        {
            NewProbe("usual");
            // Added second, yet expected first in each phase below, because its execution order of
            // -1 goes before the order of adding.
            new SceneObject("early").Add(new EarlyProbe { Journal = Journal });
            // Still inside the callback: nothing is notified until Assemble has the whole scene.
            AssertJournal("");
        });
        AssertJournal("early.create usual.create early.enable usual.enable");

        Frames();
        AssertJournal("early.start usual.start early.update usual.update early.late usual.late");
    }

    [Fact]
    public void SwitchingAComponentOnAsItIsCreatedDoesNotEnableItAheadOfOtherCreations()
    {
        Scene.Assemble(() =>
        {
            var first = NewProbe("first");
            first.Enabled = false;
            // The hook runs inside the create pass. If switching on enabled at once, first.enable
            // would come before second.create.
            first.On["create"] = () => first.Enabled = true;
            NewProbe("second");
        });
        AssertJournal("first.create second.create first.enable second.enable");
    }

    [Fact]
    public void ActivationIsHierarchicalAndAnObjectWakesWhenFirstActive()
    {
        var (parent, child) = Scene.Assemble(() =>
        {
            var parent = NewProbe("parent");
            parent.SceneObject.SetActive(false);
            return (parent, NewProbe("child", parent));
        });
        Frames();
        // A whole frame passes without even a create, since the parent is off and the child is
        // under it.
        AssertJournal("");

        parent.SceneObject.SetActive(true);
        AssertJournal("parent.create child.create parent.enable child.enable");
        Frames();
        Journal.Clear();

        parent.SceneObject.SetActive(false);
        Frames();
        AssertJournal("parent.disable child.disable");
        Assert.True(child.SceneObject is { IsActive: true, IsActiveInHierarchy: false });

        // Away from the inactive parent, only the child's own switch counts, and that is still on.
        // It is enabled again but neither created nor started a second time.
        child.SceneObject.SetParent(null);
        Frames();
        AssertJournal("child.enable child.fixed child.update child.late");
    }

    [Fact]
    public void SwitchingOthersInTheMiddleOfAFrameNeitherSkipsNorDoublesAStep()
    {
        var (boss, blinked, stopped, woken) = (NewProbe("boss"), NewProbe("blinked"), NewProbe("stopped"), NewProbe("woken"));
        woken.Enabled = false;
        // The tuple is assigned from left to right, so blinked goes off and on again within one
        // update and must still update once. The last one, woken, is switched on in mid-frame and
        // gets its start and first update in the next frame.
        boss.On["update"] = () => (blinked.Enabled, blinked.Enabled, stopped.Enabled, woken.Enabled) = (false, true, false, true);
        Frames(2);

        Assert.Equal(
            ["boss.update", "blinked.update", "woken.start", "boss.update", "blinked.update", "woken.update"],
            Journal.Where(entry => entry.EndsWith("update") || entry == "woken.start"));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheWholeTree()
    {
        var parent = NewProbe("parent");
        var child = NewProbe("child", parent);
        Frames();
        Journal.Clear();

        parent.SceneObject.Destroy();
        parent.SceneObject.Destroy();
        child.SceneObject.Destroy();
        Assert.False(child.IsDestroyed);
        Frames();
        // Having child.late first among the last five shows that the frame ran to its end, and
        // that three calls to Destroy gave one disable and one destroy for each object, with both
        // disables ahead of the destroys.
        Assert.Equal(["child.late", "parent.disable", "child.disable", "parent.destroy", "child.destroy"], Journal.TakeLast(5));
        Journal.Clear();

        parent.SceneObject.SetActive(true);
        Frames();
        AssertJournal("");
        Assert.True(child.IsDestroyed);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ASceneLoadWaitsForTheEndOfTheFrameAndSparesSurvivors()
    {
        // The factory gives 0, so reading 0 after the load shows that the 7 set below went with
        // the old scene.
        var perScene = Scoped.ToScene(() => 0);
        Restart(new RunSettings { Scenes = [new("First", () => NewProbe("old")), new("Second", () => NewProbe("new"))] });
        NewProbe("kept").SceneObject.SurvivesSceneLoads = true;
        perScene.Value = 7;
        Frames();
        Journal.Clear();

        // Load only asks for the change: the index stays 0 until the frame is over.
        Scene.Load("Second");
        Assert.Equal(0, Scene.Index);
        Frames();
        // The survivor gets no disable or destroy. The new probe is created and enabled in the
        // same frame but has to wait for the next one to start.
        AssertJournal("old.fixed kept.fixed old.update kept.update old.late kept.late old.disable old.destroy new.create new.enable");
        Assert.Equal((1, 0), (Scene.Index, perScene.Value));

        Frames();
        AssertJournal("new.start kept.update new.update kept.late new.late");

        // Two scenes have the indexes 0 and 1, so 2 logs one error and leaves the current scene in
        // place.
        Scene.Load(2);
        Frames();
        Assert.Equal((1, LogLevel.Error), (Scene.Index, Assert.Single(Logged).Level));
    }

    [Fact]
    public void AFreshStartForgetsEverythingAndRepeatsTheSameDraws()
    {
        var perRun = Scoped.ToRun(() => 0);
        // Taken before anything else is drawn, to be compared with the first draw after the
        // restart.
        var firstDraw = Dice.Int(0, int.MaxValue);
        var probe = NewProbe("old");
        var delay = Tween.Delay(0.1f, probe.Cue);
        GameLoop.Post(probe.Cue);
        (perRun.Value, Clock.Scale) = (7, 0);
        GameLoop.Suspend();
        Journal.Clear();

        Restart(new RunSettings());
        Seconds(1);

        AssertJournal("");
        Assert.Empty(Scene.Roots);
        Assert.False(delay.IsRunning);
        Assert.Equal((0, 60, firstDraw), (perRun.Value, Clock.Frame, Dice.Int(0, int.MaxValue)));
        Assert.Equal(1, Clock.Time, 0.001);
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe : Probe;
}
