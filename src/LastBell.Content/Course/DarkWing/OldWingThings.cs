/*
 * Holds the light, the carpet and the furniture that the old wing's rooms share. Everything is a
 * static field, built once when the class is first used and then placed many times, so a change to
 * a model shows wherever it stands. Fields are initialised from top to bottom, and Candelabra is
 * built out of Candle, which makes their order matter. The figures and the clock have their fronts
 * towards -z.
 */
namespace LastBell.Content;

/// <summary>The props of the old wing's halls and stairs.</summary>
internal static class OldWingThings
{
    /// <summary>
    /// A copy of the indoor light with other colours and fog; what is not named here keeps its
    /// indoor value.
    /// </summary>
    public static readonly Lighting Dusk = Skies.Indoors with
    {
        Sun = Color.Hex(0xB4A48C),
        Ambient = Color.Hex(0xACACD8),
        Bounce = Color.Hex(0xB8ACC0),
        Fog = Color.Hex(0x403868),
        FogStart = 24,
        FogEnd = 80,
    };

    public static readonly Material Carpet = Material.Patterned(Pattern.Speckle, 0x7058B8, 0x604CA8);

    /// <summary>
    /// Has to stay above Candelabra, which reads it while the class is initialised and would find
    /// null otherwise. Its origin is at the foot, so it can be set on a surface by that surface's
    /// height; the chandelier and the sconces use it too.
    /// </summary>
    public static readonly Model Candle = new Model()
        .Box((0, 0.2f, 0), (0.14f, 0.4f, 0.14f), Palette.Cream, bevel: 0)
        .Cone((0, 0.56f, 0), 0.1f, 0.3f, Material.Glowing(0xFFE070), sides: 4);

    /// <summary>
    /// The given size is that of the stem, 0.3 wide, while the foot and the arms reach out 0.4 from
    /// the middle.
    /// </summary>
    public static readonly Furniture Candelabra = new("Candelabra", (0.3f, 2, 0.3f), new Model()
        .Cone((0, 0.15f, 0), 0.4f, 0.3f, Palette.Gold, topRadius: 0.08f, sides: 6)
        .Cylinder((0, 1.1f, 0), 0.06f, 1.8f, Palette.Gold, sides: 6)
        .Add(Candle, (0, 2, 0))
        .Around(3, arm => arm.Beam((0, 1.4f, 0), (0, 1.8f, 0.4f), 0.07f, Palette.Gold).Add(Candle, (0, 1.78f, 0.4f))));

    /// <summary>
    /// Only one half is modelled. The rope sags from 0.95 at the post to 0.64 at x 0, where it
    /// meets its mirror image, so its last point must stay on x 0.
    /// </summary>
    public static readonly Furniture RopeBarrier = new("Rope barrier", (4, 1, 0.3f), new Model().Mirror(side => side
        .Cone((1.8f, 0.08f, 0), 0.2f, 0.16f, Palette.Gold, topRadius: 0.1f, sides: 6)
        .Cylinder((1.8f, 0.55f, 0), 0.07f, 1, Palette.Gold, sides: 6)
        .Box((1.8f, 1.1f, 0), (0.24f, 0.24f, 0.24f), Palette.Gold)
        .Beam((1.8f, 0.95f, 0), (0.7f, 0.68f, 0), 0.13f, 0xC03858)
        .Beam((0.72f, 0.68f, 0), (0, 0.64f, 0), 0.13f, 0xC03858)));

    /// <summary>An armchair whose dust sheet has two holes in just the wrong places.</summary>
    public static readonly Furniture SheetedChair = new("Sheeted chair", (1.8f, 1.1f, 1.6f), new Model()
        .Taper((0, 0.5f, 0), (2, 1, 1.8f), (0.85f, 0.85f), 0xE8E8F8, bevel: 0.2f)
        .Taper((0, 1.4f, 0.45f), (1.6f, 1.8f, 0.7f), (0.75f, 0.9f), 0xE8E8F8, bevel: 0.3f)
        .Mirror(side => side.Add(Pictures.Disc(0.13f, Palette.Ink), (0.24f, 1.8f, 0.08f))));

