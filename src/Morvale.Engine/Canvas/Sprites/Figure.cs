namespace Morvale.Engine;

/// <summary>
/// A flat shape, known by the distance to its edge (negative inside). Figures combine with + (both), - (the first without
/// the second) and &amp; (their overlap). Angles are degrees anticlockwise, with 0 to the right.
/// </summary>
public sealed class Figure
{
    private const int CurveSteps = 16;

    private readonly Func<Vector2, float> _distance;

    /// <summary>The distance may be too small, but never too large.</summary>
    public Figure(Rect bounds, Func<Vector2, float> distance) => (Bounds, _distance) = (bounds, distance);

    public Rect Bounds { get; }

    public static Figure operator +(Figure a, Figure b) =>
        new(Rect.Enclosing(a.Bounds.Min, a.Bounds.Max, b.Bounds.Min, b.Bounds.Max), p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator -(Figure a, Figure b) => new(a.Bounds, p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Figure operator &(Figure a, Figure b) => new(
        Rect.Between(Vector2.Max(a.Bounds.Min, b.Bounds.Min), Vector2.Min(a.Bounds.Max, b.Bounds.Max)),
        p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure Circle(float x, float y, float radius) => Box(x, y, radius * 2, radius * 2, radius);

    public static Figure Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Edge(width);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Sample(CurveSteps * 3, t => new Vector2(x, y) + (Heading(t * 360) * new Vector2(radiusX, radiusY))));

    /// <summary>A rectangle around (x, y) with rounded corners.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        var bounds = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (center, core) = (bounds.Center, (bounds.Size / 2) - new Vector2(radius));
        return new Figure(bounds, p =>
        {
            var beyond = Vector2.Abs(p - center) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        });
    }

    /// <summary>A closed shape with sharp corners; <see cref="Grown"/> rounds them.</summary>
    public static Figure Polygon(params (float X, float Y)[] corners) => Polygon(ToVectors(corners));

    /// <summary>A star with one tip straight up.</summary>
    public static Figure Star(float x, float y, float radius, float innerRadius, int tips = 5) => Polygon(
    [
        .. Enumerable.Range(0, tips * 2)
            .Select(i => new Vector2(x, y) + (Heading(90 + (i * 180f / tips)) * (i % 2 == 0 ? radius : innerRadius))),
    ]);

    /// <summary>A line with round ends through the points.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] points) => Stroke(width, ToVectors(points));

    public static Figure Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width) =>
        Stroke(width, Sample(CurveSteps * 2, t => new Vector2(x, y) + (Heading(float.Lerp(fromDegrees, toDegrees, t)) * radius)));

    public float DistanceTo(Vector2 point) => _distance(point);

    /// <summary>Fatter by a margin, or thinner by a negative one.</summary>
    public Figure Grown(float margin) => new(Bounds.Grown(margin), p => DistanceTo(p) - margin);

    /// <summary>A line along the edge.</summary>
    public Figure Edge(float width) => new(Bounds.Grown(width / 2), p => MathF.Abs(DistanceTo(p)) - (width / 2));

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned about the origin.</summary>
    public Figure Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Figure Scaled(float factor) => Transformed(Matrix3x2.CreateScale(factor));

    /// <summary>Left and right swapped.</summary>
    public Figure Flipped() => Transformed(Matrix3x2.CreateScale(-1, 1));

    /// <summary>Together with its flipped twin.</summary>
    public Figure Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly round the origin, like the teeth of a cog.</summary>
    public Figure Repeated(int count) => Enumerable.Range(0, count).Select(i => Turned(i * 360f / count)).Aggregate((a, b) => a + b);

    private static Figure Stroke(float width, Vector2[] points) =>
        new Figure(Rect.Enclosing(points), p => DistanceToPath(points, p)).Grown(width / 2);

    private static Figure Polygon(Vector2[] corners)
    {
        Vector2[] path = [.. corners, corners[0]];
        return new Figure(Rect.Enclosing(path), p => DistanceToPath(path, p) * (Encloses(path, p) ? -1 : 1));
    }

    private static float DistanceToPath(Vector2[] path, Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, path[0]);
        for (var i = 1; i < path.Length; i++)
        {
            var (along, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var fraction = Math.Clamp(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
            nearest = MathF.Min(nearest, (offset - (along * fraction)).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] path, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < path.Length; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2[] Sample(int steps, Func<float, Vector2> at) => [.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps))];

    private static Vector2[] ToVectors((float X, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    // Distances survive only a matrix that scales both axes alike.
    private Figure Transformed(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        var scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        return new Figure(Bounds.Transformed(matrix), p => DistanceTo(Vector2.Transform(p, inverse)) * scale);
    }
}
