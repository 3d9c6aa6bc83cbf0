namespace LastBell.Desktop;

/// <summary>
/// Keeps the running static renderers merged in chunks. Their large and see-through parts stay loose, to be culled and sorted one
/// by one, and a renderer that changes after all is from then on drawn as a moving one.
/// </summary>
internal sealed class StaticScenery : IDisposable
{
    /// <summary>Each chunk takes a draw call for each look, so a street seen from end to end wants cells of this size.</summary>
    private const float CellSize = 28;
    private const float LargestMerged = 12;

    private readonly Dictionary<MeshRenderer, Entry> _entries = [];
    private readonly Dictionary<Vector3, SceneryChunk> _cells = [];
    private readonly List<SceneryChunk> _nearestFirst = [];
    private readonly HashSet<MeshRenderer> _leavers = [];
    private readonly MeshBuilder _builder = new();
    private long _frame;

    /// <summary>Follows the scene's changes, and hands all that is not merged to the loose parts.</summary>
    public void Update(Vector3 eye, LooseParts loose)
    {
        _frame++;
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.IsStatic && Track(renderer) is { HasChanged: false } entry)
            {
                foreach (var (index, extent) in entry.Loose)
                    loose.AddScenery(renderer, index, extent);
            }
            else
            {
                loose.Add(renderer);
            }
        }

        RemoveLeavers();
        foreach (var chunk in _nearestFirst)
            chunk.Distance = chunk.Extent.DistanceTo(eye);

        _nearestFirst.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // One a frame, so that a zone switched on ahead of the player is ready before it is seen.
        _nearestFirst.Exists(static chunk => chunk.Prepare());
    }

    public void Draw(Graphics graphics, in Viewpoint view)
    {
        foreach (var chunk in _nearestFirst)
        {
            if (view.Sees(chunk.Extent))
                chunk.Draw(graphics);
        }
    }

    public void DrawShadows(Graphics graphics, in Viewpoint sun)
    {
        foreach (var chunk in _nearestFirst)
        {
            if (sun.Sees(chunk.Extent))
                chunk.DrawShadow(graphics);
        }
    }

    public void Dispose() => _nearestFirst.ForEach(chunk => chunk.Dispose());

    private Entry Track(MeshRenderer renderer)
    {
        if (!_entries.TryGetValue(renderer, out var entry))
            _entries[renderer] = entry = Admit(renderer);

        if (!entry.HasChanged && entry.Appearance != new Appearance(renderer))
        {
            entry.HasChanged = true;
            _leavers.Add(renderer);
        }

        entry.LastSeen = _frame;
        return entry;
    }

    private Entry Admit(MeshRenderer renderer)
    {
        var entry = new Entry(new Appearance(renderer));
        var bare = renderer.BareMaterial;
        for (var index = 0; index < renderer.Model.Parts.Count; index++)
        {
            var part = new PlacedPart(renderer.Model.Parts[index], renderer.Transform.Matrix, bare) { Opacity = renderer.Opacity };
            var extent = part.Extent;
            if (part.IsSeeThrough || PlacedPart.Largest(extent.Size) > LargestMerged)
                entry.Loose.Add((index, extent));
            else
                ChunkAt(extent.Center).Add(renderer, index, extent);
        }

        return entry;
    }

    private SceneryChunk ChunkAt(Vector3 point)
    {
        var cell = Vector3.Round(point / CellSize);
        if (!_cells.TryGetValue(cell, out var chunk))
            _nearestFirst.Add(_cells[cell] = chunk = new SceneryChunk(_builder));

        return chunk;
    }

    private void RemoveLeavers()
    {
        foreach (var (renderer, entry) in _entries)
        {
            if (entry.LastSeen != _frame && _entries.Remove(renderer))
                _leavers.Add(renderer);
        }

        if (_leavers.Count == 0)
            return;

        var cellsBefore = _cells.Count;
        foreach (var (cell, chunk) in _cells)
        {
            chunk.Remove(_leavers);
            if (chunk.IsEmpty && _cells.Remove(cell))
                _nearestFirst.Remove(chunk);
        }

        // Whole cells go when a zone is switched off, and the rasteriser has freed their buffers.
        if (_cells.Count < cellsBefore)
            NativeWindow.ReturnFreedMemory();

        _leavers.Clear();
    }

    private readonly record struct Appearance(Model Model, int Parts, Color? Color, float Opacity, bool CastsShadow, int Pose, Look Look)
    {
        public Appearance(MeshRenderer of)
            : this(of.Model, of.Model.Parts.Count, of.Color, of.Opacity, of.CastsShadow, of.Transform.Version, new Look(default, of.Material))
        {
        }
    }

    private sealed class Entry(Appearance appearance)
    {
        public Appearance Appearance { get; } = appearance;

        public List<(int Index, Extent Extent)> Loose { get; } = [];

        public bool HasChanged { get; set; }

        public long LastSeen { get; set; }
    }
}
