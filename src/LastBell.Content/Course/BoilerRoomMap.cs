using static LastBell.Content.BoilerThings;

namespace LastBell.Content;

/// <summary>The boiler room, stages 9 to 11: across the lava, round the great furnace, and up the coal ramps.</summary>
internal static class BoilerRoomMap
{
    /// <summary>Deep enough to allow no revive, since only play again brings back a raft or a stair.</summary>
    private const float Deep = 1.7f;
    private const float RaftTop = -0.5f;

    private static readonly Theme Boilers = new()
    {
        Floor = Material.Patterned(Pattern.Plate, 0xA4B4D0) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Brick, 0x90A4CC, 0x7080AC, 1.4f),
        Dado = 0x405888,
        Trim = 0x586890,
        Ceiling = Material.Patterned(Pattern.Plate, 0x687498, scale: 2),
        Foundation = Material.Patterned(Pattern.Brick, 0x70749C, 0x50547C),
        Lamps = LampStyle.Pendant,
        LampColor = 0xFFD890,
        Lighting = Skies.Indoors with { Ambient = Color.Hex(0xB0B8DC), Bounce = Color.Hex(0xF8A878), Fog = Color.Hex(0x70587C), FogEnd = 85 },
    };

    private static readonly Theme Furnace = Boilers with { Wall = Material.Patterned(Pattern.Brick, 0xB88078, 0x886070, 1.4f), Dado = 0x684868 };

    private static readonly Theme CoalStore = Boilers with
    {
        Floor = Material.Patterned(Pattern.Plank, 0xC8A888, 0x887060, 1.3f),
        Wall = Material.Patterned(Pattern.Stone, 0x88ACB4, 0x608090, 1.8f),
        Dado = 0x386878,
    };

    public static void Build(Map map)
    {
        map.Stage("Boiler room", stage =>
        {
            BoilerHall(stage);
            LavaCanal(stage);
            Spillway(stage);
        });
        map.Stage("Sinking stairs", stage =>
        {
            EnemaStair[] stairs = [.. AshPit(stage), .. FurnaceTower(stage), .. Flue(stage)];
            new Spot(stage.Zone, default).RestoresStairs(stairs);
        });
        map.Stage("Coal ramps", stage =>
        {
            LowerRamp(stage);
            UpperRamp(stage);
            CoalChute(stage);
        });
        AddMusic(map);
    }

    // One box round the whole map, so that the tune does not start again at each door.
    private static void AddMusic(Map map)
    {
        var min = map.Rooms.Select(room => room.Bounds.Min).Aggregate(Vector3.Min);
        var max = map.Rooms.Select(room => room.Bounds.Max).Aggregate(Vector3.Max);
        new Spot(map.Shared, ((min + max) / 2) with { Y = min.Y }).MusicZone(MusicType.Lava, max - min);
    }

    private static void BoilerHall(Stage stage)
    {
        const float Landing = 2;
        var room = stage.Room(22, 48, Boilers, height: 11, entryY: Landing);
        room.Deck(0, 3, Landing, -5, 5);
        room.At(0, 6.2f).Turned(180).Stairs(10, Landing, material: Plates);
        room.Hazard(Surface.Lava, 10, 40);
        room.At(0, 8).Place("lava's edge");
        room.At(3.8f, 9.2f).Sign("The floor\nis LAVA!", Palette.Red);
        foreach (var (i, (x, z, top)) in new[] { (0f, 13f, 0.3f), (-2.4f, 17.6f, 0.6f), (0.6f, 21.8f, 0.6f), (-1.5f, 37.2f, 0.4f) }.Index())
            room.At(x, z, top).TankTop(top + 0.7f).Named($"tank {i + 1}");

        room.Block(0, 29.6f, top: 0.5f, 4, 8.6f, Grating);
        room.At(0, 27, 0.5f).Place("catwalk");
        room.At(0, 29.8f, 0.5f).FlameCurtain(6, 1.2f).Named("catwalk flames");
        room.At(0, 32.4f, 0.5f).Place("past the flames");
        room.Ground(-4, 27.5f).Offset(0, 0.4f, 0).Sign("Wait for the\nflames to drop", Palette.Orange);
        foreach (var (i, (x, z)) in new[] { (-8f, 17f), (8f, 19f), (-8f, 32f), (8f, 33f) }.Index())
            room.Ground(x, z).Put(Boiler(i % 3 == 0 ? 0x38A898 : 0x4880D0)).Steaming((0, 6.4f, -1.4f));

        room.Put(CoalHeap, 0, (-8.5f, 7), (-8.5f, 45)).Put(Cistern(0xE09058), 0, (8.8f, 7.5f), (-4.5f, 46.4f));
        room.At(1, 43).Turned(75).FloorArrow(3).Named("hall corner");
        room.RightWall.Exit(at: 44.5f);
        room.FarWall.Banner(1, "LAVA CANAL >", Palette.Green, y: 2.8f).Plumbing(5, 10).Pipes(5.4f);
        room.Plumbing(1, 41);
    }

    private static void LavaCanal(Stage stage)
    {
        var room = stage.Room(13, 48, Boilers, height: 9);
        room.Hazard(Surface.Lava, 9, 39, depth: Deep);
        Ferry(room, "first", 9, 39);
        room.At(-4.2f, 8.2f).Sign("Ride the raft!\nA and D to dodge", Palette.Green);
        room.At(-1.7f, 21, RaftTop).FlameJet(3.2f, -4.8f);
        room.At(1.7f, 29, RaftTop).FlameJet(3.2f, 4.8f);

        room.At(1.5f, 44.5f).HandleGate(room.LeftWall.Exit(at: 44.5f));
        room.At(-3, 44.5f).Turned(-90).FloorArrow().Named("sluice gate");
        room.Put(Cistern(0x4880D0), 0, (5, 7), (5, 46.4f));
        room.FarWall.Banner(0, "Turn the valve", Palette.Purple, y: 3.8f).Pipes(5.4f);
        room.Plumbing(6, 41);
    }

    private static void Spillway(Stage stage)
    {
        var room = stage.Room(16, 58, Boilers with { Wall = Material.Patterned(Pattern.Plate, 0x80A0B8, scale: 1.4f) }, height: 10);
        room.Hazard(Surface.Lava, 7, 52, depth: Deep);
        Ferry(room, "second", 7, 37);
        room.At(4.6f, 6.2f).Sign("SPACE: jump\nthe hot pipes!", Palette.Red);
        room.At(0, 18, RaftTop).HotPipe(16).Named("first pipe");
        room.At(1.7f, 25, RaftTop).FlameJet(3.2f, 6.3f);
        room.At(0, 30, RaftTop).HotPipe(16).Named("second pipe");

        room.Block(0, 39.5f, top: 0, 7, 5, Grating);
        room.At(-2, 45, 0.6f).TankTop(0.6f + Deep).Named("tank 5");
        room.At(1.5f, 48.8f, 0.6f).TankTop(0.6f + Deep).Named("tank 6");
        room.At(0, 54.5f).FloorArrow().Named("spillway's end");
        room.Put(Cistern(0xE09058), 0, (-6.4f, 5), (6.2f, 43), (-6.2f, 49)).Put(CoalHeap, 0, (5.8f, 55.5f));
        room.FarWall.Plumbing(-8, -3).Pipes(5.6f);
        room.Plumbing(6, 57);
    }

    // A raft from one bank of a room's lava to the other.
    private static void Ferry(Room room, string name, float from, float to)
    {
        const float Size = 5.6f;
        room.At(0, from - 2.5f).FloorArrow().Named($"{name} dock");
        room.At(0, from + (Size / 2), RaftTop).Raft(room.At(0, to - (Size / 2), RaftTop), Size, Size).Named($"{name} raft");
        room.At(0, to + 1.5f).Landing(room.Width).Named($"{name} landing");
    }

    private static List<EnemaStair> AshPit(Stage stage)
    {
        var room = stage.Room(14, 26, Furnace, height: 9);
        room.Pit(5, 21, depth: 1);
        room.At(0, 13, -1).Rug(14, 16, Material.Patterned(Pattern.Speckle, 0xC8C4D0, 0x88849C));
        room.At(-4, 4.3f).Sign("Purple stairs fade!\nKeep moving", Palette.Purple);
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
        room.At(0, 19, -Deep).GreatFurnace(6, room.Height + Deep);
        room.At(0, 3.5f).FloorArrow().Named("furnace foot");
        room.At(-4, 5.2f).Sign("Round and up! >\nRest on the iron", Palette.Green);
        room.Put(CoalHeap, 0, (-9, 3), (8, 2.5f)).Put(CoalWagon, 90, (12, 3));

        // One and a half turns, setting off to the right.
        Spot Winding(float step) => room.At(0, 19, 0.2f + (0.6f * step)).Turned(-27 * step).Offset(0, 0, -10).Turned(90);
        List<EnemaStair> stairs = [];
        for (var i = 0; i <= 20; i++)
        {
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

    private static void LowerRamp(Stage stage)
    {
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
        room.At(0, 34, Bottom).Turned(180).Ramp(14, 30, Top - Bottom, Plates);
        foreach (var (i, (x, z)) in new[] { (-2.5f, 13f), (2.5f, 21f), (-2.5f, 29f) }.Index())
        {
            var slope = room.At(x, z, float.Lerp(Top, Bottom, (z - 4) / 30));
            slope.Offset(0, 0.3f, 0).Burner(8.4f);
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
        room.Plumbing(4, 34, Top + 2.6f, Bottom + 2.6f);
        room.Plumbing(35, 61, Bottom + 2, 2.6f);
    }
}
