/*
 * Builds each food once from simple shapes and shares the resulting models through two lists, in
 * which a food's position is its key. The fields run in textual order when the class is
 * initialised, so each model must stay above the lists or they would hold null for it. Moving an
 * entry changes which food a value stands for. KitchenFight makes one hidden child per ammunition
 * entry, in list order, both for the plates and for the flying shot, so the two stay in step.
 */
namespace LastBell.Content;

/// <summary>The foods of the kitchen and the market, each about one unit across and centred on its origin.</summary>
public static class Foods
{
    private const int Leaf = 0x48B040;
    private const int Stalk = 0x6A4020;
    private const int Cream = 0xFFF6E4;
    private const int Crust = 0xE8A048;

    public static readonly Model Apple = new Model()
        .Mirror(half => half.Ellipsoid((0.1f, 0, 0), (0.72f, 0.82f, 0.84f), Material.Glossy(0xE82838)))
        .Rod((0, 0.3f, 0), (0.05f, 0.58f, 0), 0.035f, Stalk)
        .Ellipsoid((0.2f, 0.5f, 0), (0.32f, 0.07f, 0.16f), Leaf, (0, 0, 25));

    /// <summary>
    /// The tips are placed by hand where the arc ends. Half of 125 degrees is 62.5, so an end lies
    /// near x = 0.52 × sin 62.5° = 0.46 and y = 0.3 - 0.52 × cos 62.5° = 0.06, and the rod starts
    /// at (0.45, 0.04). A new radius or angle means moving the tips too.
    /// </summary>
    public static readonly Model Banana = new Model()
        .Torus((0, 0.3f, 0), 0.52f, 0.15f, 0xFFDC38, (90, 0, 0), degrees: 125)
        .Mirror(end => end.Rod((0.45f, 0.04f, 0), (0.55f, 0.28f, 0), 0.15f, 0xFFDC38, endRadius: 0.05f).Sphere((0.55f, 0.29f, 0), 0.06f, Stalk));

    public static readonly Model IceCream = new Model()
        .Cone((0, -0.2f, 0), 0.26f, 0.66f, Material.Patterned(Pattern.Checker, Crust, 0xD08830, 0.1f), (180, 0, 0))
        .Sphere((0, 0.2f, 0), 0.3f, 0xFF90B8)
        .Sphere((0, 0.5f, 0), 0.24f, 0x90F0C8)
        .Sphere((0, 0.77f, 0), 0.08f, Material.Glossy(0xE01830));

    /// <summary>
    /// The lowest slice of sausage lies on the mirror's axis, so it is added once, outside the
    /// mirrored pair.
    /// </summary>
    public static readonly Model Pizza = new Model()
        .Extrusion((0, 0, 0), [(0, -0.55f), (0.42f, 0.4f), (-0.42f, 0.4f)], 0.1f, 0xFFD050)
        .Limb((-0.4f, 0.42f, 0), (0.4f, 0.42f, 0), 0.11f, Crust)
        .Mirror(side => side.Cylinder((0.15f, 0.17f, 0), 0.1f, 0.14f, 0xD03020, (90, 0, 0)))
        .Cylinder((0, -0.13f, 0), 0.1f, 0.14f, 0xD03020, (90, 0, 0));

    /// <summary>
    /// Layers are stacked by centre and thickness: the lower bun ends at -0.3 + 0.09 = -0.21, where
    /// the meat begins at -0.13 - 0.08. Thickening one layer means shifting those above it. The
    /// cheese is square, so its corners reach 0.59 and stick out past the round layers.
    /// </summary>
    public static readonly Model Hamburger = new Model()
        .Cylinder((0, -0.3f, 0), 0.45f, 0.18f, Crust)
        .Cylinder((0, -0.13f, 0), 0.49f, 0.16f, 0x683018)
        .Box((0, -0.03f, 0), (0.84f, 0.04f, 0.84f), 0xFFC820)
        .Cylinder((0, 0.02f, 0), 0.52f, 0.06f, Leaf, sides: 7)
        .Cylinder((0, 0.08f, 0), 0.43f, 0.07f, 0xE83828)
        .Dome((0, 0.11f, 0), (0.96f, 0.34f, 0.96f), Crust)
        .Around(5, seed => seed.Box((0, 0.4f, 0.24f), (0.04f, 0.03f, 0.08f), Cream, (22, 0, 0)));

