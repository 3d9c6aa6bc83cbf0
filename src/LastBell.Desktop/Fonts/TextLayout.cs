namespace LastBell.Desktop;

/// <summary>Breaks a text into lines and places its letters. Lengths are in ems, with y up. One layout serves many texts in turn.</summary>
internal sealed class TextLayout
{
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<(Figure Figure, Vector2 Pen)> _letters = [];

    /// <summary>The widest line, by the height from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>The pens count from the lower left corner of the block.</summary>
    public List<(Figure Figure, Vector2 Pen)> Letters => _letters;

    /// <param name="alignment">0 puts shorter lines to the left, 1 to the right.</param>
    public void Arrange(string text, Typeface typeface, float alignment, float wrapWidth = float.PositiveInfinity)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length; start = _lines[^1].End + 1)
        {
            _lines.Add(TakeLine(text, start, typeface, wrapWidth));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        Size = new Vector2(widest, Typeface.CapHeight + ((_lines.Count - 1) * Typeface.LineHeight));
        _letters.Clear();
        var baseline = Size.Y - Typeface.CapHeight;
        foreach (var (start, end, width) in _lines)
        {
            var x = (widest - width) * alignment;
            for (var i = start; i < end; i++)
            {
                var glyph = typeface[text[i]];
                if (glyph.Figure is { } figure)
                    _letters.Add((figure, new Vector2(x, baseline)));

                x += glyph.Advance;
            }

            baseline -= Typeface.LineHeight;
        }
    }

    private static (int Start, int End, float Width) TakeLine(string text, int start, Typeface typeface, float wrapWidth)
    {
        (int, int, float)? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                upToLastSpace = (start, end, width);

            width += typeface[text[end]].Advance;
            if (width > wrapWidth && upToLastSpace is { } line)
                return line;
        }

        return (start, end, width);
    }
}
