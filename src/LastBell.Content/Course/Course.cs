namespace LastBell.Content;

/// <summary>The thirteen maps, from detention to the helipad.</summary>
public static class Course
{
    /// <summary>Adds the checkpoints, the zones, their two controllers and the sky to the scene being assembled.</summary>
    public static SceneObject Build()
    {
        Atmosphere.Sky = Skies.Afternoon;
        var root = new SceneObject("Course");
        var zone = root.AddChild("stage_00").Hidden();
        zone.ShowStatic(new Model().Box((0, -0.5f, 0), (40, 1, 40), Palette.Grass));
        zone.Solid(new(0, -0.5f, 0), new(40, 1, 40), Layers.Default);
        root.Add(new CheckPointController { listCheckPoint = [new Spot(root, default).Checkpoint()] }).Validate();
        root.Add(new MapController { zones = [new(0, 1, zone)] });
        return root;
    }
}
