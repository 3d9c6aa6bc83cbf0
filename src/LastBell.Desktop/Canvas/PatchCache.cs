namespace LastBell.Desktop;

/// <summary>Paints each sprite and letter once for every size in pixels at which it is shown.</summary>
internal sealed class PatchCache : IDisposable
{
    private readonly Dictionary<(object Source, Vector2 Variant), Patch> _patches = [];
    private Atlas _atlas = new();
    private float _canvasScale;

    /// <summary>Forgets everything when the window's size has changed or too much has gathered. Not for the middle of a frame.</summary>
    public void Tidy()
    {
        if (_canvasScale == Canvas.Scale && !_atlas.IsOverBudget)
            return;

        _canvasScale = Canvas.Scale;
        _patches.Clear();
        _atlas.Dispose();
        _atlas = new Atlas();
    }

    /// <summary>In ems around the pen.</summary>
    public Patch Letter(Figure letter, float pixelsPerEm, float outlinePixels) => Get(
        letter,
        new Vector2(pixelsPerEm, outlinePixels),
        static (letter, size) => new([new(letter.Grown(size.Y / size.X), Color.White)], size.X));

    /// <summary>In the drawing's units.</summary>
    public Patch Drawing(Drawing drawing, float pixelWidth) =>
        Get(drawing, new Vector2(pixelWidth), static (drawing, size) => new(drawing.Layers, size.X / drawing.Size.X));

    /// <summary>In canvas units from the box's lower left corner.</summary>
    public Patch Box(RoundedBox box, Vector2 pixels) => Get(box, pixels, static (box, pixels) =>
    {
        var size = pixels / Canvas.Scale;
        return new([.. box.LayersFor(size).Select(layer => layer with { Figure = layer.Figure.Moved(size.X / 2, size.Y / 2) })], Canvas.Scale);
    });

    public void Dispose() => _atlas.Dispose();

    private Patch Get<T>(T source, Vector2 variant, Func<T, Vector2, Bitmap> paint)
        where T : class =>
        _patches.TryGetValue((source, variant), out var patch) ? patch : _patches[(source, variant)] = _atlas.Add(paint(source, variant));
}
