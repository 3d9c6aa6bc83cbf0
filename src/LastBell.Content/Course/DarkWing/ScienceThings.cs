/*
 * Models the lab's furniture, with Flasks as the common part that fills the bench, the trolleys
 * and the cabinets. Bench, Trolleys and Skeleton are fixed and built once; Tank and Cabinets build
 * a new model at each call. Cabinets divides its width into bays of 2, each with flasks on both
 * sides, so a width of 6 gives three bays and four uprights. Liquids supplies the colours to Tank
 * and Flasks alike.
 */
namespace LastBell.Content;

/// <summary>The props of the science lab. Their liquids shine, so that they are seen once the lights have failed.</summary>
internal static class ScienceThings
{
    private const int Bone = 0xF0F0E0;

    /// <summary>
    /// Has to stay above Bench and Trolleys: their initialisers call Flasks, which reads this
    /// array, and fields are set from top to bottom. Further down it would still be null, and the
    /// class would fail to load.
    /// </summary>
    private static readonly int[] Liquids = [0x60D0FF, 0xC088FF, 0x70F0E0];

    /// <summary>
    /// The worktop ends at 1.3, which is the height the flasks are set at. They are centred on x
    /// -0.6 and take up -1.3 to 0.1, leaving the right end free for the instrument at 1.3.
    /// </summary>
    public static readonly Furniture Bench = new("Lab bench", (4, 1.3f, 1.6f), new Model()
        .Box((0, 0.58f, 0), (3.8f, 1.16f, 1.4f), 0x5890B0)
        .Box((0, 1.22f, 0), (4, 0.16f, 1.6f), Palette.White)
        .Repeat(3, (1.2f, 0, 0), door => door.Sheet((-1.2f, 0.6f, -0.715f), 1, 0.8f, 0x88C0D8))
        .Add(Flasks(3), (-0.6f, 1.3f, 0))
        .Box((1.3f, 1.36f, 0), (0.5f, 0.12f, 0.5f), Palette.Ink, bevel: 0)
        .Beam((1.3f, 1.4f, 0.2f), (1.3f, 1.9f, 0.2f), 0.12f, Palette.Ink)
        .Beam((1.3f, 1.6f, -0.1f), (1.3f, 2.2f, 0.25f), 0.18f, Palette.Steel));

    /// <summary>A hurdle 6.6 wide.</summary>
    public static readonly Furniture Trolleys = new("Trolleys", (6.6f, 1, 1), new Model().Repeat(3, (2.2f, 0, 0), one => one
        .Add(Furniture.Legged(2.15f, 1, 1, Palette.Steel, Palette.Iron), (-2.2f, 0, 0))
        .Box((-2.2f, 0.2f, 0), (2, 0.06f, 0.9f), Palette.Steel)
        .Add(Flasks(3), (-2.2f, 0.23f, -0.2f), scale: 0.75f)));

    /// <summary>
    /// The bones name no colour of their own; the faintly glowing bone material comes in with the
    /// outer Add. The foot and the eye sockets name theirs. Mirroring doubles the bent arm, so both
    /// forearms are raised.
    /// </summary>
    public static readonly Furniture Skeleton = new("Skeleton", (0.9f, 3, 0.6f), new Model().Add(
        new Model()
            .Cylinder((0, 0.06f, 0), 0.5f, 0.12f, Palette.Iron, sides: 8)
            .Box((0, 1.85f, 0.08f), (0.1f, 1.2f, 0.1f), bevel: 0)
            .Box((0, 2.75f, 0), (0.62f, 0.6f, 0.56f), bevel: 0.16f)
            .Box((0, 2.42f, -0.06f), (0.38f, 0.16f, 0.36f), bevel: 0)
            .Box((0, 1.3f, 0), (0.58f, 0.2f, 0.26f), bevel: 0)
            .Repeat(4, (0, 0.17f, 0), rib => rib.Box((0, 1.68f, 0), (0.66f, 0.08f, 0.34f), bevel: 0))
            .Mirror(side => side
                .Sheet((0.14f, 2.78f, -0.29f), 0.16f, 0.18f, Palette.Ink)
                .Beam((0.2f, 1.25f, 0), (0.24f, 0.12f, 0), 0.1f)
                .Beam((0.38f, 2.2f, 0), (0.62f, 1.7f, -0.1f), 0.08f)
                .Beam((0.62f, 1.7f, -0.1f), (0.8f, 2.2f, -0.3f), 0.08f)),
        material: new Material(Color.Hex(Bone)) { Glow = 0.5f }));

