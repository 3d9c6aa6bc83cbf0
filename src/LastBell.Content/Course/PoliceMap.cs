namespace LastBell.Content;

/// <summary>The school's own police rooms, stages 12 to 14: a key and an officer, a minefield of evidence, and the vault's lasers.</summary>
internal static class PoliceMap
{
    public static void Build(Map map)
    {
        map.Stage("Police post", PolicePost.Build);
        map.Stage("Evidence store", EvidenceStore.Build);
        map.Stage("Laser corridor", LaserVault.Build);
    }
}
