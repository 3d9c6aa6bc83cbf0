/*
 * Checks the device helpers against a scripted Android bridge: the corrected clock, the vibrator,
 * the display metrics and the choice between phone and tablet. The constructor restarts the engine
 * as Android with that bridge, and some tests restart it again with other settings. Results are
 * judged by the values returned, the calls recorded and the handles left open.
 */
namespace Morvale.Core.Tests;

public sealed class DeviceServicesTests : EngineTest
{
    private readonly ScriptedAndroid _android = new() { Answers = { ["dmkTimestampOffset"] = 3600L, ["dmkUsingDeviceTime"] = false } };

    public DeviceServicesTests() => Restart(new RunSettings { Android = _android, Device = new() { Platform = PlatformKind.Android } });

    /// <summary>
    /// Positive when the corrected clock is behind; an offset of 3600 gives 1, so offsets are in
    /// seconds. The exact comparisons need both readings to fall on the same instant.
    /// </summary>
    private static double HoursBehind => (Clock.Wall.GetLocalNow().DateTime - CorrectedClock.Instance.Now()).TotalHours;

    [Fact]
    public void The_clock_follows_the_time_service_through_a_session()
    {
        Assert.Equal(1, HoursBehind);

        GameLoop.Suspend();
        // Changed while suspended, so only a fresh reading on resume can give 2 hours.
        _android.Answers["dmkTimestampOffset"] = 7200L;
        GameLoop.Resume();
        Assert.Equal(2, HoursBehind);

        CorrectedClock.Instance.UpdateTimeOffset();
        Assert.False(CorrectedClock.Instance.IsUsingSystemTime());
        GameLoop.Quit();

        string[] start = ["dmkOnSessionStart(activity)", "dmkTimestampOffset()"];
        const string End = "dmkOnSessionEnd(activity)";
        // In order: the launch, the suspend, the resume, the explicit update with its two calls,
        // and the quit.
        string[] expected = [.. start, End, .. start, "dmkTimestampOffset(activity)", "dmkUsingDeviceTime()", End];
        Assert.Equal(expected.Select(call => $"com.dormek.correctedclock.CorrectedClock.{call}"), _android.Calls);
        Assert.Equal(0, _android.OpenHandles);
    }

    [Fact]
    public void A_failing_service_or_a_missing_activity_leaves_the_offset_and_no_handle()
    {
        var clock = CorrectedClock.Instance;
        _android.Answers["dmkTimestampOffset"] = new IOException();
        Assert.Throws<IOException>(clock.UpdateTimeOffset);

        _android.Answers["currentActivity"] = null;
        clock.UpdateTimeOffset();
        // The script answers false, but neither update got as far as taking that answer over, so
        // the flag keeps its first value.
        Assert.True(clock.IsUsingSystemTime());
        Assert.Equal((1, 0), (HoursBehind, _android.OpenHandles));
    }

    [Fact]
    public void The_vibrator_is_fetched_once()
    {
        _android.Answers["getSystemService"] = "motor";
        VibrationUtils.Vibrate(40);
        VibrationUtils.Vibrate([0, 10], -1);
        VibrationUtils.Cancel();

        // Three uses share one fetch. The text "motor" comes back as a handle of that name, and
        // the array is written as its type name.
        Assert.Equal(
            ["activity.getSystemService(vibrator)", "motor.vibrate(40)", "motor.vibrate(System.Int64[], -1)", "motor.cancel()"],
            _android.Calls);
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(304, false)]
    public void Display_metrics_are_read_once(int dpi, bool isTablet)
    {
        (string Name, object Value)[] answers =
        [
            ("getWindowManager", "windows"), ("getDefaultDisplay", "display"), ("density", 2f), ("densityDpi", dpi),
            ("heightPixels", 1600), ("widthPixels", 1200), ("scaledDensity", 2.5f), ("xdpi", 301f), ("ydpi", 302f),
        ];
        foreach (var (name, value) in answers)
            _android.Answers[name] = value;

        Assert.Equal(isTablet, DisplayMetricsAndroid.IsTablet());
        Assert.Equal((1200, 2.5f, 302f), (DisplayMetricsAndroid.WidthPixels, DisplayMetricsAndroid.ScaledDensity, DisplayMetricsAndroid.YDPI));
        // Several metrics are read above, yet the display is asked once. Field reads are not
        // recorded as calls.
        Assert.Equal(
            ["activity.getWindowManager()", "windows.getDefaultDisplay()", "display.getMetrics(android.util.DisplayMetrics)"],
            _android.Calls);
        Assert.Equal(0, _android.OpenHandles);
    }

    [Fact]
    public void Other_platforms_get_the_plain_clock_and_never_touch_the_bridge()
    {
        Restart(new RunSettings { Android = _android, Scenes = [new SceneDefinition("Empty", () => { })] });
        var clock = CorrectedClock.Instance;
        VibrationUtils.Vibrate(40);
        // The clock's object has to outlive the scene change, as the same instance and without a
        // second one.
        Scene.Load(0);
        Frames();

        Assert.Same(clock, CorrectedClock.Instance);
        Assert.Single(Scene.Roots, root => root.Name == "CorrectedClockSingleton");
        Assert.Equal((0, true, false), (HoursBehind, clock.IsUsingSystemTime(), DisplayMetricsAndroid.IsTablet()));
        Assert.Empty(_android.Calls);
    }

    /// <summary>
    /// Size is the diagonal over the dpi: 1600 × 2560 at 240 is 12.6 inches but too long in shape
    /// at 1.6, while 2048 × 1536 at 420 is squarish but only 6.1 inches. A dpi of 0 does not rule
    /// out a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420, DeviceType.Phone)]
    [InlineData(1600, 2560, 240, DeviceType.Phone)]
    [InlineData(1536, 2048, 264, DeviceType.Tablet)]
    [InlineData(2048, 1536, 420, DeviceType.Phone)]
    [InlineData(640, 480, 0, DeviceType.Tablet)]
    public void A_tablet_is_both_large_and_squarish(float width, float height, float dpi, DeviceType expected)
    {
        Restart(new RunSettings { Device = new() { ScreenSize = new(width, height), Dpi = dpi } });

        Assert.Equal(expected, DeviceUtils.GetDeviceType());
    }
}
