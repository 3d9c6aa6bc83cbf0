/*
 * Builds one tall room round an open well, with its exit high in the far wall. Build lays the way
 * in the order it is climbed: GroundFloor, Spiral, Crossing, and then Dress for lights and wall
 * hangings. Spiral runs clockwise from the floor to height 16, by way of BrokenFlight, Flight,
 * Corner and Landing; Crossing takes over at 16 and ends at 21. The parts hand each other no
 * positions, so they join only because their numbers agree: move one landing and its neighbours
 * must follow. Crossing returns the lift, which Build needs for the stage's end.
 */
using static LastBell.Content.OldWingFittings;
using static LastBell.Content.OldWingThings;

namespace LastBell.Content;

/// <summary>Stage 7: once round the walls and up, over the gaps in the flights, then across the well on the service lift.</summary>
internal static class DarkWingStairwell
{
    /// <summary>The width of the flights and landings.</summary>
    private const float Lane = 4;

    /// <summary>
    /// Centre lines of the way along the walls, as x for the first pair and z for the second. In a
    /// room 20 by 26 each lies 2 from its wall, so a Lane of 4 at Left fills x -10 to -6 and
    /// touches the wall.
    /// </summary>
    private const float Left = -8;
    private const float Right = 8;
    private const float Near = 2;
    private const float Far = 24;

    private static readonly Material Stone = Material.Patterned(Pattern.Stone, 0xC8C0D8, 0x9890B0);

    private static readonly Theme Tower = new()
    {
        Props = [OldWingThings.GrandfatherClock, OldWingThings.Candelabra],
        Floor = Material.Patterned(Pattern.Checker, 0xE8E0D8, 0x8880A8, 1.75f) with { Gloss = 0.4f },
        Wall = Material.Patterned(Pattern.Brick, 0x80A8C8, 0x6484AC, 1.5f),
        Dado = 0x485888,
        Trim = 0xD8D0E0,
        Foundation = Material.Patterned(Pattern.Brick, 0x6878A8, 0x505C88, 1.5f),
        Lamps = LampStyle.Pendant,
        Lighting = Dusk,
        IsNight = true,
    };

    public static void Build(Stage stage)
    {
        var room = stage.Room(20, 26, Tower, height: 29);
        // The void starts at z 7 and reaches the far wall, so what GroundFloor sets down has to
        // stay short of 7.
        room.Hazard(Surface.Void, 7, 26, depth: 9);
        GroundFloor(room);
        Spiral(room);
        var lift = Crossing(room);
        Dress(room);
        stage.End().Spot.LiftStop(lift, width: 10);
    }

    private static void GroundFloor(Room room)
    {
        room.At(-2, 2.6f).Turned(-80).FloorArrow(3).Named("stairwell");
        room.At(Left, 2.6f).FloorArrow().Named("stair foot");
        room.At(-1.6f, 6.2f).Sign("< LIBRARY: top floor\nMind the gaps!", Palette.Purple);
        room.Put(Armour, 25, (3.6f, 5.6f)).Put(SheetedChair, 60, (8, 4.5f));
    }

    /// <summary>
    /// The landings lie at 4.5, 8, 10.5 and 14, each the sum of the rises before it, and the last
    /// flight adds 2 to reach 16. The stumps' width of 2 * (10 - x) keeps their outer edge on the
    /// right wall: at x 7.4 it is 5.2, so that stump reaches from 4.8 to 10. Lying 5.2 apart and
    /// 2.6 long, they leave gaps of 2.6.
    /// </summary>
    private static void Spiral(Room room)
    {
        BrokenFlight(room.At(Left, 4), run: 18, rise: 4.5f, gap: 2.4f, "first");
        Corner(room.At(Left, Far, 4.5f), "first landing");
        BrokenFlight(room.At(-6, Far, 4.5f).Turned(90), run: 12, rise: 3.5f, gap: 2.8f, "second");
        Corner(room.At(Right, Far, 8).Turned(90), "second landing");

        // Of the third flight only stumps are left.
        foreach (var (i, x) in new[] { 8.4f, 7.4f, 8.4f }.Index())
            Landing(room.At(x, 18.2f - (i * 5.2f), 8.7f + (i * 0.7f)), 2 * (10 - x), 2.6f).Named($"stump {i + 1}");

        Corner(room.At(Right, Near, 10.5f).Turned(180), "third landing");
        BrokenFlight(room.At(6, Near, 10.5f).Turned(-90), run: 12, rise: 3.5f, gap: 3.2f, "fourth");
        Corner(room.At(Left, Near, 14).Turned(-90), "fourth landing");
        Flight(room.At(Left, 4, 14), run: 5, rise: 2);
    }

