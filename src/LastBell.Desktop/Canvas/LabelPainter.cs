/*
 * Fits a label's text to its area, then draws it from back to front as shadow, outline and
 * letters. Fit leaves its result in the shared layout, and both the origin and DrawLetters read it
 * from there, so it has to run first. Sizes are in ems until the brush is scaled to canvas units.
 */
namespace LastBell.Desktop;

/// <summary>Draws labels: shadow, outline and letters.</summary>
internal sealed class LabelPainter(PatchCache patches)
{
    private const float SmallestPixelsPerEm = 6;
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout _layout = new();

    public void Draw(Label label, Rect area, Color tint, Brush brush)
    {
        var pixelsPerEm = Fit(label, area);
        var em = pixelsPerEm / Canvas.Scale;
        var outline = MathF.Min(label.Outline / label.Size, Typeface.WidestOutline);
        // Half-pixel steps limit how many outline variants the cache must hold: 0.1 em at 24
        // pixels is 2.4, which becomes 2.5.
        var outlinePixels = MathF.Round(outline * pixelsPerEm * 2) / 2;
        var room = area.Grown(-outline * em);
        var origin = room.At(label.Alignment) - (_layout.Size * em * label.Alignment);
        // The letters' alpha is multiplied in, so shadow and outline fade along with them.
        var ink = brush with { Color = label.OutlineColor * tint * (Color.White with { A = label.Color.A }) };
        if (label.Shadow > 0)
            DrawLetters(ink.At(origin - new Vector2(0, label.Shadow)), pixelsPerEm, outlinePixels);

        if (outlinePixels > 0)
            DrawLetters(ink.At(origin), pixelsPerEm, outlinePixels);

        DrawLetters(brush.At(origin), pixelsPerEm, 0);
    }

    /// <summary>Lays the text out at the largest size that the label allows, in whole pixels, and returns that.</summary>
    private float Fit(Label label, Rect area)
    {
        var room = (area.Size - new Vector2(2 * label.Outline, 0)) * Canvas.Scale;
        // Rounding down makes each try at least one pixel smaller, as in 40, 38, 36, so the loop
        // ends. At the smallest size the text is accepted even if it overflows.
        for (var size = MathF.Max(1, MathF.Round(label.Size * Canvas.Scale)); ; size = MathF.Floor(size * ShrinkStep))
        {
            _layout.Arrange(label.Text, Typeface.Of(label.Weight), label.Alignment.X, label.Wraps ? room.X / size : float.PositiveInfinity);
            // A single line is judged by its width alone.
            var fits = _layout.Size.X * size <= room.X && (_layout.LineCount == 1 || _layout.Size.Y * size <= room.Y);
            if (fits || !label.ShrinksToFit || size <= SmallestPixelsPerEm)
                return size;
        }
    }

    private void DrawLetters(Brush brush, float pixelsPerEm, float outlinePixels)
    {
        brush = brush.Scaled(pixelsPerEm / Canvas.Scale);
        foreach (var (letter, pen) in _layout.Letters)
        {
            var patch = patches.Letter(letter, pixelsPerEm, outlinePixels);
            // Lines stay whole pixels apart: 1.21 ems at 20 pixels per em is 24.2, drawn as 24.
            var onPixelRow = pen with { Y = MathF.Round(pen.Y * pixelsPerEm) / pixelsPerEm };
            brush.Draw(patch with { Area = new Rect(patch.Area.Min + onPixelRow, patch.Area.Size) });
        }
    }
}
