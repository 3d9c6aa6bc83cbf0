namespace LastBell.Content;

/// <summary>Words and arrows that show the way. None is solid; words are read by a player who walks along the spot's +z.</summary>
public static class Signs
{
    private const float LineHeight = 0.5f;

    private static readonly Model Pointer = new Model()
        .Cone((0, 0.3f, 0), 0.42f, 0.6f, Palette.Guide, (180, 0, 0), sides: 4)
        .Cylinder((0, 0.85f, 0), 0.2f, 0.5f, Palette.Guide, sides: 4);

    /// <summary>A bobbing arrow, 1.1 high, whose tip points down at the spot.</summary>
    public static SceneObject GuideArrow(this Spot at)
    {
        var arrow = at.Place("Guide arrow");
        var pointer = arrow.AddChild("Pointer").Bobbing(0.35f, spin: 120);
        pointer.Show(Pointer).CastsShadow = false;
        pointer.AddChild("Glow", new(0, 0.5f, 0)).Add(new Halo { Color = Color.Hex(Palette.Yellow, 0.4f) });
        return arrow;
    }

    /// <summary>A board on a post, its lower edge 1.5 up. It grows with the text, which may hold line breaks.</summary>
    public static SceneObject Sign(this Spot at, string text, int color = Palette.Blue)
    {
        const float Clearance = 1.5f;
        var sign = at.Place("Sign");
        sign.ShowStatic(new Model()
            .Cone((0, 0.08f, 0.14f), 0.4f, 0.16f, Palette.Navy, topRadius: 0.3f, sides: 8)
            .Cylinder((0, 1, 0.14f), 0.07f, 2, Palette.Steel, sides: 6));
        Spot.On(sign).Offset(0, Clearance + (BoardSize(text).Y / 2), 0.1f).Plaque(text, color);
        return sign;
    }

    /// <summary>A board without a post, centred on the spot and with its back to it: for a wall, or over a door.</summary>
    public static SceneObject Plaque(this Spot at, string text, int color = Palette.Blue, float scale = 1)
    {
        var size = BoardSize(text) * scale;
        var plaque = at.Place("Plaque");
        plaque.ShowStatic(new Model()
            .Box((0, 0, -0.05f), (size.X, size.Y, 0.1f), Palette.Rim)
            .Box((0, 0, -0.09f), (size.X - 0.16f, size.Y - 0.16f, 0.07f), new Material(Color.Hex(color)) { Glow = 0.45f, DarkensAtBase = false }));
        Spot.On(plaque).Offset(0, 0, -0.15f).Words(text, LineHeight * scale, size.X - 0.4f).OutlineColor = Color.Hex(Palette.Ink);
        return plaque;
    }

    /// <summary>Bare letters centred on the spot; the size is a line's height.</summary>
    public static WorldLabel Words(this Spot at, string text, float size, float maxWidth = float.PositiveInfinity, int color = 0xFFFFFF) =>
        at.Place("Words").Add(new WorldLabel { Text = text, Size = size, MaxWidth = maxWidth, Color = Color.Hex(color) });

    /// <summary>Chevrons painted on the floor, pointing along the spot's +z.</summary>
    public static SceneObject FloorArrow(this Spot at, int count = 2)
    {
        (float, float)[] chevron = [(0, 0.5f), (-0.8f, -0.1f), (-0.8f, -0.55f), (0, 0.05f), (0.8f, -0.55f), (0.8f, -0.1f)];
        var arrow = at.Place("Floor arrow");
        var paint = new Model().Repeat(count, (0, 0, 0.85f), one => one
            .Extrusion((0, 0.03f, -0.425f * (count - 1)), chevron, 0.02f, Palette.Guide, (90, 0, 0)));
        arrow.ShowStatic(paint).CastsShadow = false;
        return arrow;
    }

    internal static Vector2 BoardSize(string text)
    {
        var lines = text.Split('\n');
        return new((lines.Max(line => line.Length) * LineHeight * 0.56f) + 0.7f, (lines.Length * LineHeight * 1.1f) + 0.45f);
    }
}
