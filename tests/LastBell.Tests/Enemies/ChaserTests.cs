/*
 * Puts the three chasers through the same checks: a catch, the way back into play, and contact
 * under a shield. StartWith builds the yard for a named chaser and returns whatever Chaser the
 * scene then holds. BeCaught crosses the chase line, waits for the death and checks that the
 * camera shows the face; a retry or a revive must follow before play can go on.
 */
namespace LastBell.Tests;

/// <summary>What the teacher, the teacher boy and the spider share.</summary>
public sealed class ChaserTests : EnemyTest
{
    [Theory]
    [InlineData("Teacher")]
    [InlineData("Teacher boy")]
    [InlineData("Spider")]
    public void A_catch_shows_the_face_and_play_goes_on_after_a_retry_or_a_revive(string name)
    {
        var chaser = StartWith(name);

        BeCaught(chaser);
        PlayAgain();
        AssertPlayerHasControl();
        // The catch must leave no scaling behind on the model, or the next one would start out
        // distorted.
        Assert.Equal(Vector3.One, chaser.animator.Transform.LocalScale);

        BeCaught(chaser);
        Revive();
        AssertPlayerHasControl();

        // The revive's shield lets the player walk in and out of the chaser.
        Put(0, 0);
        PutAt(chaser.Transform);
        Assert.True(IsShielded && !Player.isDie);
    }

    [Theory]
    [InlineData("Teacher")]
    [InlineData("Teacher boy")]
    [InlineData("Spider")]
    public void The_shield_booster_lets_the_player_run_into_a_chaser_again_and_again_unscared(string name)
    {
        var chaser = StartWith(name);
        // Raised directly as an event, so no key press or ad is involved.
        EventManager.Instance.Raise(new BoosterEvent(BoosterType.shield, true));
        var scares = 0;
        Soundscape.Started += voice => scares += voice.Clip.Name == nameof(SoundName.SfxJumpScare) ? 1 : 0;
        if (chaser is BotSpiderState spider)
        {
            Put(0, Line);
            Until(() => spider.modelSpider.IsActive, limit: 6);
        }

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

    private Chaser StartWith(string name)
    {
        // A name other than the first two falls through to the market, whose teacher boy is then
        // the only chaser placed.
        StartWithGround(yard => _ = name switch
        {
            "Teacher" => PlaceTeacher(yard),
            "Spider" => PlaceSpider(yard),
            _ => PlaceMarket(yard),
        });
        return Scene.Find<Chaser>()!;
    }

    private void BeCaught(Chaser chaser)
    {
        Put(0, Line);
        Until(() => Player.isDie, 15);
        Seconds(0.5f);

        var camera = Camera.Main!;
        // During the scare a camera holder steers the view; AssertPlayerHasControl later expects
        // that holder to be gone.
        Assert.Same(RfHolder.Instance.camSetting.camcinema, camera.Holder);
        Assert.False(Hud.IsVisible());
        var mouth = chaser.SceneObject.FindAllInChildren<MeshRenderer>().First(part => part.SceneObject.Name == Joints.Mouth);
        // Viewport coordinates run from 0 to 1, so the mouth must lie in the middle fifth across
        // and in the lower half.
        var seen = camera.WorldToViewport(mouth.Transform.Position);
        Assert.InRange(seen.X, 0.4f, 0.6f);
        Assert.InRange(seen.Y, 0.15f, 0.5f);
        // Keeps the face close, yet at twice the near plane's distance or more, so that it is not
        // clipped away.
        Assert.InRange(seen.Z, 2 * camera.Near, 1);
    }
}
