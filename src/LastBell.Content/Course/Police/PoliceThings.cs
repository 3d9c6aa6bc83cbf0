/*
 * Holds props as shared static models and furniture, with extension methods that place lamps, bars
 * and cables. A Model is built by chained calls that change it in place and return it, so a shared
 * one is reused through Add and must not be built on further. Static fields are filled from top to
 * bottom, hence Badge and Mugshot stand above the pieces that contain them. The front of a model
 * is its -z side, and flat details sit a hundredth or more in front of the surface behind them, or
 * the two would flicker.
 */
namespace LastBell.Content;

/// <summary>The props of the front desk, the cells and the squad room.</summary>
internal static class PoliceThings
{
    public const int Uniform = 0x3454B4;

    private const int Dough = 0xE8B068;

    public static readonly Model Badge = new Model()
        .Extrusion(default, [(0, -0.72f), (0.55f, -0.25f), (0.58f, 0.55f), (0, 0.7f), (-0.58f, 0.55f), (-0.55f, -0.25f)], 0, Palette.Yellow)
        .Extrusion((0, 0.05f, -0.012f), Pictures.StarOutline(5, 0.45f, 0.2f), 0, Uniform);

    /// <summary>The pupil, grinning before a height chart.</summary>
    public static readonly Model Mugshot = new Model()
        .Repeat(5, (0, 0.28f, 0), line => line.Sheet((0, -0.5f, 0), 1.4f, 0.03f, Palette.Grey))
        .Sheet((0, -0.52f, -0.012f), 1, 0.3f, Palette.Blue)
        .Sheet((0, 0.02f, -0.012f), 0.8f, 0.78f, 0xF8C8A0)
        .Extrusion((0, 0, -0.024f), [(-0.44f, 0.27f), (0.66f, 0.27f), (0.4f, 0.4f), (0.28f, 0.64f), (-0.34f, 0.64f)], 0, Palette.Red)
        .Mirror(eye => eye.Sheet((0.18f, 0.06f, -0.024f), 0.1f, 0.17f, Palette.Ink))
        .Extrusion((0, -0.12f, -0.024f), [(-0.22f, 0), (-0.1f, -0.15f), (0.12f, -0.15f), (0.24f, 0.03f)], 0, Palette.White);

    /// <summary>Clues joined by string, 7 by 3.2, with its back to the origin.</summary>
    public static readonly Model Pinboard = new Model()
        .Box((0, 0, -0.05f), (7.2f, 3.2f, 0.14f), Palette.Brown)
        .Sheet((0, 0, -0.13f), 6.9f, 2.9f, Material.Patterned(Pattern.Speckle, 0xE0B078, 0xC89860))
        .Sheet((0, 0, -0.145f), 1.7f, 1.8f, Palette.White)
        .Add(Mugshot, (0, 0, -0.16f))
        .Mirror(side => side
            .Sheet((2.6f, 0.7f, -0.145f), 1, 1, Palette.White)
            .Sheet((2.1f, -0.75f, -0.145f), 1, 1, Palette.Cream)
            .Beam((0.8f, 0.8f, -0.2f), (2.6f, 1.15f, -0.2f), 0.04f, Palette.Red)
            .Beam((0.8f, -0.8f, -0.2f), (2.1f, -0.3f, -0.2f), 0.04f, Palette.Red))
        .Add(Pictures.Fish, (2.6f, 0.7f, -0.16f), scale: 0.6f)
        .Add(Pictures.House, (-2.6f, 0.7f, -0.16f), scale: 0.6f)
        .Add(Pictures.Note, (2.1f, -0.75f, -0.16f), scale: 0.6f)
        .Add(Pictures.Rocket, (-2.1f, -0.75f, -0.16f), scale: 0.6f);

    /// <summary>
    /// The declared height of 1.3 is the top of the wood, 1.22 plus half of 0.16. PolicePost sets
    /// the spoon and the siren at that height, and the doughnuts and the cup start from it too.
    /// </summary>
    public static readonly Furniture Counter = new("Counter", (8, 1.3f, 2), new Model()
        .Box((0, 0.6f, 0), (7.8f, 1.2f, 1.9f), Uniform)
        .Box((0, 1.22f, 0), (8, 0.16f, 2), Palette.Wood)
        .Mirror(side => side.Add(Badge, (3, 0.6f, -0.97f), scale: 0.65f))
        .Add(Doughnut(Palette.Pink), (2.2f, 1.3f, -0.2f), scale: 1.3f)
        .Add(Doughnut(Palette.Brown), (3.2f, 1.3f, 0.3f), scale: 1.3f)
        .Cylinder((-2, 1.6f, 0.1f), 0.3f, 0.6f, Palette.White, sides: 8)
        .Cylinder((-2, 1.9f, 0.1f), 0.24f, 0.03f, 0x603820, sides: 8));

