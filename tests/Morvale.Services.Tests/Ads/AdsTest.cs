/*
 * Gives the ad tests a running AdManager wired to a scripted service, a shared config and short
 * ways to request ads. StartAds builds the game and the manager; StartLoaded goes on to load ads
 * and clear the records, so tests see just their own effects. The Ask helpers add a word to
 * Outcomes when a callback runs, which makes results and their order easy to compare.
 */
namespace Morvale.Services.Tests;

public abstract class AdsTest : ServicesTest
{
    protected static AdManager Ads => AdManager.Instance;

    protected ScriptedMediation Service { get; } = new();

    /// <summary>The callbacks that have run, in order.</summary>
    protected List<string> Outcomes { get; } = [];

    /// <summary>
    /// The manager holds this same object, so a test may change it before or after the start. The
    /// intervals are in seconds.
    /// </summary>
    protected AdsConfig Config { get; } = new()
    {
        checkLoadAdsInterval = 5,
        shouldShowBanner = true,
        bannerPos = BannerPos.CustomPos,
        shouldShowAppOpen = true,
        appOpenAdsInterval = 20,
        shouldShowInter = true,
        interAdsIntervalTime = 30,
        interAfterRewardTime = 60,
    };

    protected static void LeaveAndReturn()
    {
        GameLoop.Suspend();
        GameLoop.Resume();
    }

    protected void StartAds(
        IAdMediationService? service = null,
        PlatformKind platform = PlatformKind.Desktop,
        AdsModuleType module = AdsModuleType.Mediation)
    {
        // Tracking comes first because it restarts the game; the manager is then placed in the new
        // one.
        StartTracking(platform: platform);
        Place(new AdManager
        {
            mediationService = service ?? Service,
            adsNetworkConfig = new AdsNetworkConfig { adsModule = module, extras = ["key"] },
            adsConfig = Config,
            AndroidUnitId = Enum.GetValues<AdsType>().ToDictionary(format => format, format => $"{format}"),
            IOSUnitId = new() { [AdsType.Rewarded] = "OtherRewarded" },
        });
        // Runs the game so that the manager starts before the test goes on. The scripted service
        // still waits for FinishStarting.
        Frames();
    }

    /// <summary>Starts with the app-open ad and these formats loaded, and with nothing on record.</summary>
    protected void StartLoaded(params AdsType[] formats)
    {
        StartAds();
        Service.FinishStarting();
        // App-open is answered first, as its answer releases the loads of the other formats. The
        // loads this causes are cleared below.
        foreach (var format in formats.Prepend(AdsType.AppOpen))
            Service.Say(format, AdSignal.Loaded);

        Analytics.Take();
        Service.Calls.Clear();
    }

    protected bool AskReward() => Ads.ShowRewardedVideo(() => Outcomes.Add("reward"), () => Outcomes.Add("skip"), "revive");

    protected void AskInterstitial(bool ignoreInterval = false) => Ads.ShowInterstitialAds("win", ignoreInterval, () => Outcomes.Add("closed"));

    protected bool AskAppOpen() => Ads.ShowAppOpenAds("", () => Outcomes.Add("opened"));
}
