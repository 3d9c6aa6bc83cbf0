/*
 * Plays the spider's reveal from the line that sets it off to the start of the chase, and again
 * after a death part-way through. The test framework creates the class anew for every case, so the
 * constructor gives each one a fresh game and its own spider.
 */
namespace LastBell.Tests;

public sealed class SpiderTests : EnemyTest
{
    private readonly BotSpiderState _spider;

    public SpiderTests()
    {
        StartWithGround(yard => PlaceSpider(yard));
        _spider = Scene.Find<BotSpiderState>()!;
    }

    [Fact]
    public void The_reveal_shows_the_spider_then_gives_the_view_back_as_the_chase_begins()
    {
        // W stays down from before the line until the camera move is done, so the distance check
        // proves that the reveal stops the run.
        Put(0, Line - 3);
        Input.Press(Key.W);
        Until(() => Camera.Main!.Holder == RfHolder.Instance.map9Controller.cambot, 1);
        Assert.InRange(Until(() => _spider.botcamMove.moveDone), 2.3f, 2.6f);
        Assert.False(Hud.IsVisible());
        AssertNear(new(0, 0, Line), Feet, tolerance: 5);
        Input.Release(Key.W);

        // Unseen, it is harmless.
        PutAt(_spider.Transform);
        Put(0, 0);
        Assert.InRange(Until(() => _spider.modelSpider.IsActive), 1.2f, 1.5f);
        Assert.True(IsDark);
        Seconds(1.1f);
        AssertPlayerHasControl();
    }

    /// <summary>
    /// By the timings of the test above, 0.6 falls within the camera move, 2.6 at about its end,
    /// and 4.2 after the model has appeared.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(2.6f)]
    [InlineData(4.2f)] // The spider reaches the body just before the revive panel opens.
    public void A_retry_after_a_death_at_any_point_of_the_reveal_sets_it_up_again(float secondsIn)
    {
        Put(0, Line);
        Seconds(secondsIn);
        Player.Die(PopupType.Revive);
        PlayAgain();
        Seconds(4);

        AssertPlayerHasControl();
        Assert.False(IsDark || _spider.botcamMove.moveDone);
        AssertNear(_spider.startPos.Position, _spider.Transform.Position, 0.1f);

        Put(0, Line);
        Assert.Same(RfHolder.Instance.map9Controller.cambot, Camera.Main!.Holder);
    }
}
