/*
 * Simulates a finger with the left mouse button to check that one drag on the fly button both
 * lifts the player and turns the view.
 */
namespace LastBell.Tests;

public sealed class JetpackButtonTests : GameTest
{
    [Fact]
    public void A_finger_on_the_fly_button_lifts_the_player_and_turns_the_view_as_it_drags()
    {
        Start();
        Hud.btJetpack.RCMJetpack();
        Frames(2);
        Assert.True(Hud.btnJetPack.IsActiveInHierarchy);

        var finger = Hud.btnJetPack.Get<UiRect>().ScreenArea.Center;
        var (height, yaw) = (Feet.Y, View.Euler.Y);
        Input.MoveMouse(finger);
        Input.Press(PointerButton.Left);
        // Ten steps of 10 pixels, one per frame, make 100 pixels; the turn may differ from 100
        // times DegreesPerPixel by a fifth.
        for (var step = 1; step <= 10; step++)
        {
            Input.MoveMouse(finger + new Vector2(step * 10, 0));
            Frames();
        }

        Assert.True(Player.isFlying);
        Assert.True(Feet.Y > height + 0.5f, "The player does not rise.");
        Assert.InRange(Rotations.Signed(View.Euler.Y - yaw), 100 * Tuning.DegreesPerPixel * 0.8f, 100 * Tuning.DegreesPerPixel * 1.2f);

        Input.Release(PointerButton.Left);
        Frames(2);
        Assert.False(Player.isFlying);
        Assert.False(Ui.TouchField.Pressed);
    }
}