    /// <summary>
    /// The radii differ slightly (0.45, 0.46, 0.48) so that the cream band and the icing stand out
    /// from the sponge instead of sharing its surface.
    /// </summary>
    private static readonly Model Cake = new Model()
        .Cylinder((0, -0.12f, 0), 0.45f, 0.44f, 0x884828)
        .Cylinder((0, -0.14f, 0), 0.46f, 0.08f, Cream)
        .Cylinder((0, 0.14f, 0), 0.48f, 0.14f, 0xFF90B8)
        .Around(5, swirl => swirl.Cone((0, 0.28f, 0.32f), 0.09f, 0.16f, Cream))
        .Sphere((0, 0.3f, 0), 0.11f, Material.Glossy(0xE01830));

    private static readonly Model Drumstick = new Model()
        .Ellipsoid((0.14f, 0.14f, 0), (0.8f, 0.56f, 0.56f), Material.Glossy(0xD07828), (0, 0, 45))
        .Rod((0, 0, 0), (-0.36f, -0.36f, 0), 0.07f, Cream)
        .Sphere((-0.44f, -0.32f, 0), 0.1f, Cream)
        .Sphere((-0.32f, -0.44f, 0), 0.1f, Cream);

    /// <summary>
    /// Depth grows from rind to flesh to seeds (0.2, 0.23, 0.25), so that each shows on the face of
    /// the last. The seeds land at x = -0.22, 0 and 0.22.
    /// </summary>
    private static readonly Model Melon = new Model()
        .Extrusion((0, 0.25f, 0), HalfDisc(0.56f), 0.2f, Leaf)
        .Extrusion((0, 0.26f, 0), HalfDisc(0.47f), 0.23f, 0xFF4860)
        .Repeat(3, (0.22f, 0, 0), seed => seed.Box((-0.22f, 0.06f, 0), (0.05f, 0.09f, 0.25f), 0x281820));

    private static readonly Model Pineapple = new Model()
        .Ellipsoid((0, -0.12f, 0), (0.62f, 0.8f, 0.62f), Material.Patterned(Pattern.Checker, 0xF8B828, 0xD88818, 0.12f))
        .Around(5, leaf => leaf.Rod((0, 0.22f, 0.04f), (0, 0.66f, 0.24f), 0.09f, Leaf, endRadius: 0));

    private static readonly Model Ham = new Model()
        .Capsule((0, 0, 0), 0.32f, 0.82f, Material.Glossy(0xB84830), (0, 0, 90))
        .Rod((-0.56f, 0, 0), (0.56f, 0, 0), 0.07f, Cream)
        .Mirror(end => end.Sphere((0.58f, 0.07f, 0), 0.1f, Cream).Sphere((0.58f, -0.07f, 0), 0.1f, Cream));

    private static readonly Model Orange = new Model()
        .Sphere((0, 0, 0), 0.42f, Material.Patterned(Pattern.Speckle, 0xFF9018, 0xF08010, 0.2f))
        .Ellipsoid((0.12f, 0.43f, 0), (0.32f, 0.07f, 0.18f), Leaf, (0, 0, 15));

    /// <summary>By <see cref="BulletType"/>.</summary>
    public static IReadOnlyList<Model> Ammunition { get; } = [Cake, Drumstick, Apple, Banana, Melon, Pineapple, Ham, Orange];

    /// <summary>By <see cref="ItemOpenDoor"/>.</summary>
    public static IReadOnlyList<Model> Groceries { get; } = [Apple, Banana, IceCream, Pizza, Hamburger];

    /// <summary>
    /// Nine points in eight equal steps trace the lower half of a circle from (-radius, 0) through
    /// (0, -radius) to (radius, 0). Closing the outline gives the straight cut on top. It runs
    /// anticlockwise, as the pizza's outline does.
    /// </summary>
    private static IEnumerable<(float, float)> HalfDisc(float radius) =>
        Enumerable.Range(0, 9).Select(i => (-radius * float.CosPi(i / 8f), -radius * float.SinPi(i / 8f)));
}
