namespace Morvale.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => At(new Vector2(0.5f));

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        return Between(min, max);
    }

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Enclosing(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(At(Vector2.UnitX), matrix),
        Vector2.Transform(At(Vector2.UnitY), matrix));
}
