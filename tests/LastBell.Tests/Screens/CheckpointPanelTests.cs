/*
 * Follows the checkpoint panel's skin bar, which three checkpoints fill, through unlocking,
 * claiming, declining and reloading. The tests write idskin and currentCount to the save before
 * Start where they need a bar partly filled, then open the panel with Reach and answer it by key.
 * AssertInControl closes several of them, to show that the panel hands the game back.
 */
namespace LastBell.Tests;

public sealed class CheckpointPanelTests : ScreenTest
{
    private static CheckPointUi Panel => Ui.CheckPointUi;

    [Fact]
    public void EveryThirdCheckpointUnlocksASkinAndTheCountSurvivesARestart()
    {
        Start();
        foreach (var (checkPoint, shown) in new[] { (1, "33%"), (2, "67%"), (3, "100%") })
        {
            Assert.Equal(ItemLock.locked, Cards[1].itemLock);
            Reach(checkPoint);
            Assert.Equal((shown, 0f), (Panel.txt_TextPercent.Text, Clock.Scale));
            // The cover shrinks as the bar grows: after checkpoint 2 it still hides 1 - 2/3, about
            // 0.33.
            Assert.Equal(1 - (checkPoint / 3f), Panel.imgCharacterHide.Fill, 0.001f);
            Assert.Equal(checkPoint == 3, Shows(Panel.btnNewSkin));
            // Mixes Escape with Enter, since either must close the panel and return control.
            Tap(checkPoint == 2 ? Key.Escape : Key.Enter);
            AssertInControl();
        }

        Assert.Equal(((int)ItemLock.unlocked, false), (Save["lock1"], Shows(Cards[1].lockImg)));
        Assert.Equal(("Stage 3", "PROGRESS:  75%"), (Hud.txtStage.Text, Hud.progressGame.numberProgress.Text));

        GameLoop.Stop();
        // Clearing c_p lets checkpoint 1 be reached anew, while idskin stays saved: the bar
        // restarts at 33% for skin 2.
        Save["c_p"] = 0;
        Start();
        Reach(1);
        Assert.Equal(("33%", 2), (Panel.txt_TextPercent.Text, Save["idskin"]));
    }

    [Fact]
    public void TheSentenceTakesTheCheckpointsPercentage()
    {
        Start();
        Assert.Equal(34, Panel.percent.Length);
        (Panel.sentences, Panel.percent) = (["(n) and (100-n), (n)"], [0, 35.5f]);
        // Checkpoint 1 takes index 1 of the replaced table: (n) becomes 35.5 and (100-n) becomes
        // 64.5.
        Reach(1);
        Assert.Equal("35.5% and 64.5%, 35.5%", Panel.txMessage.Text);
    }

    [Fact]
    public void ClaimingWearsTheSkinAtOnceAndAnOwnedSkinIsStillOfferedAndShownAtAFullBar()
    {
        Start();
        Reach(1);
        Tap(Key.G);
        WatchAd();
        Assert.Equal((1, 1), (Player.playerOutFit.countSelect, Save["currentCount"]));
        AssertInControl();

        Reach(2);
        Assert.True(Shows(Panel.btnClaim));
        Tap(Key.Enter);
        Reach(3);
        Assert.True(Shows(Panel.btnNewSkin));
        Tap(Key.Tab);
        Assert.True(Ui.RCMNewSkin.IsVisible());
    }

    [Theory]
    [InlineData(Key.Enter, 1)]
    [InlineData(Key.Escape, 0)]
    public void EitherWayOutOfTheNewSkinPopupLeavesTheCheckpointPanelToCloseItself(Key answer, int worn)
    {
        // One more checkpoint makes 3 of 3, so Tab opens the new skin popup.
        Save["currentCount"] = 2;
        Start();
        Reach(1);
        Tap(Key.Tab);
        Answer(Ui.RCMNewSkin, answer);
        if (answer == Key.Enter)
            WatchAd();

        Assert.Equal(worn, Player.playerOutFit.countSelect);
        Assert.False(Ui.RCMNewSkin.IsVisible());
        Assert.True(Panel.IsVisible());
        Answer(Panel, Key.Enter);
        AssertInControl();
    }

    [Fact]
    public void WithNoSkinLeftThePanelShowsAFlagAndOffersNothing()
    {
        (Save["idskin"], Save["currentCount"]) = (12, 2);
        Start();
        Reach(1);
        Assert.True(Shows(Panel.imgFlag));
        Assert.DoesNotContain([Panel.btnClaim, Panel.btnNewSkin, Panel.imgCharacterShow, Panel.txt_newSkin], (Component part) => Shows(part));
    }

    /// <summary>
    /// Each pair falls back to skin 1 with a count of 0, so the first checkpoint shows 1 of 3, 33%.
    /// </summary>
    [Theory]
    [InlineData(-3, -1)]
    [InlineData(int.MaxValue, 4)]
    public void StoredProgressOutOfRangeStartsAfresh(int skin, int count)
    {
        (Save["idskin"], Save["currentCount"]) = (skin, count);
        Start();
        Reach(1);
        Assert.Equal((1, "33%"), (Panel.idSkin, Panel.txt_TextPercent.Text));
    }
}
