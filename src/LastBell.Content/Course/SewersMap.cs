namespace LastBell.Content;

/// <summary>The sewers, stages 23 to 25: pipes over sludge, the spider's tunnels, and the pump hall with the way out.</summary>
internal static class SewersMap
{
    public static void Build(Map map)
    {
        map.Stage("Sewers", SludgeWorks.Build);
        map.Stage("Spider tunnels", SpiderTunnels.Build);
        map.Stage("Pump hall", PumpHall.Build);
    }
}
