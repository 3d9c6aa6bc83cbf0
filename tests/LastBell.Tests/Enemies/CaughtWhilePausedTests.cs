namespace LastBell.Tests;

public sealed class CaughtWhilePausedTests : EnemyTest
{
    /// <summary>
    /// The shop's key goes down in the very frame in which the teacher strikes, so that the shop is open when the revive offer
    /// comes due. Runs repeat exactly, so a first run finds that frame.
    /// </summary>
    [Fact]
    public void A_catch_still_leads_to_the_revive_panel_when_the_shop_was_open_as_it_came_due()
    {
        FramesUntilCaught(shopKeyAt: FramesUntilCaught(shopKeyAt: null));
        Assert.True(Ui.ShopUi.IsVisible(), "The shop did not open as the teacher struck.");
        Seconds(2);

        Tap(Key.Escape);
        Until(Ui.ReviveUi.IsVisible, limit: 5);
        Revive();
        AssertPlayerHasControl();
    }

    private int FramesUntilCaught(int? shopKeyAt)
    {
        // Past the second start, which asks for a rating over the HUD.
        Save["rate"] = 10;
        StartWithGround(yard => PlaceTeacher(yard));
        Put(0, Line);
        var frames = 0;
        while (!Player.isDie)
        {
            Assert.InRange(++frames, 0, 15 * 60);
            if (frames == shopKeyAt)
                Input.Tap(Key.Tab);

            Frames();
        }

        return frames;
    }
}
