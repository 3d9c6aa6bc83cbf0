namespace Morvale.Engine;

public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}

/// <summary>Text in a rectangle. All lengths are canvas units.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type; capitals are about three quarters of it.</summary>
    public float Size { get; set; } = 28;

    public FontWeight Weight { get; set; } = FontWeight.Heavy;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The width of the outline, up to a fifth of <see cref="Size"/>.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x262450);

    /// <summary>How far a shadow in the outline's colour falls below the text.</summary>
    public float Shadow { get; set; }

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Uses smaller type where the text would be wider than the rectangle or, with several lines, taller.</summary>
    public bool ShrinksToFit { get; set; } = true;
}
