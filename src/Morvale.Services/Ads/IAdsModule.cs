namespace Morvale.Ads;

/// <summary>An ad network as <see cref="AdManager"/> sees it. The show operations tell whether an ad was started.</summary>
public interface IAdsModule
{
    void Init(
        AdManager _adManger,
        IReadOnlyDictionary<AdsType, string> androidUnitIds,
        IReadOnlyDictionary<AdsType, string> iosUnitIds,
        string[] others);

    bool IsInterstitalAdsLoaded();

    /// <summary>The callback runs when the ad closes or fails to display.</summary>
    bool ShowInterAds(Action? _onInterClosed, string placement);

    void InitializeBannerAds();

    void ShowBanner();

    void HideBanner();

    void UpdatePositionBanner();

    void UpdateAdaptiveBanner();

    bool IsRewardAdsLoaded();

    /// <summary>The first callback grants the reward; the second runs when the ad closes without it.</summary>
    bool ShowRewardAds(Action? _onRewardClose, Action? _onRewardAdSkip, string placement);

    /// <summary>Loads whichever full-screen formats are missing.</summary>
    void CheckLoadAds();

    bool IsAppOpenAdsLoaded();

    bool ShowAppOpenAds(Action? _onAppOpenClose, string placement);

    void ShowMREC();

    void HideMREC();
}
