using static Morvale.Ads.AdSignal;
using static Morvale.Ads.AdsType;

namespace Morvale.Services.Tests;

public sealed class AdRulesTests : AdsTest
{
    [Fact]
    public void The_interstitial_gap_follows_the_last_ad_and_a_new_interval_waits_for_a_close()
    {
        StartLoaded(Rewarded);
        Config.interAdsIntervalTime = 45;
        // The change to 45 comes after the start, so the first gap is still 30 s. The interstitial
        // closing inside AssertGap brings the new value into force.
        AssertGap(30);
        AssertGap(45);

        Pass(10);
        AskReward();
        Service.Say(Rewarded, RewardReceived, Hidden, Loaded);
        // An earned reward starts a gap of 60 s from its end, whatever was left of the
        // interstitial's own 45 s.
        AssertGap(60);

        Pass(10);
        AskReward();
        Service.Say(Rewarded, Hidden);
        // A skipped reward does not restart the gap: 10 s of the 45 have passed since the last
        // interstitial closed, which leaves 35.
        AssertGap(35);
    }

    [Fact]
    public void Ignoring_the_interval_does_not_ignore_the_switch()
    {
        StartLoaded(Interstitial);
        Config.shouldShowInter = false;
        AskInterstitial(ignoreInterval: true);
        Assert.Equal(["closed"], Outcomes);

        Config.shouldShowInter = true;
        AskInterstitial(ignoreInterval: true);
        Assert.Equal(["show Interstitial win"], Service.Calls);
    }

    /// <summary>
    /// The interstitial is switched off and its interval has not run out, yet it may replace the
    /// rewarded ad if the fallback is on and one is loaded. Closing it then pays the reward.
    /// </summary>
    [Theory]
    [InlineData(true, true, "reward")]
    [InlineData(true, false, "skip")]
    [InlineData(false, true, "skip")]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_whatever_its_own_rules(bool fallback, bool isLoaded, string outcome)
    {
        (Config.isShowInterWhenNoReward, Config.shouldShowInter) = (fallback, false);
        StartLoaded(isLoaded ? [Interstitial] : []);
        Assert.Equal(outcome == "reward", AskReward());
        if (outcome == "reward")
        {
            Assert.Equal(["show Interstitial revive"], Service.Calls);
            Assert.Empty(Outcomes);
            Service.Say(Interstitial, Hidden);
        }

        Assert.Equal([outcome], Outcomes);
    }

    [Fact]
    public void Resumes_show_an_app_open_ad_except_the_first_and_those_within_the_gap()
    {
        StartLoaded();
        LeaveAndReturn();
        Assert.Empty(Service.Calls);

        LeaveAndReturn();
        Service.Say(AppOpen, Hidden, Loaded);
        // 19 s is inside the 20 s gap, so neither a resume nor a direct request shows anything,
        // and the direct request does not run its callback.
        Pass(19);
        LeaveAndReturn();
        Assert.False(AskAppOpen());
        Assert.Empty(Outcomes);
        Assert.Equal(["show AppOpen none"], Service.Calls);

        // At exactly 20 s the ad is allowed, unlike the interstitial, whose gap must be exceeded.
        Pass(1);
        LeaveAndReturn();
        Assert.Equal(2, Service.Calls.Count);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void An_app_open_ad_follows_an_interstitial_only_on_a_late_resume_or_by_setting(bool resumesFirst, bool setting, bool follows)
    {
        Config.isShowOpenWhenShowInter = setting;
        StartLoaded(Interstitial);
        // Uses up the first resume, which shows no ad in any case, so that the next one counts.
        LeaveAndReturn();
        AskInterstitial(ignoreInterval: true);
        if (resumesFirst)
            LeaveAndReturn();

        Service.Say(Interstitial, Hidden);
        if (!resumesFirst)
            LeaveAndReturn();

        // Contains looks at the whole run, so the third row passes whether the ad comes on the
        // resume or after the interstitial closes.
        Assert.Equal(follows, Service.Calls.Contains("show AppOpen none"));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Editor)]
    public void Simulated_ads_answer_at_once_and_show_nothing(PlatformKind platform)
    {
        StartAds(platform: platform);
        // The editor simulates ads by itself, while the desktop has to be switched over with
        // OnFake.
        if (platform != PlatformKind.Editor)
        {
            Ads.OnFake(true, true, true, true);
            Assert.Contains("hide Banner", Service.Calls);
        }

        // A real interstitial is ready, so the empty call list below proves that simulation
        // bypasses it.
        Service.Say(Interstitial, Loaded);
        Service.Calls.Clear();
        Ads.ShowBanner();
        AskInterstitial(ignoreInterval: true);
        Assert.True(AskReward() && AskAppOpen());
        Assert.Equal(["closed", "reward", "opened"], Outcomes);
        Assert.Empty(Service.Calls);
    }

    [Fact]
    public void A_network_without_a_module_runs_without_ads()
    {
        StartAds(module: AdsModuleType.OtherAds);
        Seconds(6);
        Ads.ShowBanner();
        AskInterstitial(ignoreInterval: true);
        // AskAppOpen runs because AskReward returns false; a true would skip it and leave "opened"
        // out of the list.
        Assert.False(AskReward() || AskAppOpen());
        Assert.Equal(["closed", "skip", "opened"], Outcomes);
        Assert.Contains("<color=cyan>=>mediationModule is null</color>", LogLines);
        Assert.Empty(Service.Calls);
    }

    [Fact]
    public void The_reload_timer_refills_what_is_missing_while_paused_but_not_without_a_network()
    {
        StartLoaded(Interstitial);
        // A scale of 0 pauses the game, and the 5 s check must still come due.
        Clock.Scale = 0;
        Seconds(5.5f);
        Assert.Equal(["load Rewarded"], Service.Calls);

        Device.Network = NetworkReach.None;
        // Two more checks fall into 11 s, and without a network neither may add a load.
        Seconds(11);
        Assert.Single(Service.Calls);
    }

    /// <summary>An interstitial is refused after exactly this long and shown a moment later; it then takes 7 s to close.</summary>
    private void AssertGap(double seconds)
    {
        // A show uses up the loaded ad, so one has to be ready again before the gap is measured.
        Service.Say(Interstitial, Loaded);
        Outcomes.Clear();
        Pass(seconds);
        Assert.False(Ads.CanInterstitalAdsShow());
        AskInterstitial();
        Assert.Single(Outcomes);

        // The refusal above ran its callback at once. This request shows the ad, so the count
        // stays at one until Hidden arrives.
        Pass(0.001);
        AskInterstitial();
        Assert.Single(Outcomes);
        Pass(7);
        Service.Say(Interstitial, Hidden);
        Assert.Equal(["closed", "closed"], Outcomes);
    }
}
