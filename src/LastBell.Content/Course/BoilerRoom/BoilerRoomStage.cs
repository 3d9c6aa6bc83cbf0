using static LastBell.Content.BoilerLook;
using static LastBell.Content.BoilerThings;

namespace LastBell.Content;

/// <summary>Tank tops and a catwalk over the boiler hall's lava, then rafts down the canal and the spillway, past flames and hot pipes.</summary>
internal static class BoilerRoomStage
{
    private const float RaftTop = -0.5f;

    public static void Build(Stage stage)
    {
        BoilerHall(stage);
        LavaCanal(stage);
        Spillway(stage);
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

        // The cistern stands back to the wall in the corner, away from the lava's edge where a player stops to look over
        // the tanks: standing out from the wall there, it left a slot behind it that the eye backed into.
        room.Put(CoalHeap, 0, (-8.5f, 7), (-8.5f, 45)).Put(Cistern(0xE09058), 0, (9.85f, 1.2f), (-4.5f, 46.4f));
        room.At(1, 43).Turned(75).FloorArrow(3).Named("hall corner");
        room.RightWall.Exit(at: 44.5f);
        room.FarWall.Banner(1, "LAVA CANAL >", Palette.Green, y: 2.8f).Plumbing(5, 10).Pipes(5.4f);
        // Only flat fittings by the lava's edge, where the player backs on to the side walls.
        room.Plumbing(11, 41);
        foreach (var wall in new[] { room.LeftWall, room.RightWall })
            wall.Plumbing(1, 11, standPipes: false);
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
}
