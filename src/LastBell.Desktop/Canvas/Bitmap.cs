namespace LastBell.Desktop;

/// <summary>Figures painted into pixels with smooth edges. Colours are premultiplied by alpha, and row 0 is the bottom.</summary>
internal sealed class Bitmap
{
    /// <summary>Clear pixels on every side, so that smooth sampling never reaches a neighbour in the atlas.</summary>
    private const int Margin = 2;

    private const int PixelsWorthSharing = 128 * 128;

    private readonly float _scale;
    private readonly Vector2 _corner;

    /// <param name="scale">Pixels in a unit of the figures, whose origin falls on a corner of a pixel.</param>
    public Bitmap(IReadOnlyList<SpriteLayer> layers, float scale)
    {
        _scale = scale;
        var reach = Rect.Enclosing([.. layers.Select(ReachOf).SelectMany(area => new[] { area.Min, area.Max }).DefaultIfEmpty()]);
        _corner = Vector2.Round(reach.Min * scale) - new Vector2(Margin);
        var size = Vector2.Round(reach.Max * scale) + new Vector2(Margin) - _corner;
        (Width, Height) = ((int)size.X, (int)size.Y);
        Pixels = new uint[Width * Height];
        Parallel.For(0, Height, new() { MaxDegreeOfParallelism = Pixels.Length < PixelsWorthSharing ? 1 : -1 }, y => PaintRow(layers, y));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes each: red, green, blue, alpha.</summary>
    public uint[] Pixels { get; }

    /// <summary>What the pixels cover, in the figures' units.</summary>
    public Rect Area => new(_corner / _scale, new Vector2(Width, Height) / _scale);

    private static Rect ReachOf(SpriteLayer layer) => layer.Figure.Bounds.Grown(layer.Blur / 2);

    private void PaintRow(IReadOnlyList<SpriteLayer> layers, int y)
    {
        Span<Vector4> row = Width <= 512 ? stackalloc Vector4[Width] : new Vector4[Width];
        for (var i = 0; i < layers.Count; i++)
            PaintRow(layers[i], (_corner.Y + y + 0.5f) / _scale, row);

        for (var x = 0; x < Width; x++)
        {
            var bytes = (Vector4.Clamp(row[x], Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
            Pixels[(y * Width) + x] = (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
        }
    }

    private void PaintRow(SpriteLayer layer, float y, Span<Vector4> row)
    {
        var (bounds, reach) = (layer.Figure.Bounds, ReachOf(layer).Grown(1 / _scale));
        if (y < reach.Y || y > reach.Max.Y)
            return;

        var color = Color.Lerp(layer.Paint.Bottom, layer.Paint.Top, Math.Clamp((y - bounds.Y) / bounds.Height, 0, 1));
        var paint = new Vector4(color.R, color.G, color.B, 1) * color.A;
        var edgeWidth = MathF.Max(1, layer.Blur * _scale);
        for (var x = 0; x < Width;)
        {
            var distance = layer.Figure.DistanceTo(new Vector2((_corner.X + x + 0.5f) / _scale, y)) * _scale;
            var coverage = Math.Clamp(0.5f - (distance / edgeWidth), 0, 1);
            if (layer.Blur > 0)
                coverage *= coverage * (3 - (2 * coverage));

            // No pixel nearer than the edge can be covered differently.
            var end = Math.Min(Width, x + (int)Math.Clamp(MathF.Abs(distance) - edgeWidth, 1, Width));
            for (; x < end; x++)
                row[x] = (paint * coverage) + (row[x] * (1 - (paint.W * coverage)));
        }
    }
}
