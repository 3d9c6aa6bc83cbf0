/*
 * Plays the offline ads as real cards in the scene and checks how they take input, freeze the game
 * and give it back. The constructor starts the manager with OfflineAdMediation and waits for a
 * rewarded ad; tests then request ads, move time and press keys or buttons. Nearly all finish in
 * AssertBackInTheGame, which checks the card, the suspension and the exact callbacks together.
 */
namespace Morvale.Services.Tests;

public sealed class OfflineAdsTests : AdsTest
{
    public OfflineAdsTests()
    {
        Config.isShowInterWhenNoReward = Config.auto_size_banner = Config.shouldShowMREC = true;
        StartAds(new OfflineAdMediation(["A tip"], [new ControlHint("Jump", Key.Space)]));
        Until(Ads.IsRewardAdsLoaded);
        // The first resume shows no app-open ad. Using it up here means a resume when a card
        // closes could bring one, so the tests would notice.
        LeaveAndReturn();
    }

    private static AdCard? Card => Scene.Find<AdCard>();

    /// <summary>
    /// Below three seconds Escape skips the reward; beyond that, Escape and Enter both earn it.
    /// </summary>
    [Theory]
    [InlineData(2.8f, Key.Escape, "skip")]
    [InlineData(3.1f, Key.Escape, "reward")]
    [InlineData(3.1f, Key.Enter, "reward")]
    public void A_rewarded_card_freezes_the_game_and_earns_its_reward_after_three_seconds(float watched, Key key, string outcome)
    {
        var before = Clock.RealTime;
        AskReward();
        Frames();
        // Enter straight after the card opens must do nothing: Outcomes is still empty after the
        // wait.
        Input.Tap(Key.Enter);
        Seconds(watched);
        Assert.Equal(before, Clock.RealTime);
        Assert.Empty(Outcomes);

        Input.Tap(key);
        AssertBackInTheGame(outcome);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Continue")]
    public void An_interstitial_closes_at_once_by_mouse(string button)
    {
        AskInterstitial(ignoreInterval: true);
        Frames(2);
        Input.Click(Scene.FindAll<Button>().Single(found => found.SceneObject.Name == button).Get<UiRect>().ScreenPosition);
        AssertBackInTheGame("closed");
    }

    [Fact]
    public void The_app_open_card_closes_itself_and_brings_no_other()
    {
        AskAppOpen();
        // A load while the card is up must fail and be reported, without disturbing the card.
        Ads.mediationService.Load(AdsType.AppOpen, "AppOpen");
        Seconds(0.9f);
        Assert.Equal(AdsType.AppOpen, Card?.Format);
        Assert.Contains("AdsAOA_LoadFailded", Analytics.Take());
        // The card is still there at 0.9 s and gone by 1.1 s, with no input.
        Seconds(0.2f);
        AssertBackInTheGame("opened");
    }

    [Fact]
    public void Keys_and_clicks_on_a_card_never_reach_the_game_beneath()
    {
        var canvas = new SceneObject("Game");
        canvas.AddCanvas(0);
        var button = canvas.AddStretched("Button");
        button.Add<Image>();
        // The button covers the canvas and also answers to Enter, so a click or key that slipped
        // past the card would add "game" to Outcomes.
        button.Add(new Button { Key = Key.Enter }).Clicked += () => Outcomes.Add("game");

        AskInterstitial(ignoreInterval: true);
        Frames(2);
        Input.Click(new Vector2(5, 5));
        Frames(3);
        Input.Press(Key.Enter);
        Input.Press(Key.Escape);
        AssertBackInTheGame("closed");
    }

    [Fact]
    public void Requests_made_while_a_card_is_up_are_refused_and_leave_it_alone()
    {
        AskReward();
        // The second request comes before a frame has run and the next two after, so refusal must
        // not depend on the card having been drawn.
        Assert.False(AskReward());
        Frames(2);
        AskInterstitial(ignoreInterval: true);
        Assert.False(AskAppOpen());
        Seconds(3.1f);
        Input.Tap(Key.Enter);
        // The refused requests ran their callbacks at once; the reward comes last because its card
        // stayed up.
        AssertBackInTheGame("skip", "closed", "opened", "reward");
    }

    [Fact]
    public void A_card_may_close_while_the_window_is_minimised()
    {
        AskAppOpen();
        Frames();
        GameLoop.Suspend();
        Seconds(2);
        // Two seconds outlast the card, but its closing must not resume a game that the window had
        // suspended.
        Assert.True(GameLoop.IsSuspended);
        GameLoop.Resume();
        AssertBackInTheGame("opened");
    }

    [Fact]
    public void Quitting_during_a_card_leaves_nothing_behind()
    {
        AskReward();
        Seconds(1);
        GameLoop.Quit();
        Restart(new RunSettings());
        // No arguments means that no callback may have run, neither for a reward nor for a skip.
        AssertBackInTheGame();
    }

    [Fact]
    public void The_banner_spans_the_bottom_edge_and_it_and_the_mrec_show_on_request()
    {
        Device.ScreenSize = new Vector2(3360, 1440);
        // The layout is in units of half a pixel count here: 3360x1440 becomes 1680x720, and 694 +
        // 26 = 720 puts the banner on the bottom edge.
        Assert.Equal((new Vector2(0, 694), new Vector2(1680, 26)), Ads.mediationService.BannerLayout("Banner"));
        Assert.Empty(Scene.FindAll<Label>());

        Ads.ShowBanner();
        Ads.ShowMREC();
        Frames(2);
        Assert.Superset(new HashSet<string> { "Space", "Jump", "A tip" }, Scene.FindAll<Label>().Select(label => label.Text).ToHashSet());
        // The banner and MREC must not take input, or they would swallow clicks meant for the
        // game.
        Assert.DoesNotContain(Scene.FindAll<Graphic>(), graphic => graphic.TakesInput);

        Ads.HideBanner();
        Ads.HideMREC();
        Frames();
        Assert.Empty(Scene.FindAll<Label>());
    }

    private void AssertBackInTheGame(params string[] outcomes)
    {
        // Ten frames give a card that wrongly follows the first one time to appear.
        Frames(10);
        Assert.Null(Card);
        Assert.False(GameLoop.IsSuspended);
        Assert.Equal(outcomes, Outcomes);
    }
}
