/*
 * Builds three rooms in the order they are played, each with its way out. The two climbs leave the
 * slope, lanes and bays to CoalRamp, then use the End and Top it works out to furnish the landing,
 * so these follow when the number of bays changes. The chute is laid out here from its own fixed
 * heights.
 */
using static LastBell.Content.BoilerLook;
using static LastBell.Content.BoilerThings;

namespace LastBell.Content;

/// <summary>Up two ramps of rolling fire balls from safe bay to safe bay, then down the coal chute between its burners and over the bunkers to the way out.</summary>
internal static class CoalRampsStage
{
    public static void Build(Stage stage)
    {
        LowerRamp(stage);
        UpperRamp(stage);
        CoalChute(stage);
    }

    private static void LowerRamp(Stage stage)
    {
        // The numbers after the bay count are the seconds between balls, one lane each, so this
        // ramp has two lanes. Four bays give a run of 3 * 8.5 + 6 = 31.5, hence End = 40 and Top =
        // 6.93. In Bays, the first number is the side.
        var ramp = new CoalRamp(stage, "lower", CoalStore, bays: 4, 4.6f, 4).Bays(-1, 0, 1, 2, 3).Bays(1, 0, 1, 2, 3);
        var room = ramp.Room;
        room.At(0, 4.6f, -1).Sign("Fire balls! Hide on the green", Palette.Red);
        room.At(-1, ramp.End + 3.5f, ramp.Top).Turned(-90).FloorArrow(3).Named("lower landing");
        room.At(3.4f, ramp.End + 5.2f, ramp.Top).Put(CoalHeap);
        room.LeftWall.Exit(at: ramp.End + 3.5f, y: ramp.Top);
        room.FarWall.Banner(-1, "< MORE COAL", Palette.Green, y: ramp.Top + 2.8f).Pipes(ramp.Top + 4.6f);
    }

    // Each side runs out of bays, so the lanes have to be crossed half-way up.
    private static void UpperRamp(Stage stage)
    {
        // The left side lacks bay 3 and the right side bay 1, where wagons and a barrier fill the
        // gap. Bay 2 is free on both sides, and so is the place to cross.
        var ramp = new CoalRamp(stage, "upper", CoalStore with { Wall = Furnace.Wall }, bays: 5, 3.9f, 3.3f, 4.3f).Bays(-1, 0, 1, 2, 4).Bays(1, 0, 2, 3, 4);
        var room = ramp.Room;
        room.At(0, 4.6f, -1).Sign("Start left, cross half-way", Palette.Orange);
        var gate = room.RightWall.Exit(at: ramp.End + 3.5f, y: ramp.Top).GateOpen();
        room.At(-1.5f, ramp.End + 4, ramp.Top).Knoob(gate).Named("chute lever");
        room.At(3.5f, ramp.End + 3.5f, ramp.Top).Turned(90).FloorArrow().Named("chute gate");
        room.At(-5, ramp.End + 5.4f, ramp.Top).Put(Cistern(0x38A898));
        room.FarWall.Banner(1.5f, "Pull the lever", Palette.Blue, y: ramp.Top + 3.6f).Pipes(ramp.Top + 5.2f);
    }

    private static void CoalChute(Stage stage)
    {
        const float Top = 17.73f, Bottom = 4.4f;
        var room = stage.Room(14, 62, CoalStore, height: Top + 7, entryY: Top);
        room.Deck(0, 4, Top);
        room.At(0, 2, Top).FloorArrow().Named("chute");
        // Turned round, the ramp has its foot at z = 34 and climbs back over 30 to meet the top
        // deck's edge at z = 4.
        room.At(0, 34, Bottom).Turned(180).Ramp(14, 30, Top - Bottom, Plates);
        foreach (var (i, (x, z)) in new[] { (-2.5f, 13f), (2.5f, 21f), (-2.5f, 29f) }.Index())
        {
            // This repeats the ramp's own line, so the 4 and the 30 have to change with it. At z =
            // 13 the share is 0.3 and the height 17.73 - 4 = 13.73.
            var slope = room.At(x, z, float.Lerp(Top, Bottom, (z - 4) / 30));
            slope.Offset(0, 0.3f, 0).Burner(8.4f);
            // The mark lies in the gap beside the flames. A burner at x = -2.5 covers -6.7 to 1.7,
            // and the mark falls at -2.5 + 6.5 = 4.
            slope.Offset(-2.6f * x, 0, 0).Place($"slalom {i + 1}");
        }

        room.Deck(34, 38, Bottom);
        room.At(0, 36, Bottom).FloorArrow().Named("chute's foot");
        room.Hazard(Surface.Lava, 38, 55, depth: Deep);
        foreach (var (i, (x, z, top)) in new[] { (0f, 41.6f, 3.2f), (-2.5f, 46.4f, 2), (0.5f, 51.2f, 0.9f) }.Index())
            room.At(x, z, top).TankTop(top + Deep).Named($"bunker {i + 1}");

        room.At(1.5f, 57.5f).FloorArrow().Named("way out");
        room.Put(CoalHeap, 0, (-5, 59.5f));
        stage.ExitToJoint();
        room.FarWall.Banner(-2.5f, "WAY OUT >", Palette.Green, y: 3.4f).Pipes(5.8f);
        // The same stretch and the same fall as the ramp keep the fittings 2.6 above the slope all
        // the way down.
        room.Plumbing(4, 34, Top + 2.6f, Bottom + 2.6f);
        room.Plumbing(35, 61, Bottom + 2, 2.6f);
    }
}
