/*
 * Builds a library stage of three rooms, made in walking order: a reading room that climbs to a
 * gallery, a hall of bookcases over a void, and a tall room of book stacks that lead down to the
 * floor. Heights are measured from each room's own zero, and each room's entry height is also the
 * height of its first deck. Obstacles are spaced by hand to meet edge to edge, so moving one means
 * checking its neighbours.
 */
using static LastBell.Content.LibraryThings;
using static LastBell.Content.OldWingThings;

namespace LastBell.Content;

/// <summary>Stage 8. Rotten boards never come back, so each bridge of them is only a short cut.</summary>
internal static class DarkWingLibrary
{
    private static readonly Theme Library = new()
    {
        Props = [LibraryThings.BookPile(4), Furniture.Shelf],
        Floor = Material.Patterned(Pattern.Plank, 0xE0AC70, 0xB07C48) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Bands, 0x58987C, 0x4C8870),
        Dado = 0x80502C,
        Trim = 0xE8C078,
        Foundation = Spines,
        Ceiling = Material.Patterned(Pattern.Tile, 0xC8A878, scale: 3),
        Lamps = LampStyle.Pendant,
        Lighting = Dusk with { Sun = Color.Hex(0xC8AC80), Ambient = Color.Hex(0xB4ACC8), Fog = Color.Hex(0x583C48) },
        IsNight = true,
    };

    private static readonly Surface RedInk = Surface.Flowing(Pattern.Liquid, 0xE81838, 0xFF8050, 0.8f);

    public static void Build(Stage stage)
    {
        ReadingRoom(stage);
        Stacks(stage);
        BookReturn(stage);
    }

    /// <summary>
    /// The player comes down from the balcony, passes the aisle of toppling shelves, crosses the
    /// pit and climbs the ladder to the exit on the gallery.
    /// </summary>
    private static void ReadingRoom(Stage stage)
    {
        const float Balcony = 2.5f, Gallery = 6.5f;
        var room = stage.Room(20, 54, Library, height: 14, entryY: Balcony);
        room.Deck(0, 3, Balcony);
        // Turned round, the 5 long stairs rise from z = 8 back to z = 3, where the balcony ends.
        room.At(0, 8).Turned(180).Stairs(7, Balcony, 5, Carpet);
        room.At(0, 21).Rug(3, 25, Carpet, Palette.Gold);
        room.At(0, 9).Place("reading room");
        room.Put(ReadingTable, 0, (-6, 11), (6, 11), (-6, 16), (6, 16)).Put(Furniture.Chair, 180, (-6, 9.2f), (6, 9.2f), (-6, 14.2f), (6, 14.2f));
        room.Put(Candelabra, 0, (-4.2f, 8), (4.2f, 8));

        // Each block is 6.9 wide about x = 6.55, so it reaches from 3.1 to the wall at 10. That
        // leaves an aisle 6.2 wide from z = 20 to 32, with no way round the toppling shelves.
        foreach (var side in new[] { -1, 1 })
        {
            room.At(side * 6.55f, 26).Put(Bookcase(6.9f, 5.2f, 12));
            room.At(side * 4.4f, 20.8f, 5.2f).Decor(Owl);
        }

        room.At(-6.2f, 19.85f, 3.3f).Plaque("SILENCE!", Palette.Red, 1.5f);
        room.At(6.2f, 19.85f, 3.3f).Plaque("Shelves may\ntopple", Palette.Orange, 1.3f);
        room.At(0, 22.6f).TopplingShelves();
        room.At(0, 29.4f).TopplingShelves();
        room.At(0, 33.5f).Place("end of the aisle");

        // The pit is 5.2 long, and the two boards, 2.6 apart, share it evenly. It is only 1.2
        // deep.
        room.Pit(36, 41.2f, depth: 1.2f);
        room.At(0, 37.3f).RottenBoards(3.4f);
        room.At(0, 39.9f).RottenBoards(3.4f);
        room.At(3.8f, 35.2f).Sign("Rotten boards!\nDon't stop on them", Palette.Orange);
        room.Put(BookPile(3), 20, (-6, 38.5f), (7, 39)).Put(BookPile(5), -15, (-8.4f, 44), (8.2f, 44.2f));
        room.At(0, 43.5f).Place("ladder foot");

        room.Deck(46, 54, Gallery);
        room.At(0, 46).Ladder(Gallery).Place("ladder top");
        room.At(4, 50, Gallery).Turned(90).FloorArrow(3).Named("gallery");
        room.At(-6, 51, Gallery).Put(ReadingTable.With(SchoolThings.Globe, (-1, 1.2f, 0.3f)));

        room.RightWall.Exit(at: 50, y: Gallery);
        room.FarWall.Banner(1, "THE STACKS >", Palette.Green, y: Gallery + 2.6f).Portraits(5, y: Gallery + 3);
        // The wall bookcases leave out z = 20 to 32, where the aisle's blocks already touch the
        // walls, and the stretch beside the pit.
        foreach (var wall in new[] { room.LeftWall, room.RightWall })
            wall.Put(Bookcase(6, 6, 0.9f), 6.6f, 16.4f).Put(Bookcase(3, 6, 0.9f), 34, 43).StainedGlass(7, y: 9);
    }

    /// <summary>
    /// From shelf 1 the player picks the straight line of rotten boards or the detour over shelves
    /// 2 and 3 on the left. Both meet again at shelf 4, and from there the springs are the way on.
    /// </summary>
    private static void Stacks(Stage stage)
    {
        const float Entry = 5, Floor = -9;
        var room = stage.Room(20, 60, Library with { Wall = Spines, Dado = null }, height: 15, entryY: Entry);
        room.Hazard(Surface.Void, 5, 51, depth: -Floor);
        room.Deck(0, 5, Entry);
        room.At(0, 2.5f, Entry).FloorArrow().Named("stacks");
        room.At(4, 4.2f, Entry).Sign("Quick and rotten,\nor slow and sound?", Palette.Orange);

        Shelf(0, 8.8f, Entry, 7, 3, "shelf 1");
        // The boards' middles run from z = 11.65 to 19.45 in steps of 2.6, which fills the gap
        // from shelf 1's end at 10.3 to shelf 4's start at 20.8.
        for (var i = 0; i < 4; i++)
            room.At(1, 11.65f + (i * 2.6f), Entry).RottenBoards();

        Shelf(-6, 13, Entry + 0.6f, 4, 2.8f, "shelf 2");
        Shelf(-6, 18.2f, Entry + 0.6f, 4, 2.8f, "shelf 3");
        Shelf(0, 22.4f, Entry, 7, 3.2f, "shelf 4");
        room.At(-2.3f, 8.8f, Entry).Turned(-40).FloorArrow(1);
        room.At(-2.8f, 23.6f, Entry).Sign("Bounce on\nthe shelves!", Palette.Green);

        // Spring 1 must lift the player 4.2, from 2.4 up to shelf 5 at 6.6. The route then drops
        // to 3 and 1, and spring 3 lifts it 2 to the last deck.
        Spring(2, 28, 2.4f, "spring 1");
        Shelf(2, 34, 6.6f, 6, 3.6f, "shelf 5");
        Spring(-2, 40, 3, "spring 2");
        Spring(2.5f, 45.6f, 1, "spring 3");
        room.Deck(51, 60, 3);
        room.At(0, 54, 3).Turned(-70).FloorArrow(3).Named("far end");

        // These cases only dress the hall. They stand against the side walls, and their tops, at
        // 10 to 12, are well above the route.
        foreach (var (i, (x, z, top)) in new[] { (8.6f, 14f, 11f), (8.6f, 26, 12), (-8.6f, 30, 11), (8.6f, 39, 10), (-8.6f, 45, 12) }.Index())
            room.At(x, z, Floor).Put(Bookcase(2.8f, top - Floor, 5 + (i % 2)));

        // A wall spot faces into its wall, so -1.5 puts the named place inside the room, in front
        // of the door.
        room.LeftWall.Exit(at: 55.5f, y: 3).Offset(0, 0, -1.5f).Place("stacks door");
        room.FarWall.Banner(0, "< BOOK RETURN", Palette.Green, y: 5.8f).StainedGlass(3, y: 9.5f);
        room.At(6, 56, 3).Put(BookPile(5));
        room.At(8.4f, 53, 3).Put(Candelabra);
        room.LeftWall.StainedGlass(8, y: 8.5f);
        room.RightWall.StainedGlass(8, y: 8.5f);

        // Takes the height of the top and works out the case from the void's floor at -9, so a top
        // of 5 needs a case 14 high.
        void Shelf(float x, float z, float top, float width, float length, string name) =>
            room.At(x, z, Floor).Step(Bookcase(width, top - Floor, length), name);

        // The case under the board is 4 square and the board 3.4, which leaves a rim of 0.3 all
        // round.
        void Spring(float x, float z, float top, string name)
        {
            Shelf(x, z, top, 4, 4, $"under {name}");
            room.At(x, z, top).SpringBoard(3.4f, 3.4f).Named(name);
        }
    }

    private static void BookReturn(Stage stage)
    {
        // The map's whole climb is given back here.
        const float Entry = 23;
        var room = stage.Room(18, 52, Library with { Wall = Material.Patterned(Pattern.Bands, 0x7888C8, 0x6878B8) }, height: Entry + 8, entryY: Entry);
        room.Hazard(RedInk, 4, 44, depth: 2);
        room.Deck(0, 4, Entry);
        room.At(0, 2, Entry).FloorArrow().Named("book return");
        room.At(-3.8f, 3.4f, Entry).Sign("Down the books.\nKeep out of the ink!", Palette.Red);
        foreach (var (i, x) in new[] { 0f, 3, -0.5f, -4, -0.5f, 3, 0 }.Index())
        {
            // Each stack is 2.9 lower than the one before, from 20.1 down to 2.7, which leaves a
            // last short drop to the floor. The stacks stand on the bottom of the ink, so the 2
            // added to their height must match the hazard's depth.
            var top = Entry - (2.9f * (i + 1));
            room.Ground(x, 7 + (i * 5.5f)).Step(GiantBooks(top + 2, i), $"books {i + 1}");
        }

        room.At(0, 46).FloorArrow().Named("returns desk");
        room.Put(Inkwell, 0, (-6, 36), (6.4f, 26));
        room.Put(ReadingTable, 0, (6, 49)).Put(BookPile(4), 15, (-7, 49.5f), (7.4f, 46));
        stage.ExitToJoint();
        room.FarWall.Banner(-5.6f, "BOILER ROOM", Palette.Orange, y: 3.4f).StainedGlass(3, y: 9).Portraits(3, y: 15);
        // The walls are 31 high, so they are dressed in tiers all the way up, to be seen on the
        // way down.
        foreach (var wall in new[] { room.LeftWall, room.RightWall })
            wall.Shelving(y: 3, height: 5).StainedGlass(7, y: 8.5f).Shelving(y: 14, height: 5).Portraits(7, y: 18.6f).Shelving(y: 23, height: 4);
    }
}
