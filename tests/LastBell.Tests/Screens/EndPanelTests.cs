/*
 * Takes the player through the panels that end a run: revive, skip, lose, the panel without an
 * offer, the win, and the travel bar. DieIn starts the game with one tagged trap and waits for the
 * death, and the tag decides which panel follows. Each test then answers by key or click and
 * checks position, save, clock and tracked events. Save entries must be written before DieIn or
 * Start, as those start the game.
 */
namespace LastBell.Tests;

public sealed class EndPanelTests : ScreenTest
{
    /// <summary>
    /// Lies ten units to the side, so that the player starts outside it and dies only once
    /// teleported in.
    /// </summary>
    private static readonly Vector3 Trap = new(10, 0, 0);

    [Fact]
    public void ARevivedPlayerGetsUpOnTheSpotWithAShieldThatCountsOnlyWhileTheGameRuns()
    {
        DieIn(Constants.Tag_Trap);
        Assert.InRange(Until(Ui.ReviveUi.IsVisible), 1.9f, 2.1f);
        Assert.Equal(0, Clock.Scale);
        Assert.False(Hud.IsVisible());

        Revive();
        AssertNear(Trap, Feet, 0.1f);
        Assert.Contains("revive check_point=0", Tracked);
        // Escape opens the settings and pauses. Twenty paused seconds would outlast the shield if
        // they counted, yet the player, still standing in the trap, must survive another 14 to 15
        // running ones.
        Tap(Key.Escape);
        Seconds(20);
        Tap(Key.Escape);
        Assert.InRange(Until(() => Player.isDie, limit: 16), 14, 15);
    }

    [Theory]
    [InlineData(Constants.Tag_Trap)]
    [InlineData(Constants.Tag_TrapTele)]
    public void DecliningStaysPausedUntilPlayAgainResetsTheLevelAtTheCheckpoint(string trap)
    {
        Save["c_p"] = 1;
        DieIn(trap);
        var replays = new List<int>();
        EventManager.Instance.AddListener<ReplayEvent>(e => replays.Add(e.check_point));
        // Tag_Trap leads to the revive offer and Tag_TrapTele to the skip offer; declining either
        // must end at the lose panel.
        Answer(trap == Constants.Tag_Trap ? Ui.ReviveUi : Ui.CheckPointSkipUi, Key.Escape);
        Await(Ui.LoseUi);
        Assert.Equal(0, Clock.Scale);

        Click(Ui.LoseUi.btnPlayAgain);
        // A second answer right after the click must not replay again, hence the single entry in
        // replays.
        Tap(Key.Enter);
        Assert.Equal([1], replays);
        AssertNear(Yard.CheckPointAt(1), Feet, 0.2f);
        Assert.Contains("replay check_point=1", Tracked);
        AssertInControl();
    }

    [Fact]
    public void SkippingReachesAndSavesTheNextCheckpoint()
    {
        DieIn(Constants.Tag_TrapTele);
        Answer(Ui.CheckPointSkipUi, Key.Enter);
        WatchAd();
        Answer(Ui.CheckPointUi, Key.Enter);

        // The skip counts as reaching checkpoint 1: it is saved, and the player stands there once
        // its panel is closed.
        Assert.Equal(1, Save["c_p"]);
        Assert.Contains("skip check_point=1", Tracked);
        AssertNear(Yard.CheckPointAt(1), Feet, 0.2f);
        AssertInControl();
    }