    /// <summary>
    /// The size stops at the desktop, 1.12 + 0.08 = 1.2, so the monitor, which reaches about 2.28,
    /// is not counted in it.
    /// </summary>
    public static readonly Furniture OfficeDesk = new("Office desk", (3.6f, 1.2f, 1.8f), new Model()
        .Box((0, 1.12f, 0), (3.6f, 0.16f, 1.8f), Palette.Wood)
        .Mirror(side => side
            .Box((1.2f, 0.52f, 0), (1, 1.04f, 1.6f), Uniform, bevel: 0)
            .Repeat(2, (0, 0.45f, 0), drawer => drawer.Sheet((1.2f, 0.3f, -0.815f), 0.8f, 0.34f, 0x88A4E8)))
        .Box((-0.8f, 1.8f, 0.2f), (1.3f, 0.95f, 0.5f), Palette.Cream)
        .Box((-0.8f, 1.27f, 0.2f), (0.5f, 0.14f, 0.4f), Palette.Grey, bevel: 0)
        .Sheet((-0.8f, 1.8f, -0.065f), 1.05f, 0.7f, Material.Glowing(0x58C8F0))
        .Add(Badge, (-0.8f, 1.8f, -0.08f), scale: 0.4f)
        .Box((1.2f, 1.35f, 0.3f), (0.6f, 0.3f, 0.8f), Palette.White, (0, 15, 0), 0)
        .Add(Doughnut(Palette.Pink), (0.4f, 1.2f, -0.4f)));

    /// <summary>
    /// The big doughnut is tipped -90 degrees about x, so its icing faces the front. Its outer
    /// radius is 0.36 x 2.9, about 1.04, and a centre at 2.25 makes it rest on the top at 1.2.
    /// </summary>
    public static readonly Furniture DoughnutStand = new("Doughnut stand", (4, 1.2f, 1.4f), new Model()
        .Box((0, 0.6f, 0), (4, 1.2f, 1.4f), Material.Patterned(Pattern.Bands, Palette.White, Palette.Pink, 0.8f))
        .Add(Doughnut(Palette.Pink), (0, 2.25f, 0.4f), (-90, 0, 0), 2.9f)
        .Add(Doughnut(Palette.Brown), (-1.45f, 1.2f, -0.1f), scale: 1.2f)
        .Add(Doughnut(Palette.Yellow), (1.45f, 1.2f, -0.1f), scale: 1.2f));

    public static readonly Furniture WaterCooler = new("Water cooler", (0.9f, 2.4f, 0.9f), new Model()
        .Box((0, 0.7f, 0), (0.9f, 1.4f, 0.9f), Palette.White)
        .Sheet((0, 1, -0.465f), 0.5f, 0.4f, Palette.Navy)
        .Cylinder((0, 1.9f, 0), 0.42f, 1, Material.Glossy(0x68C0F8), sides: 10));

    public static readonly Furniture TrafficCone = new("Traffic cone", (0.7f, 1.2f, 0.7f), new Model()
        .Box((0, 0.05f, 0), (0.9f, 0.1f, 0.9f), Uniform, bevel: 0)
        .Cone((0, 0.65f, 0), 0.36f, 1.1f, Palette.Blue, topRadius: 0.06f, sides: 8)
        .Cone((0, 0.7f, 0), 0.26f, 0.3f, Palette.White, topRadius: 0.18f, sides: 8));

    public static readonly Furniture Cot = new("Cot", (3.6f, 1, 2.2f), Bed(1));

    /// <summary>
    /// Bed makes a new model at each call, so adding the lower mattress here leaves the cot as it
    /// is.
    /// </summary>
    public static readonly Furniture Bunk = new("Bunk", (3.6f, 2.1f, 2.2f), Bed(2.1f).Add(Mattress(), (0, 0.8f, 0)));

