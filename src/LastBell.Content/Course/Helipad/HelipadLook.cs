namespace LastBell.Content;

/// <summary>The themes of the helipad's stages, and the city far below them.</summary>
internal static class HelipadLook
{
    /// <summary>The street's height in the world.</summary>
    public const float Street = 20;

    public static readonly Backdrop City = Backdrop.City with { Tallest = 60 };
    public static readonly Theme Aloft = Theme.Outdoors with
    {
        Boundary = Boundary.None,
        Dado = Palette.Orange,
        Trim = Palette.Warning,
        Props = [Steelwork.Bricks, Steelwork.Mixer],
    };

    public static readonly Theme Garden = Theme.Outdoors with
    {
        Floor = Palette.Wood,
        Foundation = Material.Patterned(Pattern.Tile, 0xA8E0F0, Palette.White, 0.5f),
        Dado = Palette.Pink,
        Boundary = Boundary.Railing,
    };
}
