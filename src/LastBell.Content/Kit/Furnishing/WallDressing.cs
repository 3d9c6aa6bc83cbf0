namespace LastBell.Content;

/// <summary>
/// What hangs on walls; calls chain. Those with an <c>at</c> go exactly there. The rest are spread along the wall and give way to
/// doorways and to each other, first come first served. The camera looks down, so little is seen above a height of 5.
/// </summary>
public static class WallDressing
{
    private static readonly Model DayWindow = Window(0xA8DCFF, 0x78C868, view => view
        .Add(Pictures.Disc(0.28f, Material.Glowing(0xFFF4B0)), (0.75f, 0.7f, 0))
        .Add(Pictures.Disc(0.25f, Material.Glowing(0xFFFFFF)), (-0.85f, 0.55f, 0))
        .Add(Pictures.Disc(0.32f, Material.Glowing(0xFFFFFF)), (-0.5f, 0.6f, 0)));

    private static readonly Model NightWindow = Window(0x303880, 0x1C2050, view => view
        .Add(Pictures.Disc(0.28f, Material.Glowing(0xF4F4D8)), (0.75f, 0.7f, 0))
        .Repeat(3, (0.35f, -0.22f, 0), star => star.Extrusion((-1.05f, 0.9f, 0), Pictures.StarOutline(4, 0.1f, 0.03f), 0, Palette.Bulb)));

    /// <summary>Windows 3 wide and 2.6 high, with a painted view; one for every 6 of wall unless told how many.</summary>
    public static Wall Windows(this Wall wall, int? count = null, float y = 3.4f) =>
        wall.Spread(count ?? Math.Max(1, (int)(wall.Length / 6)), y, 3.2f, 2.9f, (at, _) =>
            at.Decor(wall.Room.Theme.IsNight ? NightWindow : DayWindow, castsShadow: false));

    /// <summary>Fills the free wall with pictures, every 3.5 or so; captions, if given, go round under them.</summary>
    public static Wall Posters(this Wall wall, float y = 3.1f, params string[] captions) =>
        wall.Spread(Math.Max(1, (int)(wall.Length / 3.5f)), y, 2, 2.4f, (at, i) =>
        {
            var picture = Pictures.All[(i + (int)wall.Length) % Pictures.All.Count];
            at.Poster(picture, captions.Length > 0 ? captions[i % captions.Length] : null, Palette.Toy(i));
        });

    public static Wall Poster(this Wall wall, float at, Model picture, string? caption = null, float y = 3.1f)
    {
        wall.Claim(at, y, 2, 2.4f).Poster(picture, caption);
        return wall;
    }

    /// <summary>A framed sheet, 1.8 by 2.2, centred on the spot and with its back to it.</summary>
    public static SceneObject Poster(this Spot at, Model picture, string? caption = null, int frame = Palette.Blue)
    {
        if (caption is not null)
            at.Offset(0, -0.72f, -0.1f).Words(caption, 0.3f, 1.5f, Palette.Ink);

        var sheet = new Model()
            .Box((0, 0, -0.03f), (1.8f, 2.2f, 0.06f), frame)
            .Sheet((0, 0, -0.072f), 1.6f, 2, new Material(Color.Hex(Palette.Cream)) { Glow = 0.3f })
            .Add(picture, (0, caption is null ? 0 : 0.22f, -0.085f));
        return at.Decor(sheet, castsShadow: false);
    }

    public static Wall Blackboard(this Wall wall, float at, string text, float width = 7, float y = 3.2f)
    {
        var middle = wall.Claim(at, y, width + 0.4f, 3.2f);
        middle.Decor(
            new Model()
                .Box((0, 0, -0.06f), (width + 0.4f, 3.1f, 0.16f), Palette.Wood)
                .Sheet((0, 0, -0.155f), width, 2.7f, Material.Patterned(Pattern.Speckle, 0x2C6050, 0x386C5C))
                .Box((0, -1.5f, -0.2f), (width, 0.07f, 0.3f), Palette.Wood)
                .Box((width / 4, -1.42f, -0.25f), (0.5f, 0.12f, 0.16f), Palette.Yellow, bevel: 0),
            castsShadow: false);
        middle.Offset(0, 0, -0.19f).Words(text, MathF.Min(0.7f, 2.1f / text.Split('\n').Length), width - 0.6f);
        return wall;
    }

