namespace LastBell.Content;

/// <summary>Detention: stages 0 to 2.</summary>
internal static class DetentionMap
{
    public static void Build(Map map)
    {
        map.Stage("Classroom", ClassroomStage);
        map.Stage("Art room", ArtRoomStage);
        map.Stage("Locker hall", LockerHallStage);
    }

    private static void ClassroomStage(Stage stage) => stage.Start(stage.Room(10, 16, Theme.School).At(0, 8));

    private static void ArtRoomStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void LockerHallStage(Stage stage) => stage.Room(10, 12, Theme.School);
}
