namespace LastBell.Content;

/// <summary>What the two boss fights have in common: a level rectangle ahead of an entrance, and a boss that walks on it.</summary>
internal static class Arena
{
    /// <summary>Makes a boss something that blocks the way and that shots and bombs can hit.</summary>
    public static void MakeTarget(this SceneObject boss, float radius, float height)
    {
        (boss.Tag, boss.Layer) = (Constants.Tag_Boss, Layers.Boss);
        boss.Add(new Body { IsKinematic = true });
        boss.Add(new CylinderCollider { Center = new(0, height / 2, 0), Radius = radius, Height = height });
    }

    /// <summary>Adds the boss's floor, which ends short of the walls so that no wreck blocks a door.</summary>
    public static void AddBossFloor(this Spot entrance, float width, float length, float bossRadius) =>
        entrance.Place("Boss floor").Add(new NavArea
        {
            Center = new(0, 2, length / 2),
            Size = new(width - 3, 6, length - 3),
            AgentRadius = bossRadius,
            CellSize = 0.5f,
            Mask = Masks.Navigation,
        });

    /// <summary>Six points round the middle of the arena.</summary>
    public static Transform[] AddPatrol(this Spot entrance, float width, float length)
    {
        (float X, float Z)[] shares = [(-0.25f, 0.42f), (0.25f, 0.42f), (-0.25f, 0.72f), (0.25f, 0.72f), (0, 0.5f), (0, 0.7f)];
        return [.. shares.Select(share => entrance.Offset(share.X * width, 0, share.Z * length).Place("Patrol point").Transform)];
    }

    /// <summary>A volume that covers the arena from just inside its entrance, to a height that no jetpack clears.</summary>
    public static SceneObject AddStartVolume(this Spot entrance, float width, float length)
    {
        var volume = entrance.Place("Arena trigger");
        volume.Layer = Layers.Ignore_Raycast;
        volume.Volume(new(0, 30, (length / 2) + 0.5f), new(width, 60, length - 1));
        return volume;
    }
}
