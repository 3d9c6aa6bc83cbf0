/*
 * Lays out the first rooms of the detention course, one method to a room, called by Build in the
 * order they are walked. Classroom sets the start; the first three rooms each open an exit in one
 * wall, and their banners or arrows point to it. Places are given as x from the middle of the room
 * and z from its near end, with an optional height. The methods share nothing but the stage, so
 * each room can be changed alone as long as its exit, arrow and marks stay together.
 */
using static LastBell.Content.DetentionLook;

namespace LastBell.Content;

/// <summary>From the classroom over the cloakroom's benches and crates, across the ball pit, and along the xylophone in the music room.</summary>
internal static class DetentionStage
{
    public static void Build(Stage stage)
    {
        Classroom(stage);
        CloakroomHurdles(stage);
        BallPit(stage);
        MusicRoom(stage);
    }

    private static void Classroom(Stage stage)
    {
        var room = stage.Room(18, 25, Theme.School);
        stage.Start(room.At(0, 8));
        // Four rows, 3.6 apart, with desks at x 4.4 and 7 on either side. The middle stays free,
        // and the start at (0, 8) lies in that aisle.
        foreach (var (i, z) in new[] { 5f, 8.6f, 12.2f, 15.8f }.Index())
        {
            var desk = Furniture.Desk.With(SchoolThings.Homework(i), (0, 1.1f, 0));
            room.Put(desk, 0, (-7, z), (-4.4f, z), (4.4f, z), (7, z));
            room.Put(Furniture.Chair, 180, (-7, z - 1.2f), (-4.4f, z - 1.2f), (4.4f, z - 1.2f), (7, z - 1.2f));
        }

        room.At(0, 12.5f).FloorArrow(3);
        room.At(0, 16.8f).LowStairs(5, steps: 4).Offset(0, 0, 0.8f).Place("dais");
        // The dais fills the room from z 20 to the far wall at 25. Whatever stands on it is placed
        // at height 1, and so is the exit, so a new top means changing them all.
        room.Deck(20, 25, top: 1);
        room.At(2.6f, 22, 1).Turned(55).FloorArrow();
        room.At(-5, 22.3f, 1).Put(Furniture.Table.With(SchoolThings.Globe, (0.7f, 1.2f, 0)).With(SchoolThings.Homework(4), (-0.6f, 1.2f, 0)));
        room.At(-8, 24, 1).Put(Furniture.Plant);
        room.At(-2.8f, 22.3f, 1).Put(Furniture.Bin);

        var door = room.FarWall.Exit(at: 5.5f, y: 1);
        door.Door();
        door.Offset(0, 0, -2.5f).Place("classroom door");
        room.FarWall.Blackboard(-2.5f, "DETENTION\nI will not run away\nI will not run awa", width: 8, y: 3.9f).WallClock(2.45f);
        room.LeftWall.Windows(5).Bunting();
        room.RightWall.Put(Furniture.Shelf, 2).Posters(captions: ["BE KIND", "AIM HIGH", "NO RUNNING", "READ MORE"]).Bunting();
        room.NearWall.Put(Furniture.Shelf, -4, 4).Put(Furniture.Cupboard, 0).Banner(0, "NO TALKING");
    }

    private static void CloakroomHurdles(Stage stage)
    {
        var room = stage.Room(9, 32, Cloakroom);
        room.At(0, 2).Place("cloakroom");
        room.At(-2.6f, 7).Sign("SPACE\nto jump");
        room.Put(Furniture.Bench.With(SchoolThings.Satchel(Palette.Red), (0.6f, 0.65f, 0)), 0, (-3, 9), (3, 9)).Put(Furniture.Bench, 0, (0, 9));
        room.At(0, 12).Place("past the benches");
        // The crates leave the middle open for the climbable one at x 0, which is added below. The
        // second crate and the satchel, 1.6 up, lie over the outer ones, which keeps the low way
        // in the middle the obvious one.
        room.Put(Furniture.Crate, 0, (-3.6f, 18), (-2, 18.2f), (2, 17.8f), (3.6f, 18));
        room.At(3.5f, 18, 1.6f).Turned(12).Put(Furniture.Crate);
        room.At(-3.4f, 18, 1.6f).Decor(SchoolThings.Satchel(Palette.Blue));
        // The one to climb is the lowest of the row, and the row's gaps are too narrow to squeeze through.
        room.Steps("crate", Furniture.Crate.Scaled(0.9f), (0, 18));
        room.At(0.5f, 25).Turned(-35).FloorArrow(3).Named("cloakroom corner");

        room.LeftWall.Exit(at: 28);
        room.FarWall.Banner(0, "< THIS WAY", Palette.Green, y: 2.6f).Put(Furniture.Plant, 3.4f);
        // Both walls get the same row. The coats are centred at 2.2 and 1.6 high, so they end at
        // 3, below the windows.
        foreach (var wall in new[] { room.LeftWall, room.RightWall })
            wall.Spread(10, 2.2f, 2.8f, 1.6f, (at, i) => at.Decor(SchoolThings.Coats(i), castsShadow: false)).Windows(y: 4.8f);
    }

