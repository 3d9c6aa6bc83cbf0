using static LastBell.Content.Palette;
using static LastBell.Content.YardThings;

namespace LastBell.Content;

/// <summary>
/// Stage 16: the playground, where the headmaster waits in his walking tub between the hoops. The free rocket bazooka beats him;
/// then the gate in the railings opens on the bus lane, and the school bus drives the player to the town.
/// </summary>
internal static class BossYard
{
    private const float Approach = 12;
    private const float ArenaWidth = 28;
    private const float ArenaLength = 30;
    private const float LaneWidth = 16;
    private const float LaneLength = 84;
    private const float BusX = 3.5f;

    /// <summary>The wall between the lobby and the arena: how far in it stands, and where it ends on the right.</summary>
    private const float CornerZ = 6;
    private const float CornerEnd = 8;
    private const float BusZ = 15;

    /// <summary>It stops with its bonnet short of the lane's end.</summary>
    private const float RideLength = LaneLength - BusZ - 7;

    private static readonly Theme Yard = Theme.Outdoors with
    {
        Props = [YardThings.HoopPole, YardThings.Wheelbarrow],
        Floor = Tarmac,
        Foundation = Material.Patterned(Pattern.Brick, 0xC07058, 0x904838),
        Boundary = Railings,
        Dado = Orange,
    };

    public static void Build(Stage stage)
    {
        var arena = Playground(stage.Room(ArenaWidth, Approach + ArenaLength, Yard));
        var busStop = BusLane(stage.Room(LaneWidth, LaneLength, Yard with { Floor = StreetThings.Asphalt }));
        stage.Surround(Backdrop.Park);
        var town = stage.EndWithRide(distance: 0.5f);
        arena.BossFight(stage.Number, busStop, RideLength, town.Spot, ArenaWidth, ArenaLength);
    }

    /// <summary>Gives the middle of the arena's near edge.</summary>
    private static Spot Playground(Room room)
    {
        // Shots are aimed from the camera, so the walls are tall enough to keep it in.
        room.NearWall.Boundary = room.LeftWall.Boundary = SchoolFront;
        room.RightWall.Boundary = Poplars;
        room.FarWall.Boundary = YardWall;

        // The wall shuts the checkpoint out of the headmaster's sight: every straight line from the lobby's doorway past its end
        // leaves the arena's side, and a shell that strikes it bursts out of reach of the checkpoint.
        room.Divider((-ArenaWidth / 2, CornerZ), (CornerEnd, CornerZ), height: 9, material: Yard.Foundation);
        room.At(0, 1.6f).Turned(90).FloorArrow();
        room.At(-3.4f, 4).Sign("HEADMASTER!\nTake a bazooka", Red);
        room.At(3.4f, 4).Sign("Look UP at him,\nF to fire", Green);
        room.At(2.5f, CornerZ - 0.3f, 3.9f).Plaque("PLAYGROUND >", Green, 1.2f);
        room.At(0, 2.6f).Place("yard");
        room.At(CornerEnd + 2.9f, 2.6f).Place("yard corner");
        room.At(CornerEnd + 2.9f, CornerZ + 2.6f).Turned(-90).FloorArrow().Named("round the wall");
        room.At(0, 9).Place("playground");
        room.At(6.5f, 1.2f).Decor(Hopscotch, castsShadow: false);
        room.Ground(-9.5f, CornerZ - 1.6f).Put(BikeShed);
        room.Put(Furniture.Bench, 0, (-9.5f, 9.6f)).Put(Furniture.Bin, 0, (-12.6f, 9.8f)).Put(PicnicTable, 0, (-7.8f, 1.3f));

        // The court's markings, and its hoops and goals at the edges, keep the middle clear for the fight.
        var middle = room.At(0, Approach + (ArenaLength / 2));
        middle.Decor(new Model()
            .Cylinder((0, 0.01f, 0), 6.2f, 0.02f, White, sides: 32)
            .Cylinder((0, 0.02f, 0), 5.9f, 0.02f, Tarmac, sides: 32)
            .Sheet((0, 0.045f, 0), ArenaWidth - 2, 0.25f, White, (90, 0, 0)), castsShadow: false);
        room.Ground(0, Approach + 0.6f).Decor(new Model().Sheet((0, 0.02f, 0), ArenaWidth - 1, 0.3f, Yellow, (90, 0, 0)), castsShadow: false);
        room.Ground(-13.2f, Approach + 9).Turned(-90).Put(HoopPole);
        room.Ground(13.2f, Approach + 21).Turned(90).Put(HoopPole);
        room.Ground(13.2f, Approach + 9).Turned(90).Put(Goal);
        room.Ground(-13.2f, Approach + 21).Turned(-90).Put(Goal);
        room.Put(Furniture.Tree, 0, (-12.6f, 0.8f)).Put(Furniture.Bench, 180, (8.6f, 41.2f), (-8.6f, 41.2f));

        room.FarWall.Exit();
        room.At(0, Approach + ArenaLength - 1.8f).FloorArrow().Named("way out");
        return room.At(0, Approach);
    }

    /// <summary>Gives the middle of the bus, which waits beside the shelter.</summary>
    private static Spot BusLane(Room room)
    {
        room.LeftWall.Boundary = room.RightWall.Boundary = Boundary.Hedge;
        room.FarWall.Boundary = Boundary.Houses;
        room.At(BusX, LaneLength / 2).Rug(4.6f, LaneLength, StreetThings.Asphalt);
        for (var z = 4f; z < LaneLength - 2; z += 6)
            room.At(BusX - 2.6f, z).Decor(new Model().Sheet((0, 0.03f, 0), 0.2f, 3, White, (90, 0, 0)), castsShadow: false);

        room.At(BusX, BusZ + 5.6f).Decor(new Model().Sheet((0, 0.03f, 0), 3.6f, 1.2f, Yellow, (90, 0, 0)), castsShadow: false);
        room.At(-3.2f, BusZ - 1).Turned(-90).Put(SkyBridge.Shelter);
        room.At(-1.4f, 5.2f).Sign("SCHOOL BUS\nHop on!", Green);
        room.At(0, 4).FloorArrow().Named("bus lane");
        room.At(BusX - 2.4f, BusZ).Place("bus door");
        for (var z = 10f; z < LaneLength - 6; z += 12)
        {
            room.Ground(-6.6f, z).Put(Furniture.Tree);
            room.Ground(6.8f, z + 6).StreetLamp();
        }

        room.At(BusX, LaneLength - 0.4f, 3.6f).Plaque("TOWN", Navy, 1.6f);
        return room.At(BusX, BusZ);
    }
}
