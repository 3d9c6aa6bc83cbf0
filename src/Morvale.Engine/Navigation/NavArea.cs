namespace Morvale.Engine;

/// <summary>
/// An upright box in which agents can walk. Its floor is baked once, on its first frame or when first needed, from the solid
/// colliders that are switched on then. Those with a body or under an agent are left out, because they move.
/// </summary>
public sealed class NavArea : Component
{
    private static readonly Scoped<List<NavArea>> Running = Scoped.ToRun(() => new List<NavArea>());

    [NotCopied]
    private NavGrid? _grid;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = new(20, 6, 20);

    /// <summary>How far agents keep from walls and edges. A passage needs twice this and two cells more.</summary>
    public float AgentRadius { get; set; } = 0.5f;

    public float AgentHeight { get; set; } = 2;

    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Degrees.</summary>
    public float MaxSlope { get; set; } = 45;

    /// <summary>The cost of a bake grows with the number of cells, so a wide arena for a big agent can take larger ones.</summary>
    public float CellSize { get; set; } = 0.25f;

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Finds the floor that an agent at this position stands on or right beside.</summary>
    internal static NavGrid? Place(Vector3 position, out NavSpot spot)
    {
        foreach (var area in Running.Value)
        {
            if (area.Bake().TryPlace(position, out spot))
                return area._grid;
        }

        spot = default;
        return null;
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnStart() => Bake();

    protected internal override void OnDisable() => Running.Value.Remove(this);

    private NavGrid Bake()
    {
        if (_grid is not null)
            return _grid;

        var field = new HeightField(this);
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (IsScenery(collider))
                field.Add(collider.Shape);
        }

        return _grid = new NavGrid(field, AgentRadius);
    }

    private bool IsScenery(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: null }
        && Mask.Contains(collider.SceneObject.Layer)
        && collider.SceneObject.FindInParents<NavAgent>() is null;
}
