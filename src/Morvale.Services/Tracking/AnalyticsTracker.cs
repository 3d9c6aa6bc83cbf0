/*
 * Turns the tracking calls into events and properties for one IAnalyticsService. The constructor
 * starts a dependency check, and OnDependenciesChecked sets isAvailable when the answer is good;
 * the sending methods test that flag. Most TrackEvent overloads only pack their arguments into an
 * array and pass it to the array overload. The same answer sets TrackingManager.analytics_init,
 * which RemoteConfigManager waits for before it loads anything.
 */
using System.Globalization;

namespace Morvale.Tracking;

/// <summary>Writes to the analytics service. Whatever comes before the service is available is dropped, not queued.</summary>
public sealed class AnalyticsTracker : ITracker
{
    private readonly IAnalyticsService _service;

    public AnalyticsTracker(IAnalyticsService service)
    {
        _service = service;
        // The answer comes later, so the tracker is already in use while isAvailable is still
        // false.
        service.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>A record of the user's consent; <see cref="TrackingManager.CanCollectUserData"/> is what gates data.</summary>
    public bool canCollectData { get; private set; } = true;

    /// <summary>
    /// Becomes true at most once, from OnDependenciesChecked, and is not reset afterwards.
    /// </summary>
    public bool isAvailable { get; private set; }

    public void Init() { }

    public void TrackScreen(string screen) => TrackEvent(IAnalyticsService.ScreenEvent, IAnalyticsService.ScreenParameter, screen);

    /// <summary>
    /// The empty array selects the array overload, so an event without parameters passes the same
    /// availability test.
    /// </summary>
    public void TrackEvent(string _eventName) => TrackEvent(_eventName, []);

    public void TrackEvent(string _eventName, string _paramName, string _paramValue) =>
        TrackEvent(_eventName, [new(_paramName, _paramValue)]);

    /// <summary>
    /// Goes to the service's own name-and-int Send instead of the array overload, so it needs its
    /// own availability test.
    /// </summary>
    public void TrackEvent(string _eventName, string _paramName, int _paramValue)
    {
        if (isAvailable)
            _service.Send(_eventName, _paramName, _paramValue);
    }

    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2) =>
        TrackEvent(_eventName, [new(_paramName1, _paramValue1), new(_paramName2, _paramValue2)]);

    /// <summary>
    /// The second value is handed over as an int, not as text, so the service receives a number.
    /// </summary>
    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, int _paramValue2) =>
        TrackEvent(_eventName, [new(_paramName1, _paramValue1), new(_paramName2, _paramValue2)]);

    public void TrackEvent(string _eventName, string _paramName1, int _paramValue1, string _paramName2, int _paramValue2) =>
        TrackEvent(_eventName, [new(_paramName1, _paramValue1), new(_paramName2, _paramValue2)]);

    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, float _paramValue2) =>
        TrackEvent(_eventName, [new(_paramName1, _paramValue1), new(_paramName2, _paramValue2)]);

    public void TrackEvent(
        string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2,
        string _paramName3, string _paramValue3) =>
        TrackEvent(_eventName, [new(_paramName1, _paramValue1), new(_paramName2, _paramValue2), new(_paramName3, _paramValue3)]);

    public void TrackEvent(
        string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2,
        string _paramName3, int _paramValue3) =>
        TrackEvent(_eventName, [new(_paramName1, _paramValue1), new(_paramName2, _paramValue2), new(_paramName3, _paramValue3)]);

    /// <summary>
    /// The common exit for the packing overloads; a change to the test here affects them all, but
    /// not the single-int overload or TrackUserProperty.
    /// </summary>
    public void TrackEvent(string _eventName, AnalyticsParameter[] parameterList)
    {
        if (isAvailable)
            _service.Send(_eventName, parameterList);
    }

    public void TrackUserProperty(string _propertyName, string _propertyValue)
    {
        if (isAvailable)
            _service.SetUserProperty(_propertyName, _propertyValue);
    }

    /// <summary>
    /// Only records the choice. The sending methods here do not read it, because TrackingManager
    /// stops calls before they reach a tracker.
    /// </summary>
    public void SetCollectDataEnabled(bool isEnabled) => canCollectData = isEnabled;

    public void TrackLevelStart(int level) => TrackEvent("play_level", "level", AsText(level));

    /// <summary>
    /// The level travels as text and the time as a number: level 12 with a play time of 95 sends
    /// "finish_level" with level "12" and play_time 95.
    /// </summary>
    public void TrackLevelCompleted(int level, int playTime) => TrackEvent("finish_level", "level", AsText(level), "play_time", playTime);

    public void TrackLevelFail(int level, int playTime) => TrackEvent("fail_level", "level", AsText(level), "play_time", playTime);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language settings.
    /// </summary>
    private static string AsText(int level) => level.ToString(CultureInfo.InvariantCulture);

    private void OnDependenciesChecked(AnalyticsStatus status)
    {
        // The check is made once, so any other status leaves this tracker dropping everything, and
        // analytics_init is not set from here.
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }

        Log.Info("Analytics correctly Initialized");
        isAvailable = true;
        // Releases the routine in RemoteConfigManager that polls this flag.
        TrackingManager.Instance.analytics_init = true;
    }
}
