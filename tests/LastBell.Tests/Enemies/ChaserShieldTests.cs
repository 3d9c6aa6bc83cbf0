/*
 * Turns on the shield booster through its event and then puts the player into a chaser twice,
 * checking that no scare sound starts, the catch camera stays off and the shield holds.
 */
namespace LastBell.Tests;

public sealed class ChaserShieldTests : EnemyTest
{
    [Theory]
    [InlineData("Teacher")]
    [InlineData("Teacher boy")]
    [InlineData("Spider")]
    public void The_shield_booster_lets_the_player_run_into_a_chaser_again_and_again_unscared(string name)
    {
        StartWithGround(yard => _ = name switch
        {
            "Teacher" => PlaceTeacher(yard),
            "Spider" => PlaceSpider(yard),
            _ => PlaceMarket(yard),
        });
        var chaser = Scene.Find<Chaser>()!;
        EventManager.Instance.Raise(new BoosterEvent(BoosterType.shield, true));
        var scares = 0;
        Soundscape.Started += voice => scares += voice.Clip.Name == nameof(SoundName.SfxJumpScare) ? 1 : 0;
        if (chaser is BotSpiderState spider)
        {
            Put(0, Line);
            // The spider's model is hidden until the chase is under way, so touching it earlier
            // would prove nothing.
            Until(() => spider.modelSpider.IsActive, limit: 6);
        }

        // Stepping out in between makes the second touch a fresh contact.
        for (var touch = 0; touch < 2; touch++)
        {
            PutAt(chaser.Transform);
            Seconds(0.3f);
            Put(0, 0);
            Seconds(0.3f);
        }

        Assert.Equal(0, scares);
        Assert.False(Player.isDie || RfHolder.Instance.camSetting.isActive);
        Assert.True(IsShielded);
    }
}
