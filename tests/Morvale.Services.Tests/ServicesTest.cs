using Microsoft.Extensions.Time.Testing;

namespace Morvale.Services.Tests;

/// <summary>A game with analytics that records, and a calendar clock that only the test moves.</summary>
public abstract class ServicesTest : EngineTest
{
    protected RecordingAnalytics Analytics { get; } = new();

    protected FakeTimeProvider Wall { get; } = new();

    protected IEnumerable<string> LogLines => Logged.Select(line => line.Text);

    protected static T Place<T>(T manager)
        where T : Component => new SceneObject(typeof(T).Name).Add(manager);

    /// <summary>Starts afresh with the log back on. With no status, the dependency check stays unanswered.</summary>
    protected void StartTracking(AnalyticsStatus? status = AnalyticsStatus.Available, PlatformKind platform = PlatformKind.Desktop)
    {
        Restart(new RunSettings { WallClock = Wall, Device = new DeviceFacts { Platform = platform } });
        Place(new TrackingManager { analyticsService = Analytics, trackerTypes = [TrackerType.Analytics] });
        Log.IsEnabled = true;
        if (status is { } answer)
            Analytics.Answer(answer);
    }

    protected void Pass(double seconds) => Wall.Advance(TimeSpan.FromSeconds(seconds));
}