    private static Elevatormap3 Crossing(Room room)
    {
        // Boarding has to equal the height at which Spiral's last flight ends. Line is shared by
        // both berths, so the lift crosses straight along x while it climbs the 1.5 to Arrival.
        const float Line = 12.5f, Boarding = 16, Arrival = 17.5f, Top = 21;
        Landing(room.At(Left, Line, Boarding), Lane, 7).Named("boarding");
        // Side on to the lane, so that it never stands between the camera and a player who waits for the lift.
        room.At(-9.5f, 11.5f, Boarding).Turned(-90).Sign("Lift is off.\nPull the\nlever!", Palette.Orange);
        room.At(-7.2f, 16, Boarding).Beam(room.At(-7.2f, 21, Boarding), width: 1.3f);
        room.At(-7.2f, 15, Boarding).Place("plank");
        Landing(room.At(Left, 23.5f, Boarding), Lane, 5);
        room.At(-7.2f, 22, Boarding).Place("plank's end");

        var (start, end) = (room.At(-4.15f, Line, Boarding), room.At(4.15f, Line, Arrival));
        var lift = start.ServiceLift(end);
        start.Place("lift's berth");
        room.At(-7.6f, 24.2f, Boarding).LiftLever(lift);
        // The 12 is the well's width between the lanes' inner edges at -6 and 6, and 8.3 the
        // distance between the berths at -4.15 and 4.15; change the berths and this must follow.
        room.At(0, Line, Boarding - 0.3f).Decor(LiftRails(12, Arrival - Boarding, 8.3f));
        room.At(-7.6f, Line, Boarding).Turned(90).FloorArrow();

        Landing(room.At(Right, 14, Arrival), Lane, 10);
        room.At(Right, Line, Arrival).FloorArrow().Named("arrival");
        // As thick as the ladder is high plus a landing's 0.7, so its underside is level with that
        // of the arrival landing and no gap opens behind the ladder.
        room.At(Right, 22.5f, Top).Block(Lane, 7, Top - Arrival + 0.7f, Stone, Carpet, Layers.Default);
        room.At(Right, 19, Arrival).Ladder(Top - Arrival).Place("top floor");
        room.FarWall.Exit(at: 7.6f, y: Top);
        room.FarWall.Banner(2.6f, "LIBRARY >", Palette.Green, y: Top + 1).Banner(Left, "LIFT POWER", Palette.Orange, y: Boarding + 3.6f);
        return lift;
    }

    private static void Dress(Room room)
    {
        // Hung at height 5 with a chain of room height less 5, so the chain ends at the ceiling;
        // the two fives belong together.
        room.At(0, 15, 5).Decor(Chandelier(room.Height - 5), castsShadow: false);
        // These floor banners hang 2.7 above the landing they are read from, as 4.5 + 2.7 = 7.2
        // here, so they move with the heights in Spiral.
        room.FarWall.Banner(Left, "FLOOR 1 >", Palette.Purple, y: 7.2f);
        room.RightWall.Banner(Far, "FLOOR 2 >", Palette.Purple, y: 10.7f).Banner(13, "< LADDER", Palette.Green, y: 20.2f);
        room.NearWall.Banner(Right, "FLOOR 3 >", Palette.Purple, y: 13.2f);
        room.LeftWall.Banner(Near, "FLOOR 4 >", Palette.Purple, y: 16.7f);
        room.FarWall.StainedGlass(3, y: 2.4f).StainedGlass(3, y: 11.5f).StainedGlass(3, y: 18.5f);
        room.LeftWall.Portraits(4, y: 6.4f).StainedGlass(4, y: 11.5f).Portraits(4, first: 1, y: 19);
        room.RightWall.StainedGlass(4, y: 4).Portraits(4, first: 2, y: 12.4f).StainedGlass(4, y: 21);
        room.NearWall.Portraits(3, first: 3, y: 7.6f).StainedGlass(3, y: 16.5f);
    }

    /// <summary>Two half flights, each with a level lip at the gap; the marks are "name lip" and "name flight", beyond the gap.</summary>
    private static void BrokenFlight(Spot foot, float run, float rise, float gap, string name)
    {
        // The run is used up by two half flights, two lips and the gap. For the first flight, (18
        // - 2.4) / 2 - 1.8 gives half runs of 6, and 6 + 1.8 + 2.4 + 1.8 + 6 is 18 again. The far
        // lip lies 0.5 higher, which is taken off the rise before it is halved: (4.5 - 0.5) / 2 =
        // 2.
        const float Lip = 1.8f, StepUp = 0.5f;
        var (halfRun, halfRise) = (((run - gap) / 2) - Lip, (rise - StepUp) / 2);
        var edge = Flight(foot, halfRun, halfRise).Offset(0, 0, Lip / 2);
        var across = edge.Offset(0, StepUp, Lip + gap);
        Landing(edge, Lane, Lip).Named($"{name} lip");
        Landing(across, Lane, Lip).Named($"{name} flight");
        Flight(across.Offset(0, 0, Lip / 2), halfRun, halfRise);
    }

    private static Spot Flight(Spot foot, float run, float rise)
    {
        foot.Decor(Handrail(Lane, run, rise), castsShadow: false);
        return foot.Stairs(Lane, rise, run, Carpet);
    }

    /// <summary>A landing where the way, which comes along the spot's +z, turns right.</summary>
    private static void Corner(Spot at, string name)
    {
        // The candelabrum stands ahead and to the left, in the outer corner of the turn, clear of
        // the way.
        Landing(at, Lane, Lane).Named(name);
        at.Turned(90).FloorArrow();
        at.Offset(-1.4f, 0, 1.4f).Put(Candelabra);
    }

    private static SceneObject Landing(Spot top, float width, float length) => top.Block(width, length, 0.7f, Stone, Carpet);
}
