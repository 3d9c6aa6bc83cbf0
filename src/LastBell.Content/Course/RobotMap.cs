/*
 * Lays out one stage as three rooms in a row, an assembly line, an arena and a bus stop, with a
 * bridge running on from the last. Build makes the rooms before the battle, which takes the
 * arena's near edge from TestFloor and the bus's place from BusStop, and gives back the bus.
 * BusStop also hands out the toll gate's animation, which Build hangs on the bus as a touch cue.
 */
namespace LastBell.Content;

/// <summary>The robot works, stage 31: through the assembly line to the bomb battle, and away by bus over the sky bridge.</summary>
internal static class RobotMap
{
    /// <summary>
    /// Given to both the city backdrop and the bridge, so that the piers reach down to the level
    /// used for the city.
    /// </summary>
    private const float Street = 40;
    private const float Gallery = 2;

    /// <summary>
    /// Has to stay above Works, which reads it while the static fields are filled in order.
    /// </summary>
    private static readonly Material Cladding = Material.Patterned(Pattern.Bands, 0x4C88B8, 0x3C70A0, 0.7f);

    private static readonly Theme Works = Theme.Outdoors with
    {
        Props = [RobotWorks.SpareHead, SiteThings.Cone],
        Floor = Material.Patterned(Pattern.Plate, 0x98A4C4, scale: 1.5f),
        Foundation = Material.Patterned(Pattern.Plate, 0x606C98),
        Dado = Palette.Orange,
        Trim = Palette.Warning,
        Boundary = Boundary.Masonry(1.1f, Cladding),
    };

    public static void Build(Map map) => map.Stage("Robot works", stage =>
    {
        AssemblyLine(stage);
        var floor = TestFloor(stage);
        var busStop = BusStop(stage, out var boom);

        var bus = floor.BombBattle(busStop).bus;
        bus.Add(new TouchCue { Animations = [boom] });
        // A length of 56 centred 28 ahead begins at the arena's near edge and takes in the arena,
        // 30 long, and the bus stop, 23 long.
        floor.Offset(0, 0, 28).MusicZone(MusicType.Boss, new(32, 20, 56));
        stage.Floodlit(floor);
        stage.Surround(Backdrop.City with { Tallest = 74 }, Street);
        stage.EndWithRide();
    });

    private static void AssemblyLine(Stage stage)
    {
        var room = stage.Room(18, 28, Works);
        // The two strips leave x -2.5 to 2.5 free between z 5 and 21, and the rug below, 16 long
        // about z 13, marks that same stretch.
        room.Hazard(Surface.Lava, 5, 21, right: -2.5f);
        room.Hazard(Surface.Lava, 5, 21, left: 2.5f);
        room.At(0, 13).Rug(4.3f, 16, Material.Patterned(Pattern.Plank, 0x484C68, 0x282840, 1.4f));
        room.At(0, 3).FloorArrow();
        room.At(-3.6f, 3.6f).Sign("ROBOT WORKS\nMind the presses", Palette.Orange);
        room.At(6, 3).Turned(25).Put(RobotWorks.SpareHead);
        // Index pairs each z with 0 or 1, which staggers the presses by 1.2 and numbers the places
        // before them from 1. The phases 0, 0.6, 1 and 1.6 keep the four arms out of step.
        foreach (var (i, z) in new[] { 9.5f, 16.5f }.Index())
        {
            room.At(0, z).Press(open: 1.8f, delay: i * 1.2f);
            room.At(0, z - 2.6f).Place($"press {i + 1}");
            room.Ground(-7, z + 1).Turned(90).WeldingArm(phase: i);
            room.Ground(7, z + 1).Turned(-90).WeldingArm(phase: i + 0.6f);
        }

        room.Deck(25.2f, 28, Gallery);
        room.At(0, 22).Stairs(8, Gallery, material: Works.Floor);
        room.Put(RobotWorks.SpareHead, -20, (-6.5f, 23)).Put(Furniture.Barrel, 0, (6, 23.6f), (7.5f, 23));
        // The exit opens at deck height and TestFloor enters at the same height, so both use
        // Gallery and have to agree.
        room.FarWall.Exit(y: Gallery, width: 17, height: 12);
    }

