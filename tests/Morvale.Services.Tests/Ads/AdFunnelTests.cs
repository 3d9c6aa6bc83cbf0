/*
 * Checks what the ad manager asks of the mediation service and reports to analytics, from the
 * first load to the end of a show. The tests start the manager through the AdsTest helpers, feed
 * it signals with Service.Say, then compare Service.Calls, Outcomes and Analytics.Take() with
 * exact lists. Each Take() covers what was sent since the one before, so asserts must stay in step
 * with the actions above them. When app-open ads are on, their request goes out first and the
 * other formats wait for its answer, which shapes the expected orders.
 */
using static Morvale.Ads.AdSignal;
using static Morvale.Ads.AdsType;

namespace Morvale.Services.Tests;

public sealed class AdFunnelTests : AdsTest
{
    [Theory]
    [InlineData(Loaded, "AdsAOA_LoadDone")]
    [InlineData(LoadFailed, "AdsAOA_LoadFailded")]
    public void The_other_formats_load_once_when_the_app_open_request_is_answered(AdSignal answer, string sent)
    {
        (Config.isTestAds, Config.shouldShowMREC, Config.mrecExtraPos) = (true, true, BannerExtraPos.BottomRight);
        // The flags are set before the start because isTestAds decides both the True in the start
        // call and whether the debugger opens.
        StartAds();
        Service.FinishStarting();
        Assert.Equal(["start key True", "debugger", "load AppOpen"], Service.Calls);

        // Answering twice proves that the other formats are released once, by success or failure
        // alike, although the answer itself is reported both times.
        Service.Say(AppOpen, answer, answer);
        Assert.Equal(
            ["create Banner BottomCenter", "adaptive_banner false", "background", "load Interstitial", "load Rewarded", "create MREC 980 470"],
            Service.Calls[3..]);
        Assert.Equal(["AdsAOA_CallLoad", "AdsBanner_CallLoad", "AdsInter_CallLoad", "AdsReward_CallLoad", sent, sent], Analytics.Take());

        // Failures of the interstitial and rewarded formats, and clicks on any of the four, leave
        // no trace in the list below; banner and MREC failures do.
        foreach (var format in new[] { Banner, MREC, Interstitial, Rewarded })
            Service.Say(format, LoadFailed, Loaded, Clicked);

        Ads.ShowMREC();
        Assert.Equal(
            [
                "AdsBanner_LoadFailed", "AdsBanner_LoadDone", "AdsMREC_Failed", "AdsMREC_Loaded", "AdsInter_LoadDone",
                "AdsReward_LoadDone", "AdsMREC_CallShow",
            ],
            Analytics.Take());
    }

    [Fact]
    public void Formats_that_are_switched_off_are_never_loaded()
    {
        Config.shouldShowAppOpen = Config.shouldShowBanner = Config.shouldShowInter = false;
        StartAds();
        Service.FinishStarting();
        // With a check interval of 5 s, 5.5 s holds one reload check. Rewarded was never answered,
        // so it is asked for a second time.
        Seconds(5.5f);
        Ads.ShowMREC();
        Assert.Equal(["start key False", "load Rewarded", "load Rewarded"], Service.Calls);
    }

    [Fact]
    public void The_platform_picks_the_unit_ids_and_a_format_without_one_is_left_out()
    {
        // The iOS table holds a rewarded id alone, so the banner and app-open calls below must
        // pass without reaching the service.
        StartAds(platform: PlatformKind.Ios);
        Service.FinishStarting();
        Ads.ShowBanner();
        Assert.False(AskAppOpen());
        Assert.Equal(["start key False", "load OtherRewarded"], Service.Calls);
    }

