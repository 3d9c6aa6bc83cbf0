namespace LastBell.Desktop;

/// <summary>The small, opaque, static parts in one cell of space. Each version of them is merged when it is first wanted.</summary>
internal sealed class SceneryChunk(MeshBuilder builder) : IDisposable
{
    private readonly List<(MeshRenderer Owner, int Index)> _parts = [];
    private readonly List<MergedMesh>?[] _versions = new List<MergedMesh>?[Enum.GetValues<Version>().Length];

    private enum Version
    {
        Near,
        Middle,

        /// <summary>Without the patterns that can no longer be made out, which saves draw calls.</summary>
        Far,
        Shadow,
    }

    public Extent Extent { get; private set; } = Extent.Empty;

    public bool IsEmpty => _parts.Count == 0;

    /// <summary>From the camera, in this frame.</summary>
    public float Distance { get; set; }

    private Version Wanted => Distance switch { < Sight.FineRange => Version.Near, < Sight.PatternRange => Version.Middle, _ => Version.Far };

    public void Add(MeshRenderer owner, int index, in Extent extent)
    {
        _parts.Add((owner, index));
        Extent = Extent.Including(extent);
        Dispose();
    }

    public void Remove(HashSet<MeshRenderer> owners)
    {
        if (_parts.RemoveAll(part => owners.Contains(part.Owner)) > 0)
            Dispose();
    }

    /// <summary>Merges a version that will soon be wanted, and tells whether there was one to merge.</summary>
    public bool Prepare()
    {
        if (Distance > 3 * Sight.FineRange)
            Drop(Version.Near);

        var version = _versions[(int)Wanted] is not null && Distance < 3 * Sight.FineRange ? Version.Shadow : Wanted;
        var isMissing = _versions[(int)version] is null;
        Meshes(version);
        return isMissing;
    }

    public void Draw(Graphics graphics)
    {
        foreach (var mesh in Meshes(Wanted))
        {
            graphics.Use(mesh.Look);
            mesh.Draw(graphics, Sight.LeastBulkAt(Distance));
        }
    }

    public void DrawShadow(Graphics graphics)
    {
        foreach (var mesh in Meshes(Version.Shadow))
            mesh.Draw(graphics, Sight.LeastShadowBulkAt(Distance));
    }

    /// <summary>Frees the merged meshes; they are made again if wanted.</summary>
    public void Dispose()
    {
        for (var version = Version.Near; version <= Version.Shadow; version++)
            Drop(version);
    }

    private static Look LookIn(Version version, Material material) =>
        version < Version.Far || (version == Version.Far && (material.Glow > 0 || material.Pattern == Pattern.Windows))
            ? Look.Of(material)
            : default;

    private void Drop(Version version)
    {
        _versions[(int)version]?.ForEach(static mesh => mesh.Dispose());
        _versions[(int)version] = null;
    }

    private List<MergedMesh> Meshes(Version version) => _versions[(int)version] ??= Merge(version);

    private List<MergedMesh> Merge(Version version) =>
    [
        .. _parts
            .Where(part => version != Version.Shadow || part.Owner.CastsShadow)
            .Select(part => new PlacedPart(part.Owner.Model.Parts[part.Index], part.Owner.Transform.Matrix, part.Owner.BareMaterial))
            .GroupBy(part => LookIn(version, part.Material))
            .OrderBy(group => group.Key.Pattern)
            .SelectMany(group => MergedMesh.Merge(group, group.Key, version == Version.Near ? Detail.Fine : Detail.Coarse, builder)),
    ];
}