    /// <summary>A blue lamp that turns for ever.</summary>
    public static void Siren(this Spot at)
    {
        var blue = Color.Hex(0x58A8FF);
        at.Decor(new Model().Cylinder((0, 0.08f, 0), 0.42f, 0.16f, Palette.Iron, sides: 8).Dome((0, 0.16f, 0), (0.7f, 0.7f, 0.7f), Material.Glowing(0x58A8FF)));
        var beacon = at.Offset(0, 0.5f, 0).Place("Beacon");
        beacon.Add(TweenAnimation.Spin(new(0, 300, 0)));
        // The halo sits 0.4 off the beacon's axis, so the spin carries it round in a circle; at 0
        // it would stay in place.
        beacon.AddChild("Flash", new(0.4f, 0, 0)).Add(new Halo { Color = blue, Radius = 1.1f });
    }

    /// <summary>Bars between two points of the floor, which the camera looks through and nobody gets over.</summary>
    public static Room Bars(this Room room, (float X, float Z) from, (float X, float Z) to, int color = Palette.Navy)
    {
        const float Height = 4, Spacing = 0.7f;
        var (start, end) = (room.At(from.X, from.Z), room.At(to.X, to.Z));
        var length = Vector3.Distance(start.Position, end.Position);
        // Rounds to the nearest whole number of gaps and then spaces the bars evenly: 3.4 / 0.7
        // gives 5 gaps of 0.68. The points must lie far enough apart for at least one gap, since
        // the length is divided by this number.
        var gaps = (int)MathF.Round(length / Spacing);
        start = start.Facing(end);
        // Local z now runs along the bars, so half the length is their middle. The barrier is as
        // tall as the room though the bars stop near 4, so climbing on furniture gives no way
        // over.
        start.Offset(0, 0, length / 2).Barrier(0.2f, room.Height, length);
        // There is one bar fewer than gaps, and the first stands one gap in, because the end posts
        // take the places at 0 and at full length.
        start.Decor(new Model()
            .Repeat(gaps - 1, (0, 0, length / gaps), bar => bar.Box((0, Height / 2, length / gaps), (0.09f, Height, 0.09f), Palette.Steel, bevel: 0))
            .Repeat(2, (0, 0, length), post => post.Box((0, Height / 2, 0), (0.26f, Height + 0.3f, 0.26f), color, bevel: 0))
            .Repeat(2, (0, Height - 0.3f, 0), rail => rail.Box((0, 0.3f, length / 2), (0.18f, 0.18f, length), color, bevel: 0)));
        return room;
    }

    /// <summary>A glowing line on the floor through some points, from a switch to what it works.</summary>
    public static Room Cable(this Room room, int color, params (float X, float Z)[] points)
    {
        var cable = new Model();
        // Pairs each point with the next, so four points give three beams and a single point gives
        // none. The beams' axis lies 0.06 under the floor, which leaves a low ridge showing.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            cable.Beam((from.X, -0.06f, from.Z), (to.X, -0.06f, to.Z), 0.18f, Material.Glowing(color));

        room.At(0, 0).Decor(cable, castsShadow: false);
        return room;
    }

    /// <summary>
    /// The icing ring is thinner but sits 0.05 higher, so it shows on top, at 0.275 against 0.24,
    /// while the dough shows underneath.
    /// </summary>
    private static Model Doughnut(int icing) => new Model()
        .Torus((0, 0.12f, 0), 0.24f, 0.12f, Dough)
        .Torus((0, 0.17f, 0), 0.24f, 0.105f, Material.Glossy(icing));

    /// <summary>
    /// The mattress ends 0.01 above the height passed in, so that height has to match the one in
    /// the furniture's size: 1 for the cot, 2.1 for the bunk.
    /// </summary>
    private static Model Bed(float height) => Furniture.Legged(3.6f, height - 0.2f, 2.2f, Palette.Iron, Palette.Iron).Add(Mattress(), (0, height, 0));

    private static Model Mattress() => new Model()
        .Box((0, -0.14f, 0), (3.5f, 0.3f, 2.1f), Material.Patterned(Pattern.Stripes, Palette.White, 0x88A4E8))
        .Box((-1.25f, 0.04f, 0), (0.7f, 0.2f, 1.3f), Palette.White, bevel: 0.09f);
}
