namespace LastBell.Content;

/// <summary>The props of the old wing's halls and stairs.</summary>
internal static class OldWingThings
{
    public static readonly Lighting Dusk = Skies.Indoors with
    {
        Sun = Color.Hex(0xB4A48C),
        Ambient = Color.Hex(0xACACD8),
        Bounce = Color.Hex(0xB8ACC0),
        Fog = Color.Hex(0x403868),
        FogStart = 24,
        FogEnd = 80,
    };

    public static readonly Material Carpet = Material.Patterned(Pattern.Speckle, 0x7058B8, 0x604CA8);

    public static readonly Model Candle = new Model()
        .Box((0, 0.2f, 0), (0.14f, 0.4f, 0.14f), Palette.Cream, bevel: 0)
        .Cone((0, 0.56f, 0), 0.1f, 0.3f, Material.Glowing(0xFFE070), sides: 4);

    public static readonly Furniture Candelabra = new("Candelabra", (0.3f, 2, 0.3f), new Model()
        .Cone((0, 0.15f, 0), 0.4f, 0.3f, Palette.Gold, topRadius: 0.08f, sides: 6)
        .Cylinder((0, 1.1f, 0), 0.06f, 1.8f, Palette.Gold, sides: 6)
        .Add(Candle, (0, 2, 0))
        .Around(3, arm => arm.Beam((0, 1.4f, 0), (0, 1.8f, 0.4f), 0.07f, Palette.Gold).Add(Candle, (0, 1.78f, 0.4f))));

    public static readonly Furniture RopeBarrier = new("Rope barrier", (4, 1, 0.3f), new Model().Mirror(side => side
        .Cone((1.8f, 0.08f, 0), 0.2f, 0.16f, Palette.Gold, topRadius: 0.1f, sides: 6)
        .Cylinder((1.8f, 0.55f, 0), 0.07f, 1, Palette.Gold, sides: 6)
        .Box((1.8f, 1.1f, 0), (0.24f, 0.24f, 0.24f), Palette.Gold)
        .Beam((1.8f, 0.95f, 0), (0.7f, 0.68f, 0), 0.13f, 0xC03858)
        .Beam((0.72f, 0.68f, 0), (0, 0.64f, 0), 0.13f, 0xC03858)));

    /// <summary>An armchair whose dust sheet has two holes in just the wrong places.</summary>
    public static readonly Furniture SheetedChair = new("Sheeted chair", (1.8f, 1.1f, 1.6f), new Model()
        .Taper((0, 0.5f, 0), (2, 1, 1.8f), (0.85f, 0.85f), 0xE8E8F8, bevel: 0.2f)
        .Taper((0, 1.4f, 0.45f), (1.6f, 1.8f, 0.7f), (0.75f, 0.9f), 0xE8E8F8, bevel: 0.3f)
        .Mirror(side => side.Add(Pictures.Disc(0.13f, Palette.Ink), (0.24f, 1.8f, 0.08f))));

    public static readonly Furniture Bust = new("Bust", (1, 2.6f, 1), new Model()
        .Box((0, 0.12f, 0), (1, 0.24f, 1), 0x9890B0, bevel: 0)
        .Cylinder((0, 0.85f, 0), 0.36f, 1.3f, 0xC8C0D8, sides: 8)
        .Taper((0, 1.75f, 0), (1.05f, 0.55f, 0.55f), (0.7f, 0.8f), Palette.White)
        .Box((0, 2.35f, 0), (0.6f, 0.7f, 0.6f), Palette.White, bevel: 0.18f)
        .Box((0, 2.3f, -0.34f), (0.12f, 0.2f, 0.14f), Palette.White, bevel: 0)
        .Mirror(eye => eye.Sheet((0.14f, 2.44f, -0.31f), 0.12f, 0.06f, Palette.Ink)));

    public static readonly Furniture Armour = new("Suit of armour", (1.3f, 3, 0.9f), new Model()
        .Box((0, 0.15f, 0), (1.3f, 0.3f, 0.9f), Palette.DarkWood, bevel: 0)
        .Taper((0, 1.85f, 0), (0.7f, 1, 0.5f), (1.35f, 1.1f), Palette.Steel)
        .Box((0, 2.7f, 0), (0.62f, 0.68f, 0.62f), Palette.Steel, bevel: 0.16f)
        .Sheet((0, 2.74f, -0.32f), 0.4f, 0.1f, Material.Glowing(0x90F0FF))
        .Taper((0, 3.2f, 0.05f), (0.12f, 0.4f, 0.3f), (1, 2), Palette.Purple, bevel: 0)
        .Mirror(side => side
            .Box((0.2f, 0.85f, 0), (0.3f, 1.1f, 0.34f), Palette.Steel, bevel: 0)
            .Box((0.6f, 1.85f, 0), (0.26f, 0.95f, 0.3f), Palette.Steel, bevel: 0))
        .Box((0.7f, 1.9f, -0.25f), (0.07f, 3.3f, 0.07f), Palette.Brown)
        .Cone((0.7f, 3.75f, -0.25f), 0.16f, 0.5f, Palette.Gold, sides: 4));

