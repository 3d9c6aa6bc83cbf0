namespace LastBell.Content;

/// <summary>The dark wing: stages 6 to 8.</summary>
internal static class DarkWingMap
{
    public static void Build(Map map)
    {
        map.Stage("Dark wing", DarkWingStage);
        map.Stage("Stairwell", StairwellStage);
        map.Stage("Library", LibraryStage);
    }

    private static void DarkWingStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void StairwellStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void LibraryStage(Stage stage) => stage.Room(10, 12, Theme.School);
}
