namespace LastBell.Content;

/// <summary>The town: stages 17 to 19.</summary>
internal static class TownMap
{
    public static void Build(Map map)
    {
        map.Stage("High street", HighStreetStage);
        map.Stage("Market hall", MarketHallStage);
        map.Stage("Fire escape", FireEscapeStage);
    }

    private static void HighStreetStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void MarketHallStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void FireEscapeStage(Stage stage)
    {
        stage.Room(10, 12, Theme.School, height: 28);
        stage.ExitToJoint();
    }
}
