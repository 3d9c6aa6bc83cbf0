/*
 * Drives the running game with mouse and key input and checks where the camera ends up. Start
 * builds a small scene, in some tests with walls or extra components; helpers such as Turn, Hold
 * and Frames then let time pass before the view, the rig or the touch pad is read. CameraType has
 * to be set before Start, while parts of the live rig are adjusted after it. Angles are in
 * degrees, and a positive pitch looks down.
 */
namespace LastBell.Tests;

public sealed class CameraTests : GameTest
{
    /// <summary>
    /// View.Euler gives an upward pitch as 360 minus the angle, so it is made signed before it is
    /// compared with a tuning value.
    /// </summary>
    private static float Pitch => Rotations.Signed(View.Euler.X);

    [Theory]
    [InlineData(CamType.Manual)]
    [InlineData(CamType.FreeLook)]
    public void A_drag_turns_the_view_and_no_flick_turns_it_over(CamType type)
    {
        CameraType = type;
        Start();
        Assert.Equal(type == CamType.FreeLook, Camera.Main!.Holder is FreeLookCamera);
        Assert.Equal(Tuning.RestingPitch, Pitch, 0.1f);

        Turn(90, 10);
        AssertNear(new(Tuning.RestingPitch + 10, 90, 0), View.Euler, 0.1f);
        Hold(Key.W, 1);
        // After the quarter turn, forward is the world's +x, and one second of walking covers
        // about 7 units.
        AssertNear(new(7, 0, 0), Feet, 0.3f);
        AssertNear(View.Position, RfHolder.Instance.camSetting.camPlayer.Transform.Position);

        Turn(0, -200);
        // The turn of -200 overshoots, so the pitch stops at LowestPitch. That limit is negative,
        // hence the 360 to match the raw Euler angle.
        AssertNear(new(360 + Tuning.LowestPitch, 90, 0), View.Euler, 0.1f);
        Turn(0, 300);
        AssertNear(new(Tuning.HighestPitch, 90, 0), View.Euler, 0.1f);
    }

    [Theory]
    [InlineData(CamType.Manual, WeaponType.None)]
    [InlineData(CamType.Manual, WeaponType.Robot)]
    [InlineData(CamType.FreeLook, WeaponType.None)]
    public void The_view_stays_inside_a_small_room_in_every_frame(CamType type, WeaponType framing)
    {
        CameraType = type;
        Start(at =>
        {
            Block(at.Offset(0, 3.5f, -4), new(8, 0.6f, 8));
            for (var side = 0; side < 4; side++)
                Block(at.Turned(90 * side).Offset(0, 0, 3), new(8, 4, 0.6f));
        });
        FollowPlayer.Instance.CamForWeapon(framing);
        Input.Press(Key.S);
        for (var frame = 0; frame < 1500; frame++)
        {
            if (frame % 20 == 0)
                Input.Drag(new(Dice.Float(-700, 700), Dice.Float(-300, 300)));

            if (frame % 70 == 0)
                Input.Tap(Key.Space);

            Frames();
            var eye = View.Position;
            // The walls' inner faces stand 3 from the centre and the ceiling at 3.5, so these
            // bounds keep the eye 0.15 clear of walls, ceiling and floor.
            Assert.True(MathF.Abs(eye.X) < 2.85f && MathF.Abs(eye.Z) < 2.85f && eye.Y is > 0.15f and < 3.35f, $"{eye} in frame {frame}");
        }
    }

