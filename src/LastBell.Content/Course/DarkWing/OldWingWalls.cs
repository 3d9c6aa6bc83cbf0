/*
 * Extends Wall with decorations that are chained in a stage's wall set-up. Portraits, Sconces and
 * StainedGlass let Wall.Spread share out the places and only supply what hangs at each, with the
 * index used to vary it; Cobwebs fixes its own two places. Cobweb and Sconce are built once and
 * shared, while portraits and windows are modelled anew for each place. In these models -z points
 * from the wall into the room.
 */
using static LastBell.Content.OldWingThings;

namespace LastBell.Content;

/// <summary>What hangs on the old wing's walls.</summary>
internal static class OldWingWalls
{
    private static readonly Model Cobweb = new Model().Add(Strands(), material: Material.Glowing(0xD8DCF0, 0.7f));

    /// <summary>
    /// Repeat starts from the candle at -0.34 and steps by 0.34, which puts the three at -0.34, 0
    /// and 0.34, centred on the bracket.
    /// </summary>
    private static readonly Model Sconce = new Model()
        .Box((0, 0, -0.2f), (0.9f, 0.08f, 0.3f), Palette.Gold, bevel: 0)
        .Beam((0, -0.5f, 0), (0, 0, -0.25f), 0.07f, Palette.Gold)
        .Repeat(3, (0.34f, 0, 0), one => one.Add(Candle, (-0.34f, 0, -0.24f)));

    /// <summary>Past teachers, whose eyes shine in the dark; <paramref name="first"/> varies the row.</summary>
    public static Wall Portraits(this Wall wall, int count, int first = 0, float y = 3.4f) =>
        wall.Spread(count, y, 2.4f, 3, (at, i) => at.Decor(Portrait(first + i), castsShadow: false));

    public static Wall Sconces(this Wall wall) => wall.Spread(10, 3.6f, 0.7f, 1, (at, _) =>
        at.Decor(Sconce, castsShadow: false).AddChild("Glow", new(0, 0.5f, -0.4f)).Add(new Halo { Color = Color.Hex(0xFFD890, 0.5f) }));

    /// <summary>One in each corner of a near or far wall.</summary>
    public static Wall Cobwebs(this Wall wall, float y = 6)
    {
        // Place 0 is the middle of a near or far wall, so half the length to either side reaches
        // both corners. Side walls count from one end, and there the webs would land wrongly.
        wall.At(0, y).Decor(new Model().Mirror(side => side.Add(Cobweb, (-wall.Length / 2, 0, -0.25f))), castsShadow: false);
        return wall;
    }

    /// <summary>Pointed windows, 2.6 wide and 4.6 high.</summary>
    public static Wall StainedGlass(this Wall wall, int count, float y) => wall.Spread(count, y, 2.6f, 4.6f, (at, i) =>
    {
        (float X, float Y)[] arch = [(-1.3f, -2.3f), (1.3f, -2.3f), (1.3f, 1), (0.85f, 1.8f), (0, 2.3f), (-0.85f, 1.8f), (-1.3f, 1)];
        int[] tints = [0x70B8FF, 0xB890FF, 0x68E0D0, 0xFFE090];
        var window = new Model()
            .Extrusion((0, 0, -0.08f), arch, 0.16f, 0xD8D0E0)
            .Extrusion((0, 0, -0.175f), arch.Select(point => (point.X * 0.84f, point.Y * 0.91f)), 0, Palette.Navy)
            .Extrusion((0, 1.25f, -0.19f), Pictures.StarOutline(6, 0.68f, 0.4f), 0, Material.Glowing(0xFFE090));
        // Two columns by three rows; pane / 2 is a whole-number division and gives the row. Adding
        // the row to the tint index shifts the colours, so in the first window the rows take tints
        // 0 1, 3 0 and 2 3, and no pane matches the one beside or above it. The window's index
        // moves all of them on by one.
        for (var pane = 0; pane < 6; pane++)
            window.Sheet(((pane % 2) - 0.5f, (pane / 2 * 0.85f) - 1.6f, -0.19f), 0.9f, 0.75f, Material.Glowing(tints[(pane + (pane / 2) + i) % 4]));

        at.Decor(window, castsShadow: false);
    });

    /// <summary>
    /// The number alone decides the picture, so the same number gives the same portrait. Number 4,
    /// for example, takes hair 0 and ground 1, wears the cap as it is even, and hangs 5 degrees
    /// askew because 4 % 3 is 1. It must not be negative, or the array lookups fail.
    /// </summary>
    private static Model Portrait(int number)
    {
        int[] grounds = [0x2C5848, 0x582C40, 0x304070], hairs = [0xE8E8F0, 0x583828, 0xC86830, 0x888898];
        var (hair, eye) = (hairs[number % hairs.Length], Material.Glowing(0xFFF8B0));
        var sitter = new Model()
            .Extrusion(default, [(-0.85f, -1.2f), (0.85f, -1.2f), (0.65f, -0.45f), (0, -0.25f), (-0.65f, -0.45f)], 0, Palette.Toy(number))
            .Add(Pictures.Disc(0.58f, hair), (0, 0.35f, -0.012f))
            .Add(Pictures.Disc(0.48f, 0xF0C8A0), (0, 0.15f, -0.024f))
            .Extrusion((0, -0.36f, -0.012f), [(-0.3f, 0), (0, -0.45f), (0.3f, 0)], 0, Palette.White)
            .Sheet((0, -0.1f, -0.036f), 0.3f, 0.05f, Palette.Ink)
            .Mirror(side => side
                .Sheet((0.2f, 0.22f, -0.036f), 0.22f, 0.16f, eye)
                .Sheet((0.18f, 0.21f, -0.048f), 0.08f, 0.1f, Palette.Ink)
                .Sheet((0.2f, 0.37f, -0.048f), 0.3f, 0.06f, Palette.Ink, (0, 0, 18)));
        if (number % 2 == 0)
            sitter.Extrusion((0, 0.78f, -0.036f), [(-0.75f, 0), (0, -0.22f), (0.75f, 0), (0, 0.25f)], 0, Palette.Ink);

        var framed = new Model()
            .Box((0, 0, -0.08f), (2.3f, 2.9f, 0.16f), Palette.Gold)
            .Sheet((0, 0, -0.172f), 1.85f, 2.45f, grounds[number % grounds.Length])
            .Add(sitter, (0, 0, -0.185f));
        // Frame, ground and sitter are wrapped in one more model so that they tilt together.
        return new Model().Add(framed, euler: (0, 0, number % 3 == 1 ? 5 : 0));
    }

    private static Model Strands()
    {
        var web = new Model();
        // Five spokes, 22.5 degrees apart, fan out from the corner, from level along +x to
        // straight down. Each ring strand ties a spoke to the next one, so the last spoke, which
        // has no next, gets none.
        for (var i = 0; i <= 4; i++)
        {
            web.Beam(default, Spoke(i) * 2.4f, 0.03f);
            for (var ring = 1; ring <= 3 && i < 4; ring++)
                web.Beam(Spoke(i) * ring * 0.7f, Spoke(i + 1) * ring * 0.7f, 0.03f);
        }

        return web;

        static Vector3 Spoke(int i) => new(MathF.Cos(i * MathF.PI / 8), -MathF.Sin(i * MathF.PI / 8), 0);
    }
}
