namespace LastBell.Content;

/// <summary>The schoolyard: stages 15 to 16.</summary>
internal static class SchoolyardMap
{
    public static void Build(Map map)
    {
        map.Stage("Hedges", HedgesStage);
        map.Stage("Schoolyard", SchoolyardStage);
    }

    private static void HedgesStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void SchoolyardStage(Stage stage)
    {
        stage.Room(10, 12, Theme.School);
        stage.EndWithRide();
    }
}
