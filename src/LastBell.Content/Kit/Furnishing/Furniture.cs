/*
 * Pairs what is seen of a prop with one plain box for what is bumped into, and keeps the common
 * pieces as shared static values. Furnishings.Put shows the Model and, if Size.Y is above zero,
 * adds a solid box raised by half that height, so the two agree only while the model's foot is at
 * y 0. Model's build methods change the model they are called on, so Scaled and With start from a
 * new one and leave the shared piece alone. Scaled alters box and model together, With only the
 * model.
 */
namespace LastBell.Content;

/// <summary>A piece that only stands there. Its origin is the middle of its base, and its front faces -z. Maps make their own too.</summary>
/// <param name="Name">What its objects are called.</param>
/// <param name="Size">Its solid box; zero for something to walk through.</param>
/// <param name="Model">What is seen.</param>
public sealed record Furniture(string Name, Xyz Size, Model Model)
{
    /// <summary>
    /// The dimensions go in twice, as the solid box and as Legged's arguments, and must change
    /// together. The added box spans y 0.69 to 0.95, just under the top, which starts at 0.96.
    /// </summary>
    public static readonly Furniture Desk = new("Desk", (2, 1.1f, 1.3f), Legged(2, 1.1f, 1.3f, Palette.Wood, Material.Glossy(0x4870B8))
        .Box((0, 0.82f, 0.1f), (1.6f, 0.26f, 0.9f), 0x4870B8, bevel: 0));

    /// <summary>
    /// Legged puts the top at y 1.06 to 1.2 and runs the legs up to 1.1, inside it, so no gap shows
    /// between them.
    /// </summary>
    public static readonly Furniture Table = new("Table", (3, 1.2f, 2.2f), Legged(3, 1.2f, 2.2f, Palette.Wood, Palette.Brown));

    public static readonly Furniture Bench = new("Bench", (3, 0.65f, 0.9f), Legged(3, 0.65f, 0.9f, Palette.Wood, Palette.Iron));

    /// <summary>
    /// Size.Y is the height of the seat, so the back, which reaches y 1.375, is not solid. It
    /// stands at +z because the front is -z.
    /// </summary>
    public static readonly Furniture Chair = new("Chair", (0.8f, 0.65f, 0.8f), Legged(0.8f, 0.65f, 0.8f, Palette.Red, Palette.Steel)
        .Box((0, 1.15f, 0.36f), (0.8f, 0.45f, 0.07f), Palette.Red)
        .Mirror(side => side.Box((0.28f, 0.85f, 0.36f), (0.06f, 0.4f, 0.05f), Palette.Steel)));

    /// <summary>
    /// The books' face lies at z -0.415, ahead of the case's at -0.35, so the case does not hide
    /// them.
    /// </summary>
    public static readonly Furniture Shelf = new("Shelf", (3, 3.2f, 0.9f), new Model()
        .Box((0, 1.6f, 0.05f), (3, 3.2f, 0.8f), Palette.DarkWood)
        .Box((0, 1.6f, -0.38f), (2.7f, 3, 0.07f), Material.Patterned(Pattern.Books, 0xB87848)));

    /// <summary>
    /// One corner post and one diagonal brace, turned to all four sides. The posts reach 0.8 from
    /// the middle, the edge of the solid box.
    /// </summary>
    public static readonly Furniture Crate = new("Crate", (1.6f, 1.6f, 1.6f), new Model()
        .Box((0, 0.8f, 0), (1.5f, 1.56f, 1.5f), Palette.Wood, bevel: 0)
        .Around(4, side => side
            .Box((0.7f, 0.8f, 0.7f), (0.2f, 1.6f, 0.2f), 0xB87840, bevel: 0)
            .Box((0, 0.8f, 0.76f), (1.8f, 0.2f, 0.05f), 0xB87840, (0, 0, 45))));

    /// <summary>
    /// Repeat leaves its first copy unmoved, so the hoops sit at y 0.4 and 1.1.
    /// </summary>
    public static readonly Furniture Barrel = new("Barrel", (1.2f, 1.5f, 1.2f), new Model()
        .Cylinder((0, 0.75f, 0), 0.6f, 1.5f, Material.Glossy(0x4888D0), sides: 12)
        .Repeat(2, (0, 0.7f, 0), hoop => hoop.Cylinder((0, 0.4f, 0), 0.64f, 0.1f, Palette.Steel, sides: 12)));

    public static readonly Furniture Bin = new("Bin", (0.8f, 1, 0.8f), new Model()
        .Cone((0, 0.45f, 0), 0.34f, 0.9f, Material.Glossy(Palette.Teal), topRadius: 0.44f, sides: 8)
        .Cylinder((0, 0.92f, 0), 0.48f, 0.1f, Palette.Steel, sides: 8)
        .Box((0.05f, 1, 0), (0.3f, 0.3f, 0.3f), Palette.White, (30, 20, 40), bevel: 0));

