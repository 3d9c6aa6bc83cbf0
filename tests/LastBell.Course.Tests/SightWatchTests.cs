namespace LastBell.Course.Tests;

public sealed class SightWatchTests : IDisposable
{
    private const int Frames = 30;

    public void Dispose() => GameLoop.Stop();

    [Fact]
    public void OnlyFramesInPlayCountAndAPlayerShutInACrateIsNoticed()
    {
        var session = new Session(0, seed: 1, TextWriter.Null).AwaitCourse();
        var watch = new SightWatch();
        watch.Follow(session);

        Assert.Equal(Frames, CountedOver(Frames));
        Assert.Equal(0, watch.All.Hidden);

        Clock.Scale = 0;
        Assert.Equal(0, CountedOver(Frames));
        Clock.Scale = 1;

        var cameras = RfHolder.Instance.camSetting;
        cameras.SetCamBot();
        Assert.Equal(0, CountedOver(Frames));
        cameras.ResetCam();
        Assert.Equal(Frames, CountedOver(Frames));

        // Drawn only, without a collider, so that only what is seen changes; and with the eye's guard off, which would fade
        // the crate away, since the count is under test here and not the camera.
        FollowPlayer.Instance._cameraGuard!.Enabled = false;
        var player = Pilot.Player;
        new SceneObject("Crate").AddChild("Shell", player.Transform.Position + Vector3.UnitY)
            .ShowStatic(new Model().Box(default, (3, 4, 3), Color.White));
        CountedOver(Frames);
        Assert.True(watch.All.Hidden + watch.All.EyeInSolid > 0, "nothing was noticed of a player shut in a crate");

        player.Die(PopupType.None);
        Assert.Equal(0, CountedOver(Frames));

        long CountedOver(int frames)
        {
            var before = watch.All.Frames;
            for (var i = 0; i < frames; i++)
                session.Step();

            return watch.All.Frames - before;
        }
    }
}
