/*
 * Holds the costumes as data and finds one by skin. Each costume combines clothes colours, hair
 * and bag materials, a hat model and trimmings tagged with the joint that carries them; nothing is
 * attached to a figure here, which PupilModel does. The costumes are static and built once, so
 * whoever asks for a skin gets the same instance. Of is the way to reach them, and its null answer
 * also tells SkinCatalogue that a skin is special.
 */
using static LastBell.Content.Joints;
using static LastBell.Content.PlayerFigure;

namespace LastBell.Content;

/// <summary>The skins that dress up the pupil. Each has a main colour and an outline of its own, to be known from behind.</summary>
internal static partial class Costumes
{
    /// <summary>
    /// These are plain numbers that convert to Material where one is expected, as in Collar(White).
    /// Being constants, they do not depend on initialisation order.
    /// </summary>
    private const int Fair = 0xFFCCA0;
    private const int Tan = 0xE8A878;
    private const int Brown = 0xB07448;
    private const int White = 0xFAF8F4;
    private const int Black = 0x302C40;
    private const int Red = 0xE83C38;
    private const int Yellow = 0xFFCC30;

    /// <summary>
    /// Must stay above the costumes: static initialisers run from top to bottom, and a costume
    /// placed before this one would read an unset Gold.
    /// </summary>
    private static readonly Material Gold = Material.Glossy(0xFFC82C) with { Glow = 0.2f };

    /// <summary>
    /// The cap's peak sits at z -0.36, on the side of the backpack, so the cap is worn back to
    /// front. The pencil in the pack is two rods end to end, the second narrowing to a radius of 0
    /// for the point.
    /// </summary>
    public static Costume Pupil { get; } = new(
        new Clothes(Fair, Top: 0x3884F0, Trousers: 0x34406C, Shoes: Red) { Sleeves = White, Forearms = Fair, Shins = White },
        Hair: 0x84481F,
        Bag: Yellow,
        Pocket: 0xFF8C24,
        Cap(Red)
            .Cylinder((0, 0.53f, -0.36f), 0.25f, 0.045f, 0x3884F0, (4, 0, 0))
            .Cylinder((0, 0.51f, -0.01f), 0.416f, 0.05f, White)
            .Sphere((0, 0.77f, 0), 0.045f, White),
        (Torso, Collar(White).Extrusion((0, 0.47f, 0.19f), [(-0.03f, 0), (-0.055f, -0.2f), (0, -0.27f), (0.055f, -0.2f), (0.03f, 0)], 0.03f,
            Red)),
        (Pack, new Model().Rod((0.13f, -0.3f, -0.23f), (0.27f, 0.02f, -0.23f), 0.025f, 0x48C060)
            .Rod((0.27f, 0.02f, -0.23f), (0.3f, 0.09f, -0.23f), 0.025f, Fair, endRadius: 0)));

    /// <summary>
    /// The white stripe on the headband has a radius of 0.415 against the band's 0.41, which keeps
    /// it from being buried. The racket's ring and strings share one centre, and the shaft ends
    /// about 0.156 from it, close enough to the ring's radius of 0.16 to meet it.
    /// </summary>
    private static Costume Athlete { get; } = new(
        new Clothes(Brown, Top: 0xFF7420, Trousers: White, Shoes: 0x20C8C0) { Sleeves = Brown, Shins = Brown },
        Hair: Black,
        Bag: 0x20C8C0,
        Pocket: White,
        new Model()
            .Cylinder((0, 0.49f, -0.01f), 0.41f, 0.1f, 0xFF7420)
            .Cylinder((0, 0.49f, -0.01f), 0.415f, 0.03f, White)
            .Dome((0, 0.53f, 0), (0.8f, 0.2f, 0.8f), Black)
            .Torus((0, 0.72f, -0.2f), 0.09f, 0.04f, 0x20C8C0, (-35, 0, 0))
            .Sphere((0, 0.85f, -0.31f), 0.17f, Black)
            .Rod((0, 0.84f, -0.37f), (0.08f, 0.36f, -0.6f), 0.15f, Black, endRadius: 0.03f),
        (Torso, new Model().Cylinder((0, 0.27f, 0.19f), 0.08f, 0.03f, Gold, (90, 0, 0))
            .Mirror(side => side.Beam((0, 0.32f, 0.18f), (0.09f, 0.52f, 0.16f), 0.035f, 0x3884F0))),
        (Pack, new Model().Rod((0.12f, -0.4f, -0.25f), (-0.3f, 0.02f, -0.27f), 0.028f, Black)
            .Torus((-0.41f, 0.13f, -0.27f), 0.16f, 0.025f, Yellow, (90, 0, 0))
            .Cylinder((-0.41f, 0.13f, -0.27f), 0.15f, 0.01f, Material.Patterned(Pattern.Grate, White, scale: 0.2f), (90, 0, 0))));

