/*
 * Builds colours from channels on a 0 to 255 scale, and derives new ones by shifting, scaling or
 * inverting red, green and blue on a scale where 1 is full.
 */
namespace Morvale.Core.Runtime.Extensions;

/// <summary>None of these clamps a channel.</summary>
public static class ColorExtensions
{
    private const float LightStep = 0.0625f;

    public static Color ColorFrom256(float r, float g, float b, float a = 255) => new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>The colour that it is called on plays no part.</summary>
    public static Color ColorFrom256(this Color color, float r, float g, float b, float a = 255) => ColorFrom256(r, g, b, a);

    public static Color Lighter(this Color color) => new(color.R + LightStep, color.G + LightStep, color.B + LightStep, color.A);

    public static Color Darker(this Color color) => new(color.R - LightStep, color.G - LightStep, color.B - LightStep, color.A);

    public static float Brightness(this Color color) => (color.R + color.G + color.B) / 3;

    public static Color WithBrightness(this Color color, float brightness)
    {
        // Black has no proportions to keep and would make the division below fail, so it becomes a
        // grey of the requested brightness.
        if (color.IsApproximatelyBlack())
            return new Color(brightness, brightness, brightness, color.A);

        // For (0.2, 0.4, 0.6) the mean is 0.4, so a brightness of 0.8 gives the factor 2 and the
        // channels (0.4, 0.8, 1.2).
        var factor = brightness / color.Brightness();
        return color * new Color(factor, factor, factor);
    }

    /// <summary>
    /// Float.Epsilon is the smallest positive float, so even a channel of 0.001 is enough to fail
    /// this test.
    /// </summary>
    public static bool IsApproximatelyBlack(this Color color) => color.R + color.G + color.B <= float.Epsilon;

    public static bool IsApproximatelyWhite(this Color color) => color is { R: >= 1, G: >= 1, B: >= 1 };

    public static Color Opaque(this Color color) => color with { A = 1 };

    public static Color Invert(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
}
