/*
 * Builds two trapped rooms: an intake whose door is worked by one button, and a hall whose door
 * takes two. MinedCage and RackClimb each furnish a side of the hall and return the spot of their
 * button, which Build passes to the door. Floor cables run from the buttons to the real doors,
 * while the doors made by FalseExit get none. Mines and MineRow lay mines for all of them and
 * return the room so that calls can be chained.
 */
using static LastBell.Content.EvidenceThings;

namespace LastBell.Content;

/// <summary>Everything here is booby-trapped. The cables tell the real doors from the false ones.</summary>
internal static class EvidenceStore
{
    /// <summary>
    /// The distance aimed at between mines in a row; MineRow stretches or shrinks it a little to
    /// fit.
    /// </summary>
    private const float MineSpacing = 1.5f;

    private static readonly Theme Store = new()
    {
        Props = [EvidenceThings.Cartons, Furniture.FilingCabinet],
        Floor = Material.Patterned(Pattern.Tile, 0xC4D0C4, 0xA0B0A8, 2.5f),
        Wall = Material.Patterned(Pattern.Brick, 0xF0D8A0, 0xD4B880, 1.3f),
        Dado = 0x488878,
        Trim = 0x386860,
        Foundation = Material.Patterned(Pattern.Plate, 0x68A898),
        Lamps = LampStyle.Pendant,
        Lighting = Skies.Indoors with { Fog = Color.Hex(0xD8CCA8), FogEnd = 80 },
    };

    public static void Build(Stage stage)
    {
        var intake = stage.Room(14, 32, Store);
        intake.Entry.RoomPolice(stage.Number);
        Intake(intake);

        var hall = stage.Room(26, 40, Store, height: 12);
        var door = hall.LeftWall.Exit(at: 35);
        // The arguments are evaluated from left to right, so this one call also furnishes the cage
        // and then the climb before the door gets its two spots. The purple button comes first and
        // the yellow second.
        door.Door_scifi(MinedCage(hall), RackClimb(hall));
        door.Offset(0, 0, -1.6f).Place("way to the vault");
        Aisle(hall);
    }

    private static void Intake(Room room)
    {
        room.At(-3.8f, 5).Sign("MINES!\nGo round them\nor jump: SPACE", Palette.Red);
        room.Mines((1.5f, 7), (4, 9), (-2.5f, 9.5f));
        room.At(-0.4f, 9).Place("first mines");
        // Runs from wall to wall, so this row has to be jumped, unlike the loose mines before it.
        room.MineRow(13.5f, -7, 7);
        room.At(0, 16).Place("past the row");

        // The rack covers x -6.9 to -3.3 and the cartons -3.3 to -0.7, closing the left side. The
        // way on is between the cartons and the chest at 4.6.
        room.Put(Rack(2, 1), 0, (-5.1f, 19)).Put(Cartons, 0, (-2, 19));
        room.At(4.6f, 19).Turned(20).BombChest();
        room.At(4.9f, 20.4f).Sign("Never touch what\nsmokes or fizzes!", Palette.Red);
        room.At(1.2f, 19.5f).Place("past the chest");

        var door = room.LeftWall.Exit(at: 28);
        room.At(2, 24.5f).ButtonDoorAuto(door).Named("intake button");
        // Follows the floor from the button to the left wall at x -7, at the z of the door. Its
        // ends are written by hand and must move with the button and the door.
        room.Cable(DoorColors.Teal, (2, 24.5f), (2, 28), (-7, 28));
        room.At(-3.5f, 28).Turned(-90).FloorArrow().Named("intake door");
        room.FarWall.FalseExit(2.5f, "EXIT (honest)").Banner(-3.6f, "< Follow the cable", DoorColors.Teal, y: 2.8f);

        room.LeftWall.Racks(3, 9.5f).Banner(16, "EVIDENCE", Palette.Teal, y: 3).Pipes(y: 5.6f);
        room.RightWall.Racks(3, 6.8f, 24, 27.8f).Banner(14, "CONFISCATED", Palette.Purple, y: 3).Pipes(y: 5.6f);
    }

    // Gives the place of the button at its far end.
    private static Spot MinedCage(Room room)
    {
        // Bars along x -4 and across z 27 close two sides and the left wall a third, so the only
        // way in is at the near end, z 8.
        const float Side = -4, End = 27;
        room.Bars((Side, 8), (Side, End), DoorColors.Purple).Bars((Side, End), (-13, End), DoorColors.Purple);
        room.At(-6.7f, 8).FloorArrow().Named("cage");
        room.At(-3.6f, 6.4f).Place("cage door");
        // Both rows reach from the wall to the bars and leave no way round inside the cage.
        room.MineRow(10.5f, -13, Side).MineRow(20.5f, -13, Side);
        room.Mines((-8.5f, 15.6f), (-10, 15.6f), (-11.5f, 14.4f), (-4.9f, 15.6f));
        foreach (var (i, z) in new[] { 13, 18 }.Index())
            room.At(-6.7f, z).Place($"cage {i + 1}");

        room.At(-11.4f, 25.4f).Turned(-30).BombChest();
        // Meets the wall at z 34.4 and the yellow cable at 35.6, so the two end 0.6 to either side
        // of the door's middle at 35.
        room.Cable(DoorColors.Purple, (-7.5f, 24), (-7.5f, 34.4f), (-13, 34.4f));
        room.At(-7.5f, 23.5f).Place("purple button");
        room.LeftWall.Racks(3).Banner(16, "DANGEROUS TOYS", DoorColors.Purple, y: 3);
        return room.At(-7.5f, 24);
    }