    /// <summary>A tall jar with a fish in it; the number picks the liquid.</summary>
    public static Furniture Tank(int number) => new("Specimen tank", (1.4f, 3, 1.4f), new Model()
        .Cylinder((0, 0.35f, 0), 0.75f, 0.7f, Palette.Iron, sides: 8)
        .Cylinder((0, 1.75f, 0), 0.66f, 2.1f, Material.Glowing(Liquids[number % Liquids.Length], 0.55f), sides: 8)
        .Cylinder((0, 2.9f, 0), 0.75f, 0.2f, Palette.Iron, sides: 8)
        .Ellipsoid((0, 1.8f, 0), (0.8f, 0.55f, 0.4f), Palette.Navy)
        .Cone((0.42f, 1.8f, 0), 0.26f, 0.3f, Palette.Navy, (0, 0, 90), sides: 4)
        .Box((-0.2f, 1.88f, 0), (0.14f, 0.14f, 0.42f), Palette.Bulb, bevel: 0));

    /// <summary>A row of open shelves, 1 deep, with flasks on both sides.</summary>
    public static Furniture Cabinets(int width, float height) => new("Cabinets", (width, height, 1), new Model()
        .Box((0, height / 2, 0), (width - 0.1f, height - 0.1f, 0.2f), 0x406888, bevel: 0)
        .Box((0, 0.4f, 0), (width - 0.05f, 0.8f, 0.96f), 0x5890B0, bevel: 0)
        .Repeat(3, (0, (height - 0.9f) / 2, 0), board => board.Box((0, 0.85f, 0), (width + 0.04f, 0.1f, 1.04f), Palette.White, bevel: 0))
        .Repeat((width / 2) + 1, ((width - 0.12f) / (width / 2), 0, 0), upright => upright
            .Box((0.06f - (width / 2f), (height / 2) - 0.02f, 0), (0.12f, height - 0.04f, 1), Palette.White, bevel: 0))
        .Repeat(width / 2, (2, 0, 0), bay => bay.MirrorZ(side => side
            .Add(Flasks(2), (1 - (width / 2f), 0.9f, -0.3f))
            .Add(Flasks(1), (1 - (width / 2f), 0.45f + (height / 2), -0.3f)))));

    /// <summary>
    /// The row stands on y 0 and is centred on x 0, so callers place it by its middle and by the
    /// height of the shelf. A count of zero gives an empty model.
    /// </summary>
    private static Model Flasks(int count)
    {
        var row = new Model();
        for (var i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half: two flasks stand at -0.35 and 0.35, where a
            // whole-number division would put them at 0 and 0.7. Three stand at -0.7, 0 and 0.7.
            var x = (i - ((count - 1) / 2f)) * 0.7f;
            // Adding the count shifts the colours between rows: a row of two takes liquids 2 and
            // 0, a single flask liquid 1, so a cabinet bay shows all three.
            row.Cone((x, 0.22f, 0), 0.24f, 0.44f, Material.Glowing(Liquids[(i + count) % Liquids.Length]), topRadius: 0.07f, sides: 5)
                .Box((x, 0.56f, 0), (0.12f, 0.26f, 0.12f), Palette.White, bevel: 0);
        }

        return row;
    }
}
