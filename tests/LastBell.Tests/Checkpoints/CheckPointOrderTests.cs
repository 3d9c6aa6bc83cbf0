/*
 * Checks that the save follows the checkpoint claimed last, not the highest: claiming 1 after 2
 * lowers it to 1, and a return to the claimed 2 neither asks nor saves.
 */
namespace LastBell.Tests;

public sealed class CheckPointOrderTests : GameTest
{
    [Fact]
    public void A_checkpoint_passed_by_earlier_saves_its_own_lower_number_when_it_is_reached()
    {
        Start();
        Teleport(Yard.CheckPointAt(2));
        Answer(Ui.CheckPointUi, Key.Enter);
        Assert.Equal(2, Save["c_p"]);

        Teleport(Yard.CheckPointAt(1));
        Answer(Ui.CheckPointUi, Key.Enter);
        Assert.Equal((1, "Stage 1"), (Save["c_p"], Hud.txtStage.Text));

        Teleport(Yard.CheckPointAt(2));
        Seconds(1);
        Assert.Equal(1, Save["c_p"]);
        Assert.False(Ui.CheckPointUi.IsVisible());
    }
}
