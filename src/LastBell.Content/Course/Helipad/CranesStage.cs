/*
 * Builds one open room, 64 by 120, and lays a route of floors, girders and moving loads through
 * it. Build hands the same room to four section methods, which place their parts by coordinates in
 * that room. Nothing links one section to the next but those numbers, so a floor that moves takes
 * with it the gaps, crane positions and named places on both sides.
 */
using static LastBell.Content.HelipadLook;

namespace LastBell.Content;

/// <summary>Across the building site in the sky: along girders, on the cranes' loads, past the wrecking balls, and up the last swing.</summary>
internal static class CranesStage
{
    /// <summary>The height of the site's poured floors.</summary>
    private const float Level = 2.2f;

    public static void Build(Stage stage)
    {
        var site = stage.Room(64, 120, Aloft, height: 22);
        site.SheerDrop(9);
        Girders(site);
        Loads(site);
        WreckingBalls(site);
        LastSwing(site);
        stage.Floodlit(site.At(0, 60));
        stage.Surround(City, Street);
    }

    private static void Girders(Room site)
    {
        site.At(0, 4).PouredFloor(20, 8);
        site.At(0, 5).FloorArrow().Named("site");
        site.At(4.4f, 6.8f).Sign("BUILDING SITE\nKeep to the\nwhite edges", Palette.Orange);
        site.At(8, 4.5f).Turned(40).Put(Steelwork.Mixer);
        site.At(-1.6f, 7.3f).Put(Steelwork.Bollard);
        site.At(1.6f, 7.3f).Put(Steelwork.Bollard);
        var wreck = site.At(-6.6f, 6).Turned(-14).Put(new Furniture("Wrecked bus", (3, 3.2f, 8), new Model()
            .Add(BusBody.Coach(Material.Glossy(Palette.Red), Palette.White), (0, -0.5f, 0), (7, 0, 9))));
        wreck.AddSmoke((0, 1.5f, 3.5f), 1.3f).SetActive(true);

        // Girders are centred on their spot: this one spans z 8 to 16, so it starts at the edge of
        // the first floor. The next spans 19 to 27, which leaves a jump of 3.
        site.At(0, 12).Girder(1.6f, 8).Named("girder 1");
        site.At(0, 23, 0.6f).Girder(1.3f, 8);
        site.At(0, 20.2f, 0.6f).Place("girder 2");
        site.At(0, 26, 0.6f).Place("girder 2 end");
        site.At(3.2f, 30.4f, 1.4f).ColumnCap(2.1f).Named("column 1");
        site.At(6.6f, 34.2f, Level).ColumnCap(2).Named("column 2");
        site.At(3, 22, -16).Decor(Steelwork.Skeleton(9, 27, storeys: 1), castsShadow: false);

        site.At(-19, 32, 5).UnfinishedWing(14, 16, storeys: 5);
        site.At(36, 40, 8).UnfinishedWing(14, 22, storeys: 6);
        site.At(30, 18, -2).Turned(-10).WorkingCrane(Palette.Red);
        site.At(-42, 72, 4).Turned(-20).WorkingCrane(Palette.Orange);
    }

    private static void Loads(Room site)
    {
        // Also serves as the second load's phase, so a change of pace keeps the offset between the
        // two loads in proportion.
        const float Seconds = 3.2f;
        site.At(14, 38, Level).PouredFloor(8, 8);
        site.At(11.4f, 36, Level).Place("first floor");
        site.At(14, 40.4f, Level).FloorArrow().Named("loading bay");
        site.At(17.3f, 41, Level).Turned(25).Sign("Ride the\nloads", Palette.Green);
        site.At(16.4f, 35.6f, Level).Put(Steelwork.Bricks);

        // Starts 3.4 past the floor's edge at z 42 and travels to z 57, where the second load
        // takes over 4.8 to the side. The drop of 7 matches the crane's height above Level in the
        // next line, and the jib of 25 reaches from z 68 back to 43, over the whole run.
        site.At(14, 45.4f, Level).TrolleyLoad(site.At(14, 57, Level), drop: 7, Seconds).Named("load 1");
        site.At(14, 68, Level + 7).Turned(180).TowerCrane(25);
        // Ends at x -2.1, again 3.4 from a floor's edge, that of the second floor at x -5.5.
        site.At(9.2f, 57, Level).TrolleyLoad(site.At(-2.1f, 57, Level), drop: 9.5f, Seconds, phase: Seconds).Named("load 2");
        site.At(25, 57, Level + 9.5f).Turned(-90).TowerCrane(29);
    }

