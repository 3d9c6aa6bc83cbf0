/*
 * Holds the hall's surface materials, two lightings and three themes as shared values for stage
 * code to read. The themes form a small tree: Gym is built in full, while Court and ChangingRoom
 * copy it and replace a few surfaces, so a change to Gym reaches both unless they override that
 * property. Static fields initialise from top to bottom, so a field has to stand below those it
 * reads: Maple and Floodlit above Gym, and Gym above its two copies.
 */
namespace LastBell.Content;

/// <summary>The sports hall's colours, light and rooms: lit from inside at night, with the moon at the windows.</summary>
internal static class HallLook
{
    public const int Padding = 0x3C64C8;
    public const int CourtBlue = 0x4C8CE0;
    public const int Line = 0xFFF4DC;

    public static readonly Material Maple = Material.Patterned(Pattern.Plank, 0xECBC7C, 0xD8A060, 1.2f) with { Gloss = 0.5f };
    public static readonly Material Mat = Material.Patterned(Pattern.Tile, 0x4C7CE0, 0x3C64C0, 1.5f);
    public static readonly Material Vinyl = Material.Glossy(0xE85848);

    /// <summary>Floodlights under the roof, against the night outside.</summary>
    public static readonly Lighting Floodlit = Skies.Indoors with
    {
        Sun = Color.Hex(0xC4BCA8),
        Ambient = Color.Hex(0xB4BCE0),
        Bounce = Color.Hex(0xE8D0B0),
        Fog = Color.Hex(0xC8CCE4),
        FogStart = 45,
        FogEnd = 120,
    };

    /// <summary>The court while the bomb counts down: the same lamps, with the red of the beacons over everything.</summary>
    public static readonly Lighting Alarm = Floodlit with
    {
        Sun = Color.Hex(0xD89C90),
        Ambient = Color.Hex(0xC0909C),
        Bounce = Color.Hex(0xF09078),
        Fog = Color.Hex(0xB86878),
    };

    /// <summary>
    /// Moved above Maple or Floodlit, this would copy them before they are set. Padding is a
    /// constant, so its place does not matter.
    /// </summary>
    public static readonly Theme Gym = new()
    {
        Props = [GymThings.BallCart, GymThings.MatPile],
        Floor = Maple,
        Wall = Material.Patterned(Pattern.Brick, 0xE4E8F4, 0xC0C8DC),
        Dado = Material.Patterned(Pattern.Bands, Padding, 0x3458B4, 0.5f),
        Trim = Material.Glossy(0xFFD23C),
        Ceiling = Material.Patterned(Pattern.Grate, 0x9CA8C8, 0x6C7898, 2),
        Foundation = Material.Patterned(Pattern.Brick, 0xA8B0CC, 0x8890B0),
        Lamps = LampStyle.Panel,
        LampColor = 0xFFFCE8,
        Lighting = Floodlit,
        IsNight = true,
    };

    /// <summary>
    /// Floor, ceiling, lamps and the Floodlit lighting still come from Gym. Alarm is not part of
    /// this theme and has to be applied separately.
    /// </summary>
    public static readonly Theme Court = Gym with
    {
        Wall = Material.Patterned(Pattern.Brick, 0xF4E8D4, 0xD8C8B0),
        Dado = Material.Patterned(Pattern.Bands, 0xE05840, 0xC84834, 0.5f),
        Foundation = Material.Patterned(Pattern.Brick, 0xC0A890, 0xA08C78),
    };

    /// <summary>
    /// The foundation and trim stay Gym's; the tiles get their shine from Gloss, a little below the
    /// 0.5 of Maple.
    /// </summary>
    public static readonly Theme ChangingRoom = Gym with
    {
        Floor = Material.Patterned(Pattern.Tile, 0xDCEEF0, 0xA8C8D0, 0.6f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Tile, 0xF0F4F8, 0xC8D4E0, 0.5f),
        Dado = Material.Patterned(Pattern.Tile, 0x48B0A8, 0x388C88, 0.5f),
    };
}
