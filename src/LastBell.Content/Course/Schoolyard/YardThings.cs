/*
 * Holds the scenery that HedgeGarden and BossYard share: materials, walls, furniture and loose
 * models, built once as static fields, and methods that add beds and hedges to a room. A Boundary
 * pairs a height with a function of length, so a wall of any length gets a model made to measure,
 * with its bars or trees counted from that length. Static fields are set in the order they are
 * written, so one that is used by another must stand above it. FlowerBed and Hedge keep no state
 * of their own and work on the room they are given.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What stands in the school's grounds: its back wall, the garden's beds and tools, and the playground's games.</summary>
internal static class YardThings
{
    /// <summary>The top of a raised flower bed, which the groundskeepers cannot climb.</summary>
    public const float BedTop = 0.8f;

    /// <summary>
    /// The side of the square bed in plan. HedgeGarden spaces its beds by hand around this size:
    /// centres 4 apart in x leave a gap of 1, and the 9.7 in the second lane leaves 6.7, too far to
    /// jump. A new size changes those gaps, and also the flowers' distance from the edge in
    /// FlowerBed.
    /// </summary>
    public const float BedSize = 3;

    /// <summary>
    /// BossYard also paints with this: a Tarmac disc of radius 5.9 laid over a white one of 6.2
    /// leaves a ring 0.3 wide. The disc must match the floor there, so both take this one field.
    /// </summary>
    public static readonly Material Tarmac = Material.Patterned(Pattern.Speckle, 0x7C8098, 0x6C7088);
    public static readonly Material Paving = Material.Patterned(Pattern.Tile, 0xE8DCC4, 0xC8B8A0, 1.4f);
    /// <summary>
    /// Soil and Sleepers are read while Wheelbarrow and PicnicTable are being built, so they must
    /// stay above them; moved below, they would still hold their default values at that moment.
    /// </summary>
    public static readonly Material Soil = Material.Patterned(Pattern.Speckle, 0x7A5034, 0x5C3C28);
    public static readonly Material Sleepers = Material.Patterned(Pattern.Plank, 0xC89058, 0x98683C, 0.8f);

    /// <summary>The school's back, four storeys of windows over a plinth, as one side of an open-air room.</summary>
    public static readonly Boundary SchoolFront = new(13, length => new Model()
        .Slab((-length / 2, 0, 0), (length / 2, 1.6f, 0.3f), Material.Patterned(Pattern.Stone, 0xB0A090, 0x807060), bevel: 0)
        .Slab((-length / 2, 1.6f, 0), (length / 2, 12.4f, 0.3f), Material.Patterned(Pattern.Windows, 0xE0906C, 0xFFE8A0), bevel: 0)
        .Repeat(2, (0, 5.4f, 0), band => band.Box((0, 1.7f, 0.05f), (length, 0.3f, 0.3f), Cream, bevel: 0))
        .Box((0, 12.6f, 0.1f), (length + 0.2f, 0.5f, 0.5f), Cream, bevel: 0)
        .Taper((0, 14, 0.6f), (length, 2.4f, 1.4f), (1, 0.2f), 0x6C5C88, bevel: 0));

    /// <summary>The school's railings, with a brick plinth.</summary>
    public static readonly Boundary Railings = new(1.6f, length => new Model()
        .Box((0, 0.3f, 0.14f), (length, 0.6f, 0.3f), Brick, bevel: 0)
        .Box((0, 1.05f, 0.14f), (length, 0.08f, 0.1f), Iron, bevel: 0)
        .Box((0, 2, 0.14f), (length, 0.08f, 0.1f), Iron, bevel: 0)
        .Repeat(Math.Max(2, (int)(length / 0.3f)), (0.3f, 0, 0), bar => bar
            .Cylinder(((-length / 2) + 0.15f, 1.4f, 0.14f), 0.03f, 1.6f, Iron, sides: 4)
            .Cone(((-length / 2) + 0.15f, 2.3f, 0.14f), 0.06f, 0.2f, Gold, topRadius: 0, sides: 4)));

    /// <summary>
    /// Modelled along z with the handlebar towards +z, and private because it is only a part of
    /// BikeShed, which turns each copy by 90 to lie along the shed. It must stay above BikeShed,
    /// whose initialiser reads it.
    /// </summary>
    private static readonly Model Bike = new Model()
        .Mirror(wheel => wheel.Torus((0, 0.35f, 0.5f), 0.33f, 0.04f, Ink, (0, 0, 90)))
        .Limb((0, 0.35f, -0.5f), (0, 0.75f, 0), 0.04f, Red)
        .Limb((0, 0.75f, 0), (0, 0.35f, 0.5f), 0.04f, Red)
        .Limb((0, 0.75f, 0), (0, 0.8f, -0.4f), 0.04f, Red)
        .Box((0, 0.85f, -0.4f), (0.15f, 0.06f, 0.3f), Ink, bevel: 0)
        .Limb((-0.25f, 1, 0.45f), (0.25f, 1, 0.45f), 0.03f, Steel);

    /// <summary>
    /// The back wall is at +z, so the open side faces -z. Four bikes start at x -2.4 and step by
    /// 1.6, to -0.8, 0.8 and 2.4, which centres the row. BossYard puts the shed at z 4.4, so its
    /// back ends at 5.6, just short of the dividing wall at 6.
    /// </summary>
    public static readonly Furniture BikeShed = new("Bike shed", (7, 2.8f, 2.4f), new Model()
        .Slab((-3.5f, 0, 0.9f), (3.5f, 2.6f, 1.2f), Material.Patterned(Pattern.Bands, 0x58A070, 0x488C60), bevel: 0)
        .Taper((0, 2.75f, 0), (7.4f, 0.3f, 2.8f), (1, 1), Material.Patterned(Pattern.Bands, 0xE8E4F0, 0xC8C4D8), (-8, 0, 0), bevel: 0)
        .Mirror(side => side.Box((3.45f, 1.3f, 0), (0.15f, 2.6f, 2.4f), 0x488C60, bevel: 0))
        .Repeat(4, (1.6f, 0, 0), bike => bike.Add(Bike, (-2.4f, 0, 0.1f), (0, 90, 0))));

    /// <summary>A clipped hedge before a row of poplars, tall enough to keep the camera in the playground.</summary>
    public static readonly Boundary Poplars = new(9, length => new Model()
        .Box((0, 1.2f, 0.3f), (length, 2.4f, 0.6f), Leaves, bevel: 0.2f)
        .Repeat(Math.Max(1, (int)(length / 4.5f)), (4.5f, 0, 0), tree => tree
            .Cone(((-length / 2) + 2.25f, 1.5f, 1.2f), 0.25f, 3, Brown, topRadius: 0.15f, sides: 6)
            .Ellipsoid(((-length / 2) + 2.25f, 6, 1.2f), (2.8f, 7.5f, 2.4f), Leaves)));

    /// <summary>The playground's wall on the side of the road, with the gate through it.</summary>
    public static readonly Boundary YardWall = Boundary.Masonry(9, Material.Patterned(Pattern.Brick, 0xD88060, 0xF0D8C0));

    /// <summary>
    /// The door and window are centred at z -1.52, barely proud of the wall's face at -1.5, so that
    /// they show instead of being buried in it. The roof starts at 2.9, 0.1 below the top of the
    /// walls, to leave no slit between them.
    /// </summary>
    public static readonly Furniture PottingShed = new("Potting shed", (4, 3.6f, 3), new Model()
        .Box((0, 1.5f, 0), (4, 3, 3), Material.Patterned(Pattern.Plank, 0x70A8C8, 0x5888A8, 0.6f), bevel: 0.1f)
        .Taper((0, 3.5f, 0), (4.6f, 1.2f, 3.6f), (1, 0.1f), 0xB05848, bevel: 0)
        .Box((0.6f, 1.2f, -1.52f), (1.2f, 2.4f, 0.08f), 0x4878A0)
        .Box((-1.1f, 1.8f, -1.52f), (1, 0.8f, 0.06f), Palette.Glass)
        .Sphere((0.15f, 1.2f, -1.6f), 0.08f, Gold));

    /// <summary>
    /// The wheel is at +z and the handles reach back to -z, so it points along +z. The wheel's
    /// centre height equals its radius, 0.25, which rests it on the ground.
    /// </summary>
    public static readonly Furniture Wheelbarrow = new("Wheelbarrow", (1, 0.9f, 1.8f), new Model()
        .Taper((0, 0.7f, 0), (0.95f, 0.5f, 1.3f), (1.25f, 1.2f), Material.Glossy(Green), (180, 0, 0))
        .Cylinder((0, 0.25f, 0.85f), 0.25f, 0.12f, Ink, (0, 0, 90), sides: 10)
        .Mirror(side => side.Limb((0.35f, 0.55f, 0.3f), (0.4f, 0.7f, -1), 0.04f, Steel))
        .Box((0.25f, 1.05f, 0), (0.5f, 0.25f, 0.5f), Soil, bevel: 0.1f));

    /// <summary>
    /// One wheel becomes four: MirrorZ copies it front to back and Mirror copies the pair to the
    /// other side. The handle reaches back to z -0.9, beyond the 0.55 that is half the stated
    /// depth.
    /// </summary>
    public static readonly Furniture Lawnmower = new("Lawnmower", (0.9f, 0.7f, 1.1f), new Model()
        .Box((0, 0.35f, 0.1f), (0.8f, 0.3f, 0.9f), Material.Glossy(Red))
        .Cylinder((0, 0.55f, 0.1f), 0.2f, 0.2f, Ink, sides: 8)
        .Mirror(side => side.MirrorZ(end => end.Cylinder((0.42f, 0.15f, 0.35f), 0.15f, 0.08f, Ink, (0, 0, 90), sides: 8)))
        .Mirror(side => side.Limb((0.3f, 0.4f, -0.3f), (0.3f, 1.1f, -0.9f), 0.03f, Steel))
        .Limb((-0.3f, 1.1f, -0.9f), (0.3f, 1.1f, -0.9f), 0.04f, Ink));

    /// <summary>
    /// The seats are 0.5 deep and centred 0.85 out, so they run from 0.6 to 1.1: that leaves 0.15
    /// beside the table top, and gives the stated depth of 2.2.
    /// </summary>
    public static readonly Furniture PicnicTable = new("Picnic table", (2.4f, 0.9f, 2.2f), new Model()
        .Add(Furniture.Legged(2.4f, 0.9f, 0.9f, Wood, Sleepers))
        .MirrorZ(seat => seat.Add(Furniture.Legged(2.4f, 0.5f, 0.45f, Wood, Sleepers), (0, 0, 0.85f))));

    /// <summary>A basketball hoop on a pole, only seen: its board faces -z.</summary>
    public static readonly Furniture HoopPole = new("Hoop pole", (0.4f, 4, 0.4f), new Model()
        .Cylinder((0, 1.9f, 0), 0.12f, 3.8f, Material.Glossy(Blue), sides: 8)
        .Limb((0, 3.6f, 0), (0, 3.6f, -0.6f), 0.08f, Material.Glossy(Blue))
        .Box((0, 3.9f, -0.65f), (1.8f, 1.1f, 0.08f), White)
        .Box((0, 3.75f, -0.7f), (0.6f, 0.45f, 0.04f), Red)
        .Torus((0, 3.35f, -1), 0.3f, 0.03f, Orange)
        .Cone((0, 3.1f, -1), 0.3f, 0.5f, Material.Patterned(Pattern.Grate, White, Ink), topRadius: 0.2f, sides: 8));

    /// <summary>A football goal, walked through: its mouth faces -z.</summary>
    public static readonly Furniture Goal = new("Goal", default, new Model()
        .Mirror(side => side
            .Cylinder((2.6f, 1.1f, 0), 0.08f, 2.2f, White, sides: 6)
            .Limb((2.6f, 2.2f, 0), (2.6f, 0.1f, 1.4f), 0.04f, Steel))
        .Limb((-2.6f, 2.2f, 0), (2.6f, 2.2f, 0), 0.08f, White)
        .Taper((0, 1.1f, 0.7f), (5.1f, 2.15f, 1.4f), (1, 0.05f), Material.Patterned(Pattern.Grate, 0xE8ECF8, 0x607040, 0.3f) with { DarkensAtBase = false }, (-90, 0, 0), bevel: 0));

    /// <summary>Painted on the tarmac.</summary>
    public static readonly Model Hopscotch = new Model()
        .Repeat(3, (0, 0, 1.1f), square => square.Sheet((0, 0.025f, 0), 1, 1, Yellow, (90, 0, 0)))
        .Mirror(side => side.Sheet((0.55f, 0.025f, 3.3f), 1, 1, Pink, (90, 0, 0)))
        .Sheet((0, 0.025f, 4.4f), 1, 1, Yellow, (90, 0, 0))
        .Mirror(side => side.Sheet((0.55f, 0.025f, 5.5f), 1, 1, Pink, (90, 0, 0)))
        .Cylinder((0, 0.025f, 6.8f), 0.7f, 0.01f, Blue, sides: 12);

    /// <summary>
    /// FlowerBed steps through these and wraps round at the end, so colours can be added or removed
    /// as long as one is left.
    /// </summary>
    private static readonly int[] Blooms = [Red, Yellow, Pink, Purple, White];

    /// <summary>A raised bed of sleepers, <see cref="BedSize"/> square, with flowers round its edge; its top is the mark.</summary>
    public static SceneObject FlowerBed(this Room room, float x, float z, string name, int colour)
    {
        // The mark is at BedTop and the block is BedTop high, so it reaches down exactly to the
        // floor.
        var bed = room.At(x, z, BedTop).Block(BedSize, BedSize, BedTop, Sleepers, Soil).Named(name);
        var flowers = new Model();
        for (var i = 0; i < 8; i++)
        {
            // Gives two rows of four, along the near edge for i below 4 and the far edge after
            // that. Four equal parts of 2.2, each with a flower at its middle, put them at -0.825,
            // -0.275, 0.275 and 0.825.
            var (along, side) = ((((i % 4) + 0.5f) / 4 * (BedSize - 0.8f)) - ((BedSize - 0.8f) / 2), i < 4 ? -1 : 1);
            // The bed's colour number shifts the start of the sequence, so neighbouring beds
            // differ: bed 0 begins with red, bed 1 with yellow. It must not be negative, since the
            // remainder would then fall outside the array. The blossom's underside, at 0.34, meets
            // the stem's top at 0.35.
            flowers.Limb((along, 0, side * 1.15f), (along, 0.35f, side * 1.15f), 0.03f, Green)
                .Box((along, 0.42f, side * 1.15f), (0.22f, 0.16f, 0.22f), Blooms[(i + colour) % Blooms.Length], (0, 45, 0), 0.06f);
        }

        // The flowers are modelled from y 0 as the soil's surface, so they are placed from the
        // bed's top and not from the floor.
        Spot.On(bed).Decor(flowers, castsShadow: false);
        return bed;
    }

    /// <summary>A hedge across the room from one point of the floor to another, 3 high, which nobody gets over.</summary>
    public static void Hedge(this Room room, (float X, float Z) from, (float X, float Z) to) =>
        room.Divider(from, to, 3, Leaves, thickness: 0.8f);

    /// <summary>A lily pad on the water, only seen.</summary>
    public static Model LilyPads(int count) => new Model().Around(count, pad => pad
        .Cylinder((1.4f, 0, 0), 0.45f, 0.03f, 0x50A848, sides: 8)
        .Box((1.4f, 0.08f, 0.15f), (0.15f, 0.12f, 0.15f), Pink, (0, 45, 0), 0.05f));

    /// <summary>
    /// The body's underside is at y 0, so the duck can be set straight on a surface, as HedgeGarden
    /// does with the pond's water and the island. Its beak points to +z.
    /// </summary>
    public static readonly Model Duck = new Model()
        .Ellipsoid((0, 0.15f, 0), (0.45f, 0.3f, 0.7f), White)
        .Sphere((0, 0.42f, 0.25f), 0.15f, White)
        .Cone((0, 0.42f, 0.42f), 0.06f, 0.14f, Orange, (90, 0, 0), topRadius: 0, sides: 4)
        .Mirror(eye => eye.Sphere((0.1f, 0.47f, 0.32f), 0.03f, Ink));
}