    // Gives the place of the button on the loft.
    private static Spot RackClimb(Room room)
    {
        // Equal to four rack shelves of 1.3, so the top of the last rack is level with the loft.
        const float Loft = 5.2f;
        room.At(5, 5.5f).Turned(40).FloorArrow().Named("climb");
        room.Steps("cartons", Cartons, (7.5f, 9));
        // From the cartons at 1.2 the tops go to 2.6, 3.9, 3.9 and 5.2, a rise of at most 1.4. The
        // racks are 2.6 deep instead of the usual 1.4, which gives more room to land, and the
        // index varies their loot.
        foreach (var (i, (x, z, shelves)) in new[] { (9.5f, 13.4f, 2), (6.5f, 18.2f, 3), (9.8f, 23, 3), (7, 27.8f, 4) }.Index())
            room.At(x, z).Step(Rack(shelves, i, depth: 2.6f), $"rack {i + 1}");

        // These lie on the floor beside the racks, so a fall from the climb can end on one.
        room.Mines((6, 14), (10.5f, 18.2f), (6, 23), (11, 28));
        room.Deck(31.6f, 40, Loft, left: 4);
        room.At(8.5f, 31.6f, 3.4f).Plaque("LOFT", Palette.Teal, 1.4f);
        room.At(7.6f, 33, Loft).Place("loft");
        room.At(8, 35.6f, Loft).Place("yellow button");
        room.At(11.2f, 38.4f, Loft).Turned(30).BombChest();
        room.At(5.4f, 35.6f, Loft).Turned(-90).FloorArrow();
        // Starts at the edge of the loft, x 4, and not at the button, which is above on the deck
        // at x 8.
        room.Cable(DoorColors.Yellow, (4, 35.6f), (-13, 35.6f));
        room.RightWall.Racks(3).Windows(y: 7).Banner(18, "KEEP OFF THE RACKS", Palette.Teal, y: 4.6f);
        return room.At(8, 35.6f, Loft);
    }

    private static void Aisle(Room room)
    {
        room.At(0, 2.5f).Place("store");
        room.At(0, 10).Sign("Two buttons open\nthe door at the back\n< purple    yellow >", Palette.Teal);
        room.At(0, 17).Rug(3.4f, 3.4f, Palette.Purple, Palette.Yellow);
        room.At(0, 17).BombChest();
        room.At(0, 18.2f).Sign("FREE SWEETS", Palette.Pink);
        room.Mines((-2.4f, 23), (1.8f, 26), (-1, 29.5f));
        room.At(-3, 35).Turned(-90).FloorArrow(3).Named("back of the store");
        room.FarWall.FalseExit(0, "SHORT CUT").Racks(-5.5f, -9.3f).Banner(-7.4f, "< VAULT", Palette.Green, y: 4.8f);
        room.LeftWall.Windows(y: 7);
        room.NearWall.Racks(-5.5f, -9.3f, 5.5f, 9.3f);
    }

    // The words behind the leaf are all that is left once it has blown up.
    private static Wall FalseExit(this Wall wall, float at, string lure)
    {
        // The place on the wall is claimed at height 2.8, so the same amount is taken off again to
        // bring the sill to the floor.
        var sill = wall.Claim(at, 2.8f, 4.6f, 5.6f).Offset(0, -2.8f, -0.4f);
        // The lure hangs under the part that blows up and goes with it. The plaque on the next
        // line belongs to the wall, so it stays.
        sill.Offset(0, 3.5f, -0.22f).Under(sill.DecoyDoor().objBoom).Words(lure, 0.5f, 2.6f, Palette.Yellow);
        wall.At(at, 2.6f).Plaque("GOTCHA!", Palette.Red);
        return wall;
    }

    private static Room Mines(this Room room, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
            room.At(x, z).Mine();

        return room;
    }

    // Too close together to slip between.
    private static Room MineRow(this Room room, float z, float left, float right)
    {
        // Each mine sits in the middle of an equal share of the span. From -7 to 7 this gives 14 /
        // 1.5, rounded to 9, with the first at about -6.2 and steps of 1.56; from -13 to -4 it
        // gives 6 at exactly 1.5. A span of 0.75 or less gets no mines.
        var count = (int)MathF.Round((right - left) / MineSpacing);
        return room.Mines([.. Enumerable.Range(0, count).Select(i => (float.Lerp(left, right, (i + 0.5f) / count), z))]);
    }
}
