/*
 * Runs one fetch cycle as a chain of callbacks: defaults, fetch, activation, then Finish, which
 * reports to the manager. The manager in turn reads the values back through the Get methods here,
 * so activation has to come before a successful Finish.
 */
namespace Morvale.RemoteConfig;

/// <summary>Hands the defaults to the service, fetches, activates, and tells the manager how that went.</summary>
public sealed class ServiceRemoteConfig(RemoteConfigManager _remoteConfigManager) : IRemoteConfig
{
    private readonly RemoteConfigManager remoteConfigManager = _remoteConfigManager;

    private IRemoteConfigService Service => remoteConfigManager.remoteConfigService;

    public void Init()
    {
        Log.Info("Remote config fetch data");
        var data = remoteConfigManager.remoteConfigData;
        // ToDictionary throws on a repeated key, so the list must hold unique keys. The defaults
        // go over as the raw text of each entry.
        Service.SetDefaults(data.RemoteConfigList.ToDictionary(entry => entry.key, entry => entry.defaultValue), () =>
        {
            Log.Info("RemoteConfig configured and ready!");
            // A zero cache age means that no held value counts as fresh enough to skip the
            // download.
            if (data.isGetRemoteConfig)
                Service.Fetch(TimeSpan.Zero, OnFetchEnded);
        });
    }

    /// <summary>
    /// Keeps the low 32 bits without throwing: 4294967297 becomes 1, and 2147483648 becomes
    /// -2147483648.
    /// </summary>
    public int GetIntValue(string key) => unchecked((int)Service.ReadInteger(key));

    public string GetStringValue(string key) => Service.ReadText(key);

    public bool GetBoolValue(string key) => Service.ReadBool(key);

    private void OnFetchEnded(FetchEnd end)
    {
        Log.Info(end switch
        {
            FetchEnd.Canceled => "Fetch canceled.",
            FetchEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The way the request ended only picks the log line above; this report decides whether the
        // cycle succeeded.
        var report = Service.LastFetch;
        if (report.Result == FetchResult.Success)
        {
            Service.Activate(() =>
            {
                Log.Info($"Remote data loaded and ready (last fetch time {report.Time:u}).");
                Finish(isSuccess: true);
            });
            // Finish runs from the activation callback, so falling through would also report a
            // failure.
            return;
        }

        if (report.Result == FetchResult.Pending)
            Log.Info("Latest Fetch call still pending.");
        else if (report.Failure == FetchFailure.Throttled)
            Log.Info($"Fetch throttled until {report.ThrottledUntil:u}");
        else if (report.Failure == FetchFailure.Error)
            Log.Info("Fetch failed for unknown reason");

        Finish(isSuccess: false);
    }

    private void Finish(bool isSuccess)
    {
        // Set first, so that listeners to the event raised by the next call already see
        // FetchFinish.
        remoteConfigManager.FetchStatus = RemoteFetchStatus.FetchFinish;
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
