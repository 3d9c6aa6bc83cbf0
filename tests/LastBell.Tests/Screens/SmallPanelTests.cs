/*
 * Covers the sound switches, the lost network panel and the rating panel, each from a fresh start
 * to the point where the player walks again. State is set through the save, the device or a
 * replaced service, and the panels are then worked by clicks and keys. The save and the review
 * service have to be set before the start, while the network changes in the middle of play.
 */
namespace LastBell.Tests;

public sealed class SmallPanelTests : ScreenTest
{
    [Fact]
    public void TheSwitchesSilenceAndRestoreTheSoundAndShowIt()
    {
        Start();
        Click(ButtonOf(Hud, "Settings"));
        Await(Ui.SettingSoundUi);
        var (switches, audio) = (Scene.Find<quarrow.UiSettingMusic>()!, AudioManager.Instance);
        foreach (var isOn in new[] { false, true })
        {
            var volume = isOn ? 1f : 0;
            Click(switches.btnMussic);
            // The effects switch has not been clicked yet, so its volume is still the opposite
            // one: (0, 1) on the first pass and (1, 0) on the second.
            Assert.Equal((volume, 1 - volume), (audio.musicSource.Volume, audio.sfxSource.Volume));
            Click(switches.btnSfx);
            Click(switches.btnVibrate);
            Assert.Equal((volume, isOn ? 10f : -80), (audio.sfxSource.Volume, audio.soundMixer.Decibels));
            Assert.All([switches.onMusic, switches.onSfx, switches.onVibrate], icon => Assert.Equal(isOn, icon.IsActive));
            Assert.All([switches.offMusic, switches.offSfx, switches.offVibrate], icon => Assert.NotEqual(isOn, icon.IsActive));
        }

        Tap(Key.Escape);
        AssertInControl();
    }

    [Fact]
    public void LosingTheNetworkCoversAnOpenPanelUntilALocalNetworkIsBack()
    {
        Start();
        Tap(Key.Tab);
        Await(Ui.ShopUi);
        Device.Network = NetworkReach.None;
        Answer(Ui.WifiUi, Key.Escape);
        Device.Network = NetworkReach.Carrier;
        // A carrier network is not enough: the key leaves the cover up, with the shop still open
        // beneath it.
        Tap(Key.Enter);
        Assert.Equal((true, true), (Ui.WifiUi.IsVisible(), Ui.ShopUi.IsVisible()));

        Device.Network = NetworkReach.LocalArea;
        Tap(Key.Enter);
        Answer(Ui.ShopUi, Key.Escape);
        AssertInControl();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheRatingIsAskedForAtTheSecondStartOnly(int starts, bool isAsked)
    {
        // The value counts earlier starts, so 1 means that this is the second; it goes up by one
        // whether or not the panel shows.
        Save["rate"] = starts;
        Start();
        Assert.Equal((isAsked, starts + 1, 1f), (Scene.Find<RatingPanel>()!.IsVisible(), Save["rate"], Clock.Scale));
    }

    [Theory]
    [InlineData("Close", 0)]
    [InlineData("NOT NOW", 0)]
    [InlineData("Star 2", 2)]
    [InlineData("Star 4", 4)]
    [InlineData("Star 5", 5)]
    public void EveryAnswerClosesTheRatingAndOnlyFiveStarsOpenTheStore(string answer, int stars)
    {
        var store = new Store();
        Script = services => services with { Review = store };
        Save["rate"] = 1;
        Start();
        var panel = Scene.Find<RatingPanel>()!;
        Await(panel);
        Click(ButtonOf(panel, answer));
        Seconds(0.5f);

        Assert.Equal(stars, panel.stars.Count(star => star.IsActive));
        Assert.Equal(stars == 5, store.IsOpen);
        AssertInControl();
    }

    /// <summary>
    /// Service and flow are one object, so the test can read from its own instance whether the
    /// launch came. The request succeeds at once, which leaves the player's answer as the only
    /// thing that decides.
    /// </summary>
    private sealed class Store : IReviewService, IReviewFlow
    {
        public bool IsOpen { get; private set; }

        public IReviewFlow CreateFlow() => this;

        public Task<(ReviewError Error, ReviewTicket? Ticket)> Request() =>
            Task.FromResult<(ReviewError, ReviewTicket?)>((ReviewError.None, new ReviewTicket()));

        public Task<ReviewError> Launch(ReviewTicket ticket)
        {
            IsOpen = true;
            return Task.FromResult(ReviewError.None);
        }
    }
}
