namespace LastBell.Content;

/// <summary>The boiler room: stages 9 to 11.</summary>
internal static class BoilerRoomMap
{
    public static void Build(Map map)
    {
        map.Stage("Boiler room", BoilerRoomStage);
        map.Stage("Sinking stairs", SinkingStairsStage);
        map.Stage("Furnace ramp", FurnaceRampStage);
    }

    private static void BoilerRoomStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void SinkingStairsStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void FurnaceRampStage(Stage stage) => stage.Room(10, 12, Theme.School);
}
