namespace Morvale.Tracking;

/// <summary>The outside analytics service.</summary>
public interface IAnalyticsService
{
    const string ScreenEvent = "screen_shown";
    const string ScreenParameter = "screen";

    /// <summary>Checks, and mends if it can, what the service needs on this device. Answers later, on the main thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> answered);

    void Send(string eventName, params AnalyticsParameter[] parameters);

    void Send(string eventName, string parameterName, int value) => Send(eventName, new AnalyticsParameter(parameterName, value));

    void SetUserProperty(string name, string value);
}

public enum AnalyticsStatus
{
    Available,
    Missing,
    Outdated,
}
