/*
 * Makes the reusable pieces that the costumes chain together. Each method returns a new Model, so
 * a caller can go on adding shapes to it without changing another costume. Caps, collars, belts
 * and skirts are already placed for the joint that wears them, while stars, flasks, hat sides and
 * the parrot are built about their own origin and positioned by the caller through Add.
 */
namespace LastBell.Content;

// The pieces that the costumes are built from: caps, collars, belts, skirts, and the smaller things fixed to them.
internal static partial class Costumes
{
    /// <summary>Full enough to cover the corners of the hair.</summary>
    private static Model Cap(Material cloth) => new Model()
        .Lathe((0, 0, -0.01f), [(0, 0.49f), (0.41f, 0.49f), (0.405f, 0.57f), (0.36f, 0.66f), (0.27f, 0.73f), (0.14f, 0.765f), (0, 0.775f)],
            cloth);

    private static Model Collar(Material cloth) => new Model()
        .Mirror(side => side.Box((0.07f, 0.485f, 0.17f), (0.14f, 0.07f, 0.05f), cloth, (0, 0, 25)));

    /// <summary>
    /// The band is 0.38 deep, so its front is at z 0.19. The buckle is centred there and stands out
    /// by half its depth, 0.015.
    /// </summary>
    private static Model Belt(Material band) => new Model()
        .Box((0, 0.11f, 0), (0.52f, 0.075f, 0.38f), band, bevel: 0.035f)
        .Box((0, 0.11f, 0.19f), (0.11f, 0.1f, 0.03f), Gold);

    /// <summary>
    /// The centre drops by half the length, which holds the top edge at 0.1: a length of 0.3 spans
    /// 0.1 to -0.2.
    /// </summary>
    private static Model Skirt(Material cloth, float length) =>
        new Model().Taper((0, 0.1f - (length / 2), 0), (0.64f, length, 0.5f), (0.78f, 0.72f), cloth, bevel: 0.05f);

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between a reach of 0.12 and 0.055, giving five
    /// tips. Corner 0 is (0, 0.12), so one tip points straight up.
    /// </summary>
    private static Model Star() => new Model().Extrusion(
        default,
        Enumerable.Range(0, 10).Select(i => (Angle: i * MathF.Tau / 10, Reach: i % 2 == 0 ? 0.12f : 0.055f))
            .Select(point => (point.Reach * MathF.Sin(point.Angle), point.Reach * MathF.Cos(point.Angle))),
        0.04f,
        Material.Glowing(0xFFE860));

    private static Model Flask(int potion) => new Model()
        .Sphere(default, 0.11f, Material.Glowing(potion))
        .Cylinder((0, 0.15f, 0), 0.04f, 0.14f, Material.Glossy(0xD8F0FF))
        .Cylinder((0, 0.24f, 0), 0.047f, 0.05f, 0xB07448);

    /// <summary>One upturned side of the pirate's hat, with its skull and bones.</summary>
    private static Model Cocked() => new Model()
        .Extrusion(default, [(-0.56f, 0), (0.56f, 0), (0.5f, 0.14f), (0.3f, 0.22f), (0.16f, 0.42f), (-0.16f, 0.42f), (-0.3f, 0.22f),
            (-0.5f, 0.14f)], 0.12f, Black)
        .Box((0, 0.01f, 0), (1.13f, 0.04f, 0.14f), Gold)
        .Ellipsoid((0, 0.27f, 0.065f), (0.17f, 0.16f, 0.04f), White)
        .Mirror(side => side
            .Box((0, 0.14f, 0.065f), (0.3f, 0.035f, 0.02f), White, (0, 0, 22)).Box((0.035f, 0.27f, 0.082f), (0.04f, 0.04f, 0.01f), Black));

    private static Model Parrot() => new Model()
        .Ellipsoid((0, 0.11f, 0), (0.17f, 0.26f, 0.19f), 0x30C850, (15, 0, 0))
        .Sphere((0, 0.27f, 0.04f), 0.08f, Red)
        .Rod((0, 0.27f, 0.09f), (0, 0.22f, 0.19f), 0.04f, Yellow, endRadius: 0)
        .Beam((0, 0.06f, -0.06f), (0, -0.12f, -0.2f), 0.06f, 0x3884F0);
}
