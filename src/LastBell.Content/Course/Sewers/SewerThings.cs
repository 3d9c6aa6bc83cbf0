/*
 * Dresses the sewer rooms with shared models of ducks, rats and toadstools, with two pieces of
 * furniture that the Vault theme lists as props, and with extension methods that set things about
 * a room or along a wall. Arches, Lamps and Mains claim the stretch of wall they cover, while
 * Drains spreads over the wall that is still free, so it belongs after them. In wall models x runs
 * along the wall and negative z points into the room. Wheel and Gauge are parts shared by Pump,
 * Mains and Valve.
 */
using static LastBell.Content.Palette;
using static LastBell.Content.SewerLook;

namespace LastBell.Content;

/// <summary>The sewers' masonry, fittings and wildlife.</summary>
internal static class SewerThings
{
    /// <summary>About 1 long, facing +z.</summary>
    public static readonly Model Duck = new Model()
        .Ellipsoid((0, 0.14f, 0), (0.9f, 0.44f, 1.15f), Material.Glossy(Yellow))
        .Cone((0, 0.3f, -0.56f), 0.16f, 0.3f, Material.Glossy(Yellow), (-50, 0, 0), sides: 8)
        .Sphere((0, 0.52f, 0.5f), 0.22f, Material.Glossy(Yellow))
        .Box((0, 0.47f, 0.75f), (0.24f, 0.08f, 0.2f), Orange)
        .Mirror(eye => eye.Box((0.17f, 0.6f, 0.6f), (0.06f, 0.08f, 0.06f), Ink, (0, -30, 0)));

    /// <summary>
    /// Stands on its origin, with the top of the glowing lid at 1.7 + 0.02 = 1.72; whatever is set
    /// on a drum needs that height.
    /// </summary>
    public static readonly Furniture Drum = new("Waste drum", (1.3f, 1.7f, 1.3f), new Model()
        .Cylinder((0, 0.85f, 0), 0.65f, 1.7f, Material.Glossy(Yellow), sides: 10)
        .Cylinder((0, 0.85f, 0), 0.68f, 0.5f, Warning, sides: 10)
        .Cylinder((0, 1.7f, 0), 0.52f, 0.04f, Material.Glowing(Slime), sides: 10));

    /// <summary>
    /// Takes Cobalt and Copper from SewerLook, whose Vault reads this field in turn. When that
    /// class initialises first, both colours must stand above Vault there, or the pump is built
    /// from unset materials.
    /// </summary>
    public static readonly Furniture Pump = new("Pump", (3.6f, 3.4f, 2), new Model()
        .Box((0, 0.3f, 0), (3.6f, 0.6f, 2), Iron)
        .Cylinder((0, 1.5f, 0), 0.95f, 3.2f, Cobalt, (0, 0, 90), sides: 12)
        .Mirror(end => end.Cylinder((1.3f, 1.5f, 0), 1.05f, 0.2f, Steel, (0, 0, 90), sides: 12))
        .Capsule((0.6f, 2.6f, 0), 0.45f, 1.6f, Copper)
        .Add(Gauge(), (-0.6f, 2.7f, -0.2f))
        .Add(Wheel(), (0, 1.5f, -1.05f)));

    /// <summary>
    /// Faces negative z, the opposite way to Duck, so the same turn points the two apart. The belly
    /// ends at about 0, so the spot it is put on is the ground beneath it.
    /// </summary>
    private static readonly Model Rat = new Model()
        .Ellipsoid((0, 0.28f, 0), (0.55f, 0.55f, 0.9f), 0x8C8098)
        .Cone((0, 0.42f, -0.55f), 0.22f, 0.5f, 0x8C8098, (-90, 0, 0), sides: 6)
        .Box((0, 0.42f, -0.8f), (0.08f, 0.08f, 0.08f), Pink, bevel: 0)
        .Beam((0, 0.15f, 0.4f), (0.5f, 0.04f, 1), 0.06f, Pink)
        .Mirror(side => side
            .Cylinder((0.19f, 0.68f, -0.3f), 0.13f, 0.04f, Pink, (90, 0, 0), sides: 8)
            .Box((0.1f, 0.53f, -0.52f), (0.07f, 0.07f, 0.07f), Hot, bevel: 0));

    private static readonly Model Toadstools = new Model().Around(3, one => one
        .Cylinder((0.4f, 0.25f, 0), 0.09f, 0.5f, Cream, (0, 0, -15), sides: 5)
        .Cone((0.48f, 0.58f, 0), 0.32f, 0.24f, Material.Glowing(0x50E8FF), (0, 0, -15), topRadius: 0.12f, sides: 7));

