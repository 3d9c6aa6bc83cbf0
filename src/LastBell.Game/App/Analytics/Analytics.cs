/*
 * Stamps analytics events with the profile's checkpoint, formatted with the invariant culture so
 * the text does not vary with the device's language.
 */
using System.Globalization;

namespace LastBell.Game;

internal static class Analytics
{
    /// <summary>The profile's checkpoint, as events carry it.</summary>
    public static string CheckPoint => GameManager.Instance.PlayerProfile.checkPoint.ToString(CultureInfo.InvariantCulture);

    public static void TrackAtCheckPoint(string eventName) =>
        TrackingManager.TrackEvent(eventName, AnalyticsParameter.check_point, CheckPoint);
}
