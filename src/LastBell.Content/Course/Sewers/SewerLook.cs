namespace LastBell.Content;

/// <summary>The sewers' colours, light and rooms.</summary>
internal static class SewerLook
{
    public const int Slime = 0xB0F030;

    /// <summary>Just too deep to wade out of, so that a revive sets the player on firm ground.</summary>
    public const float SludgeDepth = 1.6f;

    /// <summary>The height of the sludge in a pit of <see cref="SludgeDepth"/>.</summary>
    public const float SludgeLevel = -SludgeDepth + Room.SurfaceHeight;

    public static readonly Material Copper = Material.Glossy(0xE08848);
    public static readonly Material Cobalt = Material.Glossy(0x4C88E0);
    public static readonly Material Plum = Material.Glossy(0x9C6CD8);
    public static readonly Material Tread = Material.Patterned(Pattern.Plate, 0x8898B8, scale: 0.45f);
    public static readonly Material Darkness = Material.Glowing(0x0C1420);

    public static readonly Lighting Murk = Skies.Indoors with
    {
        Sun = Color.Hex(0xA09C84),
        Ambient = Color.Hex(0x8CA0BC),
        Bounce = Color.Hex(0x88B880),
        Fog = Color.Hex(0x143C48),
        FogStart = 16,
        FogEnd = 72,
    };

    /// <summary>With the lamps out; lighter than the school's darkness, because there are jumps to judge.</summary>
    public static readonly Lighting Blackout = Murk with
    {
        Sun = Color.Hex(0x505888),
        Ambient = Color.Hex(0x585C94),
        Bounce = Color.Hex(0x486858),
        Fog = Color.Hex(0x140C2C),
        FogStart = 12,
        FogEnd = 60,
    };

    public static readonly Theme Vault = new()
    {
        Props = [SewerThings.Drum, SewerThings.Pump],
        Floor = Material.Patterned(Pattern.Stone, 0x94A8B0, 0x5C7480, 1.5f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Brick, 0x40A8A0, 0x286C74),
        Dado = Material.Patterned(Pattern.Brick, 0x2C7478, 0x1C4C58),
        Trim = Material.Patterned(Pattern.Speckle, 0xA8C4BC, 0x88ACA4),
        Ceiling = Material.Patterned(Pattern.Brick, 0x2C7478, 0x1C4C58),
        Foundation = Material.Patterned(Pattern.Brick, 0x48806C, 0x2C5450),
        Lamps = LampStyle.None,
        Lighting = Murk,
        IsNight = true,
    };

    public static readonly Theme Nest = Vault with
    {
        Floor = Material.Patterned(Pattern.Stone, 0x9894B4, 0x5C5880, 1.5f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Brick, 0x6878A8, 0x404870),
        Dado = Material.Patterned(Pattern.Brick, 0x544C88, 0x383060),
        Trim = Material.Patterned(Pattern.Speckle, 0xA8A8C8, 0x8C8CB0),
        Ceiling = Material.Patterned(Pattern.Brick, 0x544C88, 0x383060),
        Lighting = Murk with { Bounce = Color.Hex(0x8C88A8), Fog = Color.Hex(0x241C48) },
    };

    public static readonly Theme Works = Vault with
    {
        Floor = Material.Patterned(Pattern.Plate, 0x98A8C0),
        Wall = Material.Patterned(Pattern.Brick, 0xD08C68, 0x8C5C50),
        Lighting = Murk with { Sun = Color.Hex(0xB4A484), FogStart = 24, FogEnd = 85 },
    };

    /// <summary>Fills a room from wall to wall between two z.</summary>
    public static void Sludge(this Room room, float from, float to) => room.Hazard(Surface.Sludge, from, to, depth: SludgeDepth);
}
