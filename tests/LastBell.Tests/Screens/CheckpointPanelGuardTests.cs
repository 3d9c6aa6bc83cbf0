/*
 * Checks that a checkpoint entered under the open panel is saved without adding to the skin's
 * count, and that the new skin stays shut at 33%.
 */
namespace LastBell.Tests;

public sealed class CheckpointPanelGuardTests : ScreenTest
{
    private static CheckPointUi Panel => Ui.CheckPointUi;

    [Fact]
    public void A_checkpoint_reached_under_the_open_panel_counts_nothing_and_the_new_skin_waits_for_a_full_bar()
    {
        Start();
        Reach(1);
        Teleport(Yard.CheckPointAt(2));
        Seconds(1.2f);
        // c_p moves to 2 while currentCount stays 1.
        Assert.Equal(("33%", 1, 2), (Panel.txt_TextPercent.Text, Save["currentCount"], Save["c_p"]));

        Panel.TurnOnRCMSkin();
        Seconds(1);
        Assert.False(Ui.RCMNewSkin.IsVisible());
        Assert.True(Panel.isTrigger);
        Assert.True(Panel.IsVisible());
    }
}
