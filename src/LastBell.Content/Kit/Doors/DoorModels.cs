/*
 * Builds the shapes that the door and gate builders hang, slide or sink. Fixed-size leaves are
 * built once and shared by each door that shows them, while frames, bars and pickets are built per
 * call because their width varies. Parts given no material take the colour that ShowTinted puts on
 * the renderer. AddLeaf makes the collider separately from the Doorway sizes, so a change of
 * outline here doesn't change what blocks the player. A left half is the same model turned by 180
 * degrees, so its detail has to read from both faces.
 */
using static LastBell.Content.DoorColors;
using static LastBell.Content.Doorway;

namespace LastBell.Content;

/// <summary>Frames and leaves. A leaf stands on its origin with its handle towards -x; bare parts take the door's colour.</summary>
internal static class DoorModels
{
    /// <summary>
    /// Boxes of full Height centred here run from the sill at 0 to 4.5.
    /// </summary>
    private const float Middle = Height / 2;

    /// <summary>Half of a school's double door.</summary>
    public static readonly Model Porthole = new Model()
        .Box((0, Middle, 0), (HalfWidth - 0.03f, Height, LeafThickness))
        .Cylinder((0, 3.1f, 0), 0.62f, 0.3f, Cream, (90, 0, 0))
        .Cylinder((0, 3.1f, 0), 0.48f, 0.33f, Pane, (90, 0, 0))
        .Box((0, 0.45f, 0), (1.7f, 0.6f, 0.28f), Steel)
        .Box((-0.65f, 1.7f, 0), (0.3f, 0.8f, 0.34f), Brass);

    /// <summary>Half of a glazed double door.</summary>
    public static readonly Model Glazed = new Model()
        .Box((0, Middle, 0), (HalfWidth - 0.03f, Height, LeafThickness))
        .Repeat(2, (0, 1.05f, 0), row => row.Mirror(pane => pane.Box((0.38f, 2.6f, 0), (0.64f, 0.92f, 0.28f), Pane, bevel: 0)))
        .Box((0, 0.75f, 0), (1.4f, 0.9f, 0.3f), Cream)
        .Box((-0.1f, 1.65f, 0), (1.5f, 0.14f, 0.5f), Brass);

    /// <summary>
    /// The seven slats start on top of the 0.44 bottom bar and end level with the opening: 0.44 + 7
    /// × 0.58 = 4.5. Change the count, pitch and bar height together.
    /// </summary>
    public static readonly Model Shutter = new Model()
        .Repeat(7, (0, 0.58f, 0), slat => slat.Box((0, 0.73f, 0), (Width, 0.58f, LeafThickness), Steel))
        .Box((0, 0.22f, 0), (Width, 0.44f, 0.32f))
        .Repeat(2, (0, 0.8f, 0), mark => mark.Extrusion(
            (0, 1.7f, 0), [(-0.8f, 0), (0, 0.45f), (0.8f, 0), (0.8f, 0.4f), (0, 0.85f), (-0.8f, 0.4f)], 0.3f));

    /// <summary>A cell door with a big keyhole.</summary>
    public static readonly Model Cell = new Model()
        .Box((0, 0.5f, 0), (Width, 1, LeafThickness), Iron)
        .Box((0, Height - 0.2f, 0), (Width, 0.4f, LeafThickness), Iron)
        .Box((0, 2, 0), (Width, 0.3f, LeafThickness), Iron)
        .Repeat(8, (0.52f, 0, 0), bar => bar.Cylinder((-1.82f, 2.6f, 0), 0.08f, 3.4f, Steel, sides: 6))
        .Box((0, 2, 0), (1.3f, 1.4f, 0.4f))
        .Cylinder((0, 2.18f, 0), 0.22f, 0.43f, 0x20202C, (90, 0, 0))
        .Taper((0, 1.85f, 0), (0.36f, 0.55f, 0.43f), (0.4f, 1), 0x20202C, bevel: 0);

