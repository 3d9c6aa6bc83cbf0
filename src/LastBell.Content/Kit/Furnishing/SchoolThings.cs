namespace LastBell.Content;

/// <summary>The props of classrooms, cloakrooms and the art room.</summary>
public static class SchoolThings
{
    public static readonly Model Globe = new Model()
        .Cone((0, 0.1f, 0), 0.28f, 0.2f, Palette.Gold, topRadius: 0.05f, sides: 8)
        .Sphere((0, 0.6f, 0), 0.42f, Material.Patterned(Pattern.Lava, Palette.Blue, Palette.Green, 0.4f));

    /// <summary>Striped planks across a doorway.</summary>
    public static readonly Furniture Barricade = new("Barricade", (4.6f, 4.5f, 0.2f), new Model()
        .Mirror(side => side.Box((0, 2, 0), (5.4f, 0.5f, 0.07f), Palette.Warning, (0, 0, 32)))
        .Box((0, 2, 0.06f), (4.8f, 0.5f, 0.07f), Palette.Red));

    public static readonly Furniture Drum = new("Drum", (1.6f, 1.2f, 1.6f), new Model()
        .Cylinder((0, 0.58f, 0), 0.85f, 1.1f, Material.Glossy(Palette.Red))
        .Repeat(2, (0, 1.04f, 0), skin => skin.Cylinder((0, 0.08f, 0), 0.9f, 0.16f, Palette.Cream))
        .Around(6, cord => cord.Box((0, 0.6f, 0.86f), (0.06f, 1, 0.05f), Palette.Gold, (0, 0, 20)))
        .Mirror(stick => stick.Beam((0.6f, 1.25f, -0.4f), (-0.2f, 1.3f, 0.5f), 0.07f, Palette.Brown)));

    /// <summary>The two pins on top of a xylophone's bar.</summary>
    public static Model XylophonePins(float width) =>
        new Model().Mirror(side => side.Dome(((width / 2) - 0.7f, 0, 0), (0.55f, 0.16f, 0.55f), Palette.Steel));

    /// <summary>A book, a sheet and a pencil, for a desk's top; the number varies them.</summary>
    public static Model Homework(int number) => new Model()
        .Box((0.45f, 0.06f, 0.1f), (0.5f, 0.12f, 0.68f), Palette.Toy(number), (0, (number * 23) - 25, 0), 0)
        .Sheet((-0.3f, 0.012f, -0.1f), 0.55f, 0.7f, Palette.White, (90, 12 - (number * 9), 0))
        .Box((-0.25f, 0.04f, -0.1f), (0.05f, 0.05f, 0.5f), Palette.Orange, (0, 40, 0));

    public static Model Satchel(int color) => new Model()
        .Box((0, 0.38f, 0), (0.7f, 0.76f, 0.42f), color, bevel: 0.15f)
        .Box((0, 0.26f, -0.22f), (0.48f, 0.3f, 0.07f), Palette.Cream);

    /// <summary>
    /// Three coats on a rail 2.8 long, with its back to the origin: each hangs from a peg by its collar, with sleeves, lapels and
    /// buttons, and every other one has a hood.
    /// </summary>
    public static Model Coats(int number)
    {
        var rail = new Model().Box((0, 0.65f, -0.05f), (2.8f, 0.22f, 0.07f), Palette.DarkWood);
        for (var i = 0; i < 3; i++)
        {
            var (x, color) = ((i - 1) * 0.95f, Palette.Toy((number * 2) + i));
            var length = 0.95f + ((number + i) % 3 * 0.08f);
            var hem = 0.45f - length;
            rail.Cylinder((x, 0.62f, -0.12f), 0.045f, 0.14f, Palette.Steel, (90, 0, 0))
                .Taper((x, 0.45f - (length / 2), -0.2f), (0.6f, length, 0.2f), (0.8f, 1), color, bevel: 0.05f)
                .Box((x - 0.09f, 0.36f, -0.31f), (0.2f, 0.13f, 0.03f), Palette.Cream, (0, 0, -32), bevel: 0)
                .Box((x + 0.09f, 0.36f, -0.31f), (0.2f, 0.13f, 0.03f), Palette.Cream, (0, 0, 32), bevel: 0)
                .Repeat(3, (0, -0.22f, 0), button => button.Cylinder((x, 0.16f, -0.31f), 0.04f, 0.03f, Palette.Gold, (90, 0, 0)))
                .Box((x, hem + 0.02f, -0.305f), (0.6f, 0.05f, 0.02f), Palette.Cream, bevel: 0);
            foreach (var side in new[] { -1, 1 })
            {
                rail.Box((x + (side * 0.32f), 0.44f - (length * 0.42f), -0.2f), (0.13f, length * 0.8f, 0.16f), color, (0, 0, side * 3), bevel: 0.05f)
                    .Box((x + (side * 0.34f), 0.46f - (length * 0.82f), -0.2f), (0.14f, 0.09f, 0.17f), Palette.Cream, (0, 0, side * 3), bevel: 0.02f);
            }

            if ((number + i) % 2 == 0)
                rail.Dome((x, 0.38f, -0.1f), (0.4f, 0.2f, 0.2f), color, (-20, 0, 0));
        }

        return rail;
    }

