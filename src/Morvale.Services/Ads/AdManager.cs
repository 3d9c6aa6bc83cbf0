namespace Morvale.Ads;

/// <summary>The game's one door to advertising: decides whether an ad may be shown, and has its module show it.</summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    internal const string NoPlacement = "none";

    public required IAdMediationService mediationService;

    // A simulated format shows nothing and answers at once as if it had.
    public bool isFakeBanner;
    public bool isFakeInter;
    public bool isFakeOpenApp;
    public bool isFakeReward;

    public AdsNetworkConfig adsNetworkConfig = new();
    public AdsConfig adsConfig = new();
    public Dictionary<AdsType, string> AndroidUnitId = [];
    public Dictionary<AdsType, string> IOSUnitId = [];

    /// <summary>The next resume comes from an ad, or is the run's first, and so must not show an app-open ad.</summary>
    public bool isInterOrRewardShowing = true;

    private readonly AdsRevPaidEvent adsRevPaidEvent = new();
    private IAdsModule? _adsModule;
    private DateTimeOffset lastTimeShowInter;
    private DateTimeOffset lastTimePause = DateTimeOffset.MinValue;
    private float loadAdsTimer;
    private float nextInterTime;

    public Dictionary<AdsType, string> IosUnitId => IOSUnitId;

    private static bool IsInEditor => Device.Platform == PlatformKind.Editor;

    private static DateTimeOffset Now => Clock.Wall.GetLocalNow();

    private bool IsInterstitialDue => (Now - lastTimeShowInter).TotalSeconds > nextInterTime;

    public override void Init()
    {
        FakeAllInEditor();
        _adsModule = adsNetworkConfig.adsModule == AdsModuleType.Mediation ? new MediationModule(mediationService) : null;
        _adsModule?.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);
        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        lastTimeShowInter = Now;
    }

    /// <summary>The callback runs when the ad closes, or at once when none is shown.</summary>
    public void ShowInterstitialAds(string placement, bool ignoreInterval = false, Action? closeCallback = null)
    {
        var mayShow = adsConfig.shouldShowInter && !isFakeInter && (ignoreInterval || IsInterstitialDue);
        if (mayShow && _adsModule?.ShowInterAds(closeCallback, placement) == true)
            lastTimeShowInter = Now;
        else
            closeCallback?.Invoke();
    }

    /// <summary>Ends in exactly one of the two callbacks. False when there was nothing to show.</summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback, string placement)
    {
        if (IsInEditor || isFakeReward)
        {
            closeRewardCallback?.Invoke();
            return true;
        }

        if (_adsModule is null)
            Log.Info("<color=cyan>=>mediationModule is null</color>");
        else if (_adsModule.ShowRewardAds(closeRewardCallback, skipRewardCallback, placement))
            return true;
        else if (adsConfig.isShowInterWhenNoReward && _adsModule.IsInterstitalAdsLoaded()
                 && _adsModule.ShowInterAds(closeRewardCallback, placement))
            return true;

        skipRewardCallback?.Invoke();
        return false;
    }

    /// <summary>The callback does not run when the switch or the gap refuses the ad.</summary>
    public bool ShowAppOpenAds(string placement, Action? closeCallback = null)
    {
        if ((Now - lastTimePause).TotalSeconds < adsConfig.appOpenAdsInterval || !adsConfig.shouldShowAppOpen)
            return false;

        if (!isFakeOpenApp && _adsModule?.ShowAppOpenAds(closeCallback, placement) == true)
            return true;

        closeCallback?.Invoke();
        return isFakeOpenApp;
    }

    public void ShowBanner()
    {
        if (!isFakeBanner && adsConfig.shouldShowBanner)
            _adsModule?.ShowBanner();
    }

    public void CheckShowBanner()
    {
        if (adsConfig.shouldShowBanner)
            _adsModule?.ShowBanner();
        else
            HideBanner();
    }

    public void HideBanner() => _adsModule?.HideBanner();

    public void UpdatePositionBanner() => _adsModule?.UpdatePositionBanner();

    public void ShowMREC() => _adsModule?.ShowMREC();

    public void HideMREC() => _adsModule?.HideMREC();

    public bool IsInterstitalAdsLoaded() => _adsModule?.IsInterstitalAdsLoaded() ?? false;

    public bool IsRewardAdsLoaded() => _adsModule?.IsRewardAdsLoaded() ?? false;

    public bool IsRewardedVideoLoaded() => IsRewardAdsLoaded();

    public bool IsAppOpenAdsLoaded() => _adsModule?.IsAppOpenAdsLoaded() ?? false;

    /// <summary>The gap has passed and an interstitial is loaded; the switches are not consulted.</summary>
    public bool CanInterstitalAdsShow() => IsInterstitialDue && IsInterstitalAdsLoaded();

    public void OnFake(bool fakeBanner, bool fakeInter, bool fakeOpenApp, bool fakeReward)
    {
        (isFakeBanner, isFakeInter, isFakeOpenApp, isFakeReward) = (fakeBanner, fakeInter, fakeOpenApp, fakeReward);
        if (fakeBanner)
            HideBanner();
    }

    public void SetNextInterTime(bool isAfterReward) =>
        nextInterTime = isAfterReward ? adsConfig.interAfterRewardTime : adsConfig.interAdsIntervalTime;

    public void OnInterStarted() => isInterOrRewardShowing = true;

    /// <summary>Restarts the interstitial clock. This is where a remote interval first takes effect.</summary>
    public void OnInterClosed()
    {
        isInterOrRewardShowing = false;
        lastTimeShowInter = Now;
        SetNextInterTime(isAfterReward: false);
    }

    public void OnRewardedStarted() => isInterOrRewardShowing = true;

    public void OnRewardedClosed() => isInterOrRewardShowing = false;

    public void OnAppOpenStarted() { }

    public void OnAppOpenClose() { }

    /// <summary>Restarts the interstitial clock after a rewarded ad granted its reward.</summary>
    public void ResetAdsParameter()
    {
        lastTimeShowInter = Now;
        SetNextInterTime(isAfterReward: true);
    }

    public void ShowOpenWhhenShowInter()
    {
        if (adsConfig.isShowOpenWhenShowInter)
            ShowAppOpenAds(NoPlacement);
    }

    public void OnAdsRevPaid(AdRecord info, string _unitId, AdsType _adType)
    {
        (adsRevPaidEvent.info, adsRevPaidEvent.adUnitId, adsRevPaidEvent.adsType) = (info, _unitId, _adType);
        EventManager.Instance.Raise(adsRevPaidEvent);
    }

    protected override void OnStart()
    {
        FakeAllInEditor();
        SetNextInterTime(isAfterReward: false);
    }

    protected override void OnUpdate()
    {
        loadAdsTimer -= Clock.RealFrameTime;
        if (loadAdsTimer > 0)
            return;

        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        _adsModule?.CheckLoadAds();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            return;

        if (isInterOrRewardShowing)
            isInterOrRewardShowing = false;
        else if (ShowAppOpenAds(NoPlacement))
            lastTimePause = Now;
    }

    private void FakeAllInEditor()
    {
        if (IsInEditor)
            isFakeBanner = isFakeInter = isFakeOpenApp = isFakeReward = true;
    }
}
