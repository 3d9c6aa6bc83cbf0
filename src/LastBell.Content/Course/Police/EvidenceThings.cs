/*
 * Models confiscated goods and builds the racks that hold them. Rack takes its goods in turn from
 * Loot, starting at a point set by its number, and hangs a Tag on each. Racks lines such racks up
 * along a wall, while Cartons is a separate low block of four boxes.
 */
namespace LastBell.Content;

/// <summary>What the school police have confiscated, and the racks it is kept on.</summary>
internal static class EvidenceThings
{
    private const int Cardboard = 0xD8A468;
    private const float ShelfHeight = 1.3f;

    private static readonly Model Tag = new Model()
        .Sheet(default, 0.36f, 0.24f, Palette.Yellow, (0, 0, -15))
        .Sheet((0, 0, -0.012f), 0.2f, 0.05f, Palette.Ink, (0, 0, -15));

    /// <summary>
    /// The cream strip is slightly larger than the box in height and depth, so it shows as tape on
    /// the top and both ends.
    /// </summary>
    private static readonly Model Carton = new Model()
        .Box((0, 0.4f, 0), (1.2f, 0.8f, 1), Cardboard, bevel: 0)
        .Box((0, 0.41f, 0), (0.22f, 0.81f, 1.02f), Palette.Cream, bevel: 0);

    private static readonly Model Slingshot = new Model()
        .Beam(default, (0, 0.45f, 0), 0.15f, Palette.Brown)
        .Mirror(fork => fork.Beam((0, 0.4f, 0), (0.35f, 0.95f, 0), 0.13f, Palette.Brown))
        .Beam((-0.33f, 0.88f, 0), (0.33f, 0.88f, 0), 0.06f, Palette.Pink);

    private static readonly Model Radio = new Model()
        .Box((0, 0.35f, 0), (1.3f, 0.7f, 0.5f), Palette.Purple, bevel: 0)
        .MirrorZ(face => face.Mirror(speaker => speaker.Add(Pictures.Disc(0.22f, Palette.Ink), (0.36f, 0.35f, -0.265f))))
        .Beam((0.4f, 0.7f, 0), (-0.2f, 1.05f, 0), 0.04f, Palette.Steel);

    private static readonly Model Skateboard = new Model()
        .Box((0, 0.3f, 0), (1.4f, 0.08f, 0.55f), Palette.Green, bevel: 0)
        .Mirror(axle => axle.Cylinder((0.42f, 0.13f, 0), 0.13f, 0.62f, Palette.Yellow, (90, 0, 0), 6));

    private static readonly Model Teddy = new Model()
        .Box((0, 0.25f, 0), (0.6f, 0.5f, 0.45f), Palette.Brown)
        .Box((0, 0.7f, 0), (0.55f, 0.45f, 0.45f), Palette.Brown)
        .Mirror(side => side.Box((0.26f, 0.95f, 0), (0.18f, 0.18f, 0.1f), Cardboard, bevel: 0).Sheet((0.12f, 0.75f, -0.24f), 0.07f, 0.09f, Palette.Ink));

    /// <summary>
    /// Must stay below the models it lists, since static fields are set from top to bottom and an
    /// earlier place would pick up nulls.
    /// </summary>
    private static readonly Model[] Loot = [Carton, Slingshot, Radio, Carton, Teddy, Skateboard, SchoolThings.Satchel(Palette.Blue)];

    /// <summary>
    /// Scaling comes first and the move second, so the offset of 0.66 is not scaled. Each carton
    /// becomes 1.26 square and 1.2 high, and the four fill 2.58 of the declared 2.6 with a narrow
    /// gap between them.
    /// </summary>
    public static readonly Furniture Cartons = new("Cartons", (2.6f, 1.2f, 2.6f), new Model()
        .Mirror(side => side.MirrorZ(one => one.Add(Carton, Matrix4x4.CreateScale(1.05f, 1.5f, 1.26f) * Matrix4x4.CreateTranslation(0.66f, 0, 0.66f))))
        .Add(Tag, (0.95f, 0.7f, -1.32f)));

    /// <summary>Steel shelves 3.6 wide, each 1.3 high, with tagged loot; the number varies it.</summary>
    public static Furniture Rack(int shelves, int number, float depth = 1.4f)
    {
        var height = shelves * ShelfHeight;
        // The top of the last board is exactly at the full height, so the rack can serve as a
        // step. The lowest goods stand on the floor, not on a board.
        var rack = new Model()
            .Mirror(side => side.MirrorZ(post => post.Box((1.72f, height / 2, (depth / 2) - 0.08f), (0.18f, height - 0.02f, 0.18f), Palette.Teal, bevel: 0)))
            .Repeat(shelves, (0, ShelfHeight, 0), shelf => shelf.Box((0, ShelfHeight - 0.07f, 0), (3.56f, 0.14f, depth - 0.04f), Palette.Steel, bevel: 0));
        for (var i = 0; i < 2 * shelves; i++)
        {
            // Two items to a level, left then right: item 3 goes to x 0.8 on the first board, as 3
            // / 2 is 1 in whole numbers. The depth term keeps goods 0.65 behind the front edge on
            // shallow and deep racks alike.
            var at = new Vector3(i % 2 == 0 ? -0.8f : 0.8f, i / 2 * ShelfHeight, 0.65f - (depth / 2));
            // Neighbouring numbers start three items apart, and with seven entries this gives
            // seven different starts before repeating. The number must not be negative, as the
            // remainder would then be a negative index.
            rack.Add(Loot[((number * 3) + i) % Loot.Length], at).Add(Tag, at + new Vector3(0.35f, 0.25f, -0.56f));
        }

        return new("Rack", (3.6f, height, depth), rack);
    }

    /// <summary>Racks side by side, with their backs to a wall.</summary>
    public static Wall Racks(this Wall wall, params float[] places)
    {
        foreach (var at in places)
            wall.Put(Rack(3, (int)MathF.Abs(at)), at);

        return wall;
    }
}
