namespace Morvale.Ads;

/// <summary>The designers' ad settings. Times are seconds of real time.</summary>
public sealed class AdsConfig
{
    /// <summary>Switches on the service's verbose logging and opens its debugger.</summary>
    public bool isTestAds;

    public float checkLoadAdsInterval;

    public bool shouldShowBanner;
    public BannerPos bannerPos;
    public bool auto_size_banner;
    public Color bannerBackgroundColor;

    public bool shouldShowMREC;
    public BannerExtraPos mrecExtraPos;

    public bool shouldShowAppOpen;

    /// <summary>The least gap after an app-open ad that a resume showed.</summary>
    public float appOpenAdsInterval;

    public bool shouldShowInter;

    /// <summary>The least gap between interstitials; remote configuration overwrites it during loading.</summary>
    public float interAdsIntervalTime;

    /// <summary>The gap before an interstitial after a rewarded ad that granted its reward.</summary>
    public float interAfterRewardTime;

    /// <summary>An interstitial stands in for a rewarded ad that is not ready.</summary>
    public bool isShowInterWhenNoReward;

    /// <summary>An app-open ad is asked for as soon as an interstitial closes.</summary>
    public bool isShowOpenWhenShowInter;
}