    [Theory]
    [InlineData(-25)]
    [InlineData(-60)]
    public void With_the_players_back_to_a_wall_a_level_or_raised_view_rises_just_over_the_head(float down)
    {
        Start(at => Block(at.Turned(180).Offset(0, 0, 1), new(20, 20, 1)));
        Hold(Key.S, 0.5f);
        Turn(0, down);

        // Backed there at the resting pitch, the eye first stood off up the wall, and comes down as the view rises.
        Seconds(1.5f);

        Assert.InRange(View.Position.Y, Tuning.PlayerHeight + 0.4f, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(40)]
    public void With_the_players_back_to_a_wall_a_view_looking_down_stands_off_rather_than_over_the_cap(float down)
    {
        Start(at => Block(at.Turned(180).Offset(0, 0, 1), new(20, 20, 1)));
        Hold(Key.S, 0.5f);
        Turn(0, down);
        Seconds(1);

        var look = Player.pointLookAt.Position;
        Assert.True(Vector3.Distance(View.Position, look) > 4.5f, $"The eye at {View.Position} hangs over the cap at {look}.");
        Assert.InRange(ViewShare.Of(Player.SceneObject, 100), 0.001f, 0.04f);
    }

    [Fact]
    public void The_spot_below_the_player_stays_in_sight_all_through_a_jump()
    {
        const float BannerShare = 0.04f;
        Start();
        Tap(Key.Space);
        // Flat drops the height of the feet, so the point followed is the ground below the player
        // and not the player in the air.
        for (; !Player.isGrounded; Frames())
            Assert.InRange(Camera.Main!.WorldToViewport(Feet.Flat()).Y, BannerShare, 0.5f);
    }

    [Fact]
    public void The_rig_closes_half_the_gap_to_a_wall_each_frame()
    {
        // Hidden at first, so that the rig settles at its full distance before the wall appears.
        var wall = Start(at => Block(at.Turned(180).Offset(0, 0, 3), new(20, 20, 1)).Hidden());
        RfHolder.Instance.cameraCollider.offer = 0;
        Turn(0, -Tuning.RestingPitch);
        wall.SetActive(true);
        // The rig starts 6 back and heads for 2.9, just short of the wall face at 3: (6 + 2.9) / 2
        // = 4.45, then (4.45 + 2.9) / 2 = 3.675.
        foreach (var distance in new[] { 4.45f, 3.675f })
        {
            Frames();
            Assert.Equal(-distance, RfHolder.Instance.cameraCollider._cam.LocalPosition.Z, 0.01f);
        }
    }

    [Fact]
    public void The_pad_reports_a_drag_for_one_frame_and_nothing_during_a_scripted_view()
    {
        var market = Start(at => at.Place("Market").Add(new Map7Controller { itemTable = null!, camV7 = null!, camPlayer7 = null! }));
        Input.MoveMouse(new(800, 400));
        Input.Press(PointerButton.Left);
        Frames();
        Input.MoveMouse(new(810, 405));
        Frames();
        Assert.Equal(new(10, -5), Ui.TouchField.TouchDist);

        market.isCamActive = true;
        var before = View.Euler;
        Input.MoveMouse(new(900, 405));
        Frames(10);
        market.isCamActive = false;
        // The button is still held, so movement stored up during the scripted view would turn the
        // camera in these frames.
        Frames(10);

        AssertNear(before, View.Euler);
    }

    [Fact]
    public void The_shake_jolts_the_rig_along_z_until_it_is_switched_off()
    {
        Start();
        var rig = FollowPlayer.Instance;
        rig.isShakeEnabled = true;
        Seconds(0.7f);
        Assert.InRange(MathF.Abs(rig.Transform.Position.Z), 0.0001f, rig.shakeMagnitudeZ);

        rig.isShakeEnabled = false;
        Frames();
        AssertNear(Player.pointLookAt.Position, rig.Transform.Position);
    }

    [Fact]
    public void The_plain_orbit_follows_the_pad_within_its_limits()
    {
        var orbit = Start(at => at.Place("Orbit"));
        orbit.Add(new CameraController { cameraRoot = orbit, touchField = Ui.TouchField, sensivity = 0.5f, minX = -10, maxX = 30 });
        Input.Drag(new(40, -500));
        Frames(3);

        // The drag counts once in the three frames: 40 * 0.5 = 20 degrees of yaw, while 500 * 0.5
        // = 250 degrees of pitch stops at maxX.
        AssertNear(new(30, 20, 0), orbit.Transform.Euler, 0.01f);
    }
}
