/*
 * Makes the canteen's furniture, food and footholds out of simple shapes. Fixed pieces are built
 * once and shared, while those that vary by length, colour or dish come from methods that build
 * anew at each call. Furniture is modelled upwards from y 0, but Conveyor and PlateStack take a
 * spot at the top and build downwards from it.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Tables, counters and crockery.</summary>
internal static class CanteenThings
{
    /// <summary>
    /// Static members are set from top to bottom, so this must stay above Lunch and DishRack, which
    /// read it.
    /// </summary>
    private static readonly Material China = Material.Glossy(White);

    /// <summary>
    /// LaidTable sets one every 2 along both edges. Its count is a whole-number division, so a
    /// table of 7 has 3 a side, at z -2, 0 and 2.
    /// </summary>
    private static readonly Model Lunch = new Model()
        .Box((0, 0.03f, 0), (0.6f, 0.05f, 0.95f), Blue)
        .Cylinder((0, 0.08f, -0.15f), 0.25f, 0.05f, China, sides: 8)
        .Box((0, 0.15f, -0.15f), (0.24f, 0.12f, 0.24f), Orange, (0, 30, 0), bevel: 0)
        .Cylinder((0, 0.18f, 0.3f), 0.1f, 0.28f, Yellow, sides: 6);

    /// <summary>On its side, pouring towards -z.</summary>
    public static Furniture SpiltUrn { get; } = new("Urn", (2.6f, 2.6f, 3), new Model()
        .Cylinder((0, 1.4f, 0), 1.4f, 3, Steel, (90, 0, 0), 14)
        .Cylinder((0, 1.4f, -1.5f), 1.55f, 0.2f, Iron, (90, 0, 0), 14)
        .Cylinder((0, 1.4f, -1.56f), 1.25f, 0.14f, Hot, (90, 0, 0), 14)
        .Box((0, 2.9f, -0.6f), (1, 0.3f, 0.25f), Ink));

    /// <summary>
    /// The plates run from x -0.84 to 0.84 and rise well above the stated height of 1.2, which is
    /// that of the table alone.
    /// </summary>
    public static Furniture DishRack { get; } = new("Dish rack", (2.4f, 1.2f, 1.4f), Furniture.Legged(2.4f, 1.2f, 1.4f, Steel, Iron)
        .Repeat(5, (0.42f, 0, 0), plate => plate.Cylinder((-0.84f, 1.7f, 0), 0.55f, 0.08f, China, (0, 0, 78), 10)));

    public static Model CarrotSlices { get; } = new Model()
        .Around(3, slice => slice.Cylinder((0, 0.05f, 1), 0.55f, 0.2f, 0xFFB040, sides: 8))
        .Around(2, pea => pea.Dome((1.3f, 0, 0.6f), (0.6f, 0.3f, 0.6f), Green));

    /// <summary>
    /// ChefThings reads this while its own static members are being set, so nothing set that way
    /// here should read ChefThings in turn.
    /// </summary>
    public static Model ChoppedCarrot { get; } = new Model()
        .Cone((0, 0.3f, 0), 0.32f, 1.5f, Orange, (0, 0, 95), sides: 8)
        .Repeat(2, (0.4f, 0, 0.5f), slice => slice.Cylinder((0.9f, 0.08f, 0.2f), 0.3f, 0.12f, 0xFFB040, sides: 8));

    /// <summary>2.4 wide and 1.2 high, with trays along its edges and a bench on each side.</summary>
    public static Furniture LaidTable(int length) => new("Long table", (2.4f, 1.2f, length), Furniture
        .Legged(2.4f, 1.2f, length, Material.Patterned(Pattern.Checker, White, 0x68B0F0, 0.4f), Iron)
        .Mirror(side => side
            .Repeat(length / 2, (0, 0, 2), place => place.Add(Lunch, (0.82f, 1.2f, 1 - (length / 2))))
            .Box((1.6f, 0.6f, 0), (0.55f, 0.12f, length - 0.4f), Yellow, bevel: 0)
            .MirrorZ(leg => leg.Box((1.6f, 0.27f, (length / 2f) - 0.6f), (0.4f, 0.54f, 0.12f), Iron, bevel: 0))));

    /// <summary>
    /// The remainder lets dish run past the end of the food list and start again; it must not be
    /// negative.
    /// </summary>
    public static Furniture ServingCounter(int dish) => new("Serving counter", (4, 1.4f, 2.4f), new Model()
        .Box((0, 0.65f, 0), (3.95f, 1.3f, 2.2f), Material.Patterned(Pattern.Bands, Teal, Palette.Cream, 0.8f))
        .Box((0, 1.33f, 0), (4, 0.14f, 2.4f), Steel)
        .Mirror(side => side
            .Box((0.95f, 1.45f, -0.2f), (1.6f, 0.14f, 1.4f), China, bevel: 0)
            .Add(Foods.Ammunition[dish % Foods.Ammunition.Count], (0.95f, 1.9f, -0.2f))
            .Box((1.9f, 2, 0.6f), (0.08f, 1.3f, 0.08f), Iron, bevel: 0))
        .Box((0, 2.7f, 0.4f), (4, 0.14f, 0.9f), Bulb, bevel: 0));

    /// <summary>
    /// The front faces -z. Window and cans lie at -0.72 and -0.74, each a little further out than
    /// the face at -0.7, so that no two surfaces coincide and flicker. The nine cans are centred on
    /// the window.
    /// </summary>
    public static Furniture DrinksMachine(int color) => new("Drinks machine", (2.2f, 3.6f, 1.4f), new Model()
        .Box((0, 1.8f, 0), (2.2f, 3.6f, 1.4f), Material.Glossy(color))
        .Sheet((-0.25f, 2.2f, -0.72f), 1.3f, 2.2f, Material.Glowing(0xD8F4FF))
        .Repeat(3, (0, 0.7f, 0), row => row.Repeat(3, (0.4f, 0, 0), can => can.Sheet((-0.65f, 1.5f, -0.74f), 0.24f, 0.42f, Red)))
        .Sheet((-0.25f, 0.55f, -0.72f), 1.3f, 0.4f, Ink)
        .Sheet((0.75f, 2.2f, -0.72f), 0.25f, 0.7f, Yellow));

    /// <summary>
    /// The profile goes up the outside to 2.2 and back down the inside to 1.7, where the drink,
    /// slightly wider than the wall there, closes the cup.
    /// </summary>
    public static Model GiantCup(int color) => new Model()
        .Lathe(default, [(1.2f, 0), (1.8f, 1), (1.9f, 2.2f), (1.7f, 2.2f), (1.6f, 1.7f)], Material.Glossy(color), sides: 14)
        .Cylinder((0, 1.7f, 0), 1.65f, 0.1f, Brown, sides: 14)
        .Torus((2, 1.3f, 0), 0.6f, 0.16f, China, (90, 0, 0));

    /// <summary>A stopped belt 5 wide on legs, centred on the spot.</summary>
    public static void Conveyor(this Spot top, float length)
    {
        var belt = top.Block(5, length, 0.6f, Steel, Material.Patterned(Pattern.Plank, 0x68749C, 0x48507C, 1.6f));
        // One roller and pair of legs for each whole 3 of length: a belt of 12 has 4, while a belt
        // of 10 has 3 and a bare stretch of 1 at its +z end.
        belt.ShowStatic(new Model().Repeat((int)(length / 3), (0, 0, 3), bay => bay
            .Cylinder((0, -0.5f, 1.5f - (length / 2)), 0.32f, 5.3f, Yellow, (0, 0, 90), 8)
            .Mirror(side => side.Box((2, -1.2f, 1.5f - (length / 2)), (0.3f, 1.3f, 0.3f), Iron, bevel: 0))));
    }

    /// <summary>A foothold 3.2 across; the spot is the middle of its top.</summary>
    public static SceneObject PlateStack(this Spot top, float height, int color)
    {
        var stack = top.RoundPlatform(1.6f, Material.Glossy(color), height);
        // One plate fewer than the 0.4 steps that fit, so the lowest stays above the foot: a
        // height of 2.3 gives 5 - 1 = 4. The rims stand 0.1 outside the foothold.
        stack.ShowStatic(new Model()
            .Cylinder((0, 0.02f, 0), 1.1f, 0.03f, China, sides: 14)
            .Repeat((int)(height / 0.4f) - 1, (0, -0.4f, 0), plate => plate.Cone((0, -0.48f, 0), 1.4f, 0.2f, China, topRadius: 1.7f, sides: 14)));
        return stack;
    }

    /// <summary>Posters of the day's dishes.</summary>
    public static Wall Menus(this Wall wall) => wall.Spread((int)(wall.Length / 5), 3.3f, 2, 2.4f, (at, i) =>
    {
        var (dish, caption) = (i % 3) switch { 0 => (Foods.Pizza, "PIZZA"), 1 => (Foods.Banana, "5 A DAY"), _ => (Pictures.Fish, "FRIDAY") };
        at.Poster(dish, caption, Toy(i));
    });
}
