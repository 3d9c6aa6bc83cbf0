namespace Morvale.Engine;

/// <summary>A colour, or a gradient from the top of a figure to its bottom.</summary>
public readonly record struct Paint(Color Top, Color Bottom)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>A colour lit from above.</summary>
    public static Paint Shaded(Color color) =>
        new(Color.Lerp(color, Color.White with { A = color.A }, 0.25f), color * new Color(0.88f, 0.86f, 0.9f));
}
