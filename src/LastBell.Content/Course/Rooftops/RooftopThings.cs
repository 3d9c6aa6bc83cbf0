/*
 * Builds the roofs' furniture and decorations out of simple solids. The fields are built once and
 * shared by whatever places them, while Washing and FairyLights build a new model on each call.
 * Static initialisers run in the order they are written, so a field that uses another has to stand
 * below it. Repeat puts its first copy where the part is written and steps on from there, which is
 * why a centred row starts at a negative x.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What stands on the town's roofs.</summary>
internal static class RooftopThings
{
    /// <summary>
    /// One side is written and turned to make four. At 40 degrees a brace of 3.3 covers 2.5 across,
    /// close to the 2.6 between the legs. The legs end at 2.4, where the tank begins: 3.9 less half
    /// of 3.
    /// </summary>
    public static readonly Furniture WaterTower = new("Water tower", (3.4f, 6.4f, 3.4f), new Model()
        .Around(4, side => side
            .Box((1.3f, 1.2f, 1.3f), (0.22f, 2.4f, 0.22f), Iron, bevel: 0)
            .Box((0, 1.2f, 1.3f), (3.3f, 0.07f, 0.07f), Iron, (0, 0, 40))
            .Box((0, 1.2f, 1.3f), (3.3f, 0.07f, 0.07f), Iron, (0, 0, -40)))
        .Cylinder((0, 3.9f, 0), 1.9f, 3, Material.Patterned(Pattern.Bands, 0xD09058, 0xB07444), sides: 12)
        .Repeat(2, (0, 1.6f, 0), hoop => hoop.Cylinder((0, 3.1f, 0), 1.96f, 0.14f, Iron, sides: 12))
        .Cone((0, 6, 0), 2.2f, 1.3f, Teal, sides: 12));

    public static readonly Furniture ChimneyPots = new("Chimney pots", (2.6f, 2.6f, 1.1f), new Model()
        .Box((0, 0.9f, 0), (2.4f, 1.8f, 1), Brick, bevel: 0)
        .Box((0, 1.85f, 0), (2.7f, 0.24f, 1.3f), Cream)
        .Repeat(3, (0.8f, 0, 0), pot => pot.Cone((-0.8f, 2.35f, 0), 0.28f, 0.8f, 0xE07848, topRadius: 0.2f, sides: 6)));

    public static readonly Furniture Aerial = new("Aerial", (0.3f, 4, 0.3f), new Model()
        .Box((0, 0.15f, 0), (0.7f, 0.3f, 0.7f), Concrete, bevel: 0)
        .Box((0, 2.1f, 0), (0.1f, 4.2f, 0.1f), Steel, bevel: 0)
        .Box((0, 3.7f, 0), (2.2f, 0.07f, 0.07f), Steel)
        .Repeat(4, (0.6f, 0, 0), rod => rod.Box((-0.9f, 3.7f, 0), (0.06f, 0.9f, 0.06f), Steel, (50, 0, 0)))
        .Box((0, 4.3f, 0), (0.2f, 0.2f, 0.2f), Bulb, bevel: 0));

    public static readonly Furniture Dish = new("Dish", (1.2f, 2, 1.2f), new Model()
        .Taper((0, 0.6f, 0), (0.9f, 1.2f, 0.9f), (0.2f, 0.2f), Iron, bevel: 0)
        .Cone((0, 1.6f, -0.1f), 1.1f, 0.45f, White, (125, 0, 0), topRadius: 0.25f, sides: 12)
        .Beam((0, 1.6f, -0.1f), (0, 2.2f, -1), 0.07f, Iron)
        .Box((0, 2.2f, -1), (0.22f, 0.22f, 0.22f), Orange, bevel: 0));

    public static readonly Furniture Skylight = new("Skylight", (3, 0.9f, 2.2f), new Model()
        .Box((0, 0.2f, 0), (3, 0.4f, 2.2f), Cream)
        .Taper((0, 0.7f, 0), (2.7f, 0.6f, 1.9f), (1, 0), Material.Glossy(0xA8E0F8) with { Glow = 0.7f }, bevel: 0)
        .Repeat(4, (0.9f, 0, 0), rib => rib.Taper((-1.35f, 0.73f, 0), (0.1f, 0.66f, 2.05f), (1, 0), White, bevel: 0)));

    /// <summary>
    /// The grate is 0.04 deeper than the case but narrower, so it shows on the front and back and
    /// stays inside at the sides.
    /// </summary>
    public static readonly Furniture Cooler = new("Cooler", (2, 1.3f, 1.4f), new Model()
        .Box((0, 0.65f, 0), (2, 1.3f, 1.4f), Material.Glossy(0xC8D4E8))
        .Box((0, 0.65f, 0), (1.6f, 0.8f, 1.44f), Material.Patterned(Pattern.Grate, 0x98A4C0, Ink), bevel: 0)
        .Cylinder((0, 1.33f, 0), 0.55f, 0.1f, Iron, sides: 8));

    public static readonly Furniture Cowls = new("Cowls", (2.2f, 1.4f, 0.8f), new Model().Repeat(3, (0.8f, 0, 0), pipe => pipe
        .Cylinder((-0.8f, 0.55f, 0), 0.2f, 1.1f, Steel, sides: 6)
        .Cone((-0.8f, 1.3f, 0), 0.38f, 0.35f, Teal, sides: 6)));

    /// <summary>
    /// The tube crosses the tripod's centre 0.4 of the way along, at a height of 1.58, so its
    /// underside rests on the legs' top at 1.4.
    /// </summary>
    public static readonly Furniture Telescope = new("Telescope", (1, 1.8f, 1), new Model()
        .Around(3, leg => leg.Beam((0, 1.4f, 0), (0, 0, 0.6f), 0.08f, Brown))
        .Rod((0, 1.3f, -0.6f), (0, 2, 0.9f), 0.12f, Gold, endRadius: 0.26f));

    public static readonly Furniture Planter = new("Planter", (3, 0.7f, 1.2f), new Model()
        .Box((0, 0.3f, 0), (3, 0.6f, 1.2f), DarkWood, bevel: 0)
        .Box((0, 0.7f, 0), (2.8f, 0.5f, 1), Leaves, bevel: 0.2f)
        .Repeat(3, (0.9f, 0, 0), flowers => flowers
            .Box((-1.1f, 1, -0.2f), (0.26f, 0.2f, 0.26f), Pink, bevel: 0)
            .Box((-0.7f, 1, 0.2f), (0.26f, 0.2f, 0.26f), Yellow, bevel: 0)));

    public static readonly Furniture Parasol = new("Parasol", (1.6f, 1, 1.6f), new Model()
        .Cylinder((0, 0.95f, 0), 0.9f, 0.1f, White, sides: 8)
        .Box((0, 1.4f, 0), (0.1f, 2.8f, 0.1f), Steel, bevel: 0)
        .Cone((0, 2.9f, 0), 1.8f, 0.7f, Material.Patterned(Pattern.Bands, Pink, White), sides: 8)
        .Mirror(stool => stool.Cylinder((1.3f, 0.28f, 0), 0.32f, 0.56f, Teal, sides: 6)));

    /// <summary>
    /// Has to stay above PigeonLoft, whose initialiser adds this model; below it, the field would
    /// still be null there.
    /// </summary>
    public static readonly Model Pigeon = new Model()
        .Box((0, 0.2f, 0), (0.3f, 0.3f, 0.5f), 0xA8B0D0, (15, 0, 0), bevel: 0.1f)
        .Box((0, 0.46f, -0.2f), (0.19f, 0.22f, 0.2f), 0x6878A8, bevel: 0)
        .Box((0, 0.45f, -0.34f), (0.06f, 0.05f, 0.1f), Orange)
        .Box((0, 0.17f, 0.34f), (0.2f, 0.05f, 0.26f), Navy);

    /// <summary>
    /// The holes lie at z -0.82, just before the wall's front at -0.8, which would otherwise hide
    /// them. The birds are a pair repeated, one at the holes' foot and one on the ridge.
    /// </summary>
    public static readonly Furniture PigeonLoft = new("Pigeon loft", (4, 3, 2), new Model()
        .Add(Furniture.Legged(4, 0.8f, 2.4f, DarkWood, Brown))
        .Box((0, 1.7f, 0.1f), (3.7f, 1.8f, 1.8f), Material.Patterned(Pattern.Plank, 0x88D0C8, 0x58A098), bevel: 0)
        .Taper((0, 3, 0.1f), (4.3f, 0.8f, 2.5f), (1, 0), Red, bevel: 0)
        .Repeat(4, (0.9f, 0, 0), hole => hole.Sheet((-1.35f, 1.3f, -0.82f), 0.5f, 0.7f, Ink).Sheet((-1.35f, 2.15f, -0.82f), 0.5f, 0.4f, Ink))
        .Repeat(2, (1.7f, 0, 0), bird => bird.Add(Pigeon, (-1, 0.8f, -1), (0, 50, 0)).Add(Pigeon, (-0.5f, 3.38f, 0.1f), (0, -40, 0))));

    /// <summary>Seven long, along x; the wind has caught the washing.</summary>
    public static Model Washing(int first)
    {
        var line = new Model()
            .Mirror(end => end.Box((3.5f, 1.4f, 0), (0.14f, 2.8f, 0.14f), White, bevel: 0))
            .Box((0, 2.7f, 0), (7, 0.04f, 0.04f), Ink);
        (float, float)[] shirt = [(-0.6f, 0), (0.6f, 0), (0.6f, -0.4f), (0.35f, -0.4f), (0.35f, -1.1f), (-0.35f, -1.1f), (-0.35f, -0.4f), (-0.6f, -0.4f)];
        (float, float)[] sheet = [(-0.6f, 0), (0.6f, 0), (0.6f, -1.4f), (-0.6f, -1.4f)];
        // The pieces hang at x -2.4, -0.8, 0.8 and 2.4, shirts at even i and sheets at odd. Both
        // outlines go down from y 0, so their tops lie on the line. The second piece is white and
        // skips its colour: Washing(3) takes Toy 3, 5 and 6.
        for (var i = 0; i < 4; i++)
            line.Extrusion(((i * 1.6f) - 2.4f, 2.7f, 0), i % 2 == 0 ? shirt : sheet, 0.04f, i == 1 ? White : Toy(first + i), (-15 - (i * 5), 0, 0));

        return line;
    }

    /// <summary>A string of coloured bulbs between two poles, along x.</summary>
    public static Model FairyLights(float length)
    {
        var lights = new Model().Mirror(end => end.Box((length / 2, 1.7f, 0), (0.12f, 3.4f, 0.12f), Navy, bevel: 0));
        // One span for each whole unit of length; a length under 1 gives none, and so bare poles.
        var count = (int)length;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Sag(i), Sag(i + 1));
            lights.Beam(from, to, 0.04f, Ink)
                .Box(((from + to) / 2) - (Vector3.UnitY * 0.14f), (0.2f, 0.24f, 0.2f), Material.Glowing(Toy(i)), bevel: 0);
        }

        return lights;

        // Goes from pole to pole as i runs from 0 to count, dipping by half a sine wave from 3.3
        // to 2.6. For a length of 14, Sag(0) lies at x -7 and Sag(7) at 0. A float i keeps the
        // division from being cut to a whole number.
        Vector3 Sag(float i) => new(((i / count) - 0.5f) * length, 3.3f - (0.7f * MathF.Sin(MathF.PI * i / count)), 0);
    }
}
