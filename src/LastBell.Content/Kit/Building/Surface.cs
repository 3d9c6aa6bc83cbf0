namespace LastBell.Content;

/// <summary>What fills a deadly floor.</summary>
/// <param name="Material">A Lava or Liquid pattern flows.</param>
/// <param name="Bubbles">The colour of what rises from it, if anything does.</param>
public sealed record Surface(Material Material, int? Bubbles = null)
{
    public static readonly Surface Paint = Flowing(Pattern.Liquid, 0xF82878, 0xFF9040, 0.65f);
    public static readonly Surface Lava = Flowing(Pattern.Lava, 0xD83010, 0xFFD040, 0.9f) with { Bubbles = null };
    public static readonly Surface Sludge = Flowing(Pattern.Liquid, 0x70C818, 0xE8FF50, 0.7f);
    public static readonly Surface Water = Flowing(Pattern.Liquid, 0x2878E0, 0xA0E0FF, 0.35f);

    /// <summary>Darkness, for the bottom of a deep pit.</summary>
    public static readonly Surface Void = new(Material.Glowing(0x140C28));

    public static Surface Flowing(Pattern pattern, int color, int second, float glow) =>
        new(Material.Patterned(pattern, color, second) with { Glow = glow, Gloss = 0.5f, DarkensAtBase = false }, second);
}
