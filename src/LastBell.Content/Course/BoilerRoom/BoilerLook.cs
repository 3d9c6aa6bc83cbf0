namespace LastBell.Content;

/// <summary>The themes of the boiler room, and the depth of its lava.</summary>
internal static class BoilerLook
{
    /// <summary>Deep enough to allow no revive, since only play again brings back a raft or a stair.</summary>
    public const float Deep = 1.7f;

    public static readonly Theme Boilers = new()
    {
        Props = [BoilerThings.Cistern(0xD87048), Furniture.Barrel],
        Floor = Material.Patterned(Pattern.Plate, 0xA4B4D0) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Brick, 0x90A4CC, 0x7080AC, 1.4f),
        Dado = 0x405888,
        Trim = 0x586890,
        Ceiling = Material.Patterned(Pattern.Plate, 0x687498, scale: 2),
        Foundation = Material.Patterned(Pattern.Brick, 0x70749C, 0x50547C),
        Lamps = LampStyle.Pendant,
        LampColor = 0xFFD890,
        Lighting = Skies.Indoors with { Ambient = Color.Hex(0xB0B8DC), Bounce = Color.Hex(0xF8A878), Fog = Color.Hex(0x70587C), FogEnd = 85 },
    };

    public static readonly Theme Furnace = Boilers with { Wall = Material.Patterned(Pattern.Brick, 0xB88078, 0x886070, 1.4f), Dado = 0x684868 };

    public static readonly Theme CoalStore = Boilers with
    {
        Props = [BoilerThings.CoalHeap, Furniture.Barrel],
        Floor = Material.Patterned(Pattern.Plank, 0xC8A888, 0x887060, 1.3f),
        Wall = Material.Patterned(Pattern.Stone, 0x88ACB4, 0x608090, 1.8f),
        Dado = 0x386878,
    };
}
