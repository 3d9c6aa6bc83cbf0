/*
 * Gives the rooms their floors, walls, trims, lamps and props as ready-made themes, which a stage
 * passes to Stage.Room. They are shared and built once, so a room that wants a variation takes a
 * copy by a with expression, as the art studio does for its teal dado. What a theme doesn't set
 * keeps the default of Theme.
 */
namespace LastBell.Content;

/// <summary>The themes of the detention rooms.</summary>
internal static class DetentionLook
{
    public static readonly Theme Cloakroom = new()
    {
        Floor = Material.Patterned(Pattern.Tile, 0xC0D0E8, 0x98A8CC, 1.5f) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Bands, 0xC8E8F8, 0xB4DCF4),
        Dado = 0x4888D0,
    };

    /// <summary>
    /// Starts from the school theme, so changes made there show up here too, except in the wall and
    /// the dado.
    /// </summary>
    public static readonly Theme Playroom = Theme.School with { Wall = Material.Patterned(Pattern.Bands, 0xD8F0B8, 0xC8E8A4), Dado = Palette.Orange };

    public static readonly Theme Music = new()
    {
        Floor = Palette.DarkWood,
        Wall = Material.Patterned(Pattern.Bands, 0xF8D0D8, 0xF0BCC8),
        Dado = 0xB84870,
        Lamps = LampStyle.Pendant,
    };

    public static readonly Theme Art = new()
    {
        Props = [SchoolThings.PaintPot(0xE85890), Furniture.Plant],
        Floor = Material.Patterned(Pattern.Plank, 0xF0CC98, 0xC89C68),
        Wall = Material.Patterned(Pattern.Brick, 0xF8F0E8, 0xDCD0CC),
        Dado = 0x9070D8,
        Foundation = Material.Patterned(Pattern.Brick, 0xB098E8, 0x9078CC),
        Lamps = LampStyle.Pendant,
    };

    public static readonly Theme Hall = new()
    {
        Props = [Furniture.Locker(0x4870B8), Furniture.Bin],
        Floor = Material.Patterned(Pattern.Checker, 0xF0ECE0, 0xE09880, 1.5f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Brick, 0xB8E0D8, 0x98C8C0),
        Dado = 0x3878A8,
        Foundation = Material.Patterned(Pattern.Brick, 0xE8A078, 0xF4D8C0),
    };
}
