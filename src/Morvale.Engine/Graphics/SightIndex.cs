namespace Morvale.Engine;

/// <summary>
/// What <see cref="Sight"/> asks about, kept ready: every running renderer with its world box and the inverse pose of each part,
/// and the parts of the static ones in a grid of cells. It learns of renderers as they are switched on and off, and a static
/// renderer that moves after all is from then on looked at whole, with those that move.
/// </summary>
internal sealed class SightIndex
{
    /// <summary>World units; about the length of a look from the eye to the player.</summary>
    private const float CellSize = 8;

    /// <summary>A part over more cells than this, such as a street's ground, is looked at every time instead.</summary>
    private const int MostCells = 512;

    private static readonly Scoped<SightIndex> Current = Scoped.ToScene(() => new SightIndex());

    /// <summary>Switched on since the last look, or since the index was made.</summary>
    private readonly List<MeshRenderer> _arrived = [.. MeshRenderer.Running];

    /// <summary>Each cell's newest filing; the filings of a cell are chained, newest first, so that filing makes no list per cell.</summary>
    private readonly Dictionary<(int X, int Y, int Z), int> _cells = [];
    private Filing[] _filings = new Filing[1024];
    private int _filed;
    private readonly List<(Entry Entry, int Part)> _large = [];
    private readonly List<Entry> _loose = [];
    private long _stamp;

    /// <summary>Up to date with the renderers running now.</summary>
    public static SightIndex Fresh
    {
        get
        {
            var index = Current.Value;
            if (index._arrived.Count > 0)
                index.Admit();

            return index;
        }
    }

    public static void Enabled(MeshRenderer renderer)
    {
        // Nobody may look for a long time, and what was switched off again meanwhile need not wait.
        var arrived = Current.Value._arrived;
        if (arrived.Count > (2 * MeshRenderer.Running.Length) + 256)
            arrived.RemoveAll(static waiting => !waiting.IsRunning);

        arrived.Add(renderer);
    }

    public static void Disabled(MeshRenderer renderer)
    {
        if (renderer.Sighting is { } entry && entry.Index == Current.Value)
            Current.Value.Unloose(entry);
    }