    /// <summary>
    /// The crown is 0.3 high about y 0.71, so its base is at 0.56, the middle of the brim, and no
    /// gap shows. The bedroll is a cylinder laid on its side by the 90 degree turn, and its two
    /// straps are slightly thicker (0.112 against 0.105) so that they show.
    /// </summary>
    private static Costume Ranger { get; } = new(
        new Clothes(Fair, Top: 0x4C9C48, Trousers: 0xC8A868, Shoes: 0x6C4428) { Forearms = Fair, Shins = 0x38783C },
        Hair: 0xE06424,
        Bag: 0x8C5C34,
        Pocket: 0x38783C,
        new Model()
            .Cylinder((0, 0.56f, 0), 0.55f, 0.045f, 0xD0AC68)
            .Cone((0, 0.71f, 0), 0.35f, 0.3f, 0xD0AC68, topRadius: 0.2f)
            .Cylinder((0, 0.615f, 0), 0.355f, 0.075f, 0x38783C)
            .Ellipsoid((0.33f, 0.8f, -0.08f), (0.05f, 0.4f, 0.13f), Red, (-25, 0, -15)),
        (Torso, Collar(Yellow).Extrusion((0, 0.48f, 0.19f), [(-0.1f, 0), (0, -0.19f), (0.1f, 0)], 0.03f, Yellow)),
        (Pack, new Model().Cylinder((0, -0.49f, -0.14f), 0.105f, 0.62f, Red, (0, 0, 90))
            .Mirror(side => side.Cylinder((0.17f, -0.49f, -0.14f), 0.112f, 0.05f, White, (0, 0, 90)))));

    /// <summary>
    /// The hat is one cocked side mirrored from front to back over a cap. The parrot is added to
    /// the belt's model, so both count as a single trimming on the torso and move with it.
    /// </summary>
    private static Costume Pirate { get; } = new(
        new Clothes(Tan, Top: Material.Patterned(Pattern.Bands, White, Red, 0.16f), Trousers: Black, Shoes: 0x6C4428)
        {
            Sleeves = White,
            Shins = 0x6C4428,
        },
        Hair: 0x502C20,
        Bag: 0x7C4828,
        Pocket: Gold,
        Cap(Red)
            .MirrorZ(side => side.Add(Cocked(), (0, 0.57f, 0.36f), (-24, 0, 0)))
            .Ellipsoid((-0.13f, 0.275f, 0.325f), (0.2f, 0.21f, 0.07f), Black)
            .Beam((-0.32f, 0.22f, 0.29f), (0.1f, 0.45f, 0.32f), 0.025f, Black)
            .Torus((0.38f, 0.13f, 0.05f), 0.045f, 0.014f, Gold, (90, 0, 0)),
        (Torso, Belt(Black).Add(Parrot(), (-0.36f, 0.48f, -0.06f), (0, -25, 24), 1.15f)));

    /// <summary>
    /// Seven tufts stand about 51 degrees apart round the head. Each goggle lens is narrower than
    /// its black rim and set a little further along the same tilt, so the rim frames it. The
    /// buttons start at y 0.38 and step down by 0.12, to 0.26 and 0.14.
    /// </summary>
    private static Costume Scientist { get; } = new(
        new Clothes(Fair, Top: White, Trousers: 0x58607C, Shoes: Black) { Hands = 0x30D0B0 },
        Hair: 0xDCE4F4,
        Bag: 0x7888A8,
        Pocket: 0x30D0B0,
        new Model()
            .Around(7, tuft => tuft.Rod((0, 0.45f, 0.15f), (0, 0.85f, 0.42f), 0.16f, 0xDCE4F4, endRadius: 0.01f))
            .Mirror(side => side
                .Rod((0.2f, 0.4f, -0.1f), (0.62f, 0.48f, -0.16f), 0.15f, 0xDCE4F4, endRadius: 0.01f)
                .Cylinder((0.13f, 0.53f, 0.37f), 0.105f, 0.09f, Black, (80, 0, 0))
                .Cylinder((0.13f, 0.537f, 0.41f), 0.078f, 0.02f, Material.Glowing(0x70FFD0), (80, 0, 0)))
            .Cylinder((0, 0.49f, -0.01f), 0.4f, 0.06f, Black),
        (Hips, Skirt(White, 0.3f)),
        (Torso, Collar(0x30D0B0).Repeat(3, (0, -0.12f, 0), button => button.Box((0, 0.38f, 0.18f), (0.04f, 0.04f, 0.02f), Black))),
        (Pack, new Model()
            .Add(Flask(0x70FF50), (0.29f, -0.28f, -0.16f), (0, 0, -14)).Add(Flask(0xFF60D0), (-0.29f, -0.28f, -0.16f), (0, 0, 14))));

