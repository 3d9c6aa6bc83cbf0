/*
 * Supplies the models and builders for a larder at giant scale. CheeseWheel, Tin and Jar each make
 * a dressing and hand it to Foothold, which puts it on a round platform; ShelfBoard, Cereal and
 * CheeseWall place solid scenery. Preserves fills a stretch of wall with small groceries from
 * Grocery, for show. Models of footholds are drawn downwards from y 0, because their spot is the
 * top, while the other models stand on y 0. The side with the lower z is the front.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A giant's groceries. The spot of a foothold is the middle of its top.</summary>
internal static class PantryThings
{
    /// <summary>
    /// The radius of the platform that is stood on. The dressings are sized against it, so a change
    /// here should be checked against the fixed widths in Jar.
    /// </summary>
    private const float Radius = 1.7f;
    private const int Hole = 0xD89820;
    private const int Fur = 0xB0A8C0;

    /// <summary>
    /// Static initializers run from top to bottom, so this and Hessian must stay above Sack and
    /// Mouse, which use them.
    /// </summary>
    private static readonly Material Cheese = new(Color.Hex(0xFFD050)) { Glow = 0.15f, DarkensAtBase = false };
    private static readonly Material Hessian = Material.Patterned(Pattern.Checker, 0xE8D0A0, 0xD8BC88, 0.2f);

    /// <summary>
    /// The outline is given as pairs of radius and height, and the last pair has radius 0 to close
    /// the mouth. The drawing bulges to 2.1 across and 2.6 high, a little over the size declared
    /// for the furniture.
    /// </summary>
    public static Furniture Sack { get; } = new("Sack", (1.8f, 2.4f, 1.8f), new Model()
        .Lathe(default, [(0.8f, 0), (1.05f, 0.4f), (1.05f, 1.3f), (0.8f, 1.85f), (0.28f, 2.15f), (0.55f, 2.6f), (0, 2.45f)], Hessian, sides: 10)
        .Cylinder((0, 2.15f, 0), 0.36f, 0.14f, Red, sides: 8)
        .Cylinder((0, 0.85f, 0), 1.07f, 0.4f, Blue, sides: 10));

    public static Furniture Mouse { get; } = new("Mouse", (1.2f, 1.6f, 1.2f), new Model()
        .Ellipsoid((0, 0.65f, 0), (1.2f, 1.3f, 1.2f), Fur)
        .Ellipsoid((0, 1.45f, -0.25f), (0.8f, 0.7f, 1.05f), Fur)
        .Sphere((0, 1.43f, -0.8f), 0.1f, Pink)
        .Mirror(side => side
            .Cylinder((0.42f, 1.95f, -0.05f), 0.34f, 0.08f, Fur, (90, 0, 0), 10)
            .Add(Pictures.Disc(0.24f, Pink), (0.42f, 1.95f, -0.1f))
            .Sphere((0.2f, 1.62f, -0.58f), 0.07f, Ink))
        .Rod((0, 0.15f, 0.4f), (1.1f, 0.5f, 0.8f), 0.06f, Pink)
        .Wedge((0, 0.9f, -0.7f), (0.4f, 0.4f, 0.7f), Cheese, (0, 90, 0)));

    /// <summary>A trail 6.5 long, along +z.</summary>
    public static Model PawPrints { get; } = new Model().Repeat(7, (0, 0, 0.95f), stride => stride.Repeat(2, (0.5f, 0, 0.45f), paw => paw
        .Add(Pictures.Disc(0.16f, Navy), (-0.25f, 0.03f, 0), (90, 0, 0))
        .Repeat(3, (0.13f, 0, 0), toe => toe.Sheet((-0.38f, 0.03f, 0.25f), 0.07f, 0.12f, Navy, (90, 0, 0)))));

    /// <summary>
    /// The label is 0.04 wider in radius than the glass, and the flames sit 0.02 outside the label,
    /// so neither is hidden by the surface behind it.
    /// </summary>
    public static Model ChilliBottle { get; } = new Model()
        .Lathe(default, [(1.3f, 0), (1.3f, 4), (0.5f, 5.6f), (0.5f, 7)], Material.Glossy(Red), sides: 12)
        .Cylinder((0, 2.4f, 0), 1.34f, 2, Palette.Cream, sides: 12)
        .Around(4, side => side.Extrusion((0, 2.4f, -1.36f), [(0, 0.8f), (-0.3f, 0), (-0.1f, -0.7f), (0.3f, -0.3f), (0.3f, 0.2f)], 0, Hot))
        .Cone((0, 7.3f, 0), 0.62f, 0.9f, Green, topRadius: 0.4f, sides: 8);

    /// <summary>
    /// One wheel is drawn for each whole unit of height, so 1.2 gives one and 3.2 gives three. The
    /// last of the three ends at -3.02, just inside the platform's height; a height under 1 would
    /// draw none.
    /// </summary>
    public static SceneObject CheeseWheel(this Spot top, float height) => top.Foothold(height, Cheese, new Model()
        .Repeat((int)height, (0, -1, 0), wheel => wheel.Cylinder((0, -0.62f, 0), Radius, 0.8f, Material.Glossy(0xF0A030), sides: 16))
        .Around(3, hole => hole.Add(Pictures.Disc(0.3f, Hole), (0.2f, 0.03f, 0.85f), (90, 0, 0))));

    /// <summary>
    /// The coloured band is 0.8 shorter than the tin and centred, which leaves 0.4 bare at each
    /// end. The pictures sit halfway down but never more than 2 below the top: 1.2 down on a tin of
    /// 2.4, and 2 instead of 3.2 on one of 6.4.
    /// </summary>
    public static SceneObject Tin(this Spot top, float height, int color) => top.Foothold(height, Steel, new Model()
        .Cylinder((0, -height / 2, 0), Radius - 0.08f, height - 0.8f, color, sides: 16)
        .Around(4, side => side.Add(Pictures.Fish, (0, -MathF.Min(height / 2, 2), -Radius), scale: 1.1f))
        .Torus((0.6f, 0.02f, 0), 0.35f, 0.06f, Iron));

    /// <summary>
    /// The label always covers 1.4 to 2.8 below the top, whatever the height, so a jar needs to be
    /// at least 2.8 high for the label to stay on the glass.
    /// </summary>
    public static SceneObject Jar(this Spot top, float height, int color) =>
        top.Foothold(height, Material.Patterned(Pattern.Checker, White, color, 0.5f), new Model()
            .Lathe(default, [(1.6f, -height), (1.8f, 0.3f - height), (1.8f, -1.1f), (1.55f, -0.6f)], Material.Glossy(color), sides: 16)
            .Cylinder((0, -2.1f, 0), 1.84f, 1.4f, Palette.Cream, sides: 16)
            .Around(4, side => side.Add(Pictures.Flower, (0, -2.1f, -1.86f), scale: 0.8f)));

    /// <summary>A board on four posts, which reach down by <paramref name="height"/>.</summary>
    public static void ShelfBoard(this Spot top, float width, float length, float height)
    {
        top.Block(width, length, 0.6f, DarkWood, Wood);
        // The posts are shorter by the 0.6 of the board, so they end at its underside. For a board
        // 4 by 27 at 4.6 they are 4 high and stand at x ±1.5 and z ±13, half a unit in from the
        // edges. The height must be more than 0.6.
        var post = new Furniture("Post", (0.6f, height - 0.6f, 0.6f), new Model().Slab((-0.3f, 0, -0.3f), (0.3f, height - 0.6f, 0.3f), DarkWood));
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            top.Offset(x * ((width / 2) - 0.5f), -height, z * ((length / 2) - 0.5f)).Put(post);
    }

    /// <summary>A box 3 wide, 8 long and 11 high, standing on the spot.</summary>
    public static void Cereal(this Spot at)
    {
        var box = at.Put(new Furniture("Cereal", (3, 11, 8), new Model()
            .Box((0, 5.5f, 0), (3, 11, 8), Material.Glossy(Blue))
            .Box((0, 7, 0), (3.06f, 2.2f, 8.06f), Yellow, bevel: 0)
            .Add(Pictures.Sun, (-1.53f, 3.2f, 0), (0, 90, 0), 3.6f)
            .Add(Pictures.Sun, (0, 4.2f, -4.03f), scale: 1.8f)));
        // Puts the box on the same layer as the solid made by CheeseWall.
        box.Layer = Layers.Default;
        // The yellow band reaches 1.53 to the side and 4.03 to the front, so both sets of words
        // are set 0.03 further out to stay visible.
        at.Offset(-1.56f, 7, 0).Turned(90).Words("SUNNY POPS", 1.2f, 7, Red);
        at.Offset(0, 7, -4.06f).Words("POPS", 0.9f, 2.6f, Red);
    }

    /// <summary>Solid cheese, too hard to dig; the spot is the middle of its near lower edge.</summary>
    public static void CheeseWall(this Spot at, float width, float height, float length)
    {
        var model = new Model().Slab((-width / 2, 0, 0), (width / 2, height, length), Cheese, bevel: 0);
        // One hole for each 3.5 of area, rounded down, so a small wall may have none.
        for (var i = 0; i < (int)(width * height / 3.5f); i++)
        {
            // Scatters the holes without a random generator, so a wall of a given size looks the
            // same each time. Both values keep only a fraction: for i = 1, across is 0.118 and up
            // is 0.512. The next line leaves a margin of 0.6 at each edge, more than the largest
            // disc of 0.53, so no hole hangs over the side.
            var (across, up) = ((i * 0.618f % 1) - 0.5f, ((i * 0.382f) + (i * i * 0.13f)) % 1);
            model.Add(Pictures.Disc(0.25f + (i % 3 * 0.14f), Hole), (across * (width - 1.2f), 0.6f + (up * (height - 1.2f)), -0.015f));
        }

        // The solid is centred half a height up and half a length back, because the model starts
        // at the near lower edge and not at its middle.
        at.Decor(model, castsShadow: false).Solid(new(0, height / 2, length / 2), new(width, height, length), Layers.Default);
    }

    /// <summary>A shelf of jars, tins and packets between two places on a wall, or all along it. It is only seen.</summary>
    public static Wall Preserves(this Wall wall, float y, float scale = 1, float? from = null, float? to = null)
    {
        // Places on a side wall are counted from 0 at one end, but on the near and far walls from
        // the middle, so the default stretch starts at 0 or at minus half the length.
        var isSide = wall == wall.Room.LeftWall || wall == wall.Room.RightWall;
        var first = isSide ? 0 : -wall.Length / 2;
        var (start, end) = (from ?? first, to ?? (first + wall.Length));
        // Both are worked out before scaling, since the finished shelf is scaled as a whole. From
        // 0 to 10.5 at scale 0.35 the length is 30 and the count is 11, as 30 / 2.6 is rounded
        // down. A stretch too short for one item leaves a bare board.
        var (length, count) = ((end - start) / scale, (int)((end - start) / scale / 2.6f));
        var shelf = new Model().Box((0, -0.2f, -0.8f), (length, 0.4f, 1.6f), DarkWood, bevel: 0);
        for (var i = 0; i < count; i++)
            shelf.Add(Grocery(i + (int)y), ((((i + 0.5f) / count) - 0.5f) * length, 0, -0.85f));

        wall.At((start + end) / 2, y).Decor(new Model().Add(shelf, scale: scale), castsShadow: false);
        return wall;
    }

    /// <summary>
    /// Two kinds in four fall to the last case, so jars are twice as common as packets or bottles.
    /// Packets come at 0, 4, 8, 12 and 16, whose remainders by 5 are 0, 4, 3, 2 and 1, so they run
    /// through five pictures. The kind must not be negative, or the picture index could be too.
    /// </summary>
    private static Model Grocery(int kind) => (kind % 4) switch
    {
        0 => new Model().Box((0, 1.5f, 0), (2, 3, 1), Toy(kind), bevel: 0).Add(Pictures.All[kind % 5], (0, 1.6f, -0.52f)),
        2 => new Model().Lathe(default, [(0.65f, 0), (0.65f, 1.8f), (0.22f, 2.5f), (0.22f, 3.2f), (0, 3.2f)], Material.Glossy(Toy(kind)), sides: 8),
        _ => new Model()
            .Cylinder((0, 0.9f, 0), 0.75f, 1.8f, Material.Glossy(Toy(kind)), sides: 8)
            .Cylinder((0, 1.95f, 0), 0.68f, 0.3f, Gold, sides: 8)
            .Sheet((0, 0.9f, -0.76f), 0.6f, 0.8f, Palette.Cream),
    };

    private static SceneObject Foothold(this Spot top, float height, Material lid, Model dressing)
    {
        var foothold = top.RoundPlatform(Radius, lid, height);
        foothold.ShowStatic(dressing);
        return foothold;
    }
}
