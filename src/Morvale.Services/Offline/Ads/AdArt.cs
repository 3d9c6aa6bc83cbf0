namespace Morvale.Services;

/// <summary>The colours, pictures and pieces that the ad placeholders share.</summary>
internal static class AdArt
{
    /// <summary>Canvas orders, above everything of the game's.</summary>
    public const int ViewOrder = 20_000, CardOrder = ViewOrder + 1;

    public const string Title = "AD PLACEHOLDER";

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

    public static readonly Drawing Bulb = new Drawing()
        .With((Figure.Stroke(4, (33, 12), (41, 12)) + Figure.Stroke(4, (24, 35), (30, 41))).Mirrored(), Color.Hex(0xff9d2e))
        .With(Figure.Box(0, -31, 22, 22, 7), Paint.Shaded(Color.Hex(0xaab0d4)), 3, Ink)
        .With(Figure.Circle(0, 12, 23) + Figure.Polygon((-17, -1), (-10, -22), (10, -22), (17, -1)).Grown(1), Paint.Shaded(Gold), 3, Ink)
        .With(Figure.Arc(0, 12, 15, 100, 165, 4), Color.White)
        .With(Figure.Stroke(2.5f, (-10, -33), (10, -33)), Ink);

    public static RoundedBox Chunky(float radius, Color color) =>
        new(radius, Paint.Shaded(color)) { Border = 4, BorderColor = Ink, Lip = 6, Gloss = 0.25f };

    public static Label Heading(string text, float size) => new() { Text = text, Size = size, Outline = size / 9, Shadow = 2 };

    public static Label Prose(string text, float size) => new() { Text = text, Size = size, Weight = FontWeight.Bold, Color = Ink, Wraps = true };

    public static void AddMrec(SceneObject canvas, Vector2 corner, string tip)
    {
        var size = ExtensionMediationModule.MrecSize;
        var middle = corner + size / 2;
        var panel = canvas.AddRect("Panel", Anchor.TopLeft, middle.X, -middle.Y, size.X, size.Y);
        panel.Add(new Image { Sprite = Panel });
        panel.AddRect("Title", Anchor.Top, 0, -34, 250, 34).Add(Heading(Title, 24)).Color = Gold;
        panel.AddRect("Bulb", Anchor.Top, 0, -88, 70, 70).Add(new Image { Sprite = Bulb });
        panel.AddRect("Tip", Anchor.Bottom, 0, 72, 256, 100).Add(Prose(tip, 19));
    }
}
