namespace LastBell.Content;

/// <summary>The helipad: stages 32 to 33.</summary>
internal static class HelipadMap
{
    public static void Build(Map map)
    {
        map.Stage("Cranes", CranesStage);
        map.Stage("Helipad", HelipadStage);
    }

    private static void CranesStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void HelipadStage(Stage stage) => stage.Room(10, 12, Theme.School).At(0, 8).FinishArch();
}
