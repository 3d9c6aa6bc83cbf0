namespace LastBell.Content;

/// <summary>A course while it is being assembled.</summary>
public sealed class CoursePlan
{
    private readonly SceneObject _root = new("Course");
    private readonly List<MapInfo> _zones = [];
    private readonly List<CheckPoint> _checkpoints = [];

    internal List<Stage> Stages { get; } = [];

    /// <summary>Adds a map and checks that it ends on its joint.</summary>
    /// <param name="build">Adds its stages.</param>
    /// <param name="stages">How many it must add.</param>
    /// <param name="exitHeight">The height at which the next map begins; null for the last.</param>
    public CoursePlan Add(Action<Map> build, int stages, float? exitHeight)
    {
        var map = new Map(this, stages, exitHeight ?? 0);
        build(map);
        map.Check(isLast: exitHeight is null);
        return this;
    }

    /// <summary>Puts up a sky from one checkpoint on; the next must take over at <paramref name="until"/>.</summary>
    public CoursePlan Under(Sky sky, int from, int until)
    {
        Zone($"sky_{from:D2}", from, until).Add(new SkyCue { Sky = sky });
        return this;
    }

    /// <summary>Builds the rooms' shells and the backdrops, and hands the checkpoints and zones to their controllers.</summary>
    public SceneObject Finish()
    {
        foreach (var stage in Stages)
        {
            stage.Build();
            if (stage.Surroundings is var (look, ground))
            {
                var neighbours = Stages.Where(other => Math.Abs(other.Number - stage.Number) <= 1).SelectMany(other => other.Rooms);
                look.Build(stage.ZoneFor(), ground, stage.Rooms, neighbours.Where(room => !room.IsAloft));
            }
        }

        _root.Add(new CheckPointController { listCheckPoint = _checkpoints }).Validate();
        _root.Add(new MapController { zones = _zones });
        return _root;
    }

    internal SceneObject Zone(string name, int from, int until)
    {
        var zone = _root.AddChild(name).Hidden();
        _zones.Add(new(from, until, zone));
        return zone;
    }

    // A checkpoint that is already completed raises nothing, so its box shows the zones for a player who was sent back.
    // It stays active itself, while what is seen of it comes and goes with its room.
    internal CheckPoint AddCheckpoint(Spot at, float width, float height)
    {
        var checkpoint = at.Under(_root).Checkpoint(width, height);
        checkpoint.SceneObject.Add(new BoxMap { MapID = _checkpoints.Count });
        foreach (var part in checkpoint.SceneObject.Children.Where(child => child.IsActive).ToList())
            part.SetParent(at.Parent);

        _checkpoints.Add(checkpoint);
        return checkpoint;
    }
}