    /// <summary>Coloured balls strewn over a floor, centred on the origin.</summary>
    public static Model Balls(float width, float length)
    {
        var balls = new Model();
        for (var i = 0; i < 90; i++)
        {
            // Steps of two irrational sizes spread them evenly, without rows.
            var (x, z) = ((i * 0.7549f % 1) - 0.5f, (i * 0.5698f % 1) - 0.5f);
            balls.Sphere((x * (width - 1), 0.25f, z * (length - 1)), 0.34f, Material.Glossy(Palette.Toy(i)));
        }

        return balls;
    }

    public static Furniture Easel(Model picture) => new("Easel", (1.6f, 3.4f, 0.8f), new Model()
        .Mirror(side => side.Beam((0.75f, 0, -0.3f), (0.15f, 3.6f, 0.1f), 0.12f, Palette.Brown))
        .Beam((0, 0, 0.9f), (0, 3.3f, 0.1f), 0.12f, Palette.Brown)
        .Box((0, 1.42f, -0.3f), (2, 0.1f, 0.3f), Palette.Brown, bevel: 0)
        .Add(new Model().Box(default, (1.9f, 1.8f, 0.07f), Palette.White).Add(picture, (0, 0, -0.05f)), (0, 2.36f, -0.18f), (6, 0, 0)));

    /// <summary>A pot taller than a desk, with a brush in it.</summary>
    public static Furniture PaintPot(int color) => new("Paint pot", (1.8f, 2, 1.8f), new Model()
        .Cylinder((0, 1, 0), 1, 2, Palette.Steel)
        .Cylinder((0, 1.15f, 0), 1.03f, 0.9f, color)
        .Cylinder((0, 2, 0), 0.88f, 0.06f, Material.Glossy(color))
        .Rod((0.1f, 1.9f, 0), (0.7f, 3.7f, 0.2f), 0.16f, Palette.Brown, 0.08f));

    /// <summary>
    /// A giant pencil that stands on its point; the spot is the middle of its flat end, which is 3 across. Six-sided, and seen from
    /// above as bare wood round a lead, so that it is not taken for a pot of paint.
    /// </summary>
    public static SceneObject Pencil(this Spot top, float height, int color)
    {
        const float Point = 1.5f, Tip = 0.4f, Radius = 1.5f, Rim = 0.12f;
        var (wood, lead, shaft) = (0xF4D8A8, 0x6A6A7C, height - Point);
        var pencil = top.Place("Pencil");
        pencil.Layer = Layers.Other;
        pencil.Add(new CylinderCollider { Center = new(0, -shaft / 2, 0), Radius = Radius, Height = shaft });
        pencil.ShowStatic(new Model()
            .Cylinder((0, -shaft / 2, 0), Radius, shaft - 0.02f, Material.Glossy(color), sides: 6)
            .Cylinder((0, -0.6f, 0), Radius + 0.02f, 0.12f, Palette.Gold, sides: 6)
            .Cylinder((0, -0.05f, 0), Radius + 0.04f, 0.1f, Palette.Rim, sides: 6)
            .Cylinder((0, 0, 0), Radius - Rim, 0.04f, wood, sides: 6)
            .Cylinder((0, 0.01f, 0), 0.3f, 0.04f, Material.Glossy(lead), sides: 12)
            .Cone((0, ((Point + Tip) / 2) - height, 0), Radius, Point - Tip, wood, (180, 0, 0), topRadius: 0.42f, sides: 6)
            .Cone((0, (Tip / 2) - height, 0), 0.42f, Tip, lead, (180, 0, 0), sides: 12));
        return pencil;
    }

    /// <summary>The marks along the edge of a ruler that lies along z, centred on the origin.</summary>
    public static Model RulerMarks(int length) => new Model().Repeat(length, (0, 0, 1), unit => unit
        .Sheet((-0.6f, 0.03f, 0.25f - (length / 2f)), 0.7f, 0.07f, Palette.Ink, (90, 0, 0))
        .Sheet((-0.78f, 0.03f, 0.75f - (length / 2f)), 0.34f, 0.07f, Palette.Ink, (90, 0, 0)));

    /// <summary>Tall lockers round a block 3 square.</summary>
    public static Furniture LockerBank(float height, int color)
    {
        var row = new Model().Repeat(3, (1, 0, 0), one => one.Add(Furniture.Locker(color).Model, (-1, 0, -1.1f)));
        return new("Locker bank", (3, height, 3), new Model()
            .MirrorZ(side => side.Add(row, Matrix4x4.CreateScale(1, (height - 0.02f) / 3, 1)))
            .Box((0, height / 2, 0), (3.04f, height, 2.9f), color, bevel: 0));
    }

    /// <summary>A pile of trunks, 3.2 square.</summary>
    public static Furniture Suitcases(float height)
    {
        var count = (int)MathF.Ceiling(height / 1.2f);
        var (each, pile) = (height / count, new Model());
        for (var i = 0; i < count; i++)
        {
            var trunk = new Model()
                .Box(default, (3.2f, each, 3.2f), Palette.Toy(i + count), bevel: 0.15f)
                .Mirror(side => side.Box((0.9f, 0, 0), (0.25f, each + 0.03f, 3.24f), Palette.Brown, bevel: 0))
                .Box((0, 0, -1.64f), (0.7f, 0.16f, 0.14f), Palette.Gold, bevel: 0);
            pile.Add(trunk, (0, (i + 0.5f) * each, 0), (0, (count - 1 - i) % 3 * 7, 0));
        }

        return new("Suitcases", (3.2f, height, 3.2f), pile);
    }
}