    private static void BallPit(Stage stage)
    {
        var room = stage.Room(13, 30, Playroom);
        room.At(0, 2).Place("playroom");
        room.At(-4, 4.5f).Sign("Run and jump!\nThis pit is harmless", Palette.Green);
        room.Pit(6, 22, depth: 1);
        // Covers the pit exactly: 13 is the room's width, 16 the pit's length from 6 to 22, and 14
        // its middle. The balls are only decoration, laid on the pit's floor at -1.
        room.At(0, 14, -1).Decor(SchoolThings.Balls(13, 16), castsShadow: false);
        room.Steps("block", 3, (0, 9.2f, 0.2f), (-2, 14, 0.7f), (1, 18.6f, 0.4f));
        room.At(1, 24.5f).Turned(50).FloorArrow(3).Named("far side");

        room.At(4.5f, 26.5f).Place("playroom door");
        // The exit, the mark and the arrow's end of the room go together; the mark uses the same
        // 26.5.
        room.RightWall.Exit(at: 26.5f).DoorAuto();
        room.FarWall.Banner(0, "MUSIC >", Palette.Purple, y: 2.8f).Put(Furniture.Cupboard, -4.6f).Bunting();
        room.LeftWall.Windows().Bunting();
        room.RightWall.Posters().Bunting();
    }

    private static void MusicRoom(Stage stage)
    {
        var room = stage.Room(13, 40, Music, height: 10);
        room.At(0, 3).FloorArrow().Named("music room");
        room.At(-3, 4.8f).Sign("Hop along the bars!\nThe rug is safe", Palette.Green);
        room.Pit(6, 34, depth: 1);
        // The rug lies on the pit's floor, centred between 6 and 34, and stops half a unit short
        // of the pit's edge all round.
        room.At(0, 20, -1).Rug(12, 27, 0x5C4C98);
        // The bars are 2.4 long and 4.4 apart, which leaves gaps of 2 between them and 1.8 at both
        // ends of the pit: the first begins at 7.8, the last ends at 32.2. They narrow from 9 to 4
        // while the tops rise to 1.1 and sink again. The pins are given the same 9 - i, so they
        // fit their bar; a seventh bar would overrun the pit.
        foreach (var (i, top) in new[] { 0.2f, 0.7f, 1.1f, 1.1f, 0.7f, 0.2f }.Index())
            room.Block(0, 9 + (i * 4.4f), top, 9 - i, 2.4f, Palette.Toy(i)).Named($"bar {i + 1}").ShowStatic(SchoolThings.XylophonePins(9 - i));

        room.At(0, 36).Place("encore");
        room.Put(SchoolThings.Drum, 0, (-4.6f, 3.8f), (4.8f, 4), (-5, 37.5f), (4.9f, 37));
        room.FarWall.Poster(-4.4f, Pictures.Note).Poster(4.4f, Pictures.Note).Bunting(y: 6);
        room.LeftWall.Blackboard(20, "DO  RE  MI\nFA  SO  LA").Windows().Bunting(y: 6);
        room.RightWall.Spread(8, 3.2f, 2, 2.4f, (at, i) => at.Poster(Pictures.Note, frame: Palette.Toy(i))).Bunting(y: 6);
    }
}