    /// <summary>
    /// Each row gives the signals after a show, the callbacks expected and the analytics steps. A
    /// failed display still pays the reward and closes the interstitial, but runs no callback for
    /// app-open, hence the empty outcome.
    /// </summary>
    [Theory]
    [InlineData(Rewarded, new[] { Displayed, RewardReceived, Hidden }, "reward", "Displayed ReceivedReward Closed")]
    [InlineData(Rewarded, new[] { Displayed, Hidden }, "skip", "Displayed Skip Closed")]
    [InlineData(Rewarded, new[] { DisplayFailed }, "reward", "FailedToDisplay")]
    [InlineData(Interstitial, new[] { Displayed, Hidden }, "closed", "Displayed Closed")]
    [InlineData(Interstitial, new[] { DisplayFailed }, "closed", "FailedToDisplay")]
    [InlineData(AppOpen, new[] { Displayed, Hidden }, "opened", "Displayed Closed")]
    [InlineData(AppOpen, new[] { DisplayFailed }, "", "FailedToDisplay")]
    public void A_show_reports_each_step_and_ends_in_its_callback(AdsType format, AdSignal[] script, string outcome, string steps)
    {
        StartLoaded(format);
        // The first return to the game shows no ad, so this must add nothing to the two analytics
        // lines checked below.
        LeaveAndReturn();
        var (prefix, placement) = Ask(format);
        Assert.Empty(Outcomes);
        Assert.Equal([$"{prefix}CallShow placement='{placement}'", $"{prefix}PassedLogic placement='{placement}'"], Analytics.Take());

        Service.Say(format, script);
        Assert.Equal(outcome, string.Join(' ', Outcomes));
        Assert.Equal(steps.Split(' ').Select(step => $"{prefix}{step} placement='none'"), Analytics.Take());
        Assert.False(Ads.isInterOrRewardShowing);

        // The first show used up the loaded ad. A second request therefore logs PassedLogic
        // without CallShow and runs its callback at once.
        Outcomes.Clear();
        Ask(format);
        Assert.Single(Outcomes);
        Assert.Equal([$"{prefix}PassedLogic placement='{placement}'"], Analytics.Take());
    }

    [Fact]
    public void A_reward_is_heard_even_if_the_app_open_request_was_never_answered()
    {
        StartAds();
        Service.FinishStarting();
        // The 5 s reload check passes in this time, which lets the rewarded ad work although
        // app-open is still silent.
        Seconds(5.5f);
        Service.Say(Rewarded, Loaded);
        AskReward();
        Service.Say(Rewarded, RewardReceived, Hidden);
        Assert.Equal(["reward"], Outcomes);

        // The late app-open answer must not set the rewarded format up again: one more watched ad
        // has to add exactly one more reward.
        Service.Say(AppOpen, Loaded);
        Service.Say(Rewarded, Loaded);
        AskReward();
        Service.Say(Rewarded, RewardReceived, Hidden);
        Assert.Equal(["reward", "reward"], Outcomes);
    }

    [Fact]
    public void A_paid_impression_of_any_format_goes_to_the_bus_and_then_to_analytics()
    {
        StartLoaded();
        // The listener writes into the same recorder as the manager, so a single list proves the
        // order. The scripted revenue of 0.25 times 100 gives the 25.
        EventManager.Instance.AddListener<AdsRevPaidEvent>(e => Analytics.Send($"bus {e.adsType} {e.adUnitId} {e.info.Revenue * 100}"));
        foreach (var format in Enum.GetValues<AdsType>())
        {
            Service.Say(format, RevenuePaid);
            Assert.Equal(
                [
                    $"bus {format} unit 25",
                    "custom_ad_impression ad_platform='Mediation' ad_source='network' ad_unit_name='unit' ad_format='format' "
                    + "ad_creative='creative' country='NZ' value=0.25d currency='USD'",
                ],
                Analytics.Take());
        }
    }

    /// <summary>
    /// The 1080x1920 screen at density 3 is 360x640 units. For CenterRigh a 300x250 ad gives x =
    /// 360 - 300 = 60 and y = (640 - 250) / 2 = 195. An undefined position falls back to the zero
    /// corner.
    /// </summary>
    [Theory]
    [InlineData(BannerExtraPos.CenterRigh, 60, 195)]
    [InlineData(BannerExtraPos.TopCenterCenter, 30, 35)]
    [InlineData(BannerExtraPos.BottomCenterCenter, 30, 355)]
    [InlineData(BannerExtraPos.CenterCenterLeft, -60, 195)]
    [InlineData((BannerExtraPos)99, 0, 0)]
    public void The_mrec_corner_is_given_in_density_independent_units(BannerExtraPos position, float x, float y)
    {
        Device.ScreenSize = new Vector2(1080, 1920);
        Assert.Equal(new Vector2(x, y), position.GetPositionBannerExtra(new Vector2(300, 250), density: 3));
    }

    /// <summary>
    /// Requests a show of the format and returns the analytics prefix and placement to expect. The
    /// interstitial ignores its interval, since no time passes on the wall clock between the start
    /// and the request.
    /// </summary>
    private (string Prefix, string Placement) Ask(AdsType format)
    {
        switch (format)
        {
            case Rewarded:
                AskReward();
                return ("AdsReward_", "revive");
            case Interstitial:
                AskInterstitial(ignoreInterval: true);
                return ("AdsInter_", "win");
            default:
                AskAppOpen();
                return ("AdsAOA_", "");
        }
    }
}
