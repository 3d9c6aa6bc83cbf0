/*
 * Checks how the player dies, survives and comes back, by trap, by damage, in mid jump and over
 * repeated retries. A test builds its scene through Start, drives the player with keys, damage or
 * Die, then reads the player's state back. Until returns the seconds it waited, so a wait doubles
 * as a timing check.
 */
namespace LastBell.Tests;

public sealed class PlayerLifeTests : GameTest
{
    [Theory]
    [InlineData(Constants.Tag_Trap, true, typeof(ReviveUi))]
    [InlineData(Constants.Tag_Trap, false, typeof(ReviveUi))]
    [InlineData(Constants.Tag_TrapTele, true, typeof(CheckPointSkipUi))]
    [InlineData(Constants.Tag_TrapTele, false, typeof(CheckPointSkipUi))]
    [InlineData(Constants.Tag_TrapNoSkip, true, typeof(CanNotSkipPanel))]
    [InlineData(Constants.Tag_TrapNoSkip, false, typeof(CanNotSkipPanel))]
    public void A_trap_stops_the_player_dead_and_opens_the_panel_of_its_tag(string tag, bool isTrigger, Type panel)
    {
        Start(at => at.Place("Trap").Volume(new(0, 1, 4), new(4, 2, 2), tag).IsTrigger = isTrigger);
        Input.Press(Key.W);
        Seconds(3);

        Assert.True(Player.isDie);
        // The trap is centred on 4 and is 2 deep, so its near face is at 3; sliding on after death
        // would carry the feet past 3.3.
        Assert.InRange(Feet.Z, 2.5f, 3.3f);
        Assert.IsType(panel, Assert.Single(Scene.FindAll<BaseUI>(), shown => shown.IsVisible()));
    }

    [Fact]
    public void A_revived_player_is_safe_in_a_trap_for_the_fifteen_seconds_of_the_shield()
    {
        Start(at => at.Place("Trap").Volume(new(0, 1, 4), new(4, 2, 2), Constants.Tag_Trap));
        WalkTo(new(0, 0, 4));
        Revive();
        Player.Damageable.TakeDamage(1000);

        Assert.Equal(Tuning.HitPoints, Player.Damageable.HPCur);
        Assert.InRange(Until(() => Player.isDie, limit: 16), 14, 15);
    }

    [Fact]
    public void A_player_killed_mid_jump_falls_on_along_the_jump_and_stays_where_it_lands()
    {
        Start();
        Input.Press(Key.W);
        Seconds(0.2f);
        var takeOff = Feet;
        Tap(Key.Space);
        Seconds(0.15f);
        Player.Die(PopupType.None);
        Input.Release(Key.W);

        // Low feet alone would also match the last moment of the fall, so the downward speed must
        // have gone too.
        Until(() => Feet.Y < 0.05f && Player.rb.Velocity.Y > -0.1f, limit: 2);
        Assert.InRange(Feet.Z - takeOff.Z, 5, 5.6f);
        Seconds(0.5f);
        var landed = Feet;
        Seconds(1);
        AssertNear(landed, Feet, 0.01f);
    }

    [Fact]
    public void The_last_hit_point_kills_and_retries_add_no_second_death_callback()
    {
        Start();
        for (var life = 0; life < 3; life++)
        {
            // Leaving one point keeps the player alive in each round only if the retry before it
            // refilled the hit points.
            Player.Damageable.TakeDamage(Tuning.HitPoints - 1);
            Assert.False(Player.isDie);
            Player.Damageable.TakeDamage(1);
            Assert.True(Player.isDie);
            PlayAgain();
        }

        Assert.False(Player.isCannotMove);
        // A retry that subscribed again would leave a second handler in this list.
        Assert.Single(Player.Damageable.acDie!.GetInvocationList());
    }
}
