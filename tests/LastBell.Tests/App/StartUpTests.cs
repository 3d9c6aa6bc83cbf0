/*
 * Follows the game from launch to its first steps and on through saving, finishing and reloading.
 * Tests that need particular services or saved values set Script or Save first, since the launch
 * reads both. Durations come from adding up what Until and HoldUntil return, so one range can
 * cover several stages. SilentReview stands beside the silent service spies as a review service
 * that never answers.
 */
namespace LastBell.Tests;

public sealed class StartUpTests : GameTest
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void The_offline_road_shows_the_app_open_card_and_the_banner_and_gives_control_within_two_seconds()
    {
        var revenues = new List<AdRevenue>();
        // The cast expects an AdRevenue as the first argument of each attribution call, so a call
        // of another shape would fail here.
        Script = real => real with { Attribution = ServiceSpy.On(real.Attribution, (_, args) => revenues.Add((AdRevenue)args[0]!)) };
        Launch();
        var seconds = Until(() => IsAdShowing);
        Assert.Same(Audio.sfx_musics[MusicType.Loading], Audio.musicSource.Clip);

        // Adding to the same sum makes the 1.5 to 2 s below cover the whole way from launch to the
        // first half unit walked.
        seconds += Until(() => Scene.Index == SceneIndex.gameplay);
        seconds += HoldUntil(Key.W, () => Feet.Z > 0.5f);

        Assert.InRange(seconds, 1.5f, 2);
        Assert.Same(Audio.sfx_musics[MusicType.Default], Audio.musicSource.Clip);
        Assert.Equal(180, GameManager.Instance.GameConfig.inter_interval);
        // Sorted, because the order in which the two ads report their revenue does not matter.
        Assert.Equal(
            [("Mediation", "USD", "app-open", "AppOpen"), ("Mediation", "USD", "banner", "Banner")],
            revenues.Select(paid => (paid.Platform, paid.Currency, paid.AdUnitId, paid.Placement)).Order());
        Assert.DoesNotContain(Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void With_every_service_silent_the_two_waits_share_one_budget()
    {
        Script = _ => new OutsideServices(
            ServiceSpy.Silent<IAnalyticsService>(),
            ServiceSpy.Silent<IAttributionService>(),
            ServiceSpy.Silent<IRemoteConfigService>(),
            ServiceSpy.Silent<IAdMediationService>(),
            new SilentReview(),
            ServiceSpy.Silent<IPushService>());
        Launch();

        // This is the same 10.5 s as when the app-open ad alone is missing, so a silent fetch adds
        // nothing to the wait.
        Assert.InRange(Until(() => Scene.Index == SceneIndex.gameplay, limit: 12), 10.5f, 10.7f);
        Frames();
        WalkTo(Yard.CheckPointAt(1));
        Assert.Equal(1, Profile.checkPoint);
    }

    /// <summary>
    /// A sound save is taken as it is. Checkpoint 99 falls back to the last one and -4 to the
    /// first, while weapons 99 and -1 both become None.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, WeaponType.Spoon)]
    [InlineData(99, 99, Yard.CheckPoints - 1, WeaponType.None)]
    [InlineData(-4, -1, 0, WeaponType.None)]
    public void A_launch_resumes_from_the_save_or_the_nearest_sound_state(int storedPoint, int storedWeapon, int point, WeaponType weapon)
    {
        (Save["c_p"], Save["wa"]) = (storedPoint, storedWeapon);
        Start();

        AssertNear(Yard.CheckPointAt(point), Feet, 0.2f);
        Assert.Equal((weapon, (int)weapon), (Player.WeaponType, Profile.weapon));
        Assert.Equal($"Stage {point}", Hud.txtStage.Text);
        Assert.False(Ui.CheckPointUi.IsVisible());
    }

    [Fact]
    public void Losing_focus_and_quitting_both_save_the_profile()
    {
        Start();
        // Changes the profile in memory; the loss of focus has to carry it into the save.
        Profile.weapon = 2;
        GameLoop.NotifyFocus(false);
        Assert.Equal((0, 2, 1), (Save["c_p"], Save["wa"], Save["p_t"]));

        Profile.weapon = 5;
        GameLoop.Quit();
        Assert.Equal(5, Save["wa"]);
    }

    [Fact]
    public void The_finish_leads_through_the_reload_scene_into_a_second_run()
    {
        (Save["c_p"], Save["wa"]) = (1, 1);
        Start(at => at.Place("Finish").Volume(new(0, 1, -16), new(4, 2, 1)).SceneObject
            .Add(new CheckPointWin { effect = at.Place("Effect") }));
        WalkTo(new(0, 0, -16));
        // Gravity is spoiled before the reload, so the jump that closes the test depends on the
        // second run setting it again.
        Physics.Gravity = Vector3.Zero;
        Answer(Ui.WinUi, Key.Enter);
        Until(() => Scene.Index == SceneIndex.ReloadScene);

        // The reload scene itself lasts about 3 s.
        Assert.InRange(Until(() => Scene.Index == SceneIndex.gameplay), 3, 3.1f);
        // The panel may not be open yet, so inactive objects are searched as well.
        Answer(Scene.Find<RatingPanel>(includeInactive: true)!, Key.Escape);
        Seconds(0.5f);
        // The finish takes checkpoint and weapon from 1 back to 0, and the play count goes up to
        // 2.
        Assert.Equal((0, 0, 2), (Save["c_p"], Save["wa"], Profile.playTime));
        AssertNear(Vector3.Zero, Feet, 0.2f);
        JumpTo(new(3, 0, 0));
    }

    [Fact]
    public void The_home_panel_loads_the_gameplay_scene_by_name()
    {
        Start();
        // The scene index is the same before and after, so a different player object is the proof
        // that the scene was loaded anew.
        var first = Player;
        var home = new SceneObject("Home");
        home.AddCanvas(100);
        home.Add<Image>();
        var panel = home.Add(new HomePanel { StartButton = home.Add<Button>() });
        Frames();
        Click(panel.StartButton);

        Assert.NotSame(first, Player);
    }

    [Fact]
    public void Switching_effects_off_silences_the_footsteps_too_and_leaves_the_music()
    {
        Start();
        Audio.ToggleSfx();
        Input.Press(Key.W);
        Tap(Key.Space);
        Seconds(1);

        // The footstep object keeps running, so the silence has to come from its gain, which the
        // next check reads: the music is the one voice above 0.001.
        Assert.True(Player.playerMove.sfxstep.IsActive);
        Assert.Same(Audio.musicSource, Assert.Single(Soundscape.Voices, voice => voice.Gain > 0.001f).Source);
    }

    private sealed class SilentReview : IReviewService, IReviewFlow
    {
        public IReviewFlow CreateFlow() => this;

        /// <summary>
        /// Nothing completes the source, so whoever awaits this task waits for good.
        /// </summary>
        public Task<(ReviewError Error, ReviewTicket? Ticket)> Request() => new TaskCompletionSource<(ReviewError, ReviewTicket?)>().Task;

        public Task<ReviewError> Launch(ReviewTicket ticket) => new TaskCompletionSource<ReviewError>().Task;
    }
}
