/*
 * Defines treasures and vault fittings as fixed models, with two builders that combine them.
 * Showcase sets a treasure at 1.15 inside glass that ends at 2.9, so a treasure should stand on y
 * 0 and stay under 1.75 tall. Strongboxes fills a wall by its length, rounding down: a wall 20
 * long asks for four blocks of boxes and one camera, and one under 12 for no camera. Neon must
 * stay above Spy, which reads it while the static fields are being filled.
 */
namespace LastBell.Content;

/// <summary>The vault's treasures and what watches over them.</summary>
internal static class VaultThings
{
    public static readonly Material Bullion = Material.Patterned(Pattern.Brick, 0xFFD040, 0xC08818, 0.9f) with { Gloss = 0.8f, Glow = 0.2f };

    public static readonly Material Neon = Material.Glowing(0x60E8FF);

    public static readonly Model Trophy = new Model()
        .Cone((0, 0.25f, 0), 0.4f, 0.5f, Palette.Gold, topRadius: 0.08f, sides: 8)
        .Cone((0, 0.9f, 0), 0.2f, 0.8f, Palette.Gold, topRadius: 0.55f, sides: 8)
        .Mirror(handle => handle.Beam((0.3f, 0.65f, 0), (0.8f, 1.15f, 0), 0.1f, Palette.Gold).Beam((0.8f, 1.15f, 0), (0.45f, 1.2f, 0), 0.1f, Palette.Gold));

    /// <summary>
    /// The lower cone is turned upside down, and both have a radius of 0.7 at y 0.95, where they
    /// meet, so the halves join without a step.
    /// </summary>
    public static readonly Model Diamond = new Model()
        .Cone((0, 0.5f, 0), 0.7f, 0.9f, Material.Glossy(0x80E8FF) with { Glow = 0.5f }, (180, 0, 0), sides: 6)
        .Cone((0, 1.1f, 0), 0.7f, 0.3f, Material.Glossy(0xD0F8FF) with { Glow = 0.5f }, topRadius: 0.4f, sides: 6);

    public static readonly Model ExamAnswers = new Model()
        .Box((0, 0.65f, 0), (1, 1.3f, 0.3f), Palette.Purple)
        .Extrusion((0, 0.7f, -0.165f), Pictures.StarOutline(5, 0.36f, 0.15f), 0, Palette.Yellow);

    public static readonly Furniture GoldBars = new("Gold bars", (2.6f, 1.2f, 1.4f), Pyramid());

    /// <summary>
    /// Nine doors come from two nested repeats that start at one lower corner. The pitch of 1.14 by
    /// 0.88 is 0.12 more than a door each way, which leaves equal strips between them.
    /// </summary>
    private static readonly Model Deposits = new Model()
        .Box((0, 0, -0.06f), (3.6f, 2.8f, 0.14f), Palette.Navy, bevel: 0)
        .Repeat(3, (0, 0.88f, 0), row => row.Repeat(3, (1.14f, 0, 0), box => box
            .Sheet((-1.14f, -0.88f, -0.145f), 1.02f, 0.76f, Palette.Steel)
            .Sheet((-1.14f, -0.88f, -0.16f), 0.3f, 0.12f, Palette.Gold)));

    /// <summary>
    /// The camera body is a model of its own so that it tilts as a whole: -25 degrees about x
    /// points the lens, on its -z end, downwards.
    /// </summary>
    private static readonly Model Spy = new Model()
        .Beam(default, (0, 0, -0.7f), 0.12f, Palette.Iron)
        .Add(new Model()
            .Box(default, (0.5f, 0.45f, 1), Palette.White)
            .Cylinder((0, 0, -0.55f), 0.18f, 0.2f, Palette.Ink, (90, 0, 0), 8)
            .Add(Pictures.Disc(0.09f, Neon), (0, 0, -0.665f)), (0, -0.2f, -0.8f), (-25, 0, 0));

    /// <summary>A treasure under glass.</summary>
    public static Furniture Showcase(Model treasure) => new("Showcase", (1.9f, 2.9f, 1.9f), new Model()
        .Box((0, 0.55f, 0), (1.9f, 1.1f, 1.9f), Palette.White)
        .Box((0, 0.9f, 0), (1.94f, 0.1f, 1.94f), Neon, bevel: 0)
        .Add(treasure, (0, 1.15f, 0))
        .Box((0, 2, 0), (1.75f, 1.8f, 1.75f), Material.Glossy(0xB8E8FF, 0.2f), bevel: 0));

    /// <summary>Deposit boxes, with a strip of light and cameras above them; <paramref name="floor"/> lifts it all.</summary>
    public static Wall Strongboxes(this Wall wall, float floor = 0) => wall
        .Spread((int)(wall.Length / 4.2f), floor + 3.1f, 3.6f, 2.8f, (at, _) => at.Decor(Deposits, castsShadow: false))
        .Spread((int)(wall.Length / 12), floor + 5.8f, 0.8f, 0.8f, (at, _) => at.Decor(Spy, castsShadow: false))
        .Along(floor + 4.9f, 0.2f, (at, length) => at.Decor(new Model().Box((0, 0, -0.1f), (length, 0.16f, 0.2f), Neon, bevel: 0), castsShadow: false));

    private static Model Pyramid()
    {
        var pile = new Model();
        for (var layer = 0; layer < 3; layer++)
        {
            // Centres each layer: the first bar's x is -0.86, -0.43 and 0 for three, two and one
            // bars. Centres at 0.2, 0.6 and 1.0 stack bars 0.4 thick up to 1.2, the height
            // declared for GoldBars.
            var first = new Vector3((layer - 2) * 0.43f, 0.2f + (layer * 0.4f), 0);
            pile.Repeat(3 - layer, (0.86f, 0, 0), bar => bar.Taper(first, (0.82f, 0.4f, 1.4f), (0.75f, 0.88f), Palette.Gold, bevel: 0));
        }

        return pile;
    }
}
