namespace LastBell.Content;

public static class Bookshelves
{
    private const float Length = 4;
    private const float Height = 5;
    private const float Depth = 0.9f;

    private static readonly int[] Covers = [0xE05048, 0x3C90E0, 0x48B868, 0xF0C040];

    private static readonly Model Shelf = new Model()
        .Box((0, Height / 2, -Depth / 2), (Length - 0.2f, Height - 0.1f, Depth - 0.2f), Material.Patterned(Pattern.Books, 0x7C4C2C))
        .Mirror(side => side.Box(((Length / 2) - 0.08f, Height / 2, -Depth / 2), (0.16f, Height, Depth), 0x9C6438))
        .Repeat(6, (0, 1, 0), board => board.Box((0, 0.02f, -Depth / 2), (Length, 0.12f, Depth), 0x9C6438));

    /// <summary>
    /// Two solid bookcases, 4 long, 0.9 deep and 5 high, either side of an aisle along z. As the player comes within 3 of their
    /// near end they topple against each other and spill books; the way under them stays open. The aisle may be 3 to 5 wide.
    /// </summary>
    public static BookshelfTrigger TopplingShelves(this Spot at, float aisle = 4)
    {
        var place = at.Place("Toppling shelves");
        place.Volume(new(0, 2, -1.5f), new(aisle + (2 * Depth), 4, Length + 3));

        var left = place.AddChild("Left", new(-aisle / 2, 0, 0), new(0, 90, 0));
        var right = place.AddChild("Right", new(aisle / 2, 0, 0), new(0, -90, 0));
        var tilt = (int)float.RadiansToDegrees(MathF.Asin(aisle / 2 / Height));
        var shelves = place.Add(new BookshelfTrigger
        {
            bookLeft = AddShelf(left),
            bookRight = AddShelf(right),
            xLeftRotate = tilt,
            xRightRotate = tilt,
            rigid = [.. AddBooks(left), .. AddBooks(right)],
        });

        var crash = place.AddDust((0, Height - 1, 0), scale: 2).Sounding(LevelSounds.Thud);
        place.Add(new ToppleCue { Shelves = shelves, Crash = crash });
        return shelves;
    }

    private static Transform AddShelf(SceneObject side)
    {
        var shelf = side.AddChild("Bookcase");
        shelf.Add(new Bookshelf());
        shelf.Show(Shelf);

        // Set back from the front, to leave the loose books room.
        shelf.Solid(new(0, Height / 2, (-Depth / 2) - 0.1f), new(Length, Height, Depth - 0.2f));
        return shelf.Transform;
    }

    private static IEnumerable<Body> AddBooks(SceneObject side) => Covers.Select((cover, i) =>
    {
        var book = side.AddChild("Book", new(i - 1.5f, 2.42f + (i % 2), 0.07f));
        book.Layer = Layers.Ignore_Raycast;
        book.Show(new Model().Box((0, 0, 0), (0.22f, 0.66f, 0.46f), cover).Box((0, 0, -0.03f), (0.15f, 0.68f, 0.44f), 0xFFF8E8));
        book.Add(new BoxCollider { Size = new(0.22f, 0.66f, 0.46f) });
        return book.Add(new Body { UsesGravity = false, Mass = 0.1f });
    });
}
