namespace Morvale.Engine;

/// <summary>A sprite that stretches with its rectangle: a panel, a button or a bar. All lengths are canvas units.</summary>
/// <param name="radius">Of the corners; a large one makes a pill or a disc.</param>
public sealed class RoundedBox(float radius, Paint paint) : Sprite
{
    private static readonly Color LipShade = new(0.68f, 0.66f, 0.74f);

    public float Radius => radius;

    /// <summary>The width of the border, which lies inside the rectangle.</summary>
    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.Black;

    /// <summary>The height of a darker lower edge, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a shine on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }

    /// <summary>The layers of a box of this size around the origin.</summary>
    public IEnumerable<SpriteLayer> LayersFor(Vector2 size)
    {
        var outer = Figure.Box(0, 0, size.X, size.Y, radius);
        var inner = outer.Grown(-Border);
        var face = Lip > 0 ? inner & inner.Moved(0, Lip) : inner;
        if (Shadow > 0)
            yield return new(outer.Moved(0, -Shadow), Color.Black with { A = 0.35f }, Shadow * 2);

        // A see-through face must not have the border's colour behind it.
        if (Border > 0)
            yield return new(paint.Top.A < 1 || paint.Bottom.A < 1 ? outer - inner : outer, BorderColor);

        if (Lip > 0)
            yield return new(inner, paint.Bottom * LipShade);

        yield return new(face, paint);
        if (Gloss > 0)
        {
            var shine = face.Grown(-3) & Figure.Box(0, size.Y / 2, size.X, size.Y - Lip);
            yield return new(shine, new Paint(Color.White with { A = Gloss }, Color.White with { A = Gloss / 4 }));
        }
    }
}
