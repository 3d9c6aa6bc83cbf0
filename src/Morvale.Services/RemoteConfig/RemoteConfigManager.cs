/*
 * Holds back configuration until analytics has started, then puts the defaults in force and, if
 * remote values are wanted, starts a ServiceRemoteConfig. That module calls back into
 * OnRemoteConfigFetched, which copies the service's values over the defaults and raises the event.
 * Ordinary getters read the stored dictionary; the GetAndTrack methods ask the module directly.
 */
namespace Morvale.RemoteConfig;

public enum RemoteFetchStatus
{
    NotFetch,
    Fetching,
    FetchFinish,
}

/// <summary>Typed configuration by key: the designers' defaults, replaced once a run by what the service sends.</summary>
[Singleton("RemoteConfigManager", true)]
[ExecutionOrder(-4999)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public required IRemoteConfigService remoteConfigService;
    public required RemoteConfigData remoteConfigData;

    /// <summary>The cycle has ended, whatever its outcome.</summary>
    public bool isFetchSuccess;

    private readonly RemoteConfigFetched _remoteConfigFetchedEvent = new();
    private IRemoteConfig? remoteConfigModule;

    public RemoteFetchStatus FetchStatus { get; internal set; }

    /// <summary>
    /// Null until Wait has created the module, so the GetAndTrack methods throw before that, and
    /// also when remote configuration is off.
    /// </summary>
    private IRemoteConfig Module => remoteConfigModule ?? throw new InvalidOperationException("No fetch has been started.");

    public override void Init() => StartRoutine(Wait());

    public int GetInt(string remoteParam) => Read(remoteParam, 0);

    public bool GetBool(string remoteParam) => Read(remoteParam, false);

    public string GetString(string remoteParam) => Read(remoteParam, "");

    public int GetAndTrackInt(string remoteParam) => Track(remoteParam, Module.GetIntValue(remoteParam));

    public bool GetAndTrackBool(string remoteParam) => Track(remoteParam, Module.GetBoolValue(remoteParam));

    public string GetAndTrackString(string remoteParam) => Track(remoteParam, Module.GetStringValue(remoteParam));

    public void OnRemoteConfigFetched(bool isSuccess)
    {
        // After a failure the dictionary is left alone, so the defaults stay in force.
        if (isSuccess)
        {
            foreach (var entry in remoteConfigData.RemoteConfigList)
                remoteConfigData.Store(entry, FetchedValueOf(entry));
        }

        isFetchSuccess = true;
        Log.Info($"RemoteConfig Fetched {isSuccess}");
        // The same event object is raised again on a later call, so a listener should copy
        // IsSuccess rather than keep the event.
        _remoteConfigFetchedEvent.IsSuccess = isSuccess;
        EventManager.Instance.Raise(_remoteConfigFetchedEvent);
    }

    private static T Track<T>(string key, T value)
    {
        Log.Info($"<color=cyan>{key} = {value}</color>");
        return value;
    }

    /// <summary>
    /// The boxed result has the runtime type that matches the entry, which Store relies on to
    /// choose its overload.
    /// </summary>
    private object FetchedValueOf(RemoteConfigEntry entry) => entry.type switch
    {
        RemoteConfigType.BOOL => GetAndTrackBool(entry.key),
        RemoteConfigType.INT => GetAndTrackInt(entry.key),
        _ => GetAndTrackString(entry.key),
    };

    private T Read<T>(string key, T fallback)
    {
        // The stored type must match exactly: GetInt on a STRING entry holding "5" logs the error
        // and returns 0. A null dictionary or an absent key ends the same way.
        if (remoteConfigData.RemoteConfigDict?.GetValueOrDefault(key) is T value)
            return value;

        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return fallback;
    }

    private IEnumerable<Wait> Wait()
    {
        var tracking = TrackingManager.Instance;
        // AnalyticsTracker sets this flag once its service is available; until then the dictionary
        // is null and the getters return their fallbacks.
        yield return Engine.Wait.Until(() => tracking.analytics_init);

        remoteConfigData.SetDefaultValue();
        if (!remoteConfigData.isGetRemoteConfig)
        {
            // This path creates no module and raises no RemoteConfigFetched, so code that must
            // also work with remote values off should check isFetchSuccess.
            FetchStatus = RemoteFetchStatus.FetchFinish;
            isFetchSuccess = true;
            yield break;
        }

        FetchStatus = RemoteFetchStatus.Fetching;
        remoteConfigModule = new ServiceRemoteConfig(this);
        remoteConfigModule.Init();
    }
}
