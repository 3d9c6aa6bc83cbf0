namespace LastBell.Tests;

public sealed class HelicopterTests : GameTest
{
    [Fact]
    public void BoardingFliesOffUnderItsOwnCameraAndWinsAfterFiveSeconds()
    {
        var helicopter = Start(at => at.Offset(0, 0, 8).Turned(90).Helicopter());
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive);
        Assert.Same(helicopter.camfollow, Camera.Main!.Holder?.SceneObject);

        Assert.Equal(5, Until(() => Logged.Exists(line => line.Text == "Win")), 0.1f);
        AssertNear(new(38, 20, -6), helicopter.Transform.Position, 0.01f);
        Until(() => Ui.WinUi.IsShowing, limit: 2);
        Assert.False(Hud.IsShowing);
    }
}
