/*
 * Drives the ad formats from a single start: Init picks the unit ids and starts the service,
 * OnServiceStarted requests the app-open ad, and LoadOtherFormats loads the rest once that is
 * answered or when there is none to wait for. The show methods check readiness, store the caller's
 * callback and hand over to the service; the notice handlers invoke that callback later.
 * CheckLoadAds refills whatever is not ready. The unit ids and the ad manager are null until Init,
 * so it must come before the other calls.
 */
namespace Morvale.Ads;

/// <summary>
/// Runs ads through the mediation service and reports every step to analytics. The app-open ad loads first, since the
/// loading screen waits for it; the other formats follow once that request has been answered.
/// </summary>
public sealed partial class MediationModule(IAdMediationService service) : IAdsModule
{
    public const string PlatformName = "Mediation";
    public const string Currency = "USD";

    /// <summary>
    /// The callbacks belong to the latest show of their format. They are stored before the service
    /// is asked to show, and stay in place until the next show replaces them.
    /// </summary>
    private Action? onRewardAdsSkip;
    private Action? onRewardAdsClosed;
    private Action? onInterAdsClosed;
    private Action? onAppOpenAdsClosed;
    /// <summary>
    /// Cleared when a rewarded ad is shown, set by the reward notice and read when the ad is
    /// hidden.
    /// </summary>
    private bool IsRewarded;
    private AdManager adManger = null!;
    private IReadOnlyDictionary<AdsType, string> adsUnitIds = null!;
    /// <summary>
    /// True once the staged loading has begun, which is later than Init.
    /// </summary>
    private bool isInit;

    private AdsConfig Config => adManger.adsConfig;

    public void Init(
        AdManager _adManger,
        IReadOnlyDictionary<AdsType, string> androidUnitIds,
        IReadOnlyDictionary<AdsType, string> iosUnitIds,
        string[] others)
    {
        adManger = _adManger;
        adsUnitIds = Device.Platform == PlatformKind.Ios ? iosUnitIds : androidUnitIds;
        Log.Info("Init Mediation");
        // The handler is attached before Start, so the started event cannot be missed.
        service.Started += OnServiceStarted;
        service.Start(others[0], Config.isTestAds);
        Subscribe(AdsType.AppOpen, OnAppOpenNotice);
    }

    public bool IsInterstitalAdsLoaded() => IsReady(AdsType.Interstitial);

    public bool IsRewardAdsLoaded() => IsReady(AdsType.Rewarded);

    public bool IsAppOpenAdsLoaded() => IsReady(AdsType.AppOpen);

    /// <summary>
    /// Returns whether an ad was ready. On false the callback is neither stored nor invoked, so the
    /// caller has to go on by itself. The PassedLogic event is sent either way, CallShow just for a
    /// real show.
    /// </summary>
    public bool ShowInterAds(Action? _onInterClosed, string placement)
    {
        Log.Info("Show Inter");
        var isReady = IsInterstitalAdsLoaded();
        if (isReady)
        {
            adManger.isInterOrRewardShowing = true;
            onInterAdsClosed = _onInterClosed;
            Show(AdsType.Interstitial, placement);
            TrackPlacement("AdsInter_CallShow", placement);
        }

        TrackPlacement("AdsInter_PassedLogic", placement);
        return isReady;
    }

    public bool ShowRewardAds(Action? _onRewardClose, Action? _onRewardAdSkip, string placement)
    {
        Log.Info("Show Reward");
        var isReady = IsRewardAdsLoaded();
        if (isReady)
        {
            // Clears the result of the previous ad; left true, it would reward a player who skips
            // this one.
            IsRewarded = false;
            adManger.isInterOrRewardShowing = true;
            (onRewardAdsClosed, onRewardAdsSkip) = (_onRewardClose, _onRewardAdSkip);
            Show(AdsType.Rewarded, placement);
            TrackPlacement("AdsReward_CallShow", placement);
        }

        TrackPlacement("AdsReward_PassedLogic", placement);
        return isReady;
    }

    public bool ShowAppOpenAds(Action? _onAppOpenClose, string placement)
    {
        Log.Info("Show App Open");
        // With the format switched off, not even the PassedLogic event is sent.
        if (!Config.shouldShowAppOpen)
            return false;

        var isReady = IsAppOpenAdsLoaded();
        if (isReady)
        {
            onAppOpenAdsClosed = _onAppOpenClose;
            // Goes to the service directly, since Init has already subscribed the app-open handler
            // that Show would otherwise have to make sure of.
            service.Show(AdsType.AppOpen, adsUnitIds[AdsType.AppOpen], placement);
            TrackPlacement("AdsAOA_CallShow", placement);
        }

        TrackPlacement("AdsAOA_PassedLogic", placement);
        return isReady;
    }

