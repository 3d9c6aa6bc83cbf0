namespace LastBell.Content;

/// <summary>The police rooms: stages 12 to 14.</summary>
internal static class PoliceMap
{
    public static void Build(Map map)
    {
        map.Stage("Police office", PoliceOfficeStage);
        map.Stage("Evidence store", EvidenceStoreStage);
        map.Stage("Laser corridor", LaserCorridorStage);
    }

    private static void PoliceOfficeStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void EvidenceStoreStage(Stage stage) => stage.Room(10, 12, Theme.School);

    private static void LaserCorridorStage(Stage stage) => stage.Room(10, 12, Theme.School);
}
