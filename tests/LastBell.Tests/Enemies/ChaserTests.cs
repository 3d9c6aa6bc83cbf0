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
        StartWithGround(yard => _ = name switch
        {
            "Teacher" => PlaceTeacher(yard),
            "Spider" => PlaceSpider(yard),
            _ => PlaceMarket(yard),
        });
        var chaser = Scene.Find<Chaser>()!;

        BeCaught(chaser);
        PlayAgain();
        AssertPlayerHasControl();
        Assert.Equal(Vector3.One, chaser.animator.Transform.LocalScale);

        BeCaught(chaser);
        Revive();
        AssertPlayerHasControl();

        // The revive's shield lets the player walk in and out of the chaser.
        Put(0, 0);
        PutAt(chaser.Transform);
        Assert.True(IsShielded && !Player.isDie);
    }

    private void BeCaught(Chaser chaser)
    {
        Put(0, Line);
        Until(() => Player.isDie, 15);
        Seconds(0.5f);

        var camera = Camera.Main!;
        Assert.Same(RfHolder.Instance.camSetting.camcinema, camera.Holder);
        Assert.False(Hud.IsVisible());
        var mouth = chaser.SceneObject.FindAllInChildren<MeshRenderer>().First(part => part.SceneObject.Name == Joints.Mouth);
        var seen = camera.WorldToViewport(mouth.Transform.Position);
        Assert.InRange(seen.X, 0.4f, 0.6f);
        Assert.InRange(seen.Y, 0.15f, 0.5f);
        Assert.InRange(seen.Z, 2 * camera.Near, 1);
    }
}
