/*
 * Builds the roadworks and building-site pieces, some as solid furniture with a size and some as
 * plain models for decoration. Pallets, Gantry and Scaffold take dimensions so that a stage can
 * fit them to its own heights and gaps, and the others are fixed shapes made once. Many parts are
 * described for one side and mirrored, so an edit to that side changes its twin as well.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What stands about the roadworks and the building site.</summary>
internal static class SiteThings
{
    /// <summary>
    /// The white band follows the cone's slope. At its lower edge, y = 0.48, the cone's radius is
    /// about 0.193 and the band's 0.205, and at the upper edge 0.133 against 0.145, so it stands
    /// out evenly by about 0.012. Changing the cone's radii means recomputing the band's.
    /// </summary>
    public static readonly Furniture Cone = new("Traffic cone", default, new Model()
        .Box((0, 0.04f, 0), (0.75f, 0.07f, 0.75f), Ink)
        .Cone((0, 0.55f, 0), 0.3f, 1, Orange, topRadius: 0.05f, sides: 8)
        .Cone((0, 0.6f, 0), 0.205f, 0.24f, White, topRadius: 0.145f, sides: 8));

    /// <summary>
    /// The boards lie at 0.55 and 1.1, and the upper one ends just below the stated height of 1.3.
    /// </summary>
    public static readonly Furniture Barrier = new("Road barrier", (3, 1.3f, 0.3f), new Model()
        .Repeat(2, (0, 0.55f, 0), board => board.Box((0, 0.55f, 0), (3, 0.35f, 0.07f), Warning))
        .Mirror(side => side.Taper((1.3f, 0.65f, 0.1f), (0.14f, 1.3f, 0.7f), (1, 0.15f), White, bevel: 0)));

    /// <summary>
    /// The lower pipes touch at x = 0, since their radius equals their offset of 0.7. The third
    /// rests in the groove between them: 0.7 + 1.4 × 0.866 is about 1.91.
    /// </summary>
    public static readonly Furniture Pipes = new("Concrete pipes", (2.8f, 1.4f, 3), new Model()
        .Mirror(side => side.Add(Pipe(), (0.7f, 0.7f, 0)))
        .Add(Pipe(), (0, 1.9f, 0)));

    /// <summary>
    /// The stated height of 3.2 is where a stage puts the switch on the roof. Door and window sit
    /// on the front face at z = -2.5.
    /// </summary>
    public static readonly Furniture Cabin = new("Site cabin", (4.4f, 3.2f, 5), new Model()
        .Box((0, 1.6f, 0), (4.4f, 3.2f, 5), Material.Patterned(Pattern.Bands, 0x48B888, 0x38A078, 0.5f))
        .Box((-1.1f, 1.2f, -2.52f), (1.2f, 2.3f, 0.07f), Cream)
        .Add(AlleyThings.Window, (0.9f, 1.8f, -2.5f), scale: 0.8f));

    /// <summary>
    /// The profile is pairs of radius and height. It ends at height 1.2, below the rim at 1.6, so
    /// the drum gets a hollow mouth before it is tipped by 40 degrees.
    /// </summary>
    public static readonly Furniture Mixer = new("Cement mixer", (1.8f, 2.4f, 1.8f), new Model()
        .Lathe((0, 1.1f, 0.3f), [(0, 0), (0.6f, 0), (0.9f, 0.6f), (0.5f, 1.6f), (0, 1.2f)], Material.Glossy(Orange), (-40, 0, 0), sides: 8)
        .Taper((0, 0.7f, 0.2f), (1.4f, 1, 1.2f), (0.5f, 0.5f), Iron)
        .Mirror(side => side.Cylinder((0.8f, 0.35f, 0.2f), 0.35f, 0.2f, Ink, (0, 0, 90), sides: 8)));

    /// <summary>
    /// Boom, arm and bucket hang to one side at x = -0.8 and reach to z = -4 and beyond, far ahead
    /// of the 3.6 deep body, so leave room in front when placing it.
    /// </summary>
    public static readonly Furniture Digger = new("Digger", (3, 2.6f, 3.6f), new Model()
        .Mirror(side => side.Box((1.1f, 0.45f, 0), (0.8f, 0.9f, 3.6f), Ink, bevel: 0.3f))
        .Box((0, 1.35f, 0.2f), (2.6f, 1, 3), Material.Glossy(Yellow))
        .Box((0.4f, 2.4f, 0), (1.5f, 1.2f, 1.6f), Material.Glossy(0x9CD8F8))
        .Box((0.4f, 3.05f, 0), (1.7f, 0.16f, 1.8f), Yellow)
        .Beam((-0.8f, 1.6f, -0.6f), (-0.8f, 4, -2.4f), 0.45f, Yellow)
        .Beam((-0.8f, 4, -2.4f), (-0.8f, 2.8f, -4), 0.35f, Yellow)
        .Taper((-0.8f, 2.4f, -4), (1.2f, 0.9f, 1.1f), (1, 0.4f), Iron, (150, 0, 0)));

    /// <summary>Bricks on a pallet, 2.8 square.</summary>
    public static Furniture Pallets(float height) => new("Pallet of bricks", (2.8f, height, 2.8f), new Model()
        .Box((0, 0.12f, 0), (3, 0.24f, 3), Wood, bevel: 0)
        .Slab((-1.4f, 0.24f, -1.4f), (1.4f, height, 1.4f), Material.Patterned(Pattern.Brick, 0xA8B0C8, 0xE0E4F0, 0.7f)));

    /// <summary>
    /// One leg is mirrored both ways into four. The feet stand 1.6 before and behind the beam and
    /// lean together at its ends, 0.4 in from the width.
    /// </summary>
    public static Model Gantry(float width, float height) => new Model()
        .Box((0, height - 0.3f, 0), (width, 0.6f, 0.6f), Warning)
        .Mirror(side => side.MirrorZ(leg => leg.Beam(((width / 2) - 0.4f, 0, 1.6f), ((width / 2) - 0.4f, height - 0.4f, 0), 0.3f, Yellow)));

    /// <summary>Poles and braces for a face that stands on the origin, with the middle left free for a ladder.</summary>
    public static Model Scaffold(float width, float height) => new Model().Mirror(side => side
        .Repeat(2, ((width / 2) - 1.7f, 0, 0), pole => pole.Cylinder((1.5f, height / 2, -0.15f), 0.09f, height, Steel, sides: 6))
        .Repeat(2, (0, height / 2, 0), bay => bay
            .Beam((1.5f, 0.2f, -0.15f), ((width / 2) - 0.2f, (height / 2) - 0.3f, -0.15f), 0.07f, Steel)
            .Box(((width / 4) + 0.65f, (height / 2) - 0.3f, -0.2f), ((width / 2) - 1.3f, 0.2f, 0.3f), Wood, bevel: 0)));

    /// <summary>
    /// The dark inner cylinder is 0.02 longer at either end, so it shows as a hole in the concrete
    /// without a hollow shape. The turn lays the pipe along z.
    /// </summary>
    private static Model Pipe() => new Model()
        .Cylinder((0, 0, 0), 0.7f, 3, Concrete, (90, 0, 0), sides: 8)
        .Cylinder((0, 0, 0), 0.5f, 3.04f, Navy, (90, 0, 0), sides: 8);
}
