/*
 * Checks that debug travel changes the player's position alone, unlike a retry, which also takes
 * on the checkpoint's facing.
 */
namespace LastBell.Tests;

public sealed class DebugTravelTests : GameTest
{
    [Fact]
    public void Travelling_with_the_debug_buttons_moves_the_player_and_leaves_the_facing_and_the_view()
    {
        Start();
        var checkPoints = RfHolder.Instance.checkPointController.listCheckPoint;
        // Both checkpoints face away from the player's own direction, so a facing copied from
        // either of them would show up in the comparisons.
        checkPoints[1].Transform.Euler = new(0, 90, 0);
        checkPoints[0].Transform.Euler = new(0, -90, 0);
        Turn(0, -50);
        var (facing, view) = (Player.Transform.Forward, View.Euler);

        Tap(Key.F1);
        var cheat = RfHolder.Instance.toolsCheat;
        Click(cheat.btnNextTele);
        AssertNear(Yard.CheckPointAt(1), Feet, 0.2f);
        AssertNear(facing, Player.Transform.Forward);
        AssertNear(view, View.Euler, 0.1f);

        Click(cheat.btnPreviousTele);
        AssertNear(Yard.CheckPointAt(0), Feet, 0.2f);
        AssertNear(facing, Player.Transform.Forward);
    }
}