    /// <summary>
    /// The hat bends where two tapering rods meet. The upper one starts at y 0.94, below the lower
    /// one's end at 0.98, and the overlap hides the joint. The broom's head starts on the line of
    /// its handle and widens from 0.04 to 0.13.
    /// </summary>
    private static Costume Wizard { get; } = new(
        new Clothes(Fair, Top: 0x7840D8, Trousers: 0x442888, Shoes: Gold),
        Hair: 0xF0D070,
        Bag: 0x442888,
        Pocket: Yellow,
        new Model()
            .Cylinder((0, 0.56f, 0), 0.54f, 0.045f, 0x6834C8, (-6, 0, 0))
            .Rod((0, 0.55f, 0), (0, 0.98f, -0.06f), 0.35f, 0x7840D8, endRadius: 0.14f)
            .Rod((0, 0.94f, -0.06f), (0.2f, 1.2f, -0.14f), 0.145f, 0x7840D8, endRadius: 0.02f)
            .Cylinder((0, 0.62f, -0.01f), 0.34f, 0.08f, Yellow, (-6, 0, 0))
            .Add(Star(), (0.22f, 1.22f, -0.14f))
            .Add(Star(), (0, 0.79f, -0.29f), (18, 0, 0), 0.8f)
            .Add(Star(), (0, 0.79f, 0.22f), (-32, 0, 0), 0.8f),
        (Hips, Skirt(0x7840D8, 0.38f)),
        (Torso, Belt(Yellow)),
        (Pack, new Model().Rod((-0.3f, -0.6f, -0.26f), (0.42f, 0.1f, -0.26f), 0.025f, 0x8C5C34)
            .Rod((-0.24f, -0.54f, -0.26f), (-0.48f, -0.78f, -0.26f), 0.04f, 0xF0C060, endRadius: 0.13f)));

    /// <summary>
    /// The helmet's brim is 1.2 long but centred at z -0.1, so before its tilt it reaches 0.7
    /// behind the head and only 0.5 in front.
    /// </summary>
    private static Costume Firefighter { get; } = new(
        new Clothes(Tan, Top: 0xF0B820, Trousers: 0xD89C18, Shoes: Black) { Hands = Black },
        Hair: Black,
        Bag: Black,
        Pocket: 0x8890A4,
        Cap(Material.Glossy(Red))
            .Ellipsoid((0, 0.49f, -0.1f), (1, 0.08f, 1.2f), Material.Glossy(Red), (-10, 0, 0))
            .Ellipsoid((0, 0.68f, 0), (0.12f, 0.42f, 0.84f), Gold)
            .Extrusion((0, 0.7f, 0.4f), [(0, -0.13f), (0.12f, -0.04f), (0.12f, 0.11f), (-0.12f, 0.11f), (-0.12f, -0.04f)], 0.04f, White,
                (-15, 0, 0)),
        (Torso, Belt(Material.Glowing(0xE8F0F8)).Add(Collar(Black))),
        (Pack, new Model()
            .Capsule((0, -0.25f, -0.27f), 0.13f, 0.54f, Material.Glossy(Red))
            .Cylinder((0, -0.25f, -0.27f), 0.135f, 0.13f, White)
            .Box((0.03f, 0.05f, -0.27f), (0.17f, 0.07f, 0.06f), Gold)
            .Rod((0.1f, 0.05f, -0.27f), (0.27f, -0.2f, -0.25f), 0.025f, Black, endRadius: 0.06f)));

    /// <summary>
    /// Each crown point is 0.23 high and leans out by 14 degrees, which carries its tip from z 0.28
    /// to about 0.336; the jewel is placed at 0.335 to sit on it. A change to the height or lean
    /// must move the jewel too. The cape and its hem are nested in one model so that the 10 degree
    /// tilt turns them together.
    /// </summary>
    private static Costume Royal { get; } = new(
        new Clothes(Fair, Top: 0xC01848, Trousers: White, Shoes: Gold) { Hands = White },
        Hair: 0xF8C850,
        Bag: 0x881038,
        Pocket: Gold,
        new Model()
            .Dome((0, 0.62f, 0), (0.54f, 0.22f, 0.54f), 0xC01848)
            .Cylinder((0, 0.6f, 0), 0.34f, 0.09f, White)
            .Cone((0, 0.69f, 0), 0.29f, 0.11f, Gold, topRadius: 0.31f)
            .Around(6, point => point
                .Extrusion((0, 0.73f, 0.28f), [(-0.15f, 0), (0.15f, 0), (0, 0.23f)], 0.04f, Gold, (14, 0, 0))
                .Box((0, 0.96f, 0.335f), (0.065f, 0.065f, 0.065f), Material.Glowing(0x50E0FF), (45, 0, 45))),
        (Torso, Belt(Gold).Torus((0, 0.52f, 0), 0.23f, 0.075f, White).Box((0, 0.38f, 0.19f), (0.09f, 0.09f, 0.04f), Gold, (0, 0, 45))),
        (Pack, new Model().Add(
            new Model()
                .Taper((0, -0.4f, 0), (0.92f, 0.84f, 0.06f), (0.55f, 1), 0xD82050)
                .Box((0, -0.82f, 0), (0.96f, 0.11f, 0.1f), White),
            (0, 0, -0.02f),
            (10, 0, 0))));

    /// <summary>Nothing for a skin with a model of its own.</summary>
    public static Costume? Of(SkinChar skin) => skin switch
    {
        SkinChar.Pupil => Pupil,
        SkinChar.Athlete => Athlete,
        SkinChar.Ranger => Ranger,
        SkinChar.Pirate => Pirate,
        SkinChar.Scientist => Scientist,
        SkinChar.Wizard => Wizard,
        SkinChar.Firefighter => Firefighter,
        SkinChar.Royal => Royal,
        _ => null,
    };
}
