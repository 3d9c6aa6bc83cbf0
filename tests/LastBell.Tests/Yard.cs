namespace LastBell.Tests;

/// <summary>A flat stand-in for the course, with its floor at y = 0 and checkpoint 0 at the origin, facing +z.</summary>
public static class Yard
{
    public const int CheckPoints = 4;

    private static readonly Vector3 FloorSize = new(200, 1, 200);

    /// <summary>The later checkpoints stand in a row behind the start, out of the way.</summary>
    public static Vector3 CheckPointAt(int id) => new(0, 0, -20 * id);

    /// <summary>Builds it, with the pieces in a zone that is assembled inactive, as on the course.</summary>
    public static void Build(Action<Spot>? pieces, bool hasFloor = true)
    {
        Atmosphere.Sky = Skies.Afternoon;
        var root = new SceneObject("Yard");
        var zone = root.AddChild("Zone").Hidden();
        var floor = root.AddChild("Floor");
        var size = hasFloor ? FloorSize : new Vector3(4, 1, 4);
        floor.ShowStatic(new Model().Box((0, -0.5f, 0), size, Material.Patterned(Pattern.Checker, 0xC8CCD8, 0xB4B8C8)));
        floor.Solid(new(0, -0.5f, 0), size, Layers.Default);
        root.Add(new MapController { zones = [new(0, CheckPoints, zone)] });
        root.Add(new CheckPointController
        {
            listCheckPoint = [.. Enumerable.Range(0, CheckPoints).Select(id => new Spot(root, CheckPointAt(id)).Checkpoint())],
        }).Validate();
        pieces?.Invoke(new Spot(zone, Vector3.Zero));
    }
}
