/*
 * Tests the boosts that a video buys: double jump, jetpack, weightless flight and the HUD's
 * jetpack booster. Take walks to an offer, accepts it with G and watches the ad, while
 * EnterWeightlessOffer answers that flight's panel and leaves any ad to the test. Durations are
 * measured with Until, so time already spent in a test has to be subtracted from the expected
 * range.
 */
namespace LastBell.Tests;

public sealed class OfferTests : ScreenTest
{
    private static readonly Vector3 Offer = new(0, 0, 5);

    private static bool WearsJetpack => Player.playerBooster.jetPackPrefabs.IsActive;

    [Fact]
    public void TheDoubleJumpIsOfferedOnlyOnItsPadAndOutlastsItsZone()
    {
        var pad = Start(at => at.Offset(0, 0, Offer.Z).DoubleJumpOffer());
        // Still at the start and away from the pad, so the key must not ask for an ad.
        Tap(Key.G);
        Assert.False(IsAdShowing);

        Take();
        // Removing the pad takes its button away, but the double jump already paid for must last.
        pad.SceneObject.SetActive(false);
        Assert.False(Hud.btnOffers[BoosterType.doubleUp].IsActive);
        Tap(Key.Space);
        Seconds(0.35f);
        // Pressed in the air: one jump alone could not reach 1.7 times the jump height.
        Tap(Key.Space);
        Seconds(0.35f);
        Assert.True(Feet.Y > Tuning.JumpHeight * 1.7f);
        Assert.InRange(Until(() => Player.jumpState == JumpState.Single, limit: 31), 28, 30);
    }

    [Fact]
    public void ASecondDoubleJumpVideoBuysAWholeSpellFromItsOwnStart()
    {
        Start(at => at.Offset(0, 0, Offer.Z).DoubleJumpOffer());
        Take();
        Seconds(10);
        Tap(Key.G);
        WatchAd();
        // Ten seconds are used up. Keeping the first timer would leave about 20 and adding the two
        // about 50, so 28 to 30 means a fresh start.
        Assert.InRange(Until(() => Player.jumpState == JumpState.Single, limit: 31), 28, 30);
    }

    [Fact]
    public void TheOfferedJetpackFliesForFifteenSecondsFromTheLastVideo()
    {
        Start(at => at.Offset(0, 0, Offer.Z).JetpackOffer());
        Take();
        Seconds(5);
        Tap(Key.G);
        WatchAd();
        Assert.True(WearsJetpack);

        // Shift is pressed and not released, so the player is still flying when the time runs out.
        Input.Press(Key.LeftShift);
        Seconds(1);
        Assert.True(Feet.Y > 4);
        Assert.False(Hud.btnOffers[BoosterType.jetpack].IsActive);
        // One of the fifteen seconds since the second video has been spent on rising.
        Assert.InRange(Until(() => !Player.isFlying, limit: 15), 13.7f, 14);
        Assert.Equal((false, false), (WearsJetpack, Shows(Hud.btnJackPack)));
    }

    [Fact]
    public void WeightlessFlightRisesHoversSinksAndEndsAfterTenSeconds()
    {
        EnterWeightlessOffer(Key.Enter);
        WatchAd();
        Seconds(0.4f);
        Assert.Equal((false, true), (Hud.btJump.IsActive, WearsJetpack));

        Hold(Key.LeftShift, 2);
        var top = Feet.Y;
        Seconds(1);
        Assert.True(top > 4);
        Assert.Equal(top, Feet.Y, 0.05f);
        Hold(Key.LeftControl, 0.5f);
        Assert.InRange(top - Feet.Y, 0.9f, 1.3f);

        // The steps above take 0.4 + 2 + 1 + 0.5 = 3.9 seconds, which leaves about 6.1 of the ten.
        Assert.InRange(Until(() => !Player.isNoGravity), 5.7f, 6.2f);
        Assert.Equal((-30f, false), (Physics.Gravity.Y, WearsJetpack));
    }

    [Fact]
    public void DecliningWeightlessFlightBringsGravityBack()
    {
        EnterWeightlessOffer(Key.Escape);
        Assert.Equal(-30, Physics.Gravity.Y);
        AssertInControl();
    }

    [Fact]
    public void ABoosterButtonRunsOnUnderAHiddenHudAndAsksForNoVideoMeanwhile()
    {
        Start();
        Tap(Key.Q);
        WatchAd();
        Assert.Contains("use_booster check_point=0 booster_type=jetpack", Tracked);
        Hold(Key.LeftShift, 1);
        Assert.True(Feet.Y > 4);
        // Pressed while the booster runs, so it must neither ask for an ad nor bring back the
        // reward icon.
        Tap(Key.Q);
        Assert.Equal((false, false), (IsAdShowing, Hud.btJetpack.timeCountDown.rewardIcon.IsActive));

        // The countdown has to go on without its HUD, or the jetpack would not come off in time.
        Hud.Close();
        Assert.InRange(Until(() => !WearsJetpack, limit: 15), 13.6f, 14);
        Assert.True(Hud.btJetpack.timeCountDown.rewardIcon.IsActive);
    }

    private void Take()
    {
        WalkTo(Offer);
        Tap(Key.G);
        WatchAd();
    }

    private void EnterWeightlessOffer(Key answer)
    {
        Start(at => at.Offset(0, 0, Offer.Z).WeightlessOffer(new Vector3(3)));
        WalkTo(Offer);
        Answer(Ui.RCMBoots, answer);
    }
}
