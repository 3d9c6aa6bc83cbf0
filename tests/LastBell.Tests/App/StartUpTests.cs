namespace LastBell.Tests;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void The_game_goes_from_launch_to_control()
    {
        Start();
        WalkTo(new(3, 0, 3));
        AssertNear(new(3, 0, 3), Feet, 0.3f);
        Player.Die(PopupType.Revive);
        PlayAgain();
        AssertNear(default, Feet, 0.1f);
        Player.Die(PopupType.Revive);
        Revive();
        JumpTo(new(0, 0, 3));
        AimAt(new(5, 5, 20));
        Assert.DoesNotContain(Logged, line => line.Level != LogLevel.Info);
    }
}
