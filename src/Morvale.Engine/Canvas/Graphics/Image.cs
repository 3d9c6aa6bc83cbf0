namespace Morvale.Engine;

/// <summary>Where the filled part of an image begins.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    FromRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite multiplied by the colour; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }
}
