/*
 * Checks extension helpers for transforms, rectangles, vectors, cameras, colours and sound with
 * values that can be worked out by hand. The camera tests share one rig, whose off-centre position
 * shows up in their results.
 */
namespace Morvale.Core.Tests;

public sealed class EngineExtensionsTests : InvariantCultureTest
{
    [Fact]
    public void Transform_shortcuts_touch_only_what_they_name()
    {
        var transform = new SceneObject("Room").AddChild("Desk", new Vector3(10, 0, 0)).AddChild("Cup", Vector3.One, new(30, 0, 10)).Transform;
        transform.SetXZ(2, 3);
        transform.SetLocalY(4);
        transform.TranslateZ(1);
        // SetXZ works in world space, so the desk's x = 10 is not added; TranslateZ then takes z
        // from 3 to 4.
        AssertNear(new Vector3(2, 4, 4), transform.Position);

        transform.SetRotationY(90);
        AssertNear(new Vector3(0, 90, 0), transform.Euler);
        transform.RotateAroundX(20);
        AssertNear(new Vector3(20, 90, 0), transform.Euler);

        transform.SetScaleY(3);
        transform.ScaleByX(2);
        transform.FlipYZ();
        Assert.Equal(new Vector3(2, -3, -1), transform.LocalScale);
        // Sets all three axes to 2 rather than multiplying, which would give (4, -6, -2).
        transform.ScaleByXYZ(2);
        Assert.Equal(new Vector3(2), transform.LocalScale);

        transform.Reset();
        // The desk stands at x = 10, so Reset has to clear the pose in the world, not just the
        // local one.
        Assert.Equal(Matrix4x4.Identity, transform.Matrix);
    }

    [Fact]
    public void A_rectangle_is_placed_by_any_corner_and_resized_about_its_pivot()
    {
        var rect = new SceneObject("Screen").AddRect("Card", Anchor.TopLeft, 0, 0, 100, 40).Get<UiRect>();
        // The pivot lies 25 from the left, 75 from the right, 30 above the bottom and 10 below the
        // top. With the left bottom corner at (10, 20) it is therefore at (35, 50).
        rect.Pivot = new Vector2(0.25f, 0.75f);
        (Action<Vector2> Place, Vector2 Pivot)[] cases =
        [
            (rect.SetLeftBottomPosition, new(35, 50)),
            (rect.SetLeftTopPosition, new(35, 10)),
            (rect.SetRightBottomPosition, new(-65, 50)),
            (rect.SetRightTopPosition, new(-65, 10)),
        ];
        foreach (var (place, pivot) in cases)
        {
            place(new Vector2(10, 20));
            Assert.Equal(pivot, rect.LocalPosition);
        }

        rect.SetWidth(200);
        Assert.Equal((new Vector2(200, 40), new Vector2(-65, 10)), (rect.GetSize(), rect.LocalPosition));
    }

    [Fact]
    public void Vectors_are_projected_rounded_and_written()
    {
        var v = new Vector2(3, 4);

        // The length and sign of the axis do not matter, and a zero axis gives zero instead of
        // NaN.
        Assert.Equal([new(3, 0), new(0, 4), Vector2.Zero], [v.Proj(new(-9, 0)), v.Rej(new(-9, 0)), v.Proj(default)]);
        // Halves go to the even digit: 0.125 becomes 0.12 and 0.375 becomes 0.38.
        Assert.Equal("(0.12, 0.38, 2)", new Vector3(0.125f, 0.375f, 2).ToString(2));
        Assert.Equal(new Rect(-1, -2, 4, 8), new Rect(0, 0, 2, 4).ScaleSizeBy(2));
        // Scaled about (2, 0): the left edge goes from 0 to 2 - 2 × 2 = -2.
        Assert.Equal(new Rect(-2, 0, 4, 12), new Rect(0, 0, 2, 4).ScaleSizeBy(new Vector2(2, 3), new Vector2(2, 0)));
    }

    [Fact]
    public void An_orthographic_camera_converts_between_pixels_and_units()
    {
        var camera = MakeCamera(new Camera { IsOrthographic = true, OrthographicSize = 5 });
        var crate = new SceneObject("Crate").Show(new Model().Box((4, 4, 0), (2, 4, 1)));

        // A size of 5 is half the height, so 500 pixels show 10 units, or 0.02 each, and the width
        // is 20.
        Assert.Equal(new Rect(-7, -1, 20, 10), CameraTools.GetScreenRect());
        AssertNear(new Vector3(0.02f, 0.02f, 0), new Vector3(camera.Pixel2Units2D(), 0));
        AssertNear(new Vector3(50, 50, 0), new Vector3(camera.Unit2Pixels2D(), 0));
        // Y is the crate's top edge, 6, not its bottom at 2.
        Assert.Equal(new Rect(3, 6, 2, 4), camera.ToWorldRect(crate));
        var onScreen = camera.ToScreenRect(crate);
        Assert.Equal((new Vector2(500, 350), new Vector2(100, 200)), (onScreen.Min.Round(2), onScreen.Size.Round(2)));
    }

    [Fact]
    public void A_perspective_camera_has_edges_but_no_pixel_size()
    {
        var camera = MakeCamera(new Camera { FieldOfView = 90 });

        // At 90 degrees and distance 10 the view reaches 10 up and 20 sideways, so the corner is
        // (3 + 20, 4 - 10).
        AssertNear(new Vector3(23, -6, 0), camera.EdgePosition(ViewAnchor.LowerRight, 10));
        AssertNear(new Vector3(3, 14, 0), camera.EdgePosition(ViewAnchor.UpperCenter, 10));
        Assert.Equal(Vector3.Zero, camera.EdgePosition((ViewAnchor)9, 10));
        Assert.Equal(Vector2.Zero, camera.Pixel2Units2D());
        Assert.Equal("Pixel2Units2D works only with orthographics camera", Assert.Single(Logged).Text);
    }

    [Fact]
    public void Only_full_white_is_white_and_black_can_be_brightened()
    {
        Assert.Equal([true, false, false], new[] { Color.White, Color.Red, Color.White.Darker() }.Select(color => color.IsApproximatelyWhite()));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0), Color.Clear.WithBrightness(0.5f));
        // All channels double, which keeps the hue and the alpha; black has nothing to scale and
        // turns grey.
        Assert.Equal(new Color(1, 0.5f, 0, 0.5f), new Color(0.5f, 0.25f, 0, 0.5f).WithBrightness(0.5f));
    }

    [Fact]
    public void Volumes_convert_to_decibels_and_back()
    {
        // Decibels are 20 × log10 of the volume; silence stops at -144 instead of minus infinity.
        Assert.Equal([0, 20, -144], [1f.ToDecibel(), 10f.ToDecibel(), 0f.ToDecibel()]);
        Assert.Equal(0.1f, (-20f).ToLinear(), 1e-6f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    public void A_delayed_sound_waits_in_game_time(float delay, float realSeconds)
    {
        var source = new SceneObject("Bell").Add<SoundSource>();
        // At half speed, 1 second of game time takes 2 real ones.
        Clock.Scale = 0.5f;
        source.StartRoutine(source.PlayOneShotDelayed(new SoundClip("Ring", 1), delay));

        Assert.Equal(realSeconds, Until(() => source.IsPlaying), 0.001f);
    }

    private static Camera MakeCamera(Camera camera)
    {
        Device.ScreenSize = new Vector2(1000, 500);
        return new SceneObject("Rig").AddChild("Camera", new Vector3(3, 4, -10)).Add(camera);
    }
}
