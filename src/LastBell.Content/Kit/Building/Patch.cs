/*
 * Cuts rectangular holes out of a rectangle: each hole in turn is clipped to every piece that the
 * holes before it left, and splits it into at most four.
 */
namespace LastBell.Content;

/// <summary>A rectangle on a wall (across and up) or on the ground (x and z).</summary>
internal readonly record struct Patch(float Left, float Low, float Right, float High)
{
    /// <summary>
    /// Anything thinner counts as empty, so patches that merely share an edge don't overlap, and
    /// cuts leave no hairline pieces.
    /// </summary>
    private const float Sliver = 0.01f;

    public float Width => Right - Left;

    public float Height => High - Low;

    public float MidX => (Left + Right) / 2;

    public float MidY => (Low + High) / 2;

    public bool IsEmpty => Width < Sliver || Height < Sliver;

    public static Patch Around(float x, float y, float width, float height) =>
        new(x - (width / 2), y - (height / 2), x + (width / 2), y + (height / 2));

    /// <summary>The ground that a box covers.</summary>
    public static Patch Under(Bounds box) => new(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);

    public Patch Grown(float margin) => new(Left - margin, Low - margin, Right + margin, High + margin);

    /// <summary>
    /// Patches that lie apart give a negative width or height, which IsEmpty also catches.
    /// </summary>
    public Patch Within(Patch other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Low, other.Low), MathF.Min(Right, other.Right), MathF.Min(High, other.High));

    public bool Overlaps(Patch other) => !Within(other).IsEmpty;

    /// <summary>
    /// Edges count as inside, unlike in Overlaps.
    /// </summary>
    public bool Contains(float x, float y) => x >= Left && x <= Right && y >= Low && y <= High;

    /// <summary>The rectangles that are left when holes are cut out.</summary>
    public IEnumerable<Patch> Without(IEnumerable<Patch> holes) =>
        holes.Aggregate<Patch, IEnumerable<Patch>>([this], (pieces, hole) => pieces.SelectMany(piece => piece.Around(hole)));

    private IEnumerable<Patch> Around(Patch hole)
    {
        var cut = Within(hole);
        // The side pieces keep the full height, the other two only the cut's width, so none
        // overlap: a 10 by 10 patch with a centred 2 by 2 hole gives two of 4 by 10 and two of 2
        // by 4.
        Patch[] pieces = cut.IsEmpty
            ? [this]
            : [this with { Right = cut.Left }, this with { Left = cut.Right },
                cut with { Low = Low, High = cut.Low }, cut with { Low = cut.High, High = High }];
        return pieces.Where(piece => !piece.IsEmpty);
    }
}
