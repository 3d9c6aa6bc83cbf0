/*
 * Checks how boosters are listed through BoosterEvent and how the weightless flight's button timer
 * ends that flight.
 */
namespace LastBell.Tests;

public sealed class BoosterListTests : GameTest
{
    private static PlayerBooster Boosters => Player.playerBooster;

    [Fact]
    public void Each_booster_is_listed_once_and_one_end_event_takes_it_off()
    {
        Start();
        Assert.DoesNotContain(Enum.GetValues<BoosterType>(), Boosters.BoosterUse);

        // Two starts and one end: had the second start added another entry, the list would not be
        // empty afterwards.
        foreach (var use in new[] { true, true, false })
            EventManager.Instance.Raise(new BoosterEvent(BoosterType.shield, use));

        Assert.Empty(Boosters.BoosterTypes);
        Assert.False(Boosters.BoosterUse(BoosterType.shield));
        Assert.Equal((false, true), (Player.Damageable.HasSheild, Player.playerHealth.isTrigger));

        EventManager.Instance.Raise(new BoosterEvent(BoosterType.jetpack2, true));
        EventManager.Instance.Raise(new BoosterEvent(BoosterType.jetpack2, false));
        // The end event takes the booster off the list, but weightlessness goes on.
        Assert.True(Player.isNoGravity);
    }

    [Fact]
    public void The_flight_timer_stops_while_switched_off_and_counts_its_whole_ten_seconds_again()
    {
        Start();
        Physics.Gravity = Vector3.Zero;
        Boosters.ActiveJetpack();
        var timer = Hud.btnJetpackRcm;
        timer.SetActive(true);
        Seconds(6);
        timer.SetActive(false);
        // Six seconds on and six off exceed the ten-second flight, yet it goes on. Switched on
        // again, the timer runs a full ten rather than the four left over.
        Seconds(6);
        Assert.True(Player.isNoGravity);

        timer.SetActive(true);
        Assert.InRange(Until(() => !Player.isNoGravity, limit: 11), 9.9f, 10.1f);
        Assert.Equal((new Vector3(0, -30, 0), false, false), (Physics.Gravity, Boosters.jetPackPrefabs.IsActive, timer.IsActive));
    }
}
