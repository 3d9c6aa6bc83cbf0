namespace LastBell.Content;

/// <summary>The sewers: stages 23 to 25.</summary>
internal static class SewersMap
{
    public static void Build(Map map)
    {
        map.Stage("Sewers", SewersStage);
        map.Stage("Spider tunnel", SpiderTunnelStage);
        map.Stage("Old drain", OldDrainStage);
    }

    private static void SewersStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void SpiderTunnelStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void OldDrainStage(Stage stage)
    {
        stage.Room(10, 12, Theme.School, height: 18);
        stage.ExitToJoint();
    }
}