    /// <summary>
    /// The eyes lie at -0.31, just in front of the head's face at -0.3; a deeper head would swallow
    /// them.
    /// </summary>
    public static readonly Furniture Bust = new("Bust", (1, 2.6f, 1), new Model()
        .Box((0, 0.12f, 0), (1, 0.24f, 1), 0x9890B0, bevel: 0)
        .Cylinder((0, 0.85f, 0), 0.36f, 1.3f, 0xC8C0D8, sides: 8)
        .Taper((0, 1.75f, 0), (1.05f, 0.55f, 0.55f), (0.7f, 0.8f), Palette.White)
        .Box((0, 2.35f, 0), (0.6f, 0.7f, 0.6f), Palette.White, bevel: 0.18f)
        .Box((0, 2.3f, -0.34f), (0.12f, 0.2f, 0.14f), Palette.White, bevel: 0)
        .Mirror(eye => eye.Sheet((0.14f, 2.44f, -0.31f), 0.12f, 0.06f, Palette.Ink)));

    /// <summary>
    /// The spear is added outside the Mirror, so there is one and not a pair. Its tip reaches 4,
    /// above the 3 given as the height.
    /// </summary>
    public static readonly Furniture Armour = new("Suit of armour", (1.3f, 3, 0.9f), new Model()
        .Box((0, 0.15f, 0), (1.3f, 0.3f, 0.9f), Palette.DarkWood, bevel: 0)
        .Taper((0, 1.85f, 0), (0.7f, 1, 0.5f), (1.35f, 1.1f), Palette.Steel)
        .Box((0, 2.7f, 0), (0.62f, 0.68f, 0.62f), Palette.Steel, bevel: 0.16f)
        .Sheet((0, 2.74f, -0.32f), 0.4f, 0.1f, Material.Glowing(0x90F0FF))
        .Taper((0, 3.2f, 0.05f), (0.12f, 0.4f, 0.3f), (1, 2), Palette.Purple, bevel: 0)
        .Mirror(side => side
            .Box((0.2f, 0.85f, 0), (0.3f, 1.1f, 0.34f), Palette.Steel, bevel: 0)
            .Box((0.6f, 1.85f, 0), (0.26f, 0.95f, 0.3f), Palette.Steel, bevel: 0))
        .Box((0.7f, 1.9f, -0.25f), (0.07f, 3.3f, 0.07f), Palette.Brown)
        .Cone((0.7f, 3.75f, -0.25f), 0.16f, 0.5f, Palette.Gold, sides: 4));

    /// <summary>
    /// The flat parts are layered by small steps towards -z: the case ends at -0.4, then come the
    /// dark pane at -0.41, the pendulum's rod at -0.425 and its bob at -0.44. In one plane they
    /// would flicker through each other.
    /// </summary>
    public static readonly Furniture GrandfatherClock = new("Grandfather clock", (1.4f, 4.2f, 0.9f), new Model()
        .Box((0, 1.5f, 0), (1.15f, 3, 0.8f), Palette.DarkWood)
        .Box((0, 3.5f, 0), (1.4f, 1.3f, 0.9f), Palette.DarkWood)
        .Taper((0, 4.35f, 0), (1.6f, 0.45f, 1), (0, 1), Palette.Brown, bevel: 0)
        .Add(Pictures.Disc(0.52f, Palette.Bulb), (0, 3.5f, -0.46f))
        .Sheet((0, 3.68f, -0.48f), 0.07f, 0.42f, Palette.Ink)
        .Sheet((0, 1.7f, -0.41f), 0.7f, 1.9f, Palette.Ink)
        .Sheet((0, 2, -0.425f), 0.06f, 1.3f, Palette.Gold)
        .Add(Pictures.Disc(0.24f, Palette.Gold), (0, 1.25f, -0.44f)));

    /// <summary>A hurdle 6.6 wide.</summary>
    public static readonly Furniture FallenLockers = new("Fallen lockers", (6.6f, 1, 0.9f), new Model()
        .Mirror(side => side.Add(Furniture.Locker(Palette.Blue).Model, (3.3f, 0.5f, 0), (0, 0, 90)))
        .Box((0, 0.48f, 0), (0.6f, 0.96f, 0.8f), Palette.Teal));
}