    private static void WreckingBalls(Room site)
    {
        const float X = -9.5f, Drop = 8;
        site.At(X, 57, Level).PouredFloor(8, 8);
        site.At(X + 2.4f, 57, Level).Place("second floor");
        site.At(X, 59.4f, Level).FloorArrow();
        site.At(X - 3.2f, 60, Level).Turned(-35).Sign("Wait for\nthe swing", Palette.Red);
        site.At(X - 2.5f, 55, Level).Turned(-60).Put(Steelwork.Mixer);
        site.At(X, 67.5f, Level).Girder(1.3f, 13);
        // Spans z 77.2 to 88, where the third floor begins. The girder before it ends at 74, and
        // the second ball hangs in the gap between them, at 75.6.
        site.At(X, 82.6f, Level).Girder(1.3f, 10.8f);
        site.At(X, 74.5f, -14).Decor(Steelwork.Skeleton(5, 25, storeys: 1), castsShadow: false);
        // The jib reaches from z 101 back to 63, over the three balls, and stands as high above
        // Level as they hang.
        site.At(X, 101, Level + Drop).Turned(180).TowerCrane(38, Palette.Red);
        // Pairs a waiting place with the ball beyond it, both as z. The phases of 0, 0.8 and 1.6
        // keep the balls from swinging together.
        foreach (var (i, (wait, ball)) in new[] { (60.5f, 66f), (72.4f, 75.6f), (79f, 83.5f) }.Index())
        {
            site.At(X, wait, Level).Place($"before ball {i + 1}");
            site.At(X, ball, Level).WreckingBall(Drop, seconds: 1.9f, phase: i * 0.8f).Named($"ball {i + 1}");
        }

        site.At(X, 92, Level).PouredFloor(8, 8).Named("third floor");
        site.At(X + 2.2f, 92, Level).Turned(90).FloorArrow().Named("swing bay");
        site.At(X, 95.2f, Level).Sign("HELIPAD >", Palette.Green);
        site.At(X - 2.6f, 93.6f, Level).Put(Steelwork.Bricks);
        site.At(-29, 104, 9).UnfinishedWing(14, 20, storeys: 6);
    }

    private static void LastSwing(Room site)
    {
        const float X = 25, Top = 4.2f;
        // A quarter turn about the pivot at (8, 102) carries the load from (-2, 92) to (18, 92).
        // Both ends lie 3.5 from the edge of a floor, at x -5.5 and 21.5.
        site.At(-2, 92, Level).SlewingLoad(site.At(8, 102, Level + 11), degrees: -90, seconds: 4).Named("load 3");
        site.At(X, 92, Level).PouredFloor(7, 7);
        site.At(X - 2, 92, Level).Place("fourth floor");
        site.At(X, 93.6f, Level).FloorArrow().Named("run-up");
        // The rungs lie across the way at heights 2.7, 3.2 and 3.7, so the top floor at 4.2 is one
        // more step of 0.5.
        foreach (var (i, x) in new[] { 0, -1, 0.5f }.Index())
            site.At(X + x, 99.4f + (i * 4.8f), Level + (0.5f * (i + 1))).Turned(90).Girder(1.5f, 5).Named($"rung {i + 1}");

        site.At(X, 104, -13).Decor(Steelwork.Skeleton(7, 13, storeys: 1), castsShadow: false);
        // Reaches from z 113 to 120, right up to the far wall and its exit.
        site.At(X, 116.5f, Top).PouredFloor(11, 7);
        site.At(X, 114.4f, Top).Place("top floor");
        site.At(X + 4, 118, Top).Sign("ROOF\nPARTY", Palette.Pink);
        site.At(48, 100, 3).Turned(20).WorkingCrane(Palette.Yellow);
        site.FarWall.Exit(X, Top);
    }
}