    public static Wall WallClock(this Wall wall, float at, float y = 4.4f)
    {
        var clock = new Model()
            .Cylinder((0, 0, -0.08f), 0.7f, 0.16f, Material.Glossy(Palette.Red), (90, 0, 0))
            .Add(Pictures.Disc(0.58f, Palette.Rim), (0, 0, -0.175f))
            .Around(12, tick => tick.Sheet((0, 0.48f, -0.19f), 0.04f, 0.1f, Palette.Ink), (0, 0, 1))
            .Sheet((0, 0.19f, -0.19f), 0.06f, 0.42f, Palette.Ink)
            .Sheet((0.12f, -0.07f, -0.19f), 0.32f, 0.08f, Palette.Ink, (0, 0, -30));
        wall.Claim(at, y, 1.5f, 1.5f).Decor(clock, castsShadow: false);
        return wall;
    }

    /// <summary>Large words on a coloured board.</summary>
    public static Wall Banner(this Wall wall, float at, string text, int color = Palette.Red, float y = 4.2f)
    {
        const float Scale = 1.4f;
        var size = Signs.BoardSize(text) * Scale;
        wall.Claim(at, y, size.X, size.Y).Offset(0, 0, -0.02f).Plaque(text, color, Scale);
        return wall;
    }

    /// <summary>A solid row of lockers, 3 high and 0.8 deep, between two places; in turn in the colours given.</summary>
    public static Wall Lockers(this Wall wall, float from, float to, params int[] colors)
    {
        var lockers = (colors.Length > 0 ? colors : [Palette.Blue]).Select(Furniture.Locker).ToArray();
        for (var i = 0; i + 1 <= to - from; i++)
            wall.Put(lockers[i % lockers.Length], from + i + 0.5f);

        return wall;
    }

    /// <summary>Two pipes with collars, all along the wall.</summary>
    public static Wall Pipes(this Wall wall, float y = 4.6f, int color = 0xD88850) => wall.Along(y, 1, (at, length) => at.Decor(
        new Model()
            .Cylinder((0, 0.2f, -0.36f), 0.2f, length, Material.Glossy(color), (0, 0, 90), 10)
            .Cylinder((0, -0.3f, -0.28f), 0.11f, length, Palette.Steel, (0, 0, 90), 6)
            .Repeat((int)(length / 4), (4, 0, 0), collar => collar.Box((2 - (length / 2), 0.02f, -0.3f), (0.2f, 0.95f, 0.6f), Palette.Iron, bevel: 0)),
        castsShadow: false));

    /// <summary>A string of coloured flags, all along the wall.</summary>
    public static Wall Bunting(this Wall wall, float y = 5.4f) => wall.Along(y, 1, (at, length) =>
    {
        var flags = new Model();
        for (var i = 0; i < (int)(length / 0.8f); i++)
        {
            var top = new Vector3(0.4f + (i * 0.8f) - (length / 2), 0.4f - (0.3f * MathF.Abs(MathF.Sin(i * MathF.PI / 7))), -0.22f);
            flags.Extrusion(top, [(-0.36f, 0), (0, -0.6f), (0.36f, 0)], 0, Palette.Toy(i));
        }

        at.Decor(flags, castsShadow: false);
    });

    private static Model Window(int sky, int land, Action<Model> paintSky)
    {
        (float, float)[] hills = [(-1.35f, -1.15f), (1.35f, -1.15f), (1.35f, -0.5f), (0.8f, -0.3f), (0.1f, -0.65f), (-0.7f, -0.4f), (-1.35f, -0.6f)];
        var view = new Model();
        paintSky(view);
        return new Model()
            .Box((0, 0, -0.03f), (3, 2.6f, 0.06f), Palette.White)
            .Sheet((0, 0, -0.072f), 2.7f, 2.3f, Material.Glowing(sky))
            .Add(view, (0, 0, -0.085f))
            .Extrusion((0, 0, -0.085f), hills, 0, Material.Glowing(land))
            .Box((0, 0, -0.1f), (0.1f, 2.4f, 0.07f), Palette.White)
            .Box((0, 0.1f, -0.1f), (2.8f, 0.1f, 0.06f), Palette.White)
            .Box((0, -1.33f, -0.14f), (3.2f, 0.14f, 0.3f), Palette.White, bevel: 0);
    }
}
