using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>
/// Stage 30: along the ringing chamber's walk under two swinging bells; left and down into the bell loft, where two more swing
/// faster, as a pair with little room between them; then right into the lift hall and up a ladder to the lift to the top of the
/// tower, which looks out over the town.
/// </summary>
internal static class Belfry
{
    private const float Walk = 3;
    private const float ChamberLength = 30;
    private const float ChamberDoor = 27.5f;
    private const float LoftLength = 30;
    private const float LoftDoor = 27;

    /// <summary>How far the bell loft lies under the ringing chamber.</summary>
    private const float Drop = 2;

    private static readonly Theme Chamber = Tower with { Lamps = LampStyle.None };

    /// <summary>The z of each bell in its room, the seconds of its swing each way, and its phase.</summary>
    private static readonly (float Z, float Seconds, float Phase)[] Peal = [(12, 1.8f, 0), (19.5f, 1.5f, 0.6f), (9, 1.4f, 0), (14.2f, 1.4f, 1.4f)];

    public static void Build(Stage stage)
    {
        RingingChamber(stage);
        BellLoft(stage);
        Lift(stage, LiftHall(stage));
    }

    private static void RingingChamber(Stage stage)
    {
        var room = stage.Room(20, ChamberLength, Chamber, height: 18);
        room.Shaft(6, 25);
        room.At(0, 3).FloorArrow();
        room.At(-2.8f, 6.2f).Sign("THE BELLS!\nRun when one\nswings away", Palette.Orange);
        TrialBell(room);
        room.At(0, 15.5f, 0).Platform(Walk, 19, Oak).Named("bell walk");
        Bell(room, 0);
        Bell(room, 1);
        room.At(0, 26.4f).Place("past bell 2");
        room.At(-6, ChamberDoor).Turned(-90).FloorArrow().Named("chamber door");
        room.LeftWall.Exit(at: ChamberDoor, width: 4, height: 5);

        room.Ropes(1.2f, (-7.5f, 9), (7.5f, 16), (-7.5f, 22));
        room.Lanterns((-6, 8), (6, 20), (4, 28));
        room.Trusses(8, 16, 24);
        room.LeftWall.TownWindows(9, 4, 16);
        room.RightWall.TownWindows(9, 6, 16, 26);
        room.NearWall.Banner(0, "BELFRY", Palette.Purple, y: 8);
        room.At(7.6f, 27.4f).Turned(20).Put(Furniture.Barrel);
    }

    // Turned left off the ringing chamber and down onto the bell loft's walk, under the fast pair.
    private static void BellLoft(Stage stage)
    {
        var room = stage.Room(20, LoftLength, Chamber, height: 18, entryY: Drop);
        room.Deck(0, 4, Drop);
        room.Shaft(4, 24);
        room.At(0, 1.8f, Drop).Place("loft head");
        room.At(0, 14, 0).Platform(Walk, 20, Oak);
        Bell(room, 2);
        Bell(room, 3);
        room.At(0, 11.6f).Place("between the pair");
        room.At(0, 18).Place("past the bells");
        room.At(0, 25.6f).Place("loft end");
        room.LeftWall.Claim(11.6f, 5, 5, 3).Offset(0, 0, -0.2f).Plaque("The pair!\nWait here", Palette.Red, 1.4f);
        room.At(6, LoftDoor).Turned(90).FloorArrow().Named("loft door");
        room.RightWall.Exit(at: LoftDoor, width: 4, height: 5);

        room.Ropes(1.2f, (7.5f, 8), (-7.5f, 16), (7.5f, 22));
        room.Lanterns((6, 6), (-6, 18), (-4, 27));
        room.Trusses(6, 18);
        room.LeftWall.TownWindows(9, 8, 20);
        room.RightWall.TownWindows(9, 12);
        room.FarWall.Claim(0, 11, 9, 9).ClockFace(4);
        room.NearWall.Banner(0, "BELL LOFT", Palette.Purple, y: 9);
        room.FarWall.TownWindows(6.5f, -6.8f, 6.8f);
        room.At(-7.6f, 26.6f).Turned(-20).Put(Furniture.Crate);
        room.At(-5.4f, 28.4f).Turned(10).Put(Furniture.Barrel);
        room.At(1.6f, 28.4f).Turned(15).Put(TowerFurniture.SpareBell);
        room.At(-2.4f, 29.4f).Put(TowerFurniture.HandBells);
        room.At(-8.4f, 29).Put(TowerFurniture.RopeCoil);
        room.FarWall.Tools(6.2f, 2.4f);
    }

