namespace LastBell.Content;

/// <summary>What the town's roofs are covered with, and the height of the hotel's roof, where the great gap begins.</summary>
internal static class RooftopLook
{
    public const float HotelRoof = 50;

    public static readonly Material Terracotta = Material.Patterned(Pattern.Tile, 0xE8A880, 0xC88868, 1.5f);
    public static readonly Material Felt = Material.Patterned(Pattern.Tile, 0xA8A8D0, 0x8C8CB8, 3);
    public static readonly Material Copper = Material.Patterned(Pattern.Plate, 0x78C8B0, 0x58A090);
    public static readonly Material Terrace = Material.Patterned(Pattern.Checker, 0xF0E4D8, 0xC8A8D0, 2);
    public static readonly Material Runway = Material.Patterned(Pattern.Plate, 0x58B8E0, 0x4090C0);
}
