/*
 * Writes events, user properties and ad revenue to the EventJournal and answers the dependency
 * check with Available through GameLoop.Post, so a tracker opens just as it would with a working
 * service.
 */
namespace Morvale.Services;

/// <summary>Analytics and install attribution that go no further than a local journal.</summary>
public sealed class OfflineAnalytics(EventJournal journal) : IAnalyticsService, IAttributionService
{
    public void CheckDependencies(Action<AnalyticsStatus> answered) => GameLoop.Post(() => answered(AnalyticsStatus.Available));

    public void Send(string eventName, params AnalyticsParameter[] parameters)
    {
        // The indexer overwrites, so when two parameters share a name the later value is the one
        // journalled.
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        journal.Append("event", new { name = eventName, parameters = values });
    }

    public void SetUserProperty(string name, string value) => journal.Append("user_property", new { name, value });

    public void ReportAdRevenue(AdRevenue revenue) => journal.Append("ad_revenue", revenue);
}
