/*
 * Holds the stacking order, title and bulb picture shared by the offline ad placeholders, and
 * builds the MREC panel from them.
 */
using static Morvale.Engine.UiTheme;

namespace Morvale.Services;

/// <summary>The pictures and pieces that the ad placeholders share.</summary>
internal static class AdArt
{
    /// <summary>Canvas orders, above everything of the game's.</summary>
    public const int ViewOrder = 20_000, CardOrder = ViewOrder + 1;

    /// <summary>
    /// AdCard and AddMrec give this text boxes of fixed width, so a longer title must be checked
    /// against both.
    /// </summary>
    public const string Title = "AD PLACEHOLDER";

    /// <summary>
    /// The glass and its highlight share the centre (0, 12) and have to move together.
    /// </summary>
    public static readonly Drawing Bulb = new Drawing()
        .With((Figure.Stroke(4, (33, 12), (41, 12)) + Figure.Stroke(4, (24, 35), (30, 41))).Mirrored(), Color.Hex(0xff9d2e))
        .With(Figure.Box(0, -31, 22, 22, 7), Paint.Shaded(Color.Hex(0xaab0d4)), 3, Ink)
        .With(Figure.Circle(0, 12, 23) + Figure.Polygon((-17, -1), (-10, -22), (10, -22), (17, -1)).Grown(1), Paint.Shaded(Gold), 3, Ink)
        .With(Figure.Arc(0, 12, 15, 100, 165, 4), Color.White)
        .With(Figure.Stroke(2.5f, (-10, -33), (10, -33)), Ink);

    public static void AddMrec(SceneObject canvas, Vector2 corner, string tip)
    {
        var size = ExtensionMediationModule.MrecSize;
        // Turns a top-left corner with y downwards into a centre with y upwards: for a size of 300
        // by 250, corner (10, 20) becomes (160, -145).
        var middle = corner + size / 2;
        var panel = canvas.AddRect("Panel", Anchor.TopLeft, middle.X, -middle.Y, size.X, size.Y);
        panel.Add(new Image { Sprite = Panel });
        panel.AddRect("Title", Anchor.Top, 0, -34, 250, 34).Add(Heading(Title, 24)).Color = Gold;
        panel.AddRect("Bulb", Anchor.Top, 0, -88, 70, 70).Add(new Image { Sprite = Bulb });
        panel.AddRect("Tip", Anchor.Bottom, 0, 72, 256, 100).Add(Prose(tip, 19));
    }
}
