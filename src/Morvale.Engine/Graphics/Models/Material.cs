namespace Morvale.Engine;

/// <summary>
/// How a surface looks; an alpha below 1 makes it see-through. A <see cref="Engine.Color"/> or a number written as 0xRRGGBB
/// converts to a plain material.
/// </summary>
/// <param name="Color">The main colour.</param>
/// <param name="Pattern">What is drawn on the surface.</param>
/// <param name="PatternScale">The size of the pattern: 2 makes each brick twice as large.</param>
public sealed record Material(Color Color, Pattern Pattern = Pattern.None, float PatternScale = 1)
{
    /// <summary>The pattern's second colour (mortar, stripe, lit window). Left clear, it is a darker shade of the main one.</summary>
    public Color PatternColor { get; init; }

    /// <summary>From 0 to 1: how far the surface shows its own colour whatever the light.</summary>
    public float Glow { get; init; }

    /// <summary>From 0 (matt) to 1 (polished).</summary>
    public float Gloss { get; init; }

    /// <summary>Turn this off for a wall made of stacked pieces, where each piece would show.</summary>
    public bool DarkensAtBase { get; init; } = true;

    /// <summary>Slides a <see cref="Pattern.Lava"/> or <see cref="Pattern.Liquid"/>; 1 is four units at the usual scale.</summary>
    public Vector2 PatternOffset { get; set; }

    public static implicit operator Material(Color color) => new(color);

    public static implicit operator Material(int rgb) => new(Color.Hex(rgb));

    public static Material Glowing(int rgb, float alpha = 1) => new(Color.Hex(rgb, alpha)) { Glow = 1 };

    public static Material Glossy(int rgb, float alpha = 1) => new(Color.Hex(rgb, alpha)) { Gloss = 0.8f };

    public static Material Patterned(Pattern pattern, int rgb, int? secondRgb = null, float scale = 1) =>
        new(Color.Hex(rgb), pattern, scale) { PatternColor = secondRgb is { } second ? Color.Hex(second) : Color.Clear };
}