    private static void Bell(Room room, int i)
    {
        var (z, seconds, phase) = Peal[i];
        var swing = room.At(0, z).SwingingBell(seconds: seconds, phase: phase, span: room.Width);
        swing.SceneObject.Children.Single(child => child.Name == "Bell").Named($"bell {i + 1}");
        if (i != 3)
            room.At(0, z - 3.4f).Place($"before bell {i + 1}");
    }

    // A slow bell over the floor beside the way in, to be watched and timed without danger of a fall.
    private static void TrialBell(Room room)
    {
        var swing = room.At(5.2f, 3.2f).SwingingBell(degrees: 40, seconds: 2.4f, span: 6);
        swing.SceneObject.Children.Single(child => child.Name == "Bell").Named("trial bell");
    }

    /// <summary>Turned right off the bell loft; gives the lift's cab.</summary>
    private static Spot LiftHall(Stage stage)
    {
        const float Gallery = 3.2f, Edge = 6, Length = 14;
        var room = stage.Room(20, Length, Chamber, height: 12);
        room.At(-1.5f, 2.4f).Turned(-60).FloorArrow().Named("lift hall");
        room.At(3.4f, 3.4f).Turned(-20).Sign("ELEVATOR\nto the top:\nup the ladder", Palette.Green);
        room.Deck(Edge, Length, Gallery);
        room.At(-6, Edge - 1.2f).Place("ladder foot");
        room.At(-6, Edge).Ladder(Gallery).Place("ladder top");
        room.At(0, 7, Gallery).Place("lift door");
        room.At(0, 9.8f, Gallery).Place("cab");
        room.FarWall.Claim(0, Gallery + 3, 6, 6);
        room.At(-8, 12, Gallery).Put(Furniture.Crate);
        room.At(8, 11, Gallery).Turned(20).Put(Furniture.Barrel);
        room.At(7.8f, 7.6f, Gallery).Put(TowerFurniture.RopeCoil);

        // Nothing on the floor below the gallery is both low enough to jump onto and high enough to reach the gallery from.
        room.At(8.6f, 2.4f).Turned(90).Put(TowerFurniture.GearRack);
        room.At(-8.4f, 1.6f).Put(TowerFurniture.RopeCoil);
        room.NearWall.Banner(0, "LIFT", Palette.Purple, y: 8);
        room.Lanterns((-6, 3), (6, 9));
        room.LeftWall.TownWindows(7, 6);
        room.RightWall.TownWindows(7, 8);
        return room.At(0, 10.4f, Gallery);
    }

    private static void Lift(Stage stage, Spot cab)
    {
        stage.JumpTo(new(stage.Zone, new(0, stage.Map.ExitHeight, stage.Map.Rooms.Max(room => room.Bounds.Max.Z) + 30)));
        var roof = stage.Room(18, 24, Roof, height: 16);
        cab.CageElevator(roof.At(0, 4.6f));
        roof.At(0, 9).FloorArrow().Named("tower top");
        roof.At(0, 15).Place("roof path");
        roof.At(5.6f, 12).Turned(30).Sign("ROBOT WORKS\nover the\nsky bridge >", Palette.Green);
        roof.At(-6, 13).Decor(Spire, castsShadow: false).AddGlow(new(0, 4.3f, 0), 1.3f, 0xFFD870);
        roof.At(6.5f, 20).Decor(Flagpole);
        roof.At(-6.6f, 4.6f).Turned(-120).Put(TowerFurniture.Telescope);
        roof.At(6.8f, 5.4f).Turned(110).Put(TowerFurniture.Telescope);
        roof.At(-7, 20.6f).Turned(-90).Put(Furniture.Bench);
        stage.ExitToJoint();
        stage.Surround(Backdrop.City with { Tallest = 74 }, 40);
    }

    private static readonly Model Spire = new Model()
        .Box((0, 1.6f, 0), (3, 3.2f, 3), Stonework)
        .Box((0, 3.4f, 0), (3.4f, 0.4f, 3.4f), Palette.Gold)
        .Box((0, 4.3f, 0), (1.6f, 1.4f, 1.6f), Material.Glowing(0xFFD870))
        .Taper((0, 6.2f, 0), (2.6f, 2.4f, 2.6f), (0.05f, 0.05f), Material.Patterned(Pattern.Tile, 0x58A090, 0x407868, 0.5f))
        .Rod((0, 7.3f, 0), (0, 9, 0), 0.06f, Palette.Gold)
        .Sphere((0, 9.1f, 0), 0.2f, Palette.Gold);

    private static readonly Model Flagpole = new Model()
        .Cylinder((0, 3, 0), 0.08f, 6, Palette.Steel, sides: 8)
        .Box((0.9f, 5.3f, 0), (1.7f, 1.1f, 0.05f), Palette.Purple, bevel: 0)
        .Sphere((0, 6.05f, 0), 0.14f, Palette.Gold);
}
