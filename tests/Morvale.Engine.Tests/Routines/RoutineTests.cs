/*
 * Checks when routines start, resume and end. Steps counts its progress in _stepsDone, once on
 * starting and once after each wait, so a routine with n waits that has finished shows n + 1.
 * Tests start it on _owner, advance the clock and compare the count.
 */
namespace Morvale.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe _owner;
    private int _stepsDone;

    public RoutineTests() => _owner = new SceneObject("Owner").Add<Probe>();

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWaitAndEachWaitKeepsItsClock()
    {
        var isOpen = false;
        var routine = _owner.StartRoutine(Steps(Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.Until(() => isOpen)));
        Assert.Equal(1, _stepsDone);

        Clock.Scale = 0.5f;
        // Half a second of game time takes a whole real second at half speed, and Until returns
        // the real time.
        Assert.Equal(1, Until(() => _stepsDone == 2), 0.001);

        Clock.Scale = 0;
        Assert.Equal(0.5, Until(() => _stepsDone == 3), 0.001);

        Seconds(1);
        Assert.True(routine.IsRunning);
        isOpen = true;
        Frames();
        Assert.Equal((4, false), (_stepsDone, routine.IsRunning));
    }

    [Fact]
    public void OneBegunInAnUpdateWaitsForTheNextFrameAndCanBeWaitedFor()
    {
        // The inner routine is an argument, so it starts first and counts 1 before the outer
        // counts 2. Neither moves on in that frame. In the next, the inner finishes and the outer
        // resumes at once, making 4.
        _owner.On["start"] = () => _owner.StartRoutine(Steps(Wait.For(_owner.StartRoutine(Steps(Wait.NextFrame)))));
        Frames();
        Assert.Equal(2, _stepsDone);
        Frames();
        Assert.Equal(4, _stepsDone);
    }

    [Theory]
    [InlineData("disable", 2)]
    [InlineData("deactivate and reactivate", 1)]
    [InlineData("destroy", 1)]
    [InlineData("stop", 1)]
    [InlineData("stop all", 1)]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsObjects(string interruption, int stepsDone)
    {
        var routine = _owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        switch (interruption)
        {
            case "disable": _owner.Enabled = false; break;
            case "destroy": _owner.SceneObject.Destroy(); break;
            case "stop": routine.Stop(); break;
            case "stop all": _owner.StopRoutines(); break;
            default:
                // Switching the object back on doesn't revive the routine, so the count stays at
                // 1.
                _owner.SceneObject.SetActive(false);
                _owner.SceneObject.SetActive(true);
                break;
        }

        Seconds(1);
        Assert.Equal(stepsDone, _stepsDone);
    }

    [Fact]
    public void NoneStartsOnAnInactiveObject()
    {
        _owner.SceneObject.SetActive(false);
        Assert.False(_owner.StartRoutine(Steps(Wait.NextFrame)).IsRunning);
        // An iterator's body runs only when it is first advanced, so a count of 0 shows that the
        // refused routine was never touched.
        Assert.Equal((0, LogLevel.Error), (_stepsDone, Assert.Single(Logged).Level));
    }

    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        _stepsDone++;
        foreach (var wait in waits)
        {
            yield return wait;
            _stepsDone++;
        }
    }
}
