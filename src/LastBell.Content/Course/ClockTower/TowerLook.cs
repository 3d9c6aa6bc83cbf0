namespace LastBell.Content;

/// <summary>The clock tower's colours, light and rooms: old stone, oak and brass by lamplight, with the night outside.</summary>
internal static class TowerLook
{
    /// <summary>Deep enough to be a "TrapTele", whose floor stays inside its trap volume.</summary>
    public const float ShaftDepth = 9;

    public static readonly Material Brass = Material.Glossy(0xF0B840);
    public static readonly Material Oak = Material.Patterned(Pattern.Plank, 0xB07848, 0x804E30, 0.7f);
    public static readonly Material Timber = Material.Patterned(Pattern.Plank, 0x8C5C38, 0x603C24, 0.5f);
    public static readonly Material Stonework = Material.Patterned(Pattern.Stone, 0xB0A4C8, 0x7C7098, 1.2f);

    public static readonly Lighting Lamplight = Skies.Indoors with
    {
        Sun = Color.Hex(0xA8A8D8),
        Ambient = Color.Hex(0xA8A8D4),
        Bounce = Color.Hex(0xD8B490),
        Fog = Color.Hex(0x2C2C64),
        FogStart = 34,
        FogEnd = 120,
    };

    public static readonly Theme Tower = new()
    {
        Props = [new("Spare gear", (2.2f, 2.2f, 0.6f), new Model().Add(TowerThings.Gear(1.1f, Brass), (0, 1.1f, 0.1f)))],
        Floor = Material.Patterned(Pattern.Plank, 0xC89060, 0x94643C, 0.9f) with { Gloss = 0.25f },
        Wall = Material.Patterned(Pattern.Stone, 0xA898C4, 0x74688C, 1.3f),
        Dado = Material.Patterned(Pattern.Brick, 0x7C5C88, 0x54406C),
        Trim = Material.Patterned(Pattern.Speckle, 0xE8D8B8, 0xD0C0A0),
        Ceiling = Timber,
        Foundation = Material.Patterned(Pattern.Stone, 0x8C80A8, 0x5C5478, 1.3f),
        Lamps = LampStyle.Pendant,
        LampColor = 0xFFD890,
        Lighting = Lamplight,
        IsNight = true,
    };

    /// <summary>The gear loft, in the brass light of the works.</summary>
    public static readonly Theme Works = Tower with
    {
        Wall = Material.Patterned(Pattern.Brick, 0xB88C78, 0x80584C),
        Dado = Material.Patterned(Pattern.Plate, 0x6C6C94, 0x54547C),
        Lighting = Lamplight with { Bounce = Color.Hex(0xE0C080), Fog = Color.Hex(0x30284C) },
    };

    /// <summary>The roof of the tower, open to the night.</summary>
    public static readonly Theme Roof = Theme.Outdoors with
    {
        Floor = Material.Patterned(Pattern.Stone, 0xA8A0C0, 0x706888, 1.4f),
        Foundation = Stonework,
        Dado = Material.Patterned(Pattern.Brick, 0x7C5C88, 0x54406C),
        Trim = Palette.Gold,
        Boundary = Boundary.Masonry(1.2f, Stonework),
    };

    /// <summary>Fills a room from wall to wall between two z with the dark of the shaft below.</summary>
    public static SceneObject Shaft(this Room room, float from, float to) => room.Hazard(Surface.Void, from, to, depth: ShaftDepth);
}
