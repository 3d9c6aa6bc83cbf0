using System.Collections.Concurrent;

namespace LastBell.Desktop;

/// <summary>A letter's shape around the pen on the baseline, and how far it moves the pen. Lengths are in ems, with y up.</summary>
internal sealed record Glyph(Figure? Figure, float Advance);

/// <summary>One weight of Inter. Its letters are figures, so they can be drawn at any size and grown into outlines.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.21f;
    public const float WidestOutline = 0.2f;

    private const float Ascent = 0.969f;
    private const int SampledLineHeight = 155;
    private const float PixelsPerEm = SampledLineHeight / LineHeight;
    private const int FieldMargin = 38;

    private static readonly byte[] BoldFile = FontFiles.Read("Inter-Bold.ttf");
    private static readonly Typeface Regular = new(FontFiles.Read("Inter-Medium.ttf"), 0);
    private static readonly Typeface Bold = new(BoldFile, 0);

    // The package has nothing heavier than bold, so that is fattened, which also rounds its corners.
    private static readonly Typeface Heavy = new(BoldFile, 0.024f);

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];
    private readonly byte[] _file;
    private readonly float _fattening;

    private Typeface(byte[] file, float fattening) => (_file, _fattening) = (file, fattening);

    public Glyph this[char letter] => _glyphs.GetOrAdd(letter, static (letter, typeface) => typeface.Load(letter), this);

    public static Typeface Of(FontWeight weight) => weight switch { FontWeight.Regular => Regular, FontWeight.Bold => Bold, _ => Heavy };

    /// <summary>Traces the common letters in the background, so that a panel's first appearance does not stutter.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        foreach (var typeface in new[] { Heavy, Bold, Regular })
        {
            for (var letter = ' '; letter <= 'z'; letter++)
                _ = typeface[letter];
        }
    });

    private unsafe Glyph Load(char letter)
    {
        int codepoint = letter;
        Raylib_cs.GlyphInfo* info;
        fixed (byte* file = _file)
            info = Raylib_cs.Raylib.LoadFontData(file, _file.Length, SampledLineHeight, &codepoint, 1, Raylib_cs.FontType.Default);

        var figure = char.IsWhiteSpace(letter) || info->Image.Data is null ? null : Trace(*info).Grown(_fattening).Moved(_fattening * 0.8f, 0);
        var glyph = new Glyph(figure, (info->AdvanceX / PixelsPerEm) + (_fattening * 1.6f));
        Raylib_cs.Raylib.UnloadFontData(info, 1);
        return glyph;
    }

    private static unsafe Figure Trace(Raylib_cs.GlyphInfo info)
    {
        var (width, height) = (info.Image.Width, info.Image.Height);
        var field = new DistanceField(new ReadOnlySpan<byte>(info.Image.Data, width * height), width, height, FieldMargin);
        var (left, top) = (info.OffsetX, (int)(Ascent * PixelsPerEm) - info.OffsetY);
        var pen = new Vector2(FieldMargin - left, FieldMargin + top);
        return new Figure(new Rect(left, top - height, width, height), point => field.At(pen + new Vector2(point.X, -point.Y)))
            .Scaled(1 / PixelsPerEm);
    }
}
