namespace Morvale.Engine;

/// <summary>
/// A sprite of painted figures, later ones on top, in a box around the origin with y up: from -50 to 50 unless another size is
/// given. It is scaled to fit its rectangle and keeps its proportions. Each step returns a new drawing.
/// </summary>
/// <example><c>new Drawing().With(Figure.Star(0, 0, 44, 22).Grown(3), Paint.Shaded(gold))</c></example>
public sealed class Drawing : Sprite
{
    public Drawing(float width = 100, float height = 100)
        : this(new Vector2(width, height), [])
    {
    }

    private Drawing(Vector2 size, SpriteLayer[] layers) => (Size, Layers) = (size, layers);

    public Vector2 Size { get; }

    public IReadOnlyList<SpriteLayer> Layers { get; }

    public Drawing With(Figure figure, Paint paint, float blur = 0) => new(Size, [.. Layers, new(figure, paint, blur)]);

    /// <summary>Adds a figure with an outline of its own.</summary>
    public Drawing With(Figure figure, Paint paint, float outline, Color outlineColor) =>
        With(figure.Grown(outline), outlineColor).With(figure, paint);

    /// <summary>Adds another drawing, scaled, turned anticlockwise and then moved.</summary>
    public Drawing With(Drawing other, float x = 0, float y = 0, float scale = 1, float degrees = 0) => new(Size,
    [
        .. Layers,
        .. other.Layers.Select(layer =>
            new SpriteLayer(layer.Figure.Scaled(scale).Turned(degrees).Moved(x, y), layer.Paint, layer.Blur * scale)),
    ]);
}
