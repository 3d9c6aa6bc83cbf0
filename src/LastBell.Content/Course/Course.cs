namespace LastBell.Content;

/// <summary>The thirteen maps, from detention to the helipad.</summary>
public static class Course
{
    /// <summary>Adds the checkpoints, the zones, their two controllers and the sky to the scene being assembled.</summary>
    public static SceneObject Build()
    {
        // Night is the game's own rule: it falls after checkpoint 20.
        Atmosphere.Sky = Skies.Afternoon;
        return new CoursePlan()
            .Under(Skies.Evening, from: 17, until: 20)
            .Under(Skies.Sunset, from: 20, until: 21)
            .Add(DetentionMap.Build, stages: 3, exitHeight: 0)
            .Add(KitchenMap.Build, stages: 3, exitHeight: 0)
            .Add(DarkWingMap.Build, stages: 3, exitHeight: 0)
            .Add(BoilerRoomMap.Build, stages: 3, exitHeight: 0)
            .Add(PoliceMap.Build, stages: 3, exitHeight: 0)
            .Add(SchoolyardMap.Build, stages: 2, exitHeight: 0)
            .Add(TownMap.Build, stages: 3, exitHeight: 20)
            .Add(RooftopsMap.Build, stages: 3, exitHeight: -10)
            .Add(SewersMap.Build, stages: 3, exitHeight: 0)
            .Add(SportsHallMap.Build, stages: 2, exitHeight: 0)
            .Add(ClockTowerMap.Build, stages: 3, exitHeight: 121.1424f)
            .Add(RobotMap.Build, stages: 1, exitHeight: 100)
            .Add(HelipadMap.Build, stages: 2, exitHeight: null)
            .Finish();
    }
}