    /// <summary>Stone ribs across the room at each z, springing from piers at a height.</summary>
    public static void Arches(this Room room, float spring, params float[] places)
    {
        // Straight pieces in each half-round, so Curve gives 15 points, both ends included.
        const int Stones = 14;
        var (half, top) = (room.Width / 2, room.Height);
        // Both curves run from the right wall over the crown to the left. In a room 24 wide and 14
        // high with a spring of 5.5, the crowns come to 13.2 and 13.9. The outer curve ends 0.1
        // inside the walls, which leaves no gap at the sides.
        var (inner, outer) = (Curve(half - 0.5f, top - spring - 0.8f), Curve(half + 0.1f, top - spring - 0.1f));
        // The rib is one closed outline: the outer curve is reversed to lead back to the start, or
        // the outline would cross itself. The second outline fills the corners up to the ceiling,
        // and is 0.6 deep against the rib's 1 so that the rib stands out. The piers begin at
        // -SludgeDepth to reach the bottom of a pit.
        var arch = new Model()
            .Extrusion(default, [.. inner, .. outer.Reverse()], 1, room.Theme.Trim)
            .Extrusion(default, [.. outer, (-half - 0.1f, top), (half + 0.1f, top)], 0.6f, room.Theme.Wall with { DarkensAtBase = false })
            .Mirror(side => side
                .Slab((half - 0.5f, -SludgeDepth, -0.5f), (half, spring, 0.5f), room.Theme.Trim, bevel: 0)
                .Box((half - 0.3f, spring, 0), (0.8f, 0.35f, 1.3f), room.Theme.Trim));
        foreach (var z in places)
        {
            room.At(0, z).Decor(arch, castsShadow: false);
            // Claimed over the full height on both sides, so that Drains keeps off the piers.
            room.LeftWall.Claim(z, top / 2, 1.2f, top);
            room.RightWall.Claim(z, top / 2, 1.2f, top);
        }

        (float, float)[] Curve(float across, float rise) =>
            [.. Enumerable.Range(0, Stones + 1).Select(i => (across * float.CosPi(i / (float)Stones), spring + (rise * float.SinPi(i / (float)Stones))))];
    }

    /// <summary>
    /// Each lamp claims 1 by 1.4 of wall and hangs 0.1 out from it. Places are the room's z on a
    /// side wall, but count from the middle on the far wall.
    /// </summary>
    public static Wall Lamps(this Wall wall, float y, params float[] places)
    {
        foreach (var at in places)
            wall.Claim(at, y, 1, 1.4f).Offset(0, 0, -0.1f).CagedLamp(range: 11);

        return wall;
    }

    /// <summary>Fills the free wall, every 5 or so, with barred drains that rats peer out of, and with valves.</summary>
    public static Wall Drains(this Wall wall, float y = 2.8f) =>
        wall.Spread(Math.Max(1, (int)(wall.Length / 4.5f)), y, 2.4f, 2.4f, (at, i) => at.Decor(i % 3 == 1 ? Valve() : Drain(i), castsShadow: false));

    /// <summary>
    /// Two mains along a wall, centred at a height from one place along it to another, on brackets, with a valve wheel and a gauge
    /// half-way; they stand 0.8 out from the wall, over the head of whoever runs by.
    /// </summary>
    public static Wall Mains(this Wall wall, float y, float from, float to)
    {
        // The end must lie beyond the start, since this is the width of the claim and the length
        // of both pipes.
        var length = to - from;
        // At least two, because the spacing divides by one less than the count to put a bracket at
        // either end. A length of 10 gives 4 brackets 3.33 apart; a length of 4 would give 1 and
        // is raised to 2.
        var brackets = Math.Max(2, (int)(length / 2.5f));
        wall.Claim((from + to) / 2, y, length, 1.6f).Decor(
            new Model()
                .Cylinder((0, 0.35f, -0.45f), 0.24f, length, Cobalt, (0, 0, 90), sides: 10)
                .Cylinder((0, -0.35f, -0.5f), 0.3f, length, Copper, (0, 0, 90), sides: 10)
                .Repeat(brackets, (length / (brackets - 1), 0, 0), bracket => bracket
                    .Box((-length / 2, 0, -0.3f), (0.16f, 1.3f, 0.6f), Iron, bevel: 0)
                    .Cylinder((-length / 2, -0.35f, -0.5f), 0.36f, 0.14f, Iron, (0, 0, 90), sides: 10))
                .Add(Wheel(), (0.6f, -0.35f, -0.9f), scale: 0.7f)
                .Add(Gauge(), (-0.6f, 0.35f, -0.75f), scale: 0.7f),
            castsShadow: false);
        return wall;
    }

    /// <summary>Square drain gratings let into the floor at each (x, z), 2 across; flush, so nothing to trip on.</summary>
    public static void Gratings(this Room room, params (float X, float Z)[] places)
    {
        // The grate's top is at 0.045 and the frame's at 0.03; level with each other, they would
        // flicker.
        var grating = new Model()
            .Box((0, 0.015f, 0), (2.1f, 0.03f, 2.1f), Iron, bevel: 0)
            .Box((0, 0.035f, 0), (1.8f, 0.02f, 1.8f), Material.Patterned(Pattern.Grate, Ink, 0x7888B0, 1.6f), bevel: 0);
        foreach (var (x, z) in places)
            room.At(x, z).Turned(x * 10).Decor(grating, castsShadow: false);
    }