    /// <summary>Gives the middle of the arena's near edge.</summary>
    private static Spot TestFloor(Stage stage)
    {
        // Splits the room: deck from 0 to 7, stairs from 7 down to 11, then 30 of arena. The safe
        // zone, 54 long about Edge - 27, ends on the same line, at the foot of the stairs.
        const float Edge = 11;
        var room = stage.Room(30, Edge + 30, Works, entryY: Gallery);
        room.Deck(0, Edge - 4, Gallery);
        room.At(0, Edge).Turned(180).Stairs(30, Gallery, length: 4, Works.Floor);
        room.At(0, 3.5f, Gallery).Rug(28, 6, Material.Patterned(Pattern.Tile, 0x58D078, 0x40B060, 1.5f) with { Glow = 0.3f }, Palette.Rim);
        room.At(0, 4.5f, Gallery).Place("gallery");
        room.At(0, 4.5f, Gallery).PaintedWords("SAFE ZONE", 1.3f);
        room.At(-5, 6.2f, Gallery).Turned(-12).Sign("1. Dodge the shell\n2. Take its bomb", Palette.Red);
        room.At(5, 6.2f, Gallery).Turned(12).Sign("3. Face the robot\n4. F to throw!", Palette.Green);
        room.At(0, Edge + 2).Place("arena");
        room.At(0, Edge + 15).Decor(RobotWorks.FloorMarkings, castsShadow: false).Named("arena centre");

        // It reaches back over the checkpoint, since the robot shells the player at any distance.
        room.At(0, Edge - 27, -2).Zone("Safe zone", new(30, 20, 54)).Add<SafeZone>();

        foreach (var side in new[] { -1, 1 })
        {
            foreach (var z in new[] { 12, 26, 40 })
                room.At(side * 15.7f, z).Facing(room.At(0, 24)).Floodlight();

            room.At(side * 18.5f, 19).Decor(RobotWorks.Tank);
            room.At(side * 18.5f, 33).Decor(RobotWorks.Tank);
            room.At(side * 12, 44.5f).Chimney();
            room.FarWall.At(side * 3, 4).Offset(0, 0, -0.3f).WarningLight();
        }

        room.FarWall.Boundary = Boundary.Masonry(5.4f, Cladding);
        room.FarWall.Exit();
        room.FarWall.At(-7.5f, 3).Offset(0, 0, -0.2f).Plaque("TEST FLOOR", Palette.Orange, 1.8f);
        room.FarWall.At(7.5f, 3).Offset(0, 0, -0.2f).Plaque("< BUS STOP", Palette.Green, 1.8f);
        room.At(0, 38).FloorArrow().Named("doors");
        return room.At(0, Edge);
    }

    private static Spot BusStop(Stage stage, out TweenAnimation boom)
    {
        var stop = stage.Room(SkyBridge.Width, 23, Works with { Floor = SkyBridge.Asphalt });
        stop.At(0, 6).FloorArrow(3).Named("bus stop");
        stop.At(0, 16).Rug(4.4f, 10.4f, SkyBridge.Asphalt, Palette.Guide);
        stop.At(-4.6f, 11).Sign("LAST BUS\nHop on!", Palette.Green);
        stop.At(-8, 16).Turned(-90).Put(SkyBridge.Shelter);
        stop.At(8, 9).StreetLamp();
        stop.FarWall.Boundary = Boundary.None;
        boom = stop.At(0, 22.6f).TollGate();

        // The bridge model is only seen, so a side room of the same Width and Length is laid along
        // it.
        var span = stage.SideRoom(new(stop.At(0, 23.3f), 0), SkyBridge.Width, SkyBridge.Length, Works with { Boundary = Boundary.None }, height: 30);
        span.SheerDrop(6);
        stop.At(0, 23).SuspensionBridge(Street);
        // This is the middle of the marked bay, which runs from z 10.8 to 21.2 and so ends short
        // of the gate at 22.6.
        return stop.At(0, 16);
    }
}
