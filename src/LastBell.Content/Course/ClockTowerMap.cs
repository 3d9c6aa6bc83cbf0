namespace LastBell.Content;

/// <summary>The clock tower: stages 28 to 30.</summary>
internal static class ClockTowerMap
{
    public static void Build(Map map)
    {
        map.Stage("Glass bridge", GlassBridgeStage);
        map.Stage("Clockwork", ClockworkStage);
        map.Stage("Belfry", BelfryStage);
    }

    private static void GlassBridgeStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void ClockworkStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void BelfryStage(Stage stage)
    {
        stage.Room(10, 12, Theme.School);
        stage.EndWithRide();
    }
}
