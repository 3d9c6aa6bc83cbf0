/*
 * Builds the stage room by room: each builder lays out one room with its hazard, stairs and way
 * on, and hands back the sinking stairs it made. Build joins these lists and gives them to a
 * single spot that restores them. The iron landings are plain blocks and stay out of the lists.
 * The two long rooms place their steps with a local function that turns a step number into a spot,
 * so stairs, landings and flame curtains share one path.
 */
using static LastBell.Content.BoilerLook;
using static LastBell.Content.BoilerThings;

namespace LastBell.Content;

/// <summary>Stairs that sink under the player: over the ash pit, round and up the great furnace, and down the flue.</summary>
internal static class SinkingStairsStage
{
    public static void Build(Stage stage)
    {
        // The spreads run left to right, so the rooms are asked of the stage in walking order.
        EnemaStair[] stairs = [.. AshPit(stage), .. FurnaceTower(stage), .. Flue(stage)];
        new Spot(stage.Zone, default).RestoresStairs(stairs);
    }

    private static List<EnemaStair> AshPit(Stage stage)
    {
        var room = stage.Room(14, 26, Furnace, height: 9);
        room.Pit(5, 21, depth: 1);
        room.At(0, 13, -1).Rug(14, 16, Material.Patterned(Pattern.Speckle, 0xC8C4D0, 0x88849C));
        room.At(-2.6f, 4.3f).Sign("Purple stairs fade!\nKeep moving", Palette.Purple);
        room.Put(CoalHeap, 30, (5, 9), (-5, 17)).Put(CoalWagon, 0, (5.2f, 17)).Put(Cistern(0x38A898), 0, (-5.4f, 24.2f), (5.4f, 24.2f));
        room.At(0, 23.5f).FloorArrow().Named("past the ashes");
        room.FarWall.Exit(width: 7, height: 6);
        room.Plumbing(1, 22);
        return [Stair(room.At(0, 8, 0.2f), "ash 1"), Stair(room.At(-1.5f, 12.8f, 0.4f), "ash 2"), Stair(room.At(0.8f, 17.6f, 0.4f), "ash 3")];
    }

    private static List<EnemaStair> FurnaceTower(Stage stage)
    {
        const float Gallery = 12.6f;
        var room = stage.Room(30, 36, Furnace, height: 21);
        room.Hazard(Surface.Lava, 6, 36, depth: Deep);
        // Starts at the bottom of the lava and adds that depth to its height, so its top comes out
        // at the room's height of 21.
        room.At(0, 19, -Deep).GreatFurnace(6, room.Height + Deep);
        room.At(0, 3.5f).FloorArrow().Named("furnace foot");
        room.At(-1.8f, 5.2f).Sign("Round and up! >\nRest on the iron", Palette.Green);
        room.Put(CoalHeap, 0, (-9, 3), (8, 2.5f)).Put(CoalWagon, 90, (12, 3));

        // One and a half turns, setting off to the right.
        Spot Winding(float step) => room.At(0, 19, 0.2f + (0.6f * step)).Turned(-27 * step).Offset(0, 0, -10).Turned(90);
        List<EnemaStair> stairs = [];
        // Step 20 is included: it has turned 540 degrees to z 29 at height 12.2, leaving 3 forward
        // and 0.4 up to the gallery deck.
        for (var i = 0; i <= 20; i++)
        {
            // Breaks the climb into runs of 5, 5, 4 and 3 sinking stairs.
            if (i is 0 or 6 or 12 or 17)
                IronLanding(Winding(i), $"turn {i}");
            else
                stairs.Add(Stair(Winding(i), $"turn {i}"));
        }

        Winding(7.5f).Offset(0, -0.5f, 0).FlameCurtain(6, 6).Named("tower flames");
        room.Deck(32, 36, Gallery, -3.5f, 3.5f);
        room.At(0, 34, Gallery).FloorArrow().Named("furnace top");
        room.At(0, 34, Gallery + 2).GuideArrow();
        room.FarWall.Exit(y: Gallery);
        room.FarWall.Plumbing(-15, -4, 7).Plumbing(4, 15, 5).Plumbing(5, 10, 14).Plumbing(-10, -5, 14);
        room.NearWall.Plumbing(-15, 15, 10).Pipes(13);
        room.LeftWall.Plumbing(1, 35, 9, 7).Pipes(3).Pipes(14);
        room.RightWall.Plumbing(1, 35, 2.6f, 5).Pipes(8).Spread(4, 13, 3, 3, (at, _) => at.Decor(new Model().Add(Gauge, scale: 2.4f)));
        return stairs;
    }

    private static List<EnemaStair> Flue(Stage stage)
    {
        const float Landing = 7.6f;
        var room = stage.Room(15, 58, Furnace with { Wall = Boilers.Wall }, height: 15, entryY: Landing);
        room.Deck(0, 5, Landing);
        room.At(0, 2.5f, Landing).FloorArrow().Named("flue");
        room.At(4, 4.3f, Landing).Sign("Watch the flames,\nthen run!", Palette.Orange);
        room.Hazard(Surface.Lava, 5, 52, depth: Deep);

        // Step 0 lies at z 8 and height 6.8, step 8 at z 48.8 and height 0.4, a little before the
        // lava ends at 52.
        Spot Descent(float step, float x) => room.At(x, 8 + (5.1f * step), Landing - 0.8f - (0.8f * step));
        List<EnemaStair> stairs = [];
        foreach (var (i, x) in new[] { 0, 0, -2.5f, -4, -1.5f, 1, 1, 3.5f, 1 }.Index())
        {
            if (i == 3)
                IronLanding(Descent(i, x), $"flue {i}");
            else
                stairs.Add(Stair(Descent(i, x), $"flue {i}"));
        }

        Descent(0.5f, 0).Offset(0, -0.4f, 0).FlameCurtain(7, 7.8f).Named("upper flames");
        // The x of 1 repeats that of steps 5 and 6 in the list above; the half step puts the
        // flames at z 36.05, over the gap between them.
        Descent(5.5f, 1).Offset(0, -0.4f, 0).FlameCurtain(7, 3.8f).Named("lower flames");
        room.At(0, 54.5f).FloorArrow().Named("flue's end");
        room.Put(CoalHeap, 0, (-5.4f, 55.5f), (5.4f, 55.5f)).Put(Cistern(0x4880D0), 0, (5.6f, 24), (-5.6f, 42));
        room.FarWall.Banner(0, "COAL STORE", Palette.Teal, y: 5.6f);
        room.Plumbing(6, 57, Landing + 1.5f, 2);
        return stairs;
    }

    private static EnemaStair Stair(Spot top, string mark) => top.SinkingStair(3.4f, 2.8f).Named(mark);

    private static void IronLanding(Spot top, string mark) =>
        top.Block(3.8f, 3.2f, 0.7f, Palette.Iron, Grating).Named(mark).ShowStatic(new Model().Taper((0, -1.2f, 0), (3, 1, 2.4f), (0.3f, 0.3f), Copper, (180, 0, 0)));
}
