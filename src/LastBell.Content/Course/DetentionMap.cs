namespace LastBell.Content;

/// <summary>Detention, stages 0 to 2: running, jumping, bouncing, climbing and switches, each first shown where failing costs nothing.</summary>
internal static class DetentionMap
{
    private static readonly Theme Cloakroom = new()
    {
        Floor = Material.Patterned(Pattern.Tile, 0xC0D0E8, 0x98A8CC, 1.5f) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Bands, 0xC8E8F8, 0xB4DCF4),
        Dado = 0x4888D0,
    };

    private static readonly Theme Playroom = Theme.School with { Wall = Material.Patterned(Pattern.Bands, 0xD8F0B8, 0xC8E8A4), Dado = Palette.Orange };

    private static readonly Theme Music = new()
    {
        Floor = Palette.DarkWood,
        Wall = Material.Patterned(Pattern.Bands, 0xF8D0D8, 0xF0BCC8),
        Dado = 0xB84870,
        Lamps = LampStyle.Pendant,
    };

    private static readonly Theme Art = new()
    {
        Floor = Material.Patterned(Pattern.Plank, 0xF0CC98, 0xC89C68),
        Wall = Material.Patterned(Pattern.Brick, 0xF8F0E8, 0xDCD0CC),
        Dado = 0x9070D8,
        Foundation = Material.Patterned(Pattern.Brick, 0xB098E8, 0x9078CC),
        Lamps = LampStyle.Pendant,
    };

    private static readonly Theme Hall = new()
    {
        Floor = Material.Patterned(Pattern.Checker, 0xF0ECE0, 0xE09880, 1.5f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Brick, 0xB8E0D8, 0x98C8C0),
        Dado = 0x3878A8,
        Foundation = Material.Patterned(Pattern.Brick, 0xE8A078, 0xF4D8C0),
    };

    public static void Build(Map map)
    {
        map.Stage("Detention", stage =>
        {
            Classroom(stage);
            CloakroomHurdles(stage);
            BallPit(stage);
            MusicRoom(stage);
        });
        map.Stage("Art room", stage =>
        {
            SpilledPaint(stage);
            Studio(stage);
        });
        map.Stage("Locker hall", stage =>
        {
            LockerClimb(stage);
            LostProperty(stage);
            Porch(stage);
        });
    }

    private static void Classroom(Stage stage)
    {
        var room = stage.Room(18, 25, Theme.School);
        stage.Start(room.At(0, 8));
        foreach (var (i, z) in new[] { 5f, 8.6f, 12.2f, 15.8f }.Index())
        {
            var desk = Furniture.Desk.With(SchoolThings.Homework(i), (0, 1.1f, 0));
            room.Put(desk, 0, (-7, z), (-4.4f, z), (4.4f, z), (7, z));
            room.Put(Furniture.Chair, 180, (-7, z - 1.2f), (-4.4f, z - 1.2f), (4.4f, z - 1.2f), (7, z - 1.2f));
        }

        room.At(0, 12.5f).FloorArrow(3);
        room.At(0, 16.8f).LowStairs(5, steps: 4).Offset(0, 0, 0.8f).Place("dais");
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
        room.Put(Furniture.Crate, 0, (-3.6f, 18), (-2, 18.2f), (2, 17.8f), (3.6f, 18));
        room.At(3.5f, 18, 1.6f).Turned(12).Put(Furniture.Crate);
        room.At(-3.4f, 18, 1.6f).Decor(SchoolThings.Satchel(Palette.Blue));
        // The one to climb is the lowest of the row, and the row's gaps are too narrow to squeeze through.
        room.Steps("crate", Furniture.Crate.Scaled(0.9f), (0, 18));
        room.At(0.5f, 25).Turned(-35).FloorArrow(3).Named("cloakroom corner");

        room.LeftWall.Exit(at: 28);
        room.FarWall.Banner(0, "< THIS WAY", Palette.Green, y: 2.6f).Put(Furniture.Plant, 3.4f);
        foreach (var wall in new[] { room.LeftWall, room.RightWall })
            wall.Spread(10, 2.2f, 2.8f, 1.6f, (at, i) => at.Decor(SchoolThings.Coats(i), castsShadow: false)).Windows(y: 4.8f);
    }

    private static void BallPit(Stage stage)
    {
        var room = stage.Room(13, 30, Playroom);
        room.At(0, 2).Place("playroom");
        room.At(-4, 4.5f).Sign("Run and jump!\nThis pit is harmless", Palette.Green);
        room.Pit(6, 22, depth: 1);
        room.At(0, 14, -1).Decor(SchoolThings.Balls(13, 16), castsShadow: false);
        room.Steps("block", 3, (0, 9.2f, 0.2f), (-2, 14, 0.7f), (1, 18.6f, 0.4f));
        room.At(1, 24.5f).Turned(50).FloorArrow(3).Named("far side");

        room.At(4.5f, 26.5f).Place("playroom door");
        room.RightWall.Exit(at: 26.5f).DoorAuto();
        room.FarWall.Banner(0, "MUSIC >", Palette.Purple, y: 2.8f).Put(Furniture.Cupboard, -4.6f).Bunting();
        room.LeftWall.Windows().Bunting();
        room.RightWall.Posters().Bunting();
    }

    private static void MusicRoom(Stage stage)
    {
        var room = stage.Room(13, 40, Music, height: 10);
        room.At(0, 3).FloorArrow().Named("music room");
        room.Pit(6, 34, depth: 1);
        room.At(0, 20, -1).Rug(12, 27, 0x5C4C98);
        foreach (var (i, top) in new[] { 0.2f, 0.7f, 1.1f, 1.1f, 0.7f, 0.2f }.Index())
            room.Block(0, 9 + (i * 4.4f), top, 9 - i, 2.4f, Palette.Toy(i)).Named($"bar {i + 1}").ShowStatic(SchoolThings.XylophonePins(9 - i));

        room.At(0, 36).Place("encore");
        room.Put(SchoolThings.Drum, 0, (-4.6f, 3.8f), (4.8f, 4), (-5, 37.5f), (4.9f, 37));
        room.FarWall.Poster(-4.4f, Pictures.Note).Poster(4.4f, Pictures.Note).Bunting(y: 6);
        room.LeftWall.Blackboard(20, "DO  RE  MI\nFA  SO  LA").Windows().Bunting(y: 6);
        room.RightWall.Spread(8, 3.2f, 2, 2.4f, (at, i) => at.Poster(Pictures.Note, frame: Palette.Toy(i))).Bunting(y: 6);
    }

    private static void SpilledPaint(Stage stage)
    {
        const float Gallery = 4.4f;
        var room = stage.Room(18, 48, Art, height: 12);
        room.Hazard(Surface.Paint, 5, 40);
        room.At(-3.2f, 4.2f).Sign("WET PAINT!\nKeep off it", Palette.Red);
        room.Put(SchoolThings.Easel(Pictures.Sun), 20, (6, 3)).Put(SchoolThings.Easel(Pictures.House), -20, (-7.5f, 2));
        room.Steps("desk", Furniture.Table.Scaled(1.15f), (0, 7.6f), (2, 12), (-1.5f, 16.2f), (-4, 20.6f), (0, 24.4f));
        room.Put(SchoolThings.PaintPot(Palette.Pink), 0, (6.5f, 9), (-6.8f, 13)).Put(SchoolThings.PaintPot(Palette.Yellow), 0, (6.8f, 20), (-6.5f, 37));
        room.Put(SchoolThings.Easel(Pictures.Fish), 25, (6.6f, 15)).Put(SchoolThings.Easel(Pictures.Rocket), -25, (-7, 26));

        room.Block(0, 31.5f, top: 0.3f, 9, 7, Art.Floor).Named("island");
        room.At(0, 29.2f, 0.3f).Place("island edge");
        room.At(-3.2f, 32, 0.3f).Sign("Bounce up!", Palette.Green);
        room.At(0, 33.5f, 0.3f).BouncePad().Named("first pad");
        room.Deck(37.5f, 48, Gallery);
        room.At(0, 37.5f, 2.6f).Plaque("GALLERY", Palette.Purple, 1.6f);
        room.At(2, 42.5f, Gallery).Turned(70).FloorArrow(3).Named("gallery");
        room.At(-6, 45.5f, Gallery).Turned(-30).Put(SchoolThings.Easel(Pictures.Flower));

        room.RightWall.Exit(at: 43.5f, y: Gallery);
        room.FarWall.Banner(3, "STUDIO >", Palette.Green, y: Gallery + 2.6f).Posters(y: Gallery + 2.6f);
        room.LeftWall.Windows(y: 3.6f).Bunting(y: 6.4f);
        room.RightWall.Posters().Bunting(y: 6.4f);
    }

    private static void Studio(Stage stage)
    {
        const float Landing = 5.4f;
        var room = stage.Room(16, 46, Art with { Dado = Palette.Teal }, height: 13, entryY: Landing);
        room.Deck(0, 5, Landing);
        room.At(0, 2.5f, Landing).FloorArrow().Named("landing");
        room.Hazard(Surface.Paint, 5, 27);
        foreach (var (i, (x, z, top)) in new[] { (0f, 8.4f, 4.2f), (-2.5f, 12.6f, 2.8f), (1, 16.4f, 1.4f) }.Index())
            room.At(x, z, top).Pencil(top + 0.7f, Palette.Toy(i + 1)).Named($"pencil {i + 1}");

        room.Block(0, 21, top: 0.2f, 3.4f, 3.4f).Named("plinth");
        room.At(0, 21, 0.2f).BouncePad().Named("second pad");
        room.Put(SchoolThings.PaintPot(Palette.Blue), 0, (6, 12), (-6, 21)).Put(SchoolThings.Easel(Pictures.Star), 25, (5.8f, 22));
        room.At(0, 28.3f).Place("shore");

        // The one fall that costs the whole way so far, so the ruler over it is broad and the warning large.
        room.Hazard(Surface.Void, 32.5f, 39, depth: 7, tag: Constants.Tag_TrapNoSkip);
        room.At(4.6f, 31.4f).Sign("DANGER: HOLE!\nFall in, and it's\nback to detention", Palette.Red);
        room.At(0, 31.6f, 0.12f).Beam(room.At(0, 39.9f, 0.12f), width: 2.2f, Palette.Yellow).ShowStatic(SchoolThings.RulerMarks(8));
        room.At(-1, 41.6f).Turned(-60).FloorArrow().Named("past the hole");

        room.LeftWall.Exit(at: 42.6f);
        room.FarWall.Banner(0, "< LOCKERS", Palette.Green, y: 2.8f).Put(SchoolThings.Easel(Pictures.Sun), 5.5f).Posters();
        room.RightWall.Windows(y: 4.2f).Bunting(y: 7);
        room.LeftWall.Posters(y: 4).Bunting(y: 7);
    }

    private static void LockerClimb(Stage stage)
    {
        const float Top = 4, Gallery = 7.2f;
        var room = stage.Room(12, 48, Hall, height: 14);
        room.LeftWall.Lockers(1, 17, Palette.Blue, Palette.Teal).Banner(9, "GO TEAM!", y: 4.2f);
        room.RightWall.Lockers(1, 17, Palette.Red, Palette.Orange).WallClock(9);
        foreach (var (x, z) in new[] { (-1.5f, 6f), (1.8f, 10f), (-0.6f, 13.5f) })
            room.At(x, z).Firecracker();

        room.Deck(18, 24, Top);
        room.At(0, 18).Ladder(Top).Place("ladder top");
        room.At(3.2f, 16.5f).Sign("Walk into\nthe ladder", Palette.Green);
        room.At(0, 16).Place("ladder foot");

        // A fall between the lockers only costs a climb.
        room.At(4, 24).Turned(180).Ladder(Top);
        foreach (var (i, (x, z)) in new[] { (-1.5f, 27.4f), (1.5f, 31.8f) }.Index())
            room.At(x, z).Step(SchoolThings.LockerBank(Top, Palette.Toy(i + 2)), $"lockers {i + 1}");

        room.Deck(35, 40, Top);
        room.At(0, 36.5f, Top).Place("under the ledge");
        room.At(-3.6f, 38.8f, Top).Sign("Jump at the\nyellow edge", Palette.Green);
        room.Ledge(40, 48, Gallery);
        room.At(0, 41.2f, Gallery).Place("ledge");

        var gate = room.LeftWall.Exit(at: 44.5f, y: Gallery).GateOpen();
        room.At(0, 45, Gallery).ButtonClick(gate);
        room.FarWall.Banner(0, "Press to open", Palette.Blue, y: Gallery + 3.7f);
        room.LeftWall.Windows(y: 7.4f);
        room.RightWall.Windows(y: 7.4f);
    }

    private static void LostProperty(Stage stage)
    {
        const float Landing = 7.2f;
        var room = stage.Room(16, 28, Hall with { Wall = Cloakroom.Wall, Dado = Palette.Purple }, height: 14, entryY: Landing);
        room.Deck(0, 4, Landing);
        room.At(0, 2, Landing).FloorArrow().Named("lost property");
        foreach (var (i, (x, z, top)) in new[] { (0f, 7f, 5.8f), (-3.5f, 11f, 4.4f), (-1, 15.5f, 3f) }.Index())
            room.At(x, z).Step(SchoolThings.Suitcases(top), $"cases {i + 1}");

        // The wheel's plinth is low enough to be reached from the floor as well.
        room.Block(-3.5f, 21.5f, top: 1.5f, 6, 5);
        room.At(-3, 20, 1.5f).Place("wheel plinth");
        room.At(-3.5f, 22.4f, 1.5f).HandleGate(room.RightWall.Exit(at: 22));
        room.At(-5.4f, 23.6f, 1.5f).Sign("Turn\nit!", Palette.Purple);
        room.At(4.5f, 22).Turned(90).FloorArrow(3).Named("wheel gate");
        room.At(2, 21).Firecracker();
        room.Put(SchoolThings.Suitcases(2.1f), 15, (5.5f, 7));
        room.Put(Furniture.Crate.With(SchoolThings.Satchel(Palette.Green), (0, 1.6f, 0)), 0, (4.5f, 11), (0, 26.6f));

        room.FarWall.Banner(0, "LOST PROPERTY", Palette.Purple).Put(Furniture.Shelf, 5);
        room.LeftWall.Spread(8, 2.6f, 2.8f, 1.6f, (at, i) => at.Decor(SchoolThings.Coats(i), castsShadow: false)).Windows(y: 6);
        room.RightWall.Lockers(11, 19, Palette.Yellow, Palette.Green).Posters(y: 5);
    }

    private static void Porch(Stage stage)
    {
        var room = stage.Room(14, 20, Hall, entryX: -2.5f);
        var inner = room.Partition(7).Door();
        var outer = room.Partition(14).DoorAuto();
        room.At(-2, 2).Place("porch door");
        room.At(0, 17).Place("porch");
        room.Put(Furniture.Plant, 0, (-3.4f, 6), (3.4f, 6), (-3.4f, 13), (3.4f, 13));
        room.At(-4.7f, 6.7f, 3.4f).Plaque("CANTEEN", Palette.Orange);
        room.LeftWall.Put(Furniture.Bench, 3.5f, 10.5f).Windows(3);
        room.RightWall.Put(Furniture.Bench, 3.5f, 10.5f).Posters();
        stage.ExitToJoint();

        var lobby = stage.End();
        lobby.Spot.DoorClose(inner, width: 10);
        lobby.Spot.TriggerCloseDoor(outer, width: 10);
        lobby.Checkpoint.wallBlockOn = lobby.Room.At(0, 0.1f).Put(SchoolThings.Barricade).Hidden();
    }
}
