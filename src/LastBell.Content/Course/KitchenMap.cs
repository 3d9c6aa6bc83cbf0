namespace LastBell.Content;

/// <summary>The kitchen, stages 3 to 5: timing, the first fight, and digging with the spoon that it wins.</summary>
internal static class KitchenMap
{
    public static void Build(Map map)
    {
        map.Stage("Canteen", CanteenStage.Build);
        map.Stage("The chef", ChefStage.Build);
        map.Stage("Pantry", PantryStage.Build);
    }
}
