/*
 * Boards a helicopter and checks that the view passes to its camera, that it reaches its goal in
 * five seconds and that the win panel follows.
 */
namespace LastBell.Tests;

public sealed class HelicopterTests : GameTest
{
    [Fact]
    public void BoardingFliesOffUnderItsOwnCameraAndWinsAfterFiveSeconds()
    {
        var helicopter = Start(at => at.Offset(0, 0, 8).Turned(90).Helicopter(goal: at.Offset(38, 20, -6), onlooker: at));
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive);
        Assert.Same(helicopter.camfollow, Camera.Main!.Holder?.SceneObject);

        // The start is the origin, so the goal's offset is also its world position.
        Assert.Equal(5, Until(() => Vector3.Distance(helicopter.Transform.Position, new(38, 20, -6)) < 0.001f), 0.1f);
        Until(Ui.WinUi.IsVisible, limit: 1.2f);
        Assert.False(Hud.IsVisible());
    }
}
