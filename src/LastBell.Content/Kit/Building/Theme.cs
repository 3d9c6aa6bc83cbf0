namespace LastBell.Content;

public enum LampStyle
{
    Panel,
    Pendant,
    None,
}

/// <summary>How a room looks. Each map makes its own, from <see cref="School"/> or <see cref="Outdoors"/> with <c>with</c>.</summary>
public sealed record Theme
{
    public static readonly Theme School = new();

    public static readonly Theme Outdoors = new()
    {
        Floor = Palette.Grass,
        Foundation = Material.Patterned(Pattern.Stone, 0xA87850, 0x785438),
        Boundary = Boundary.Fence,
        Lighting = null,
    };

    public Material Floor { get; init; } = Material.Patterned(Pattern.Checker, 0xF2E4C4, 0x8CCCBC, 1.5f) with { Gloss = 0.3f };

    public Material Wall { get; init; } = Material.Patterned(Pattern.Bands, 0xFCE49C, 0xF8D888);

    /// <summary>The lowest 1.4 of the walls; null for none.</summary>
    public Material? Dado { get; init; } = Palette.Teal;

    /// <summary>Skirting, rails, cornice, pilasters and door frames.</summary>
    public Material Trim { get; init; } = Palette.Cream;

    public Material Ceiling { get; init; } = Material.Patterned(Pattern.Tile, 0xF4F0E8, scale: 2);

    /// <summary>The sides of pits, and of blocks that are given no material.</summary>
    public Material Foundation { get; init; } = Material.Patterned(Pattern.Brick, 0x9890B0, 0x787094);

    public LampStyle Lamps { get; init; }

    public int LampColor { get; init; } = 0xFFF4C8;

    /// <summary>Null leaves the light to the sky.</summary>
    public Lighting? Lighting { get; init; } = Skies.Indoors;

    /// <summary>Windows show the night.</summary>
    public bool IsNight { get; init; }

    /// <summary>What a lobby in this look stands beside its way on: a piece or two of the map's own. Big ones are made to fit.</summary>
    public Furniture[] Props { get; init; } = [];

    /// <summary>Makes the room an open-air one: this stands in place of its walls, with unseen barriers above and an unseen lid.</summary>
    public Boundary? Boundary { get; init; }
}
