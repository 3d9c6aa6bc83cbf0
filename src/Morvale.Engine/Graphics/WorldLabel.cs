namespace Morvale.Engine;

/// <summary>Text in the world, centred on its object and read looking along the object's +z. It may hold line breaks.</summary>
public sealed class WorldLabel : Visual<WorldLabel>
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line, in units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>Longer lines shrink the whole text to this many units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>Left clear, the letters have no outline.</summary>
    public Color OutlineColor { get; set; }

    public bool FacesCamera { get; set; }
}