    /// <summary>
    /// Calls <paramref name="visit"/> once for each part of a renderer whose box may meet the line, until it returns false; a part
    /// of -1 stands for all of them.
    /// </summary>
    public void Along<TVisit>(Vector3 from, Vector3 to, ref TVisit visit)
        where TVisit : struct, IVisit
    {
        var stamp = ++_stamp;
        foreach (var (entry, part) in _large)
        {
            if (!Visit(entry, part, stamp, ref visit))
                return;
        }

        foreach (var entry in _loose)
        {
            if (entry.Renderer.IsRunning && !visit.Visit(entry.Refreshed(), -1))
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
            if (_cells.TryGetValue(cell, out var filing))
            {
                for (; filing >= 0; filing = _filings[filing].Next)
                {
                    if (!Visit(_filings[filing].Entry, _filings[filing].Part, stamp, ref visit))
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

    /// <summary>A filed part, unless its renderer has moved since, and so is visited whole among the loose ones.</summary>
    private static bool Visit<TVisit>(Entry entry, int part, long stamp, ref TVisit visit)
        where TVisit : struct, IVisit
    {
        if (entry.Stamps[part] == stamp || entry.HasMoved || !entry.Renderer.IsRunning)
            return true;

        entry.Stamps[part] = stamp;
        return visit.Visit(entry, part);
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

    private void Admit()
    {
        foreach (var renderer in _arrived)
        {
            if (!renderer.IsRunning)
                continue;

            var entry = renderer.Sighting?.Index == this ? renderer.Sighting : renderer.Sighting = new Entry(renderer, this);
            if (renderer.IsStatic && !entry.IsFiled)
                File(entry);
            else if (renderer.IsStatic && !entry.HasMoved && entry.HasChanged)
                entry.HasMoved = true;

            if (!renderer.IsStatic || entry.HasMoved)
                Loose(entry);
        }

        _arrived.Clear();
    }

    private void Loose(Entry entry)
    {
        if (entry.LooseAt >= 0)
            return;

        entry.LooseAt = _loose.Count;
        _loose.Add(entry);
    }

    private void Unloose(Entry entry)
    {
        if (entry.LooseAt < 0)
            return;

        var last = _loose[^1];
        _loose[entry.LooseAt] = last;
        last.LooseAt = entry.LooseAt;
        _loose.RemoveAt(_loose.Count - 1);
        entry.LooseAt = -1;
    }

    /// <summary>A filed renderer has moved: its parts stay in the grid, but are looked at whole from now on.</summary>
    private void Moved(Entry entry)
    {
        if (entry.HasMoved)
            return;

        entry.HasMoved = true;
        if (entry.Renderer.IsRunning)
            Loose(entry);
    }

    private void File(Entry entry)
    {
        entry.WithParts().IsFiled = true;
        entry.Renderer.Transform.Invalidated += () => Moved(entry);
        for (var part = 0; part < entry.Parts.Length; part++)
        {
            var extent = entry.Parts[part];
            if (extent.IsEmpty)
                continue;

            var (low, high) = (Floor(extent.Min / CellSize), Floor(extent.Max / CellSize));
            if ((long)(high.X - low.X + 1) * (high.Y - low.Y + 1) * (high.Z - low.Z + 1) > MostCells)
            {
                _large.Add((entry, part));
                continue;
            }

            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (_filed == _filings.Length)
                            Array.Resize(ref _filings, 2 * _filed);

                        ref var newest = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_cells, (x, y, z), out var exists);
                        _filings[_filed] = new Filing(entry, part, exists ? newest : -1);
                        newest = _filed++;
                    }
                }
            }
        }
    }

    private readonly record struct Filing(Entry Entry, int Part, int Next);

    private enum InverseState : byte
    {
        Unknown,
        Made,
        Flat,
    }

    public interface IVisit
    {
        /// <summary>False ends the search. A part of -1 stands for the whole renderer.</summary>
        bool Visit(Entry entry, int part);
    }

    /// <summary>A renderer as sight last saw it.</summary>
    internal sealed class Entry(MeshRenderer renderer, SightIndex index)
    {
        private int _version = int.MinValue;
        private Model? _model;
        private int _parts = -1;
        private bool _hasFreshParts;

        public MeshRenderer Renderer { get; } = renderer;

        public SightIndex Index { get; } = index;

        public Extent World { get; private set; }

        /// <summary>From world space into each part's own, made for the first line that reaches the part; see <see cref="ToPart"/>.</summary>
        private Matrix4x4[] _toPart = [];
        private InverseState[] _inverses = [];

        /// <summary>The box round each part, in world space.</summary>
        public Extent[] Parts { get; private set; } = [];

        /// <summary>The search that last visited each part.</summary>
        public long[] Stamps { get; private set; } = [];

        public bool IsFiled { get; set; }

        /// <summary>Where it stands in the list of loose renderers, or -1.</summary>
        public int LooseAt { get; set; } = -1;

        public bool HasMoved { get; set; }

        public bool HasChanged =>
            _version != Renderer.Transform.Version || _model != Renderer.Model || _parts != Renderer.Model.Parts.Count;

        /// <summary>With its world box up to date.</summary>
        public Entry Refreshed()
        {
            if (!HasChanged)
                return this;

            (_version, _model, _parts) = (Renderer.Transform.Version, Renderer.Model, Renderer.Model.Parts.Count);
            World = Renderer.Extent;
            _hasFreshParts = false;
            return this;
        }

        /// <summary>With the boxes and inverse poses of its parts up to date too; they are made only for a line that comes near.</summary>
        public Entry WithParts()
        {
            Refreshed();
            if (_hasFreshParts)
                return this;

            var (parts, pose) = (Renderer.Model.Parts, Renderer.Transform.Matrix);
            if (Parts.Length != parts.Count)
                (Parts, Stamps, _toPart, _inverses) = (new Extent[parts.Count], new long[parts.Count], [], []);

            for (var i = 0; i < parts.Count; i++)
                Parts[i] = parts[i].Solid.Extent.Transformed(parts[i].Pose * pose);

            Array.Clear(_inverses);
            _hasFreshParts = true;
            return this;
        }

        /// <summary>From world space into a part's own, unless the part is squashed flat into nothing.</summary>
        public bool ToPart(int part, out Matrix4x4 toPart)
        {
            if (_inverses.Length != Parts.Length)
                (_toPart, _inverses) = (new Matrix4x4[Parts.Length], new InverseState[Parts.Length]);

            if (_inverses[part] == InverseState.Unknown)
            {
                var toWorld = Renderer.Model.Parts[part].Pose * Renderer.Transform.Matrix;
                _inverses[part] = Matrix4x4.Invert(toWorld, out _toPart[part]) ? InverseState.Made : InverseState.Flat;
            }

            toPart = _toPart[part];
            return _inverses[part] == InverseState.Made;
        }
    }
}
