namespace LastBell.Content;

/// <summary>The colours (0xRRGGBB) and materials that the whole course shares.</summary>
public static class Palette
{
    public const int Red = 0xF04848;
    public const int Orange = 0xFF9030;
    public const int Yellow = 0xFFD23C;
    public const int Green = 0x48C860;
    public const int Teal = 0x38B0A0;
    public const int Blue = 0x3C98F0;
    public const int Navy = 0x39406B;
    public const int Purple = 0xA068E8;
    public const int Pink = 0xFF78B0;
    public const int Brown = 0x98603C;
    public const int Cream = 0xFFF4DC;
    public const int White = 0xF8F8FF;
    public const int Grey = 0x9CA4B8;
    public const int Ink = 0x282840;

    /// <summary>For things that come in several colours.</summary>
    public static readonly IReadOnlyList<int> Toys = [Red, Yellow, Blue, Green, Purple, Orange];

    public static readonly Material Wood = Material.Patterned(Pattern.Plank, 0xE8B070, 0xB88048, 0.7f);
    public static readonly Material DarkWood = Material.Patterned(Pattern.Plank, 0xA86C40, 0x784828, 0.7f);
    public static readonly Material Steel = Material.Glossy(0xB8C4D8);
    public static readonly Material Iron = Material.Glossy(0x505878);
    public static readonly Material Gold = Material.Glossy(0xFFC830);
    public static readonly Material Glass = Material.Glossy(0xB8E8FF, 0.35f);
    public static readonly Material Brick = Material.Patterned(Pattern.Brick, 0xDC7C5C, 0xF0D4B8);
    public static readonly Material Concrete = Material.Patterned(Pattern.Speckle, 0xB8B8C8, 0xA0A0B4);
    public static readonly Material Grass = Material.Patterned(Pattern.Speckle, 0x78D050, 0x58B440);
    public static readonly Material Leaves = Material.Patterned(Pattern.Foliage, 0x58C050, 0x2C8040);
    public static readonly Material Bulb = Material.Glowing(0xFFF4C8);

    /// <summary>The edge of whatever is safe to land on.</summary>
    public static readonly Material Rim = Material.Glossy(White) with { Glow = 0.45f };

    /// <summary>Whatever kills.</summary>
    public static readonly Material Hot = Material.Glowing(0xFF4020);

    /// <summary>Marks the ground near a danger.</summary>
    public static readonly Material Warning = Material.Patterned(Pattern.Stripes, Yellow, Ink, 0.8f);

    /// <summary>Arrows and whatever else shows the way.</summary>
    public static readonly Material Guide = Material.Glossy(Yellow) with { Glow = 0.7f };

    /// <summary>One of <see cref="Toys"/>, going round.</summary>
    public static int Toy(int index) => Toys[Math.Abs(index) % Toys.Count];
}
