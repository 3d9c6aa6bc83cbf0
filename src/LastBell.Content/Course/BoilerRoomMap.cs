namespace LastBell.Content;

/// <summary>The boiler room, stages 9 to 11: across the lava, round the great furnace, and up the coal ramps.</summary>
internal static class BoilerRoomMap
{
    public static void Build(Map map)
    {
        map.Stage("Boiler room", BoilerRoomStage.Build);
        map.Stage("Sinking stairs", SinkingStairsStage.Build);
        map.Stage("Coal ramps", CoalRampsStage.Build);
        AddMusic(map);
    }

    // One box round the whole map, so that the tune does not start again at each door.
    private static void AddMusic(Map map)
    {
        var min = map.Rooms.Select(room => room.Bounds.Min).Aggregate(Vector3.Min);
        var max = map.Rooms.Select(room => room.Bounds.Max).Aggregate(Vector3.Max);
        new Spot(map.Shared, ((min + max) / 2) with { Y = min.Y }).MusicZone(MusicType.Lava, max - min);
    }
}
