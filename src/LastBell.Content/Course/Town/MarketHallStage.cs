/*
 * Lays out a hall where five foods must be collected before the way out opens, followed by a small
 * loading bay. Build makes the room once and hands it to Entrance, Stalls and Hunt, which fill in
 * the stairs, the scenery and the game itself; LoadingBay adds the next room. Stalls and Hunt
 * share one floor, so cover, safe zones and food places have to be moved with both in view. The
 * sunset runs beside all this, tied to a checkpoint number.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Stage 18: five foods among the stalls, gathered in dashes from one safe zone to the next while the teacher boy hunts.</summary>
internal static class MarketHallStage
{
    /// <summary>
    /// Shared by the room's entrance, the deck and the stairs, so that players arrive level with
    /// the deck.
    /// </summary>
    private const float Gallery = 5;

    /// <summary>The sunset lasts until this checkpoint, where night takes over.</summary>
    private const int Nightfall = 21;

    /// <summary>
    /// There are no hanging lamps: the glass ceiling glows by itself, and the bulbs are part of the
    /// arches. LoadingBay overrides the floor, ceiling and lamps.
    /// </summary>
    private static readonly Theme Hall = new()
    {
        Props = [MarketThings.IceCreamCart, MarketThings.Barrow(2)],
        Floor = Material.Patterned(Pattern.Checker, 0xF8E8CC, 0xE8C8A0, 2) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Brick, 0xF0B890, 0xF8E0C8),
        Dado = 0x308878,
        Foundation = Material.Patterned(Pattern.Brick, 0xD88868, 0xF0D4B8),
        Ceiling = Material.Patterned(Pattern.Tile, 0xFFD0A8, 0x308878, 3) with { Glow = 0.8f },
        Lamps = LampStyle.None,
        Lighting = Skies.Indoors with { Sun = Color.Hex(0xD0AC84), Fog = Color.Hex(0xF4D4B8), FogStart = 40, FogEnd = 90 },
    };

    public static void Build(Stage stage)
    {
        // The same number bounds the zone and tells Sundown when to finish, so the constant feeds
        // both.
        stage.ZoneFor(until: Nightfall).Add(new Sundown { Nightfall = Nightfall });
        var room = stage.Room(34, 50, Hall, height: 13, entryY: Gallery);
        Entrance(room);
        Stalls(room);
        Hunt(room);
        LoadingBay(stage);
    }

    private static void Entrance(Room room)
    {
        room.Deck(0, 4, Gallery, left: -6, right: 6);
        // Placed at the foot and turned round, so that the flight rises back towards the deck's
        // edge at z = 4.
        room.At(0, 12).Turned(180).Stairs(5, Gallery, material: Hall.Foundation);
        room.At(-4.2f, 3.6f, Gallery - 1).Sign("Collect all\n5 foods!", Orange);
        room.At(3.4f, 3.6f, Gallery - 1).Sign("He can't get\nyou on green", Green);
    }

    private static void Stalls(Room room)
    {
        string[] trades = ["FRUIT", "CHEESE", "BREAD", "GREENS", "JAM", "SPICES", "NUTS"];
        // The left side reads the trades forwards and the right side backwards, so rows mostly
        // differ across the aisle: the first has FRUIT and NUTS, while the fourth has GREENS on
        // both sides. There are seven names, so more than seven rows would run off the array.
        foreach (var (i, z) in new[] { 6f, 13, 20, 27, 34, 41 }.Index())
        {
            // A stall's front faces -z, so a quarter turn one way or the other points it into the
            // hall.
            room.At(-15.6f, z).Turned(-90).Stall(trades[i], i);
            room.At(15.6f, z).Turned(90).Stall(trades[^(i + 1)], i + 3);
        }

        room.At(-11, 48.6f).Stall("SWEETS", 4);
        room.At(11, 48.6f).Stall("PIES", 1);
        room.At(-3, 24).Stall("MELONS", 3);
        room.At(3, 24).Stall("PLUMS", 4);
        room.Put(MarketThings.Barrow(0), 90, (-6, 30)).Put(MarketThings.Barrow(1), 90, (6, 30)).Put(MarketThings.Barrow(5), 0, (-7, 6.5f));
        room.At(0, 29).Put(MarketThings.IceCreamCart);
        room.Put(Furniture.Barrel, 0, (-15.8f, 47), (15.8f, 47), (-15.8f, 1.5f)).Put(Furniture.Plant, 0, (-3.6f, 49), (3.6f, 49));
        // These depths fall between the stall rows: stalls are 5 wide, so those at 13 and 20 leave
        // 15.5 to 17.5 open for the arch at 16.5.
        foreach (var z in new[] { 16.5f, 30.5f, 44.5f })
            room.At(0, z).Decor(MarketThings.Arch(room.Width, room.Height), castsShadow: false);

        room.LeftWall.Windows(7, y: 7.4f);
        room.RightWall.Windows(7, y: 7.4f);
        room.FarWall.Banner(0, "WAY OUT", Green, y: 5.9f).WallClock(0, y: 8.4f).Windows(5, y: 7.4f).Bunting(y: 4.4f);
    }

    private static void Hunt(Room room)
    {
        room.At(0, 14.2f).SafeZone(6, 4).Named("safe 1");
        room.At(-10.5f, 21).SafeZone(3.6f, 3.6f).Named("safe 2");
        room.At(-8, 38).SafeZone(3.6f, 3.6f).Named("safe 3");
        room.At(9, 37).SafeZone(3.6f, 3.6f).Named("safe 4");

        room.At(10, 20).Step(MarketThings.Kiosk, "kiosk");
        room.At(10, 20, 2.9f).Offset(0, 0, -2.05f).Plaque("BURGERS", Red);
        // The kiosk is too high to jump onto, and this pad in front of it gives the lift to the
        // food on its roof.
        room.At(8, 15.4f).BouncePad();
        room.At(-10.5f, 29.5f).Step(Furniture.Crate, "banana crate");
        room.At(10.5f, 29).Step(Furniture.Table, "pizza table");

        // Three of the spots lie on top of the crate, table and kiosk placed above, repeating
        // their x and z and taking the height from Size.Y. Moving one of those pieces means moving
        // its food here too. The signs at the entrance promise five.
        Spot[] foods =
        [
            Spot.On(room.At(-9, 13).Rug(2.4f, 2.4f, Red, White).Named("apple mat")),
            room.At(-10.5f, 29.5f, Furniture.Crate.Size.Y),
            Spot.On(room.At(0, 33).Rug(2.4f, 2.4f, Pink, White).Named("ice cream mat")),
            room.At(10.5f, 29, Furniture.Table.Size.Y),
            room.At(10, 20, MarketThings.Kiosk.Size.Y),
        ];
        // The far wall's exit is created here and given to the quest, which ties the door to the
        // foods.
        room.At(0, 43.5f).FoodQuest(room.FarWall.Exit(), foods);
        room.At(4.6f, 46.5f).Turned(-50).FloorArrow().Named("round the table");
        room.At(0, 48.6f).Place("at the gate");

        // Centred on z = 25 and as large as the room, so it covers the whole floor; a change to
        // the room's length must move this centre as well.
        room.At(0, 25).EnemyGround(room.Width, room.Length);
        room.At(0, 20).TeacherBoy(room.At(-11, 8), room.At(11, 7), room.At(-10, 45), room.At(10, 45), room.At(0, 38));
    }

    private static void LoadingBay(Stage stage)
    {
        // Copies the hall's look, then trades the glowing glass for a school ceiling with panel
        // lamps.
        var room = stage.Room(10, 14, Hall with { Floor = Concrete, Ceiling = Theme.School.Ceiling, Lamps = LampStyle.Panel });
        room.At(-0.5f, 7).Turned(-65).FloorArrow(3).Named("loading bay");
        room.Put(Furniture.Crate, 0, (3.8f, 12.8f), (2, 12.9f), (3.9f, 11)).Put(MarketThings.Barrow(3), 90, (3.8f, 5));
        room.At(3.6f, 12.8f, 1.6f).Turned(15).Put(Furniture.Crate);
        room.LeftWall.Exit(at: 8);
        room.FarWall.Banner(-1.5f, "< BACK ALLEY", Green, y: 2.8f).Pipes(y: 5);
        room.RightWall.Posters().Pipes(y: 5);
    }
}
