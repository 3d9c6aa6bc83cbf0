/*
 * Plays the jetpack, the shield and weightless flight through their keys and offers, with an ad to
 * watch before each one starts. The tests then measure game time to see when the effect ends and
 * what it leaves behind. EnterWeightlessZone builds the offer zone and walks into it, leaving the
 * answer to the test.
 */
namespace LastBell.Tests;

public sealed class BoosterTests : GameTest
{
    [Fact]
    public void The_jetpack_lifts_while_its_key_is_held_and_drops_the_player_when_it_runs_out()
    {
        Start(at => Block(at.Offset(0, 0, 2), new(6, 5, 30)));
        Hold(Key.LeftShift, 0.3f);
        // Without a jetpack the fly key does nothing.
        Assert.Equal(0, Feet.Y, 0.01f);

        Tap(Key.Q);
        WatchAd();
        Input.Press(Key.W);
        Hold(Key.LeftShift, 1.5f);
        Input.Release(Key.W);
        Seconds(1);
        // The player has come to rest on the block, which is 5 high.
        Assert.Equal(5, Feet.Y, 0.02f);

        Input.Press(Key.LeftShift);
        Seconds(1);
        Assert.True(Player.playerMove.sfxfly.IsActive);
        // About 3.5 s have passed since the ad (1.5 + 1 + 1), which puts the whole flight at
        // roughly 15 s, the rest on the block included.
        Assert.InRange(Until(() => !Player.isFlying, limit: 15), 11, 12);
        Assert.False(Player.playerBooster.jetPackPrefabs.IsActive);
        Until(() => Player.isGrounded);
    }

    [Fact]
    public void A_shield_waits_out_a_pause_and_ends_even_while_the_player_is_hidden_in_a_vehicle()
    {
        Start();
        Tap(Key.E);
        WatchAd();
        Clock.Scale = 0;
        // Longer than the shield lasts, but at scale 0 none of it may count.
        Seconds(20);
        Clock.Scale = 1;
        Tap(Key.E);
        Assert.False(IsAdShowing);
        Assert.True(Player.playerBooster.BoosterUse(BoosterType.shield));

        // The shield's timer must not depend on the player's object being active.
        Player.SceneObject.SetActive(false);
        Seconds(15.1f);
        Player.SceneObject.SetActive(true);

        Assert.False(Player.playerBooster.BoosterUse(BoosterType.shield));
        Assert.False(Player.Damageable.HasSheild);
        Assert.True(Player.playerHealth.isTrigger);
    }

    [Fact]
    public void Weightless_flight_goes_up_and_down_by_key_and_ends_after_ten_seconds()
    {
        EnterWeightlessZone();
        Answer(Ui.RCMBoots, Key.Enter);
        WatchAd();
        Seconds(0.5f);
        Hold(Key.LeftShift, 2);
        Seconds(1);
        Assert.Equal(2 * Tuning.JumpHeight, Feet.Y, 0.2f);

        Hold(Key.LeftControl, 1);
        Tap(Key.Space);
        Hold(Key.W, 1);
        Assert.Equal(Tuning.JumpHeight, Feet.Y, 0.2f);

        // About 5.5 of the ten seconds are used up by now: 0.5 + 2 + 1 + 1 + 1.
        Assert.InRange(Until(() => !Player.isNoGravity), 4, 4.5f);
        Until(() => Player.isGrounded, limit: 1);
    }

    [Fact]
    public void Declining_weightless_flight_brings_gravity_back()
    {
        EnterWeightlessZone();
        Answer(Ui.RCMBoots, Key.Escape);

        Assert.Equal(new(0, -30, 0), Physics.Gravity);
        Assert.Equal(1, Clock.Scale);
    }

    private void EnterWeightlessZone()
    {
        Start(at => at.Place("Offer").Volume(new(0, 1, 4), new(4, 2, 2)).SceneObject.Add<ZoneJetPackRCM>());
        WalkTo(new(0, 0, 4));
    }
}
