/*
 * Gives each manager a scene object of its own and fills in its settings before adding it. Add
 * takes one set of services and hands each manager the service it works with, except the tick
 * manager, which needs none. The small builders below supply the remote defaults, the ad timing
 * and the unit names.
 */
namespace LastBell.Content;

/// <summary>The managers of the outside services, with the settings that the game ships with.</summary>
public static class LiveServices
{
    /// <summary>
    /// Feeds the remote default, as the text "180", and both interstitial intervals in AdSettings,
    /// so the three agree until a remote value arrives. The app-open interval is a separate number
    /// and does not follow it.
    /// </summary>
    private const int InterstitialSeconds = 180;

    /// <summary>Adds them, and the tick manager, to the loading scene while it is being assembled.</summary>
    public static void Add(OutsideServices services)
    {
        Place(new TrackingManager { analyticsService = services.Analytics, trackerTypes = [TrackerType.Analytics] });
        Place(new RemoteConfigManager { remoteConfigService = services.RemoteConfig, remoteConfigData = RemoteDefaults() });
        Place(new TickManager());
        Place(new AdManager
        {
            mediationService = services.AdMediation,
            adsNetworkConfig = new AdsNetworkConfig { adsModule = AdsModuleType.Mediation, extras = ["offline"] },
            adsConfig = AdSettings(),
            AndroidUnitId = UnitIds(),
            IOSUnitId = UnitIds(),
        });
        Place(new AppReviewManager { reviewService = services.Review, storeHost = "store.example" });
        Place(new NotificationManager { pushService = services.Push });
    }

    /// <summary>
    /// GetType gives the concrete class although the parameter is a Component, so a TickManager
    /// sits on an object named "TickManager".
    /// </summary>
    private static void Place(Component manager) => new SceneObject(manager.GetType().Name).Add(manager);

    private static RemoteConfigData RemoteDefaults() => new()
    {
        isGetRemoteConfig = true,
        RemoteConfigList = [new() { key = "inter_interval", type = RemoteConfigType.INT, defaultValue = $"{InterstitialSeconds}" }],
    };

    private static AdsConfig AdSettings() => new()
    {
        checkLoadAdsInterval = 1,
        shouldShowBanner = true,
        bannerPos = BannerPos.BottomCenter,
        auto_size_banner = true,
        bannerBackgroundColor = Color.Hex(0x262450),
        shouldShowMREC = false,
        shouldShowAppOpen = true,
        appOpenAdsInterval = 180,
        shouldShowInter = true,
        interAdsIntervalTime = InterstitialSeconds,
        interAfterRewardTime = InterstitialSeconds,
        isShowInterWhenNoReward = true,
        isShowOpenWhenShowInter = false,
    };

    /// <summary>
    /// Builds a new dictionary on each call, so Android and iOS hold equal entries but not the same
    /// object.
    /// </summary>
    private static Dictionary<AdsType, string> UnitIds() => new()
    {
        [AdsType.Banner] = "banner",
        [AdsType.Interstitial] = "interstitial",
        [AdsType.Rewarded] = "rewarded",
        [AdsType.AppOpen] = "app-open",
    };
}
