/*
 * Pins down the order in which a ProcessManager updates, ends and follows up its processes.
 * Recorders write each callback into _calls, and Pass empties that list, runs one update of a
 * second and returns the calls as text. Terminate and Cancel only mark a process; the next pass
 * acts on the mark. The last test lets a ProcessRythmer component drive the manager from the game
 * clock.
 */
using Morvale.Core.Runtime.Process;

namespace Morvale.Core.Tests;

public sealed class ProcessManagerTests : EngineTest
{
    private readonly ProcessManager _manager = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// "d" is launched by the callback while the pass is running, so it is begun and updated at
    /// once. The attached "b" and "c" begin in that pass too, but get their first update in the
    /// next.
    /// </summary>
    [Fact]
    public void Attached_processes_begin_in_the_pass_that_ends_their_parent_and_launched_ones_run_in_it()
    {
        var first = Launch("a");
        first.Attach(new Recorder("b", _calls));
        first.Attach(new Recorder("c", _calls));
        first.TerminateCallback += () => Launch("d");
        first.Terminate();

        Assert.Equal("a update, a end, d begin, d update, b begin, c begin", Pass());
        Assert.Equal("d update, b update, c update", Pass());
    }

    /// <summary>
    /// Cancelling skips the end callback, pausing and the attached "c"; the process leaves after
    /// one last update.
    /// </summary>
    [Fact]
    public void A_cancelled_process_gets_one_more_update_and_nothing_else()
    {
        var process = Launch("a");
        Launch("b");
        process.Attach(new Recorder("c", _calls));
        process.Cancel();

        _calls.Clear();
        _manager.PauseProcesses(true);
        Assert.Equal(["b pause"], _calls);
        Assert.Equal(["a update, b update", "b update"], [Pass(), Pass()]);
        Assert.Equal("count down Cancel", Assert.Single(Logged).Text);
    }

    [Fact]
    public void A_listener_that_restarts_a_process_keeps_it_running()
    {
        var process = Launch("a");
        // Start runs while the process is being ended. The manager must look at the state again
        // afterwards, or it would drop a process that has just begun.
        process.TerminateCallback += process.Start;
        process.Terminate();

        Assert.Equal(["a update, a end, a begin", "a update"], [Pass(), Pass()]);
    }

    [Fact]
    public void A_process_that_cancels_itself_as_it_ends_is_still_followed_and_then_dropped()
    {
        // Cancelling this late comes after the end has been decided: the listener is still called
        // and "b" still begins, and "a" is gone in the next pass.
        var process = new Recorder("a", _calls, onEnd: self => self.Cancel());
        _manager.LaunchProcess(process);
        process.Attach(new Recorder("b", _calls));
        process.TerminateCallback += () => _calls.Add("heard");
        process.Terminate();

        Assert.Equal(["a update, a end, heard, b begin", "b update"], [Pass(), Pass()]);
    }

    [Theory]
    [InlineData(true, 0.5f, 0.5f)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 0)]
    public void A_rythmer_gives_game_time_unless_told_not_to(bool useFrameTime, float scale, float expected)
    {
        // The value grows by 1 a second, so it reads as the time that the process was given.
        var process = new InterpolateProcess(10, 0, 10);
        new SceneObject("Rythmer").Add(new ProcessRythmer { useFrameTime = useFrameTime }).ProcessManager.LaunchProcess(process);
        Clock.Scale = scale;
        Seconds(1);

        Assert.Equal(expected, process.CurrentValue, 0.001f);
    }

    private Recorder Launch(string name)
    {
        var process = new Recorder(name, _calls);
        _manager.LaunchProcess(process);
        return process;
    }

    private string Pass()
    {
        // Removes the begin calls made by launching, so the text holds this pass alone.
        _calls.Clear();
        _manager.UpdateProcesses(1);
        return string.Join(", ", _calls);
    }

    private sealed class Recorder(string name, List<string> calls, Action<Process>? onEnd = null) : Process
    {
        public override void Update(float dt) => calls.Add($"{name} update");

        public override void Pause(bool isPause) => calls.Add($"{name} pause");

        public override void OnBegin() => calls.Add($"{name} begin");

        public override void OnTerminate()
        {
            calls.Add($"{name} end");
            onEnd?.Invoke(this);
        }
    }
}