    public static readonly Furniture Plant = new("Plant", (0.9f, 2, 0.9f), new Model()
        .Cone((0, 0.4f, 0), 0.38f, 0.8f, 0xD87048, topRadius: 0.52f, sides: 8)
        .Box((0, 1.35f, 0), (1.25f, 1.1f, 1.25f), Palette.Leaves, (0, 20, 0), 0.35f)
        .Box((0, 2.05f, 0), (0.8f, 0.7f, 0.8f), Palette.Leaves, (0, 55, 0), 0.25f));

    /// <summary>
    /// The door spans x 0.05 to 1.09, so its mirror image leaves a gap of 0.1 in the middle, with a
    /// handle on either side.
    /// </summary>
    public static readonly Furniture Cupboard = new("Cupboard", (2.4f, 2.6f, 1.1f), new Model()
        .Box((0, 1.3f, 0), (2.4f, 2.6f, 1.1f), Palette.DarkWood)
        .Mirror(door => door
            .Box((0.57f, 1.35f, -0.56f), (1.04f, 2.2f, 0.06f), 0xF0C080)
            .Box((0.18f, 1.35f, -0.62f), (0.07f, 0.35f, 0.07f), Palette.Gold)));

    /// <summary>
    /// The drawers are centred at y 0.42, 1.02 and 1.62; being 0.5 high in steps of 0.6, they show
    /// 0.1 of cabinet between them.
    /// </summary>
    public static readonly Furniture FilingCabinet = new("Filing cabinet", (1.1f, 2, 1.1f), new Model()
        .Box((0, 1, 0), (1.1f, 2, 1.1f), Material.Glossy(0x8898B8))
        .Repeat(3, (0, 0.6f, 0), drawer => drawer
            .Box((0, 0.42f, -0.56f), (0.9f, 0.5f, 0.05f), 0xA8B8D4)
            .Box((0, 0.48f, -0.61f), (0.35f, 0.07f, 0.07f), Palette.Ink)));

    /// <summary>
    /// Only the trunk is solid. The crown is 3.6 wide and starts at y 2.4, and Put along a wall
    /// spaces by Size, so it does not allow for the crown.
    /// </summary>
    public static readonly Furniture Tree = new("Tree", (0.7f, 5, 0.7f), new Model()
        .Cone((0, 1.3f, 0), 0.42f, 2.6f, Palette.Brown, topRadius: 0.28f, sides: 6)
        .Box((0, 3.4f, 0), (3.6f, 2, 3.6f), Palette.Leaves, bevel: 0.6f)
        .Box((0, 4.8f, 0), (2.4f, 1.6f, 2.4f), Palette.Leaves, (0, 35, 0), 0.5f));

    /// <summary>
    /// The leaves start at y -0.15, below the floor, so their rounded lower edge is sunk out of
    /// sight.
    /// </summary>
    public static readonly Furniture Bush = new("Bush", (1.6f, 1.1f, 1.6f), new Model()
        .Box((0, 0.5f, 0), (1.8f, 1.3f, 1.8f), Palette.Leaves, bevel: 0.45f)
        .Around(3, flower => flower.Box((0.45f, 1.15f, 0.2f), (0.2f, 0.16f, 0.2f), Palette.Pink, bevel: 0)));

    /// <summary>1 wide, 3 high and 0.8 deep.</summary>
    public static Furniture Locker(int color) => new("Locker", (1, 3, 0.8f), new Model()
        .Box((0, 1.5f, 0), (1, 3, 0.8f), Palette.Navy, bevel: 0)
        .Box((0, 1.55f, -0.41f), (0.88f, 2.7f, 0.06f), Material.Glossy(color))
        .Repeat(3, (0, 0.16f, 0), vent => vent.Sheet((0, 2.3f, -0.455f), 0.55f, 0.06f, Palette.Navy))
        .Sheet((0.28f, 1.5f, -0.455f), 0.1f, 0.3f, Palette.White));

    /// <summary>The same piece, larger or smaller.</summary>
    public Furniture Scaled(float scale) => new(Name, (Vector3)Size * scale, new Model().Add(Model, scale: scale));

    /// <summary>The same piece with more parts, which are not solid: books on a desk, a pot on a stove.</summary>
    public Furniture With(Model extra, Xyz at = default) => this with { Model = new Model().Add(Model).Add(extra, at) };

    /// <summary>A top on four legs.</summary>
    public static Model Legged(float width, float height, float length, Material top, Material legs) => new Model()
        .Box((0, height - 0.07f, 0), (width, 0.14f, length), top)
        .Mirror(side => side.MirrorZ(leg => leg
            .Box(((width / 2) - 0.14f, (height - 0.1f) / 2, (length / 2) - 0.14f), (0.11f, height - 0.1f, 0.11f), legs, bevel: 0)));
}
