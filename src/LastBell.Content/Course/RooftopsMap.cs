namespace LastBell.Content;

/// <summary>The rooftops: stages 20 to 22.</summary>
internal static class RooftopsMap
{
    public static void Build(Map map)
    {
        map.Stage("Rooftops", RooftopsStage);
        map.Stage("Updraughts", UpdraughtsStage);
        map.Stage("The great gap", TheGreatGapStage);
    }

    private static void RooftopsStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void UpdraughtsStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void TheGreatGapStage(Stage stage)
    {
        stage.Room(10, 12, Theme.School);
        stage.EndWithRide();
    }
}
