/*
 * Checks what TrackingManager passes on to the recording service, depending on the dependency
 * check, user consent and the configured tracker types. The tests share TrackEverything, which
 * makes one call of each form, and read the outcome through Analytics.Take and the log.
 */
namespace Morvale.Services.Tests;

public sealed class TrackingTests : ServicesTest
{
    [Fact]
    public void Every_form_reaches_the_service_with_its_parameters_typed_and_in_order()
    {
        StartTracking();
        TrackEverything();
        // Lines match the calls in TrackEverything one for one, so a new call there needs its line
        // here. Quotes show the type sent: level 7 arrives as the text '7', while play_time=95 is
        // a long.
        Assert.Equal(
            [
                "e", "e a='x'", "e a=-1", "e a='x' b='y'", "e a='x' b=2", "e a=1 b=2", "e a='x' b=0.5d", "e a='x' b='y' c='z'",
                "e a='x' b='y' c=3", "e", "property p=v", "screen_shown screen='shop'", "play_level level='7'",
                "finish_level level='7' play_time=95", "fail_level level='7' play_time=9",
            ],
            Analytics.Take());
    }

    [Fact]
    public void Nothing_is_sent_or_queued_before_the_check_answers_or_without_consent()
    {
        TrackEverything();
        StartTracking(status: null);
        TrackEverything();
        Assert.False(TrackingManager.Instance.analytics_init);

        Analytics.Answer(AnalyticsStatus.Available);
        TrackingManager.SetEnableUserDataCollected(false);
        TrackEverything();
        TrackingManager.SetEnableUserDataCollected(true);
        // Nothing is taken before this point, so an earlier call that had been sent, or queued and
        // released later, would stand ahead of "back".
        TrackingManager.TrackEvent("back");
        Assert.Equal(["back"], Analytics.Take());
    }

    [Fact]
    public void A_failed_check_leaves_the_tracker_unavailable()
    {
        StartTracking(AnalyticsStatus.Outdated);
        TrackEverything();
        Assert.Empty(Analytics.Take());
        Assert.False(TrackingManager.Instance.analytics_init);
        Assert.Equal(["Could not resolve all analytics dependencies: Outdated"], LogLines);
    }

    [Fact]
    public void Start_up_silences_the_log_and_builds_a_tracker_for_each_analytics_entry()
    {
        Place(new TrackingManager
        {
            analyticsService = Analytics,
            trackerTypes = [TrackerType.Analytics, TrackerType.Secondary, TrackerType.Analytics],
        });
        Analytics.Answer(AnalyticsStatus.Available);
        TrackingManager.TrackEvent("e");
        Assert.Equal(["e", "e"], Analytics.Take());
        Assert.Empty(Logged);
    }

    private static void TrackEverything()
    {
        TrackingManager.TrackEvent("e");
        TrackingManager.TrackEvent("e", "a", "x");
        TrackingManager.TrackEvent("e", "a", -1);
        TrackingManager.TrackEvent("e", "a", "x", "b", "y");
        TrackingManager.TrackEvent("e", "a", "x", "b", 2);
        TrackingManager.TrackEvent("e", "a", 1, "b", 2);
        // A half is exact in binary, so it reads 0.5d once widened to double; 0.1f would read
        // 0.10000000149011612d.
        TrackingManager.TrackEvent("e", "a", "x", "b", 0.5f);
        TrackingManager.TrackEvent("e", "a", "x", "b", "y", "c", "z");
        TrackingManager.TrackEvent("e", "a", "x", "b", "y", "c", 3);
        TrackingManager.TrackEvent("e", []);
        TrackingManager.TrackUserProperty("p", "v");
        TrackingManager.TrackScreen("shop");
        TrackingManager.TrackLevelStart(7);
        TrackingManager.TrackLevelCompleted(7, 95);
        TrackingManager.TrackLevelFail(7, 9);
    }
}
