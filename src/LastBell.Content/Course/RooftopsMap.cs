namespace LastBell.Content;

/// <summary>The rooftops, stages 20 to 22: blown across the town at sunset, lifted up the hotel by night, and over the great gap.</summary>
internal static class RooftopsMap
{
    public static void Build(Map map)
    {
        map.Stage("Rooftops", RooftopsStage.Build);
        map.Stage("Updraughts", UpdraughtsStage.Build);
        map.Stage("The great gap", GreatGapStage.Build);
    }
}
