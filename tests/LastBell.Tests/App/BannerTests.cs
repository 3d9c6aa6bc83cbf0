/*
 * Lays the game out at several screen shapes and checks that the strip stays thin and clear of the
 * active buttons, the jump button and the joystick.
 */
namespace LastBell.Tests;

public sealed class BannerTests : GameTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    public void The_banner_is_slim_and_covers_no_button_of_the_game(int width, int height)
    {
        Start();
        Device.ScreenSize = new Vector2(width, height);
        Frames(2);

        var banner = Scene.FindAll<UiRect>().Single(rect => rect.SceneObject.Name == "Strip");
        // The bounds are shares of the screen's height: at 540 pixels, 10.8 to 27.
        Assert.InRange(banner.ScreenArea.Height / height, 0.02f, 0.05f);

        IEnumerable<SceneObject> controls =
        [
            .. Scene.FindAll<Button>().Where(button => button.SceneObject.IsActiveInHierarchy).Select(button => button.SceneObject),
            Hud.btJump,
            Scene.Find<Joystick>()!.SceneObject,
        ];
        Assert.All(controls, control => Assert.False(
            Overlap(banner.ScreenArea, control.Get<UiRect>().ScreenArea),
            $"The banner covers {control.Name}."));
    }

    /// <summary>
    /// Two rectangles overlap only if they do so on both axes; the strict comparisons let edges
    /// touch.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
