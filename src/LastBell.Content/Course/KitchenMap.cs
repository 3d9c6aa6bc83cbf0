namespace LastBell.Content;

/// <summary>The kitchen: stages 3 to 5.</summary>
internal static class KitchenMap
{
    public static void Build(Map map)
    {
        map.Stage("Canteen", CanteenStage);
        map.Stage("Kitchen", KitchenStage);
        map.Stage("Pantry", PantryStage);
    }

    private static void CanteenStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void KitchenStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void PantryStage(Stage stage) => stage.Room(10, 12, Theme.School);
}
