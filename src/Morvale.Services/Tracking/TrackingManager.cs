/*
 * Passes static tracking calls to the trackers that Init builds from trackerTypes. The public
 * methods wrap their arguments in a lambda, and FanOut tests consent before running it on the
 * trackers in turn. Consent and the tracker list are static, while the service, the type list and
 * analytics_init belong to the instance. A tracker sets analytics_init when its service answers,
 * and RemoteConfigManager waits for that.
 */
namespace Morvale.Tracking;

/// <summary>The one door for analytics: each call goes to every tracker, as long as the user consents.</summary>
[Singleton("TrackingManager", true)]
[ExecutionOrder(-5000)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    /// <summary>
    /// Starts as an empty list, so a call made before Init reaches no tracker and is lost without
    /// an error.
    /// </summary>
    private static readonly Scoped<List<ITracker>> trackers = Scoped.ToRun(() => new List<ITracker>());
    /// <summary>
    /// Consent is granted from the start, so tracking runs until SetEnableUserDataCollected(false)
    /// is called.
    /// </summary>
    private static readonly Scoped<bool> Consent = Scoped.ToRun(() => true);

    public required IAnalyticsService analyticsService;
    /// <summary>
    /// Each Analytics entry builds its own tracker, so listing it twice would send every event
    /// twice.
    /// </summary>
    public List<TrackerType> trackerTypes = [];

    /// <summary>The analytics service has passed its start-up check.</summary>
    public bool analytics_init;

    public static bool CanCollectUserData => Consent.Value;

    public static void SetEnableUserDataCollected(bool isEnabled)
    {
        // Stored before the trackers are told, so FanOut follows the new choice even if there are
        // no trackers yet.
        Consent.Value = isEnabled;
        trackers.Value.ForEach(tracker => tracker.SetCollectDataEnabled(isEnabled));
    }

    public static void TrackEvent(string _eventName) => FanOut(tracker => tracker.TrackEvent(_eventName));

    public static void TrackEvent(string _eventName, string _paramName, string _paramValue) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName, _paramValue));

    /// <summary>
    /// The int overloads stay separate from the string ones so that a number reaches the tracker as
    /// a number.
    /// </summary>
    public static void TrackEvent(string _eventName, string _paramName, int _paramValue) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName, _paramValue));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, int _paramValue2) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, int _paramValue1, string _paramName2, int _paramValue2) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, float _paramValue2) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(
        string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2,
        string _paramName3, string _paramValue3) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2, _paramName3, _paramValue3));

    public static void TrackEvent(
        string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2,
        string _paramName3, int _paramValue3) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2, _paramName3, _paramValue3));

    /// <summary>
    /// Every tracker gets the same array instance, so the caller should not change it during the
    /// call.
    /// </summary>
    public static void TrackEvent(string _eventName, AnalyticsParameter[] parameterList) =>
        FanOut(tracker => tracker.TrackEvent(_eventName, parameterList));

    /// <summary>
    /// User properties pass the same consent test as events, so one set while consent is off is
    /// dropped and must be set again later.
    /// </summary>
    public static void TrackUserProperty(string _propertyName, string _propertyValue) =>
        FanOut(tracker => tracker.TrackUserProperty(_propertyName, _propertyValue));

    public static void TrackScreen(string screen) => FanOut(tracker => tracker.TrackScreen(screen));

    /// <summary>
    /// The level methods pass bare numbers; the event and parameter names are chosen by the
    /// tracker.
    /// </summary>
    public static void TrackLevelStart(int level) => FanOut(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) => FanOut(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) => FanOut(tracker => tracker.TrackLevelFail(level, playTime));

    /// <summary>Builds the trackers, and switches the engine log off for the rest of the run.</summary>
    public override void Init()
    {
        Log.IsEnabled = false;
        // Assigns a new list instead of adding to the old one, so trackers from an earlier Init
        // are not called twice.
        trackers.Value = new List<ITracker>(trackerTypes.Count);
        foreach (var type in trackerTypes)
        {
            // Secondary has no tracker, so it is skipped without an error.
            if (type != TrackerType.Analytics)
                continue;

            // The constructor already starts the service's check, whose answer sets analytics_init
            // on this manager later.
            var tracker = new AnalyticsTracker(analyticsService);
            tracker.Init();
            trackers.Value.Add(tracker);
        }
    }

    private static void FanOut(Action<ITracker> track)
    {
        // Tested on every call, so a change of consent takes effect at once. Calls made while it
        // is off are discarded, not kept for later.
        if (!CanCollectUserData)
            return;

        // Indexing rereads the list and its count on each pass, so a tracker that changes the list
        // does not cause the exception a foreach would throw. An exception from one tracker still
        // keeps the call from those after it.
        for (var i = 0; i < trackers.Value.Count; i++)
            track(trackers.Value[i]);
    }
}
