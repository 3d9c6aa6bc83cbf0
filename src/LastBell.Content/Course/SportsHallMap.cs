namespace LastBell.Content;

/// <summary>The sports hall, stages 26 and 27, by night: the gym's trampolines and beams, then basketball against a bomb.</summary>
internal static class SportsHallMap
{
    public static void Build(Map map)
    {
        map.Stage("Gym", GymStage.Build);
        map.Stage("Basketball court", CourtStage.Build);
    }
}