    /// <summary>
    /// The discs get deeper as they get smaller, 0.34 then 0.4 against a 0.24 leaf, so that each
    /// shows in front of the last. The straps lie at +x, the hinge side. Only the larger disc is
    /// bare and takes the pads' colour.
    /// </summary>
    public static readonly Model Vault = new Model()
        .Box((0, Middle, 0), (Width, Height, LeafThickness), Material.Patterned(Pattern.Plate, 0xA8B4C8))
        .Cylinder((0, Middle, 0), 1.5f, 0.34f, euler: (90, 0, 0))
        .Cylinder((0, Middle, 0), 1.2f, 0.4f, Steel, (90, 0, 0))
        .Add(ItemModels.Box, (0, Middle, 0), scale: 1.3f)
        .Repeat(2, (0, 3, 0), strap => strap.Box((1.4f, 0.75f, 0), (1.2f, 0.36f, 0.36f), Iron));

    /// <summary>Half of a sliding door.</summary>
    public static readonly Model Sliding = new Model()
        .Box((0, Middle, 0), (HalfWidth, Height, LeafThickness), Steel)
        .Box((-0.85f, Middle, 0), (0.3f, Height, 0.3f))
        .Box((0.15f, 3.6f, 0), (1.1f, 0.8f, 0.28f), Pane)
        .Box((0.15f, 0.4f, 0), (1.7f, 0.5f, 0.28f), Iron)
        .Extrusion((-0.2f, 2.2f, 0), [(0, -0.5f), (0.7f, 0), (0, 0.5f)], 0.3f);

    /// <summary>
    /// Centred on its origin, not standing on it, and with no bare parts to tint. The keyhole
    /// reaches z -0.22, just proud of the body's face at -0.2, so it shows from the -z side only.
    /// </summary>
    public static readonly Model Padlock = new Model()
        .Box(default, (1.2f, 1, 0.4f), Brass)
        .Torus((0, 0.5f, 0), 0.38f, 0.1f, Steel, (-90, 0, 0), degrees: 200)
        .Cylinder((0, 0, -0.1f), 0.16f, 0.24f, 0x20202C, (90, 0, 0));

    /// <summary>Deep enough to cover the trim that a room gives its own doorways.</summary>
    public static Model Frame(float width) => new Model()
        .Mirror(side => side
            .Box(((width / 2) + 0.17f, Middle, 0), (0.46f, Height, 1.04f))
            .Box(((width / 2) + 0.19f, 0.25f, 0), (0.58f, 0.5f, 1.16f), Cream))
        .Box((0, Height + 0.2f, 0), (width + 1.1f, 0.52f, 1.16f))
        .Box((0, Height + 0.2f, 0), (0.8f, 0.72f, 1.28f), Cream);

    public static Model Bars(float width)
    {
        // Rounding down keeps the bars at least 0.5 apart: a width of 4 gives 8, from -1.75 to
        // 1.75, and 4.3 also gives 8, 0.5375 apart. A width below 0.5 gives none.
        var count = (int)(width / 0.5f);
        return new Model()
            .Repeat(count, (width / count, 0, 0), bar => bar
                .Cylinder(((width / count / 2) - (width / 2), Middle, 0), 0.08f, Height, Steel, sides: 6))
            .Repeat(3, (0, 2.05f, 0), rail => rail.Box((0, 0.2f, 0), (width, 0.34f, LeafThickness)))
            .Cylinder((0, Middle, 0), 0.6f, 0.34f, euler: (90, 0, 0))
            .Cylinder((0, Middle, 0), 0.3f, 0.4f, Cream, (90, 0, 0));
    }

    /// <summary>
    /// Rails and brace scale with the height, but AddLeaf's collider stays Height tall whatever is
    /// passed here.
    /// </summary>
    public static Model Pickets(float width, float height = Height)
    {
        // A width of 4 gives 6 pickets about 0.67 apart; each is 0.44 wide, which leaves gaps of
        // about 0.23.
        var count = (int)(width / 0.6f);
        (float, float)[] picket = [(-0.22f, 0), (0.22f, 0), (0.22f, height - 0.35f), (0, height), (-0.22f, height - 0.35f)];
        // The brace joins the rails' heights, 0.2 and 0.7 of the whole: 0.9 and 3.15 at full
        // height.
        return new Model()
            .Repeat(count, (width / count, 0, 0), row => row.Extrusion(((width / count / 2) - (width / 2), 0, 0), picket, 0.12f, Cream))
            .Repeat(2, (0, height * 0.5f, 0), rail => rail.Box((0, height * 0.2f, 0), (width, 0.36f, LeafThickness)))
            .Beam((0.3f - (width / 2), height * 0.2f, 0), ((width / 2) - 0.3f, height * 0.7f, 0), 0.22f);
    }
}
