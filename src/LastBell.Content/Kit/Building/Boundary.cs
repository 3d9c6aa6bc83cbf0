namespace LastBell.Content;

/// <summary>What is seen at the edge of an open-air room.</summary>
/// <param name="Height">Up to here it also stops the camera.</param>
/// <param name="Run">Models a stretch of a given length, centred on x = 0, from z = 0 (the inner face) to 0.3.</param>
public sealed record Boundary(float Height, Func<float, Model> Run)
{
    /// <summary>Only the unseen barrier; pits beside it have no side either.</summary>
    public static readonly Boundary None = new(0, _ => new Model());

    public static readonly Boundary Fence = new(0, length =>
        Posts(length, 2.5f, post => post.Box((0, 0.9f, 0.14f), (0.28f, 1.8f, 0.28f), Palette.White))
        .Repeat(2, (0, 0.65f, 0), rail => rail.Box((0, 0.7f, 0.14f), (length, 0.22f, 0.07f), Palette.White)));

    public static readonly Boundary Railing = new(0, length =>
        Posts(length, 2, post => post.Box((0, 0.65f, 0.14f), (0.1f, 1.3f, 0.1f), Palette.Iron, bevel: 0))
        .Repeat(2, (0, 0.6f, 0), rail => rail.Box((0, 0.7f, 0.14f), (length, 0.12f, 0.14f), Palette.Steel, bevel: 0)));

    public static readonly Boundary Hedge = new(3, length => new Model().Box((0, 1.45f, 0), (length, 3.1f, 0.58f), Palette.Leaves, bevel: 0.25f));

    /// <summary>A row of house fronts, for the side of a street.</summary>
    public static readonly Boundary Houses = new(9, HouseFronts);

    /// <summary>A wall with piers and a coping.</summary>
    public static Boundary Masonry(float height, Material material) => new(
        height,
        length => Posts(length, 6, pier => pier.Box((0, (height + 0.4f) / 2, 0.08f), (0.7f, height + 0.4f, 0.42f), Palette.Cream))
            .Slab((-length / 2, 0, 0), (length / 2, height, 0.27f), material)
            .Box((0, height, 0.1f), (length, 0.2f, 0.36f), Palette.Cream));

    private static Model Posts(float length, float spacing, Action<Model> post)
    {
        var span = MathF.Max(length - 0.72f, 0);
        var gaps = Math.Max(1, (int)MathF.Round(span / spacing));
        return new Model().Add(new Model().Repeat(gaps + 1, (span / gaps, 0, 0), post), (-span / 2, 0, 0));
    }

    private static Model HouseFronts(float length)
    {
        int[] colors = [0xE89078, 0xF4D490, 0x90B8E0, 0xC8A0D8, 0x98D0B0];
        var count = Math.Max(1, (int)MathF.Round(length / 8));
        var (width, fronts) = (length / count, new Model());
        for (var i = 0; i < count; i++)
        {
            var (x, top) = (((i + 0.5f) * width) - (length / 2), 10.5f + (i * 2 % 3 * 2.5f));
            var color = colors[i % colors.Length];
            fronts.Box((x, 1.5f, 0.14f), (width, 3, 0.28f), Material.Patterned(Pattern.Brick, color), bevel: 0)
                .Box((x, (top + 3) / 2, 0.14f), (width, top - 3, 0.28f), Material.Patterned(Pattern.Windows, color, 0xFFE8A0), bevel: 0)
                .Repeat(2, (0, top - 3, 0), cornice => cornice.Box((x, 3, 0.04f), (width, 0.35f, 0.5f), Palette.Cream, bevel: 0));
            if (width > 5)
            {
                var awning = Material.Patterned(Pattern.Bands, Palette.Toy(i), Palette.White);
                fronts.Box((x - 1.5f, 1.2f, 0), (1.3f, 2.4f, 0.07f), Palette.Toy(i))
                    .Box((x + 1, 1.6f, 0), (2.4f, 1.5f, 0.07f), Material.Glowing(0xFFE8B0))
                    .Box((x + 1, 2.6f, -0.35f), (2.8f, 0.07f, 0.9f), awning, (-25, 0, 0));
            }
        }

        return fronts;
    }
}
