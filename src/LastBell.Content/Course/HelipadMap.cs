namespace LastBell.Content;

/// <summary>The helipad, stages 32 and 33: the hardest jumps across a building site in the sky, and then a lap of honour.</summary>
internal static class HelipadMap
{
    public static void Build(Map map)
    {
        map.Stage("Cranes", CranesStage.Build);
        map.Stage("Helipad", HelipadStage.Build);
    }
}
