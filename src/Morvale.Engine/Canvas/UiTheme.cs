/*
 * Holds the look that screens share. The boxes and drawings in fields are built once and handed
 * out as the same objects, while the methods build a new box or label on each call.
 */
namespace Morvale.Engine;

/// <summary>The colours, boxes and type that make every screen one family.</summary>
public static class UiTheme
{
    /// <summary>
    /// Stands above the fields that use it because static fields are set in text order; read any
    /// earlier, it would still be all zeros, which is clear.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x262450);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Green = Color.Hex(0x45c94f);
    public static readonly Color Violet = Color.Hex(0x7b61e8);

    public static readonly RoundedBox Panel = new(30, new Paint(Color.Hex(0xfffaf0), Color.Hex(0xffeccb)))
    {
        Border = 5,
        BorderColor = Ink,
        Lip = 8,
        Shadow = 8,
    };

    public static readonly Drawing VideoMark = new Drawing()
        .With(Figure.Box(0, 0, 84, 64, 16), Color.White, 6, Ink)
        .With(Figure.Polygon((-10, 14), (-10, -14), (15, 0)).Grown(3), Violet);

    public static readonly Drawing Cross = new Drawing().With(Figure.Stroke(16, (-22, -22), (22, 22)).Mirrored(), Color.White, 6, Ink);

    public static RoundedBox Chunky(float radius, Color color) =>
        new(radius, Paint.Shaded(color)) { Border = 4, BorderColor = Ink, Lip = 6, Gloss = 0.25f };

    /// <summary>
    /// The outline grows with the type: a size of 36 gets 4.
    /// </summary>
    public static Label Heading(string text, float size) => new() { Text = text, Size = size, Outline = size / 9, Shadow = 2 };

    public static Label Prose(string text, float size) => new() { Text = text, Size = size, Weight = FontWeight.Bold, Color = Ink, Wraps = true };
}
