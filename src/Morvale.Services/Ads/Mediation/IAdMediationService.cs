namespace Morvale.Ads;

/// <summary>
/// The outside ad-mediation service. It notifies later, on the main thread and between frames. A ready ad is one that
/// <see cref="Show"/> will display; a started full-screen ad ends with exactly one of hidden and display failed, and
/// an earned reward is announced before that.
/// </summary>
public interface IAdMediationService
{
    /// <summary>The banner option that lets it take the screen's width: "true" or "false".</summary>
    const string AdaptiveBanner = "adaptive_banner";

    event Action Started;

    string CountryCode { get; }

    /// <summary>Pixels in one of the density-independent units that views are measured in.</summary>
    float ScreenDensity { get; }

    void Start(string key, bool logsVerbosely);

    void ShowDebugger();

    void Subscribe(AdsType format, Action<AdNotice> handler);

    /// <summary>For the full-screen formats: app-open, interstitial and rewarded.</summary>
    void Load(AdsType format, string unitId);

    /// <inheritdoc cref="Load"/>
    bool IsReady(AdsType format, string unitId);

    /// <inheritdoc cref="Load"/>
    void Show(AdsType format, string unitId, string placement);

    void CreateBanner(string unitId, AdAnchor anchor);

    void MoveBanner(string unitId, AdAnchor anchor);

    void SetBannerOption(string unitId, string name, string value);

    void SetBannerBackground(string unitId, Color color);

    /// <summary>The banner's top-left corner, measured from the screen's, and its size.</summary>
    (Vector2 Corner, Vector2 Size) BannerLayout(string unitId);

    /// <summary>The corner is the view's top-left one, measured from the screen's.</summary>
    void CreateMrec(string unitId, Vector2 corner);

    /// <summary>Shows or hides a banner or an MREC.</summary>
    void SetVisible(AdsType format, string unitId, bool isVisible);
}
