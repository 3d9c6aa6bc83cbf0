namespace LastBell.Content;

/// <summary>The town, stages 17 to 19: across the high street, through the market and up to the roofs while the sun goes down.</summary>
internal static class TownMap
{
    public static void Build(Map map)
    {
        map.Stage("High street", HighStreetStage.Build);
        map.Stage("Market hall", MarketHallStage.Build);
        map.Stage("Fire escape", FireEscapeStage.Build);
    }
}