    /// <summary>Rubber ducks adrift on the sludge at each (x, z).</summary>
    public static void Ducks(this Room room, params (float X, float Z)[] places)
    {
        foreach (var (i, (x, z)) in places.Index())
        {
            // The index sets the first heading, 130, 205, 280 degrees and so on, so that
            // neighbours don't turn in step.
            var duck = room.At(x, z, SludgeLevel - 0.05f).Turned(130 + (i * 75)).Place("Rubber duck").Bobbing(0.1f, spin: 14);
            // Scaled in a model of its own, because DuckFerry uses the same Duck at 4.6.
            duck.Show(new Model().Add(Duck, scale: 1.3f)).CastsShadow = false;
        }
    }

    public static void PutRat(this Spot at) => at.Decor(Rat);

    /// <summary>Toadstools that shine in the dark, on the floor at each (x, z).</summary>
    public static void Fungus(this Room room, params (float X, float Z)[] places)
    {
        // Turning by z varies the clumps: 1.5 gives 60 degrees. The model repeats every 120, so
        // clumps whose z differ by 3 look alike.
        foreach (var (x, z) in places)
            room.At(x, z).Turned(z * 40).Decor(Toadstools, castsShadow: false).AddGlow(new(0, 0.6f, 0), 1.2f, 0x2890C0);
    }

    /// <summary>Moonlight that falls on the spot from a street grating so far above.</summary>
    public static void Moonbeam(this Spot at, float height, float radius = 2) => at.Decor(
        new Model()
            .Cone((0, height / 2, 0), radius, height, Material.Glowing(0xC0DCFF, 0.1f), topRadius: radius * 0.6f, sides: 14)
            .Cylinder((0, height, 0), radius * 0.6f, 0.1f, Material.Patterned(Pattern.Grate, Ink, 0xC0DCFF, 2) with { Glow = 1 }, sides: 14),
        castsShadow: false).AddSparkle((0, 2, 0), 1.5f).SetActive(true);

    /// <summary>
    /// Eight rim pieces of 0.52 overlap on a circle of radius 0.55, where each has only 0.43 to
    /// cover, so the ring closes. The second spoke is the first flipped about x, from 45 to -45
    /// degrees, which makes a cross; half a turn about z would lay it on the first.
    /// </summary>
    private static Model Wheel() => new Model()
        .Cylinder(default, 0.14f, 0.3f, Gold, (90, 0, 0), sides: 6)
        .Around(8, rim => rim.Box((0, 0.55f, 0), (0.52f, 0.13f, 0.13f), Material.Glossy(0xD85858), bevel: 0), axis: (0, 0, 1))
        .Around(2, spoke => spoke.Box(default, (0.08f, 1.1f, 0.08f), 0xD85858, (0, 0, 45), bevel: 0), axis: (1, 0, 0));

    /// <summary>
    /// Layered towards the viewer: the case ends at -0.1, the dial at -0.12, and the needle lies at
    /// -0.14 so that the dial doesn't hide it.
    /// </summary>
    private static Model Gauge() => new Model()
        .Cylinder(default, 0.42f, 0.2f, Gold, (90, 0, 0), sides: 10)
        .Cylinder((0, 0, -0.1f), 0.34f, 0.04f, Bulb, (90, 0, 0), sides: 10)
        .Sheet((0.08f, 0.08f, -0.14f), 0.06f, 0.34f, Red, (0, 0, -45));

    /// <summary>
    /// Repeat's first copy is unmoved, so the iron blocks fall at -1.2 and 1.2, the two ends of the
    /// pipe.
    /// </summary>
    private static Model Valve() => new Model()
        .Cylinder((0, 0, -0.3f), 0.26f, 2.4f, Copper, sides: 8)
        .Repeat(2, (0, 2.4f, 0), bend => bend.Box((0, -1.2f, -0.28f), (0.7f, 0.5f, 0.7f), Iron))
        .Add(Wheel(), (0, -0.35f, -0.7f))
        .Add(Gauge(), (0, 0.65f, -0.55f), scale: 0.8f);

    /// <summary>
    /// The variety only moves the eyes: even ones go left and odd ones right, each pair astride a
    /// bar at 0.22 from the middle, at one of four heights. Variety 3 gives x 0.22 and y 0.15. The
    /// eyes lie between the dark disc and the front of the bars.
    /// </summary>
    private static Model Drain(int variety) => new Model()
        .Cylinder((0, 0, -0.08f), 1.2f, 0.3f, Vault.Trim, (90, 0, 0), sides: 12)
        .Cylinder((0, 0, -0.23f), 0.95f, 0.04f, Darkness, (90, 0, 0), sides: 12)
        .Repeat(4, (0.44f, 0, 0), bar => bar.Box((-0.66f, 0, -0.3f), (0.09f, 1.8f, 0.07f), Iron, bevel: 0))
        .Sheet((0.2f, -1.5f, -0.11f), 0.35f, 0.9f, Material.Glowing(0x78B828))
        .Add(
            new Model().Mirror(eye => eye.Extrusion(default, [(0.08f, -0.06f), (0.33f, -0.04f), (0.36f, 0.16f)], 0, Material.Glowing(0xFFE040))),
            (0.22f * ((variety % 2 * 2) - 1), (variety % 4 * 0.15f) - 0.3f, -0.27f));
}
