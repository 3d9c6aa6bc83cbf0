namespace LastBell.Content;

/// <summary>The giant robot: stage 31.</summary>
internal static class RobotMap
{
    public static void Build(Map map)
    {
        map.Stage("Robot battle", RobotBattleStage);
    }

    private static void RobotBattleStage(Stage stage)
    {
        stage.Room(10, 12, Theme.School);
        stage.EndWithRide();
    }
}
