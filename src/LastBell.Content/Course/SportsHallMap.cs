namespace LastBell.Content;

/// <summary>The sports hall: stages 26 to 27.</summary>
internal static class SportsHallMap
{
    public static void Build(Map map)
    {
        map.Stage("Gym", GymStage);
        map.Stage("Basketball court", BasketballCourtStage);
    }

    private static void GymStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void BasketballCourtStage(Stage stage) => stage.Room(10, 12, Theme.School);
}
