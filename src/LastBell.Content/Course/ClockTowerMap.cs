namespace LastBell.Content;

/// <summary>The clock tower, stages 28 to 30: a glass bridge to the great dial, the clockwork, and the bells with the lift to the top.</summary>
internal static class ClockTowerMap
{
    public static void Build(Map map)
    {
        map.Stage("Glass bridge", GlassBridge.Build);
        map.Stage("Clockwork", Clockwork.Build);
        map.Stage("Belfry", Belfry.Build);
    }
}
