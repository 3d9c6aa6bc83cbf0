namespace LastBell.Tests;

public sealed class DebugTravelTests : GameTest
{
    [Fact]
    public void Travelling_with_the_debug_buttons_faces_player_and_view_along_the_checkpoints_way()
    {
        Start();
        var checkPoints = RfHolder.Instance.checkPointController.listCheckPoint;
        checkPoints[1].Transform.Euler = new(0, 90, 0);
        checkPoints[0].Transform.Euler = new(0, -90, 0);
        Turn(0, -50);

        Tap(Key.F1);
        var cheat = RfHolder.Instance.toolsCheat;
        Click(cheat.btnNextTele);
        AssertNear(Yard.CheckPointAt(1), Feet, 0.2f);
        AssertNear(Vector3.UnitX, Player.Transform.Forward);
        AssertNear(new(Tuning.RestingPitch, 90, 0), View.Euler, 0.1f);

        Click(cheat.btnPreviousTele);
        AssertNear(-Vector3.UnitX, Player.Transform.Forward);
        AssertNear(new(Tuning.RestingPitch, 270, 0), View.Euler, 0.1f);
    }
}
