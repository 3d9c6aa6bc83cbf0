using static LastBell.Content.Palette;
using static LastBell.Content.YardThings;

namespace LastBell.Content;

/// <summary>
/// Stage 15: out of the back door into the school garden, where a groundskeeper guards each lane between the hedges. He can't
/// climb the raised beds, so the way is from bed to bed, with a dash over the lawn in the second lane and a race to the gate in
/// the third, whose button lies on the grass. Behind the gate two rafts ferry the player over the pond.
/// </summary>
internal static class HedgeGarden
{
    /// <summary>The lanes run across the garden between these hedges; each has its gap at the other end.</summary>
    private static readonly float[] Hedges = [6.4f, 18, 30];

    private const float Width = 40;
    private const float Length = 44;
    private const float GateX = 10;

    private static readonly Theme Garden = Theme.Outdoors with
    {
        Props = [YardThings.Wheelbarrow, YardThings.Lawnmower],
        Floor = Material.Patterned(Pattern.Speckle, 0x80D458, 0x64BC44, 1.3f),
        Foundation = Material.Patterned(Pattern.Stone, 0xA89070, 0x786048),
        Boundary = Boundary.Hedge,
        Dado = Green,
    };

    public static void Build(Stage stage)
    {
        Lanes(stage.Room(Width, Length, Garden));
        Pond(stage.Room(18, 30, Garden, entryX: 0));
        stage.Surround(Backdrop.Park);
    }

    private static void Lanes(Room room)
    {
        room.NearWall.Boundary = SchoolFront;
        room.At(0, 3).Rug(Width, 6, Paving);
        room.At(0, 1.6f).FloorArrow();
        room.At(-4.6f, Hedges[0] - 0.45f, 1.6f).Plaque("SCHOOL GARDEN\nOff the grass!", Green, 0.8f);
        room.At(4.6f, Hedges[0] - 0.45f, 1.6f).Plaque("Gardeners can't\nclimb the beds", Red, 0.8f);
        room.At(0, 4.6f).Place("terrace");
        room.Put(Furniture.Bench, 0, (-10, 2.6f), (10, 2.6f)).Put(Furniture.Plant, 0, (-6.4f, 0.9f), (6.4f, 0.9f)).Put(Furniture.Bin, 0, (-12.5f, 2.4f));
        room.Put(Furniture.Tree, 0, (-17, 3), (17, 3.4f)).Put(Wheelbarrow, -60, (15, 1.6f));

        // Each lane's gap is where the one before it ends, so the way zigzags from the middle to the right, the left and the gate.
        room.Hedge((-Width / 2, Hedges[0]), (-2.5f, Hedges[0]));
        room.Hedge((2.5f, Hedges[0]), (Width / 2, Hedges[0]));
        room.Hedge((-Width / 2, Hedges[1]), (9.5f, Hedges[1]));
        room.Hedge((14.5f, Hedges[1]), (Width / 2, Hedges[1]));
        room.Hedge((-Width / 2, Hedges[2]), (-14.5f, Hedges[2]));
        room.Hedge((-8.5f, Hedges[2]), (Width / 2, Hedges[2]));

        // The first lane is crossed on beds alone; the second has a dash over the lawn, between beds that are too far apart to
        // jump; the third a run for the gate.
        Beds(room, "bed", (0, 9.4f), (4, 12), (7.6f, 14.4f), (11.6f, 15.4f));
        Beds(room, "lane 2 bed", (11.6f, 21), (7.6f, 22.6f), (3.6f, 24), (-6.1f, 25.4f), (-10.6f, 26.8f));
        Beds(room, "lane 3 bed", (-11.6f, 32), (-7.6f, 34.2f), (-3.6f, 36.4f), (4, 38.4f));

        LaneKeeper(room, 1, (-15, 12.2f), (-4, 12.6f), (-10, 9.5f), (-8, 15.5f));
        LaneKeeper(room, 2, (-19, 20.4f), (19, 27.5f));
        LaneKeeper(room, 3, (-18.5f, 43), (18.5f, 31.2f), (-18, 31.4f));

        var gate = room.FarWall.Exit(at: GateX).Gate();
        room.At(-1.4f, 40.6f).Doorknob(gate).Named("gate button");
        room.At(GateX, 42.4f).Place("through the gate");
        room.At(-5.4f, 39.6f).Sign("The button opens\nthe gate!", DoorColors.Yellow);

        room.Put(PottingShed, -90, (-17.4f, 37)).Put(Wheelbarrow, 30, (-11.6f, 42.4f)).Put(Lawnmower, 0, (16.6f, 21.4f));
        room.Put(Furniture.Tree, 0, (-18.4f, 24.6f), (18.4f, 37.4f), (-18.4f, 8.5f), (18.4f, 12)).Put(Furniture.Bush, 0, (6.5f, 8.4f), (-2, 19.6f), (17, 42.6f));
        room.Put(Furniture.Bench, 180, (1.8f, 43.2f));
    }

    private static void Beds(Room room, string name, params (float X, float Z)[] places)
    {
        foreach (var (i, (x, z)) in places.Index())
            room.FlowerBed(x, z, $"{name} {i + 1}", i);
    }

    // His ground is his lane, so a player in another lane, or on the terrace, is out of his reach.
    private static void LaneKeeper(Room room, int lane, (float X, float Z) post, params (float X, float Z)[] route)
    {
        var (from, to) = (Hedges[lane - 1] + 0.4f, lane < Hedges.Length ? Hedges[lane] - 0.4f : Length);
        room.At(0, (from + to) / 2).EnemyGround(Width, to - from);
        room.At(post.X, post.Z).PatrolBot([.. route.Select(spot => room.At(spot.X, spot.Z))]).Named($"gardener {lane}");
    }

    private static void Pond(Room room)
    {
        // The pond is 0.7 deep, and its water lies halfway down.
        const float Near = 6, Far = 24, Island = 15, Depth = 0.7f, WaterLevel = -Depth + Room.SurfaceHeight;
        room.At(0, 2.4f).Rug(6, 4.8f, Paving);
        room.At(-3.4f, 3.6f).Sign("Ride the rafts\nover the pond", Blue);
        room.At(0, 4.4f).Place("bank");
        room.Put(Furniture.Bench, 0, (5.6f, 2.4f)).Put(Furniture.Bush, 0, (-7, 2), (7.4f, 27.6f));

        room.Hazard(Surface.Water, Near, Far, depth: Depth);
        room.Block(0, Island, 0.2f, 4, 4, Garden.Foundation).Named("island");
        room.At(0, Island, 0.2f).Decor(Furniture.Plant.Model);
        room.At(-1.3f, Island + 1.3f, 0.2f).Decor(Duck);

        // The second comes in to the island a moment after the first.
        room.At(0, Near + 1.85f, 0.1f).GateMove(new(0, 0, 3.35f), seconds: 2.4f).Named("raft 1");
        room.At(0, Island + 3.85f, 0.1f).GateMove(new(0, 0, 3.3f), seconds: 2.4f, phase: 1.2f, DoorColors.Pink).Named("raft 2");
        foreach (var (x, z) in new[] { (-5f, 10f), (5.5f, 12.5f), (-4.5f, 20), (5, 21.5f) })
            room.At(x, z, WaterLevel + 0.01f).Decor(LilyPads(3), castsShadow: false);

        room.At(4.5f, 9, WaterLevel).Decor(Duck);
        room.At(0, 26.4f).Place("far bank");
        room.At(0, 28).FloorArrow();
        room.FarWall.Banner(-5, "PLAYGROUND >", Orange, y: 2.2f);
        room.FarWall.Exit();
    }
}
