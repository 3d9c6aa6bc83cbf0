namespace LastBell.Content;

/// <summary>What the plain body of a <see cref="Humanoid"/> is made of. Sleeves and trousers are long unless said otherwise.</summary>
public sealed record Clothes(Material Skin, Material Top, Material Trousers, Material Shoes)
{
    public Material Sleeves { get; init; } = Top;

    public Material? Forearms { get; init; }

    public Material Hands { get; init; } = Skin;

    public Material Shins { get; init; } = Trousers;

    /// <summary>By <see cref="Garment"/>.</summary>
    public Material[] Materials => [Skin, Top, Sleeves, Forearms ?? Sleeves, Hands, Trousers, Shins, Shoes];
}

/// <summary>The material slots of a dressed <see cref="Humanoid"/>.</summary>
public enum Garment
{
    Skin,
    Top,
    Sleeves,
    Forearms,
    Hands,
    Trousers,
    Shins,
    Shoes,
}
