namespace LastBell.Content;

/// <summary>Detention, stages 0 to 2: running, jumping, bouncing, climbing and switches, each first shown where failing costs nothing.</summary>
internal static class DetentionMap
{
    public static void Build(Map map)
    {
        map.Stage("Detention", DetentionStage.Build);
        map.Stage("Art room", ArtRoomStage.Build);
        map.Stage("Locker hall", LockerHallStage.Build);
    }
}
