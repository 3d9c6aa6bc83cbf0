/*
 * Models the library's furniture and its wall of shelves from simple solids. Props of one fixed
 * size are static fields, built once and shared; those whose size depends on the place are methods
 * that build a new model at each call. BookPile and GiantBooks both go through Pile, which stacks
 * the books from the top down. Spines gives Bookcase and Shelving the same look.
 */
namespace LastBell.Content;

/// <summary>The props of the library.</summary>
internal static class LibraryThings
{
    public static readonly Material Spines = Material.Patterned(Pattern.Books, 0x80502C);

    /// <summary>
    /// The owl faces -z. Its pupils lie 0.015 further forward than the eyes, so that they are not
    /// hidden in the same plane.
    /// </summary>
    public static readonly Model Owl = new Model()
        .Taper((0, 0.6f, 0), (0.95f, 1.2f, 0.8f), (0.85f, 0.85f), 0xB08860, bevel: 0.25f)
        .Cone((0, 0.72f, -0.42f), 0.09f, 0.22f, Palette.Orange, (180, 0, 0), sides: 4)
        .Mirror(side => side
            .Cone((0.28f, 1.28f, 0), 0.14f, 0.3f, Palette.Brown, sides: 4)
            .Add(Pictures.Disc(0.18f, Palette.Bulb), (0.2f, 0.9f, -0.39f))
            .Add(Pictures.Disc(0.08f, Palette.Ink), (0.2f, 0.9f, -0.405f)));

    /// <summary>
    /// The added model is measured from the table top, which the last offset puts at 1.2. The cloth
    /// lies 0.012 above it so that the two surfaces don't coincide.
    /// </summary>
    public static readonly Furniture ReadingTable = Furniture.Table.With(
        new Model()
            .Sheet((0, 0.012f, 0), 2.5f, 1.7f, 0x38886C, (90, 0, 0))
            .Cylinder((0.7f, 0.35f, 0.5f), 0.05f, 0.7f, Palette.Gold, sides: 6)
            .Taper((0.7f, 0.8f, 0.45f), (0.9f, 0.3f, 0.5f), (0.7f, 0.4f), Material.Glowing(0x60E890))
            .Box((-0.1f, 0.04f, -0.35f), (1.15f, 0.05f, 0.75f), Palette.Red)
            .Mirror(page => page.Box((0.26f, 0.1f, -0.35f), (0.5f, 0.07f, 0.66f), Palette.Cream, (0, 0, 8))),
        (0, 1.2f, 0));

    /// <summary>
    /// The quill rises to 8.5, far above the 3 given as the height, which covers the pot alone.
    /// </summary>
    public static readonly Furniture Inkwell = new("Inkwell", (2.8f, 3, 2.8f), new Model()
        .Box((0, 1.3f, 0), (3, 2.6f, 3), Material.Glossy(0x982040), bevel: 0.5f)
        .Cylinder((0, 2.8f, 0), 0.9f, 0.6f, Palette.Gold, sides: 8)
        .Extrusion((0, 3, 0), [(0, 0), (0.3f, 1.5f), (1.4f, 3), (1.7f, 5.5f), (0.2f, 4), (0.1f, 1.5f)], 0.1f, Palette.White));

    /// <summary>
    /// Pile steps through these by two. As their number is odd, five books in a row get five
    /// different covers; with an even number half of them would be passed over.
    /// </summary>
    private static readonly int[] Covers = [0x3C78C8, 0x389868, 0x8858C0, 0xD8A038, 0x30A0A8];

    /// <summary>Books on all four sides, between posts and under a cornice.</summary>
    public static Furniture Bookcase(float width, float height, float length) => new("Bookcase", (width, height, length), new Model()
        .Box((0, (height / 2) - 0.05f, 0), (width - 0.2f, height - 0.1f, length - 0.2f), Spines, bevel: 0)
        .Box((0, height - 0.2f, 0), (width, 0.4f, length), Palette.DarkWood, bevel: 0)
        .Mirror(side => side.MirrorZ(post => post
            .Box(((width / 2) - 0.17f, (height / 2) - 0.2f, (length / 2) - 0.17f), (0.3f, height - 0.4f, 0.3f), 0x9C6438, bevel: 0))));

    /// <summary>
    /// The count also serves as the number that varies the covers, so piles of different heights
    /// start on different colours. A count of zero gives an empty model.
    /// </summary>
    public static Furniture BookPile(int count) => new("Book pile", (1.5f, count * 0.4f, 1.5f), Pile(1.5f, count * 0.4f, count, count));

    /// <summary>A tower of books, 4 square; the number varies the covers.</summary>
    public static Furniture GiantBooks(float height, int number) =>
        new("Giant books", (4, height, 4), Pile(4, height, (int)MathF.Ceiling(height / 1.3f), number));

    /// <summary>A band of bookshelves all along the wall, centred at a height.</summary>
    public static Wall Shelving(this Wall wall, float y, float height) => wall.Along(y, height, (at, length) => at.Decor(
        new Model()
            .Box((0, 0, -0.05f), (length, height, 0.1f), Spines, bevel: 0)
            .Repeat(2, (0, height, 0), board => board.Box((0, -height / 2, -0.12f), (length, 0.24f, 0.24f), 0x9C6438, bevel: 0)),
        castsShadow: false));

    // The top book lies square, since it is the one that is landed on.
    private static Model Pile(float side, float height, int count, int number)
    {
        // Books share the height evenly. GiantBooks rounds its count up, so none is thicker than
        // 1.3: a height of 4 gives 4 books of 1 each, with boards of 0.14.
        var (each, pile) = (height / count, new Model());
        var board = each * 0.14f;
        for (var i = 0; i < count; i++)
        {
            // The number must not be negative, since % keeps the sign and the index would fall
            // outside the array.
            var cover = new Material(Color.Hex(Covers[(number + (i * 2)) % Covers.Length])) { DarkensAtBase = false };
            var book = new Model()
                .Box((0.03f * side, 0, 0), (0.88f * side, each - board, 0.93f * side), Palette.Cream, bevel: 0)
                .Box((-0.47f * side, 0, 0), (0.06f * side, each - (2 * board), side), cover, bevel: 0)
                .Repeat(2, (0, each - board, 0), lid => lid.Box((0, (board - each) / 2, 0), (side, board, side), cover, bevel: 0));
            if (i == 0)
                book.Extrusion((0, (each / 2) + 0.015f, 0), Pictures.StarOutline(4, 0.25f * side, 0.1f * side), 0, Palette.Gold, (90, 0, 0));

            // Book 0 is the top one, half a book below the full height, and its turn works out as
            // 0. Those below turn by 96, 192 and 270 degrees, so the spines face different ways.
            pile.Add(book, (0, height - ((i + 0.5f) * each), 0), (0, (i * 90) + (i % 3 * 6), 0));
        }

        return pile;
    }
}
