namespace LastBell.Tests;

public sealed class SafeZoneTests : EnemyTest
{
    /// <summary>The fence round a zone, a unit wider on each side, stops only bots; the player falls through it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2.6f, false)]
    public void A_player_who_drops_onto_a_safe_zone_or_its_fence_lands_on_the_floor(float fromTheMiddle, bool isSafe)
    {
        StartWithGround(yard => yard.Offset(0, 0, 26).SafeZone());
        Teleport(new(fromTheMiddle, 3.5f, 26));

        Until(() => Player.isGrounded, limit: 2);
        Assert.InRange(Feet.Y, -0.05f, 0.05f);
        Assert.Equal(isSafe, Player.isSafeZone);
    }
}
