/*
 * Measures what pads, gusts, updraughts and fans do to the player, mostly by comparing positions
 * over a known time. Bounces are read from the sign of the vertical speed, and steady wind from
 * the distance covered in whole seconds.
 */
namespace LastBell.Tests;

public sealed class AirTests : GameTest
{
    [Theory]
    [InlineData(false, 5.5f, false)]
    [InlineData(true, 7.7f, false)]
    [InlineData(false, 5.5f, true)] // Every contact bounces, the dead body's too.
    public void A_pad_throws_a_player_who_walks_onto_it_again_and_again(bool isBoard, float height, bool dies)
    {
        Start(at => isBoard ? at.Offset(0, 0, 5).SpringBoard() : at.Offset(0, 0, 5).BouncePad());
        WalkTo(new(0, 0, 5));
        if (dies)
            Player.Die(PopupType.None);

        for (var bounce = 0; bounce < 3; bounce++)
        {
            Until(() => Player.rb.Velocity.Y > 1, limit: 2);
            // The first moment without upward speed is the top of the bounce, which is where the
            // height is compared.
            Until(() => Player.rb.Velocity.Y <= 0, limit: 2);
            Assert.InRange(Feet.Y, height - 0.1f, height + 0.5f);
        }
    }

    [Fact]
    public void A_gust_drifts_the_living_at_its_push_and_leaves_the_dead()
    {
        Start(at => at.Offset(0, 0, 3).Turned(90).Gust(6, 4, 40, push: 4));
        Teleport(new(0, 0, 5));
        var before = Feet;
        Seconds(1);
        // A push of 4 shows as 4 units in one second, along +z because the gust's spot is turned
        // by 90 degrees.
        AssertNear(new(0, 0, 4), Feet - before, 0.1f);

        before = Feet;
        Player.Die(PopupType.Revive);
        Seconds(2);
        // Two seconds in the same wind would carry a living player about 8 units.
        AssertNear(before, Feet, 0.3f);
    }

    [Fact]
    public void An_updraught_holds_the_player_at_its_top_until_they_leave_it()
    {
        Start(at => at.Offset(0, 0, 5).Updraught(height: 8));
        WalkTo(new(0, 0, 5));
        Seconds(4);
        Assert.InRange(Feet.Y, 7.5f, 9);

        WalkTo(new(0, 0, 10));
        Until(() => Player.isGrounded, limit: 2);
        Assert.False(Player.isWind);
    }

    [Fact]
    public void A_fan_blows_the_player_away_until_the_lever_stops_all_the_wind()
    {
        var fan = Start(at =>
        {
            var blower = at.Offset(10, 0, 0).BigFan(reach: 8);
            // One lever gets both the fan and the updraught, which lie 10 units to either side of
            // it, so that a single pull can be checked on both.
            at.Offset(0, 0, 5).WindLever([blower], at.Offset(-10, 0, 0).Updraught());
            return blower;
        });
        Teleport(new(10, 0, 1.5f));
        Seconds(3);
        Assert.InRange(Feet.Z, 8.5f, 9.2f);

        WalkTo(new(0, 0, 5));
        Seconds(2.5f);
        Assert.False(fan.isOn);
        AssertNear(Vector3.UnitY, fan.propeller!.Transform.Up);
        // The first spot is the one the fan blew the player away from earlier, and the second is
        // at the foot of the updraught.
        foreach (var spot in (Vector3[])[new(10, 0, 1.5f), new(-10, 0.25f, 0)])
        {
            Teleport(spot);
            Seconds(1);
            AssertNear(spot, Feet, 0.05f);
        }
    }
}
