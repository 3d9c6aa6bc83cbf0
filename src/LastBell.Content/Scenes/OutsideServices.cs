namespace LastBell.Content;

/// <summary>Everything beyond the game that it talks to.</summary>
public sealed record OutsideServices(
    IAnalyticsService Analytics,
    IAttributionService Attribution,
    IRemoteConfigService RemoteConfig,
    IAdMediationService AdMediation,
    IReviewService Review,
    IPushService Push)
{
    /// <summary>The local stand-ins, good for one run. Without a folder for their journal they write nothing.</summary>
    public static OutsideServices Offline(string? dataFolder = null)
    {
        var analytics = new OfflineAnalytics(new EventJournal(dataFolder));
        return new OutsideServices(
            analytics,
            analytics,
            new OfflineRemoteConfig(),
            new OfflineAdMediation(PlayerHints.Tips, PlayerHints.Controls),
            new OfflineReview(),
            new OfflinePush());
    }
}
