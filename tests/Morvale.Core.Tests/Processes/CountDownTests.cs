/*
 * Runs countdowns through a ProcessManager and checks the numbers they report. Running time is
 * passed in by hand through UpdateProcesses, while the length of a pause is read from the wall
 * clock, which a test replaces through Restart.
 */
using Microsoft.Extensions.Time.Testing;
using Morvale.Core.Runtime.Process;

namespace Morvale.Core.Tests;

public sealed class CountDownTests : EngineTest
{
    private readonly ProcessManager _manager = new();

    [Theory]
    [InlineData(3, 0, new[] { 3, 2, 1, 0 })]
    [InlineData(2, 2, new[] { 2, 1 })]
    public void It_ticks_once_a_second_dropping_the_surplus(int start, int end, int[] expected)
    {
        var countdown = new CountDownProcess(start, end);
        List<int> heard = [];
        // Subscribe before the launch, because the start value itself is reported.
        countdown.TimeUpdateCallback += heard.Add;
        _manager.LaunchProcess(countdown);

        var passes = 0;
        for (; countdown.State == ProcessState.STARTED && passes < 100; passes++)
            _manager.UpdateProcesses(0.9f);

        Assert.Equal(expected, heard);
        Assert.Equal((end, 2 * (expected.Length - 1)), (countdown.Current, passes));
    }

    /// <summary>
    /// Whole elapsed seconds count: 7.9 takes off 7. A long pause stops at the end value and
    /// terminates; a clock set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5, 60, ProcessState.STARTED)]
    [InlineData(5, 55, ProcessState.STARTED)]
    [InlineData(7.9, 53, ProcessState.STARTED)]
    [InlineData(1000, 10, ProcessState.TERMINATED)]
    [InlineData(-30, 60, ProcessState.STARTED)]
    public void Resuming_takes_off_the_whole_seconds_of_the_pause_once(double pause, int expected, ProcessState state)
    {
        // The 700 ms matter: from 0.7, a pause of 0.5 crosses a second boundary, yet must take off
        // nothing.
        var wall = new FakeTimeProvider(new DateTimeOffset(2030, 6, 1, 12, 0, 0, 700, TimeSpan.Zero));
        Restart(new RunSettings { WallClock = wall });
        var countdown = new CountDownProcess(60, 10);
        _manager.LaunchProcess(countdown);

        _manager.PauseProcesses(true);
        wall.AdjustTime(wall.GetUtcNow().AddSeconds(pause));
        _manager.PauseProcesses(false);
        // Resuming twice must not subtract the pause again.
        _manager.PauseProcesses(false);

        Assert.Equal((expected, state), (countdown.Current, countdown.State));
    }

    /// <summary>
    /// On iOS the paused countdown stays at 5; on Android the same update still takes it to 4.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Ios, 5)]
    [InlineData(PlatformKind.Android, 4)]
    public void The_pause_flag_counts_on_one_platform_only(PlatformKind platform, int expected)
    {
        Restart(new RunSettings { Device = new() { Platform = platform } });
        var countdown = new CountDownProcessPause(5, 0);
        _manager.LaunchProcess(countdown);
        _manager.PauseProcesses(true);
        _manager.UpdateProcesses(1);

        Assert.Equal(expected, countdown.Current);
    }
}
