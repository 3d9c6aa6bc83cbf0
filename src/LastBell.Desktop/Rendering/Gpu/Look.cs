namespace LastBell.Desktop;

/// <summary>What surfaces must share to be drawn in one call: the pattern, and the material itself if its pattern can slide.</summary>
internal readonly record struct Look(Pattern Pattern, Material? Flowing)
{
    public bool IsPatterned => Pattern != Pattern.None;

    public static Look Of(Material material) => new(material.Pattern, material.Pattern is Pattern.Lava or Pattern.Liquid ? material : null);

    // A material's own equality would change as it slides.
    public bool Equals(Look other) => Pattern == other.Pattern && ReferenceEquals(Flowing, other.Flowing);

    public override int GetHashCode() => (int)Pattern;
}