    public static readonly Furniture GrandfatherClock = new("Grandfather clock", (1.4f, 4.2f, 0.9f), new Model()
        .Box((0, 1.5f, 0), (1.15f, 3, 0.8f), Palette.DarkWood)
        .Box((0, 3.5f, 0), (1.4f, 1.3f, 0.9f), Palette.DarkWood)
        .Taper((0, 4.35f, 0), (1.6f, 0.45f, 1), (0, 1), Palette.Brown, bevel: 0)
        .Add(Pictures.Disc(0.52f, Palette.Bulb), (0, 3.5f, -0.46f))
        .Sheet((0, 3.68f, -0.48f), 0.07f, 0.42f, Palette.Ink)
        .Sheet((0, 1.7f, -0.41f), 0.7f, 1.9f, Palette.Ink)
        .Sheet((0, 2, -0.425f), 0.06f, 1.3f, Palette.Gold)
        .Add(Pictures.Disc(0.24f, Palette.Gold), (0, 1.25f, -0.44f)));

    /// <summary>A hurdle 6.6 wide.</summary>
    public static readonly Furniture FallenLockers = new("Fallen lockers", (6.6f, 1, 0.9f), new Model()
        .Mirror(side => side.Add(Furniture.Locker(Palette.Blue).Model, (3.3f, 0.5f, 0), (0, 0, 90)))
        .Box((0, 0.48f, 0), (0.6f, 0.96f, 0.8f), Palette.Teal));

    private static readonly Model Cobweb = new Model().Add(Strands(), material: Material.Glowing(0xD8DCF0, 0.7f));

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
        for (var pane = 0; pane < 6; pane++)
            window.Sheet(((pane % 2) - 0.5f, (pane / 2 * 0.85f) - 1.6f, -0.19f), 0.9f, 0.75f, Material.Glowing(tints[(pane + (pane / 2) + i) % 4]));

        at.Decor(window, castsShadow: false);
    });

    /// <summary>A ring of candles round the origin, on a chain.</summary>
    public static Model Chandelier(float chain) => new Model()
        .Torus(default, 1.8f, 0.12f, Palette.Gold)
        .Around(10, one => one.Add(Candle, (0, 0.1f, 1.8f), scale: 1.4f))
        .Around(4, stay => stay.Beam((0, 0, 1.8f), (0, 2.2f, 0), 0.07f, Palette.Gold))
        .Cylinder((0, 1.1f + (chain / 2), 0), 0.06f, chain - 2.2f, Palette.Iron, sides: 4);

    /// <summary>For a flight with the wall on its left: a rail on that side, and on the other what is left of the balusters.</summary>
    public static Model Handrail(float width, float run, float rise)
    {
        var (x, posts) = ((width / 2) - 0.25f, (int)(run / 0.9f));
        var rail = new Model().Beam((-x, 1.3f, 0), (-x, rise + 1.3f, run), 0.16f, Palette.Brown);
        for (var i = 0; i < posts; i++)
        {
            var (along, stump) = ((i + 0.5f) / posts, 0.4f + (i * 0.37f % 0.5f));
            rail.Box((-x, (rise * along) + 0.65f, run * along), (0.12f, 1.3f, 0.12f), Palette.Cream, bevel: 0)
                .Box((x, (rise * along) + (stump / 2), run * along), (0.12f, stump, 0.12f), Palette.Cream, (0, 0, (i % 3 * 9) - 9), 0);
        }

        return rail;
    }

    /// <summary>Two cables along x, which climb by <paramref name="rise"/> over the lift's travel.</summary>
    public static Model LiftRails(float span, float rise, float travel)
    {
        var overshoot = rise * (span - travel) / travel / 2;
        return new Model().MirrorZ(side => side.Beam((-span / 2, -overshoot - 0.2f, 1.2f), (span / 2, rise + overshoot - 0.9f, 1.2f), 0.07f, Palette.Steel));
    }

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
        return new Model().Add(framed, euler: (0, 0, number % 3 == 1 ? 5 : 0));
    }

    private static Model Strands()
    {
        var web = new Model();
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
