/*
 * Sets out the calls that TrackingManager passes on to a backend. Consent is tested before the
 * tracking calls get here, while availability is the tracker's own concern.
 */
namespace Morvale.Tracking;

/// <summary>One analytics backend.</summary>
public interface ITracker
{
    /// <summary>
    /// Called once after construction, before the tracker joins the list that receives calls.
    /// </summary>
    void Init();

    void TrackScreen(string screen);

    void TrackEvent(string _eventName);

    void TrackEvent(string _eventName, string _paramName, string _paramValue);

    void TrackEvent(string _eventName, string _paramName, int _paramValue);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, int _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, int _paramValue1, string _paramName2, int _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, float _paramValue2);

    void TrackEvent(
        string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2,
        string _paramName3, string _paramValue3);

    void TrackEvent(
        string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2,
        string _paramName3, int _paramValue3);

    /// <summary>
    /// Takes any number of parameters, and an empty array means none. The array is shared between
    /// trackers, so an implementation should not change it.
    /// </summary>
    void TrackEvent(string _eventName, AnalyticsParameter[] parameterList);

    void TrackUserProperty(string _propertyName, string _propertyValue);

    /// <summary>
    /// Called only when consent is set, not when the tracker is built, so a tracker starts with its
    /// own initial state.
    /// </summary>
    void SetCollectDataEnabled(bool isEnabled);

    void TrackLevelStart(int level);

    void TrackLevelCompleted(int level, int playTime);

    void TrackLevelFail(int level, int playTime);
}