    /// <summary>
    /// Meant to be called repeatedly: a format that is ready is left alone, and one that is not is
    /// requested again, with another CallLoad event. Offline, nothing is ready while a card is up,
    /// and the service sorts out the surplus requests.
    /// </summary>
    public void CheckLoadAds()
    {
        if (Device.Network == NetworkReach.None)
            return;

        if (!IsInterstitalAdsLoaded())
            LoadInterstitial();

        if (!IsRewardAdsLoaded())
            LoadRewarded();

        if (Config.shouldShowAppOpen && !IsAppOpenAdsLoaded())
            LoadAppOpen();
    }

    public void InitializeBannerAds()
    {
        if (!Config.shouldShowBanner || UnitOf(AdsType.Banner) is not { } unit)
            return;

        service.CreateBanner(unit, Config.bannerPos.GetBannerPosition());
        // The width option and the background follow CreateBanner, because the offline service
        // drops them while there is no banner to apply them to.
        UpdateAdaptiveBanner();
        service.SetBannerBackground(unit, Config.bannerBackgroundColor);
        TrackingManager.TrackEvent("AdsBanner_CallLoad");
    }

    public void ShowBanner() => SetVisible(AdsType.Banner, true);

    public void HideBanner() => SetVisible(AdsType.Banner, false);

    public void UpdatePositionBanner()
    {
        if (UnitOf(AdsType.Banner) is { } unit)
            service.MoveBanner(unit, Config.bannerPos.GetBannerPosition());
    }

    public void UpdateAdaptiveBanner()
    {
        if (UnitOf(AdsType.Banner) is { } unit)
            service.SetBannerOption(unit, IAdMediationService.AdaptiveBanner, Config.auto_size_banner ? "true" : "false");
    }

    public void ShowMREC()
    {
        if (!Config.shouldShowMREC)
            return;

        TrackingManager.TrackEvent("AdsMREC_CallShow");
        SetVisible(AdsType.MREC, true);
    }

    public void HideMREC()
    {
        if (Config.shouldShowMREC)
            SetVisible(AdsType.MREC, false);
    }

    /// <summary>
    /// The notice handlers leave the placement out, so their events carry NoPlacement; the show
    /// methods pass the real one.
    /// </summary>
    private static void TrackPlacement(string eventName, string placement = AdManager.NoPlacement) =>
        TrackingManager.TrackEvent(eventName, "placement", placement);

    /// <summary>A format without a unit id is never loaded or shown.</summary>
    private string? UnitOf(AdsType format) => adsUnitIds.GetValueOrDefault(format) is { Length: > 0 } unit ? unit : null;

    /// <summary>
    /// A missing or empty unit id gives false without asking the service. The show methods rely on
    /// this: once it is true, looking up the id in adsUnitIds cannot fail.
    /// </summary>
    private bool IsReady(AdsType format) => UnitOf(format) is { } unit && service.IsReady(format, unit);

    private void Show(AdsType format, string placement)
    {
        // The reload timer can fill a format before the staged loading has run, and the ad's end must be heard then too.
        SubscribeOtherFormats();
        service.Show(format, adsUnitIds[format], placement);
    }

    private void SetVisible(AdsType format, bool isVisible)
    {
        if (UnitOf(format) is { } unit)
            service.SetVisible(format, unit, isVisible);
    }

    private void OnServiceStarted()
    {
        if (Config.isTestAds)
            service.ShowDebugger();

        // The unit id is checked here as well as in Load. Load returns silently without one, so no
        // app-open notice would follow and the other formats would not be started by it.
        if (Config.shouldShowAppOpen && UnitOf(AdsType.AppOpen) is not null)
            LoadAppOpen();
        else
            LoadOtherFormats();
    }

    private void LoadOtherFormats()
    {
        if (isInit)
            return;

        // Set before the work, as each answered app-open load leads back here. A second pass would
        // create the banner and the MREC again.
        isInit = true;
        InitializeBannerAds();
        LoadInterstitial();
        LoadRewarded();
        if (Config.shouldShowMREC && UnitOf(AdsType.MREC) is { } unit)
            service.CreateMrec(unit, Config.mrecExtraPos.GetPositionBannerExtra(ExtensionMediationModule.MrecSize, service.ScreenDensity));

        SubscribeOtherFormats();
    }

    private void LoadAppOpen() => Load(AdsType.AppOpen, "AdsAOA_CallLoad");

    private void LoadRewarded() => Load(AdsType.Rewarded, "AdsReward_CallLoad");

    private void LoadInterstitial()
    {
        // Either setting is enough to load: an interstitial may be wanted for its own sake or in
        // place of a missing reward ad.
        if (!Config.shouldShowInter && !Config.isShowInterWhenNoReward)
            return;

        Log.Info("Mediation Load Inter");
        Load(AdsType.Interstitial, "AdsInter_CallLoad");
    }

    private void Load(AdsType format, string eventName)
    {
        // The event is sent after this check, so it counts requests that were really made.
        if (UnitOf(format) is not { } unit)
            return;

        service.Load(format, unit);
        TrackingManager.TrackEvent(eventName);
    }
}
