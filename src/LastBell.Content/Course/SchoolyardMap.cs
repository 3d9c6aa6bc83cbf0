namespace LastBell.Content;

/// <summary>The schoolyard, stages 15 and 16: past the gardeners in the hedges, then the headmaster, and the bus to town.</summary>
internal static class SchoolyardMap
{
    public static void Build(Map map)
    {
        map.Stage("Hedges", HedgeGarden.Build);
        map.Stage("Schoolyard", BossYard.Build);
    }
}