    [Fact]
    public void TheDeathWithoutAnOfferLeadsToTheStartAndKeepsTheSave()
    {
        Save["c_p"] = 2;
        DieIn(Constants.Tag_TrapNoSkip);
        Await(Ui.CanNotSkipPanel);
        // Unlike the revive and lose panels, this one leaves the clock running.
        Assert.Equal(1, Clock.Scale);

        Tap(Key.Enter);
        AssertNear(Vector3.Zero, Feet, 0.2f);
        // The player is back at the start, but the stored checkpoint 2 is kept.
        Assert.Equal(2, Profile.checkPoint);
        AssertInControl();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // A panel opened in the old scene's last second leaves the game paused.
    public void WinningShowsTheTimeAndStartsANewRunWithTheSoundSwitchesAsTheyWere(bool pausedMeanwhile)
    {
        (Save["c_p"], Save["timeMinutes"], Save["timeSecond"]) = (2, 12, 3);
        Start();
        Tap(Key.Escape);
        Await(Ui.SettingSoundUi);
        // Switches the music off before the win, so that the new scene has a changed setting to
        // carry over.
        Click(Scene.Find<quarrow.UiSettingMusic>()!.btnMussic);
        Tap(Key.Escape);

        Ui.WinUi.SetInfo();
        Await(Ui.WinUi);
        // The save holds 12:03, and one more counted second makes it 12:04.
        Assert.Equal(("12:04", 0f), (Ui.WinUi.timeRecord.Text, Clock.Scale));
        Tap(Key.Enter);
        if (pausedMeanwhile)
        {
            Seconds(0.5f);
            Ui.SettingSoundUi.SetInfo();
            // The pause has to take hold before the scene changes, or this row would test the same
            // as the other.
            Until(() => Clock.Scale == 0, limit: 0.4f);
        }

        // The new run passes through ReloadScene before gameplay loads again.
        Until(() => Scene.Index == SceneIndex.ReloadScene, limit: 1.1f);
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 3.2f);
        Frames(2);

        Assert.Equal(("Stage 0", "0:00"), (Hud.txtStage.Text, RfHolder.Instance.timeMap.txtTotalTime.Text));
        var switches = Scene.Find<quarrow.UiSettingMusic>()!;
        Assert.Equal((false, true, true), (switches.onMusic.IsActive, switches.offMusic.IsActive, switches.onSfx.IsActive));
    }

    [Fact]
    public void TheFinishEnteredTwiceOpensOnePanelAndAsksForOneInterstitial()
    {
        // With none loaded, every request that the ad manager lets through reaches the ad funnel, and the game runs on.
        var analytics = Script;
        var shown = 0;
        Script = services => analytics(services) with
        {
            AdMediation = ServiceSpy.On(
                services.AdMediation,
                (name, _) => shown += name == nameof(IAdMediationService.Show) ? 1 : 0,
                (name, args) => name == nameof(IAdMediationService.Load) && (AdsType)args[0]! == AdsType.Interstitial),
        };
        var finish = new Vector3(0, 0, 4);
        Start(at => at.Offset(0, 0, finish.Z).Place("Finish").Volume(Vector3.UnitY, new(4, 2, 1)).SceneObject
            .Add(new CheckPointWin { effect = at.Place("Effect") }));
        Seconds(181);
        // Drops the requests made during the wait, so only the finish is counted.
        shown = 0;

        Teleport(finish);
        Seconds(0.8f);
        // Leaves and re-enters the finish before the panel is answered, so its trigger fires twice
        // for one win.
        Teleport(Vector3.Zero);
        Teleport(finish);
        Answer(Ui.WinUi, Key.Enter);
        // The request passes the manager's own checks once, yet no Show follows, as nothing is
        // loaded.
        Assert.Equal(1, Tracked.Count(e => e == "AdsInter_PassedLogic placement=win"));
        Assert.Equal(0, shown);

        Seconds(0.5f);
        Assert.Equal((false, 1f), (Ui.WinUi.IsVisible(), Clock.Scale));
        Until(() => Scene.Index == SceneIndex.ReloadScene, limit: 1);
    }

    [Fact]
    public void TheTravelBarFillsEvenInAPauseAndThenGivesTheHudBack()
    {
        Start();
        var arrivals = 0;
        EventManager.Instance.AddListener<TeleEvent>(_ => arrivals++);
        // The bar has to fill in real time: at 0.9 seconds nothing has arrived, at 1.1 exactly one
        // event has, all with the clock at 0.
        Clock.Scale = 0;
        Ui.loadingGamePlay.ShowInfo();
        Seconds(0.9f);
        Assert.Equal((0, false), (arrivals, Hud.IsVisible()));

        Seconds(0.2f);
        Clock.Scale = 1;
        Assert.Equal(1, arrivals);
        AssertInControl();
    }

    /// <summary>
    /// Starts the game itself, so a test that calls it must not call Start as well.
    /// </summary>
    private void DieIn(string trap)
    {
        Start(at => { at.Offset(Trap.X, 0, Trap.Z).Place("Trap").Volume(Vector3.UnitY, new Vector3(2), trap); });
        Teleport(Trap);
        Until(() => Player.isDie, limit: 1);
    }
}
