/*
 * Covers what follows a death: which panel opens and when, whether the game pauses, and what the
 * hit points report. The tests kill the player through Die or TakeDamage, let time pass, and then
 * look at the visible panels, the clock and the tracked events.
 */
namespace LastBell.Tests;

public sealed class DeathTests : ScreenTest
{
    [Theory]
    [InlineData(PopupType.None)]
    [InlineData(PopupType.Lose)]
    public void A_death_without_a_popup_freezes_the_player_and_hides_the_hud_but_opens_nothing(PopupType popup)
    {
        Start();
        Player.Die(popup);
        Seconds(3);

        Assert.True(Player.isDie && Player.isCannotMove);
        Assert.DoesNotContain(Scene.FindAll<BaseUI>(), shown => shown.IsVisible());
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(["player_die check_point=0", "die check_point=0"], Tracked.Where(e => e.Contains("die")));

        var start = Feet;
        Hold(Key.W, 0.5f);
        // Half a second of W must move the dead player by next to nothing.
        AssertNear(start, Feet, 0.05f);
    }

    [Fact]
    public void A_second_call_for_the_revive_panel_while_it_is_due_opens_it_once_and_declining_it_goes_straight_to_the_lose_panel()
    {
        Start();
        Player.Die(PopupType.Revive);
        Seconds(1);
        Ui.ReviveUi.SetInfo();
        // The panel is due two seconds after the death and one has passed. A second call that
        // restarted the delay would need about two more.
        Assert.InRange(Until(Ui.ReviveUi.IsVisible, limit: 1.5f), 0.9f, 1.1f);
        Seconds(0.6f);

        Tap(Key.Escape);
        Seconds(2.5f);
        Assert.Equal(Ui.LoseUi, Assert.Single(Scene.FindAll<BaseUI>(), shown => shown.IsVisible()));
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void Hit_points_report_their_share_the_last_one_kills_once_and_a_revive_reports_them_full()
    {
        Start();
        var shares = new List<float>();
        Player.Damageable.acTakeDamage = shares.Add;
        Player.Damageable.TakeDamage(Tuning.HitPoints / 4);
        Player.Damageable.TakeDamage(Tuning.HitPoints * 3 / 4);
        // A quarter and then three quarters leave 0.75 and 0; this hit on a dead player must
        // report nothing.
        Player.Damageable.TakeDamage(1);

        Assert.Equal([0.75f, 0], shares);
        Assert.True(Player.isDie);
        Until(Ui.ReviveUi.IsVisible, limit: 2.2f);
        Assert.Equal(Ui.ReviveUi, Assert.Single(Scene.FindAll<BaseUI>(), shown => shown.IsVisible()));

        Revive();
        Assert.Equal([0.75f, 0, 1], shares);
        Assert.True(Player.Damageable.HasSheild);
        // The revive's shield takes a hit worth full health, so no fourth share is reported.
        Player.Damageable.TakeDamage(Tuning.HitPoints);
        Assert.Equal((Tuning.HitPoints, 3), (Player.Damageable.HPCur, shares.Count));
    }
}
