namespace Morvale.Engine;

/// <summary>
/// What <see cref="Sight"/> asks about, kept ready: every running renderer with its world box and the inverse pose of each part,
/// and the static ones in a grid of cells. A static renderer that moves after all is from then on looked at one by one.
/// </summary>
internal sealed class SightIndex
{
    /// <summary>World units; about the length of a look from the eye to the player.</summary>
    private const float CellSize = 8;

    /// <summary>A renderer over more cells than this, such as a street's ground, is looked at every time instead.</summary>
    private const int MostCells = 512;

    private static readonly Scoped<SightIndex> Current = Scoped.ToScene(() => new SightIndex());

    private readonly Dictionary<(int X, int Y, int Z), List<Entry>> _cells = [];
    private readonly List<Entry> _large = [];
    private readonly List<Entry> _loose = [];
    private long _sweptFrame = -1;
    private int _sweptCount = -1;
    private long _stamp;

    /// <summary>Up to date with the renderers running this frame.</summary>
    public static SightIndex Fresh
    {
        get
        {
            var index = Current.Value;
            if (index._sweptFrame != Clock.Frame || index._sweptCount != MeshRenderer.Running.Length)
                index.Sweep();

            return index;
        }
    }

    /// <summary>Calls <paramref name="visit"/> once for each renderer whose box may meet the line, until it returns false.</summary>
    public void Along<TVisit>(Vector3 from, Vector3 to, ref TVisit visit)
        where TVisit : struct, IVisit
    {
        var stamp = ++_stamp;
        foreach (var entry in _large)
        {
            if (!Visit(entry, stamp, ref visit))
                return;
        }

        foreach (var entry in _loose)
        {
            if (!Visit(entry, stamp, ref visit))
                return;
        }

        // Through the cells that the line passes, one face at a time.
        var (start, end) = (from / CellSize, to / CellSize);
        var cell = Floor(start);
        var last = Floor(end);
        var along = end - start;
        var step = new Vector3(MathF.Sign(along.X), MathF.Sign(along.Y), MathF.Sign(along.Z));
        var next = new Vector3(Next(start.X, cell.X, along.X), Next(start.Y, cell.Y, along.Y), Next(start.Z, cell.Z, along.Z));
        var each = new Vector3(Each(along.X), Each(along.Y), Each(along.Z));
        for (var guard = 0; guard < 4096; guard++)
        {
            if (_cells.TryGetValue(cell, out var entries))
            {
                foreach (var entry in entries)
                {
                    if (!Visit(entry, stamp, ref visit))
                        return;
                }
            }

            if (cell == last)
                return;

            var axis = next.X <= next.Y && next.X <= next.Z ? 0 : next.Y <= next.Z ? 1 : 2;
            if (next[axis] > 1)
                return;

            next[axis] += each[axis];
            cell = axis switch
            {
                0 => (cell.X + (int)step.X, cell.Y, cell.Z),
                1 => (cell.X, cell.Y + (int)step.Y, cell.Z),
                _ => (cell.X, cell.Y, cell.Z + (int)step.Z),
            };
        }
    }

    /// <inheritdoc cref="Along"/>
    public void At<TVisit>(Vector3 point, ref TVisit visit)
        where TVisit : struct, IVisit => Along(point, point, ref visit);

    private static bool Visit<TVisit>(Entry entry, long stamp, ref TVisit visit)
        where TVisit : struct, IVisit
    {
        if (entry.Stamp == stamp || !entry.Renderer.IsRunning)
            return true;

        entry.Stamp = stamp;
        entry.Refresh();
        return visit.Visit(entry);
    }

    private static (int X, int Y, int Z) Floor(Vector3 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));

    /// <summary>The fraction of the line at which it first leaves the cell along one axis.</summary>
    private static float Next(float start, int cell, float along) => along switch
    {
        > 0 => (cell + 1 - start) / along,
        < 0 => (start - cell) / -along,
        _ => float.PositiveInfinity,
    };

    private static float Each(float along) => along == 0 ? float.PositiveInfinity : 1 / MathF.Abs(along);

    private void Sweep()
    {
        (_sweptFrame, _sweptCount) = (Clock.Frame, MeshRenderer.Running.Length);
        _loose.Clear();
        foreach (var renderer in MeshRenderer.Running)
        {
            var entry = renderer.Sighting?.Index == this ? renderer.Sighting : renderer.Sighting = new Entry(renderer, this);
            if (renderer.IsStatic && !entry.HasMoved)
            {
                if (!entry.IsFiled)
                    File(entry);
                else if (entry.HasChanged)
                    entry.HasMoved = true;
            }

            if (!renderer.IsStatic || entry.HasMoved)
                _loose.Add(entry);
        }
    }

    private void File(Entry entry)
    {
        entry.Refresh();
        entry.IsFiled = true;
        if (entry.World.IsEmpty)
            return;

        var (low, high) = (Floor(entry.World.Min / CellSize), Floor(entry.World.Max / CellSize));
        if ((long)(high.X - low.X + 1) * (high.Y - low.Y + 1) * (high.Z - low.Z + 1) > MostCells)
        {
            _large.Add(entry);
            return;
        }

        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!_cells.TryGetValue((x, y, z), out var entries))
                        _cells[(x, y, z)] = entries = [];

                    entries.Add(entry);
                }
            }
        }
    }

    public interface IVisit
    {
        /// <summary>False ends the search.</summary>
        bool Visit(Entry entry);
    }

    /// <summary>A renderer as sight last saw it.</summary>
    internal sealed class Entry(MeshRenderer renderer, SightIndex index)
    {
        private int _version = int.MinValue;
        private Model? _model;
        private int _parts = -1;

        public MeshRenderer Renderer { get; } = renderer;

        public SightIndex Index { get; } = index;

        public Extent World { get; private set; }

        /// <summary>From world space into each part's own, or null where a part is squashed flat into nothing.</summary>
        public Matrix4x4?[] ToPart { get; private set; } = [];

        public bool IsFiled { get; set; }

        public bool HasMoved { get; set; }

        public long Stamp { get; set; }

        public bool HasChanged =>
            _version != Renderer.Transform.Version || _model != Renderer.Model || _parts != Renderer.Model.Parts.Count;

        public void Refresh()
        {
            if (!HasChanged)
                return;

            var (model, pose) = (Renderer.Model, Renderer.Transform.Matrix);
            (_version, _model, _parts) = (Renderer.Transform.Version, model, model.Parts.Count);
            World = Renderer.Extent;
            if (ToPart.Length != model.Parts.Count)
                ToPart = new Matrix4x4?[model.Parts.Count];

            for (var i = 0; i < model.Parts.Count; i++)
                ToPart[i] = Matrix4x4.Invert(model.Parts[i].Pose * pose, out var inverse) ? inverse : null;
        }
    }
}
