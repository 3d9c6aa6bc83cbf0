/*
 * Tests how the camera's View comes about and how it differs from the camera's own transform. With
 * no virtual camera running, the view is that of the camera on its rig; otherwise the winning shot
 * supplies it, at once or through a blend. NewShot places shots by their x position, so ViewX is
 * often enough to tell which one holds the view.
 */
namespace Morvale.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera _camera;

    public CameraTests() => _camera = new SceneObject("Rig").AddChild("Camera").Add<Camera>();

    private float ViewX => _camera.View.Position.X;

    [Fact]
    public void TheViewIsValidBeforeTheFirstFrameAndFollowsTheRigAtOnce()
    {
        _camera.Transform.Parent!.Position = new(3, 0, 0);
        Assert.Equal(3, ViewX);

        var shot = NewShot(10);
        shot.BlendSeconds = 1;
        // No frame has run yet, so the shot takes over whole in spite of its blend time.
        Assert.Equal(10, ViewX);
        Frames();
        Assert.Equal((10, 3), (ViewX, _camera.Transform.Position.X));
    }

    [Fact]
    public void ComponentsFindTheMainCameraAsTheyWake()
    {
        _camera.SceneObject.DestroyNow();
        Assert.Null(Camera.Main);

        Camera? found = null;
        var camera = Scene.Assemble(() =>
        {
            // Created before the camera, so it finds one only if waking waits until the camera
            // exists too.
            new SceneObject("Seeker").Add<Probe>().On["create"] = () => found = Camera.Main;
            return new SceneObject("Camera").Add<Camera>();
        });
        Assert.Same(camera, found);
    }

    [Fact]
    public void TheHighestPriorityThenTheNewestTakesTheViewAlsoInAPause()
    {
        Clock.Scale = 0;
        var (high, first, second) = (NewShot(1), NewShot(2), NewShot(3));
        high.Priority = 5;
        AssertViewAfterAFrame(1);

        high.Enabled = false;
        AssertViewAfterAFrame(3);

        first.SceneObject.SetActive(false);
        // Switching off and on makes this shot the newest, so it now wins the tie in priority that
        // the later-made one won before.
        first.SceneObject.SetActive(true);
        AssertViewAfterAFrame(2);

        first.SceneObject.DestroyNow();
        second.SceneObject.SetActive(false);
        AssertViewAfterAFrame(0);

        void AssertViewAfterAFrame(float x)
        {
            Frames();
            Assert.Equal(x, ViewX);
        }
    }

    [Fact]
    public void ABlendGoesOutAndBackAndCanTurnRoundHalfWay()
    {
        // A frame with the plain camera gives the blend something to start from; without it the
        // shot would cut in.
        Frames();
        var shot = NewShot(8);
        (shot.BlendSeconds, shot.FieldOfView, shot.Transform.Euler) = (1, 40, new(0, 90, 0));

        Seconds(0.5f);
        // Half way on all three values: x from 0 to 8, yaw from 0 to 90, field of view from 60 to
        // 40.
        AssertNear(new(4, 45, 50), new(ViewX, _camera.View.Euler.Y, _camera.ViewFieldOfView), 0.01f);

        shot.Enabled = false;
        Seconds(0.5f);
        // The way back starts at 4 and takes a full second, so after half of it 2 is left.
        Assert.Equal(2, ViewX, 0.001);

        Seconds(0.5f);
        Assert.Equal((0, 60), (ViewX, _camera.ViewFieldOfView));
    }

    [Fact]
    public void AVirtualCameraKeepsUpWithATargetMovedInALateStep()
    {
        var target = new SceneObject("Target").Add<Probe>();
        target.On["late"] = () => target.Transform.Position += Vector3.UnitX;
        var shot = NewShot(0);
        (shot.Follow, shot.FollowOffset, shot.LookAt) = (target.Transform, new(0, 5, -5), target.Transform);

        Frames(3);

        // The target is at x = 3 after three late steps; a view taken before the last of them
        // would trail at 2.
        AssertNear(new(3, 5, -5), _camera.View.Position);
        AssertNear(new(45, 0, 0), _camera.View.Euler, 0.01f);
    }

    [Fact]
    public void NoiseShakesOnlyTheViewAndDrawsNoDice()
    {
        var shot = NewShot(0);
        (shot.Noise.Amplitude, shot.Noise.Frequency) = (5, 5);
        Until(() => MathF.Abs(Rotations.Signed(_camera.View.Euler.X)) > 1, limit: 0.5f);
        Assert.Equal(Quaternion.Identity, shot.Transform.Rotation);

        shot.Noise.Amplitude = 0;
        Assert.Equal(Quaternion.Identity, _camera.View.Rotation);
        // The next draw equals the first of a fresh generator with the same seed, so the shake
        // used none.
        Assert.Equal(new Random(GameLoop.Settings.Seed).Next(0, int.MaxValue), Dice.Int(0, int.MaxValue));
    }

    [Fact]
    public void AFreeLookCameraOrbitsAndStaysInFrontOfWalls()
    {
        var rig = new SceneObject("FreeLook");
        var collision = rig.Add<CameraCollision>();
        var orbit = rig.Add(new FreeLookCamera { Follow = new SceneObject("Player").Transform, LowestPitch = 0, HighestPitch = 30 });
        (orbit.Horizontal, orbit.Vertical) = (450, 7);
        Frames();
        // 450 degrees wraps to 90, looking along +x, and 7 is held to the top of the range, a
        // pitch of 30. At distance 6 that is 6 cos 30 = 5.196 back and 6 sin 30 = 3 up.
        AssertNear(new(-5.196f, 3, 0), _camera.View.Position);

        var wall = new SceneObject("Room").AddChild("Wall", new(-3.5f, 0, 0)).Add(new BoxCollider { Size = new(1, 20, 20) });
        orbit.Vertical = 0;
        Frames();
        Assert.Equal(-3 + collision.Radius, ViewX, 0.02);

        wall.Enabled = false;
        Frames();
        // The camera glides back out instead of jumping, so one frame later it is still near the
        // wall's face at -3.
        Assert.InRange(ViewX, -3.5, -2.9);
        Seconds(1);
        Assert.Equal(-6, ViewX, 0.001);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void PointsConvertBetweenWorldAndScreenThroughTheView(bool isOrthographic, float halfHeight)
    {
        Device.ScreenSize = new(800, 400);
        (_camera.FieldOfView, _camera.IsOrthographic) = (90, isOrthographic);
        NewShot(1).Transform.Euler = new(0, 90, 0);
        // The shot at x = 1 looks along +x, so this point is 10 ahead. A 90 degree field of view
        // makes the half height equal to that depth; the 2:1 screen doubles it for the width, and
        // right is -z.
        var topRight = new Vector3(11, halfHeight, -2 * halfHeight);

        AssertNear(new(800, 400, 10), _camera.WorldToScreen(topRight), 0.01f);
        AssertNear(topRight, _camera.ScreenToWorld(new(800, 400, 10)));
        Assert.True(_camera.WorldToViewport(-Vector3.UnitX).Z < 0);
    }

    private static VirtualCamera NewShot(float x)
    {
        var shot = new SceneObject("Shot").Add<VirtualCamera>();
        shot.Transform.Position = new(x, 0, 0);
        return shot;
    }
}
