/*
 * Cuts collider shapes into vertical stretches, one column per cell, and reads the walkable
 * surfaces off them. Each column is a linked list, sorted from the bottom up, whose stretches
 * never overlap or touch; _lowest holds the index of its first stretch and Above leads to the
 * next, all within the shared _stretches array. Every shape has to be added before FindFloors,
 * since a later one could cover a floor or lower a ceiling.
 */
namespace Morvale.Engine;

/// <summary>The first half of a bake: for every cell, the stretches of height that are solid.</summary>
internal sealed class HeightField
{
    /// <summary>
    /// Slot 0 is never used for a stretch, so the zeroed _lowest array already means that all
    /// columns are empty.
    /// </summary>
    private const int End = 0;

    private static readonly Vector3 RoundAboutY = new(1, 0, 1);

    private readonly float _flatness;
    private readonly int[] _lowest;
    private Stretch[] _stretches;
    private int _count = End + 1;

    public HeightField(NavArea area)
    {
        var slope = float.DegreesToRadians(area.MaxSlope + 0.1f);
        Frame = new NavFrame(area);
        Headroom = area.AgentHeight;
        // Neighbouring cells on the steepest slope differ by its rise over one cell, so Climb must
        // cover that as well as a step. With cells of 0.25, a slope of 45 and steps of 0.4, the
        // rise is about 0.25 and Climb is 0.41.
        Climb = MathF.Max(area.StepHeight, area.CellSize * MathF.Tan(slope)) + 0.01f;
        _flatness = MathF.Cos(slope);
        _lowest = new int[Frame.Width * Frame.Depth];
        _stretches = new Stretch[_count + _lowest.Length + (_lowest.Length / 4)];
    }

    public NavFrame Frame { get; }

    public float Headroom { get; }

    /// <summary>The greatest difference in height between neighbouring cells of one floor.</summary>
    public float Climb { get; }

    public void Add(ColliderShape shape)
    {
        var (centre, rotation, size) = (Frame.ToLocal(shape.Center), Frame.ToLocal(shape.Rotation), shape.HalfExtents);
        switch (shape.Kind)
        {
            case ColliderKind.Box:
                Fill(centre, size, Vector3.Zero);
                break;
            case ColliderKind.Sphere:
                Fill(centre, size, Vector3.One);
                break;
            case ColliderKind.Cylinder:
                Fill(centre, size, RoundAboutY);
                break;
            case ColliderKind.Capsule:
                // Half the length of the straight part. With a half height of 1 and a radius of
                // 0.5 it is 0.5, so the end spheres sit 0.5 from the centre; Insert merges the
                // three solids where they overlap.
                var shaft = size.Y - size.X;
                var toEnd = (Vector3.UnitY * shaft).RotatedBy(rotation);
                Fill(centre, size with { Y = shaft }, RoundAboutY);
                Fill(centre + toEnd, new Vector3(size.X), Vector3.One);
                Fill(centre - toEnd, new Vector3(size.X), Vector3.One);
                break;
        }

        void Fill(Vector3 at, Vector3 half, Vector3 roundAxes) => Add(new NavSolid(at, rotation, half, roundAxes, Frame.CellSize, _flatness));
    }

    /// <summary>Every surface that is flat enough and has headroom, by column and then from the bottom up.</summary>
    /// <param name="firstInColumn">Where each column's nodes begin, with one more entry for the end.</param>
    public NavNode[] FindFloors(out int[] firstInColumn)
    {
        // A stretch yields at most one node, so _count is always enough. Entries past the last
        // value of firstInColumn stay default.
        var nodes = new NavNode[_count];
        var count = 0;
        firstInColumn = new int[_lowest.Length + 1];
        for (int z = 0, column = 0; z < Frame.Depth; z++)
        {
            for (var x = 0; x < Frame.Width; x++)
            {
                for (var i = _lowest[column]; i != End; i = _stretches[i].Above)
                {
                    var solid = _stretches[i];
                    var ceiling = solid.Above == End ? float.MaxValue : _stretches[solid.Above].Bottom;
                    // A steep top has a FlatTop of float.MinValue unless it merged with a flat
                    // one, so the first test rejects it. With a headroom of 2, a floor at 0 under
                    // a shelf at 1.5 gives no node.
                    if (solid.Top - solid.FlatTop <= Climb && solid.Top <= Frame.Height && ceiling - solid.Top >= Headroom)
                        nodes[count++] = new NavNode(x, z, solid.Top, ceiling);
                }

                // Column c owns the nodes from entry c up to, but not including, entry c + 1; an
                // empty column has two equal entries.
                firstInColumn[++column] = count;
            }
        }

        return nodes;
    }

    private void Add(in NavSolid solid)
    {
        if (solid.Max.Y < -Climb || solid.Min.Y > Frame.Height)
            return;

        var first = Vector2.Max(Frame.ToCells(solid.Min), Vector2.Zero);
        var limit = Vector2.Min(Frame.ToCells(solid.Max), new Vector2(Frame.Width, Frame.Depth));
        // The start is cut down to a whole cell and the limit is exclusive but not rounded, so a
        // span from 1.7 to 3.2 visits cells 1, 2 and 3.
        for (var z = (int)first.Y; z < limit.Y; z++)
        {
            for (var x = (int)first.X; x < limit.X; x++)
            {
                var centre = Frame.FromCells(new Vector2(x + 0.5f, z + 0.5f), 0);
                if (solid.Pierce(centre, out var bottom, out var top, out var flatness) && top >= -Climb)
                    Insert((z * Frame.Width) + x, new Stretch(bottom, top, flatness >= _flatness ? top : float.MinValue));
            }
        }
    }

    private void Insert(int column, Stretch added)
    {
        // Growing has to come before the ref below is taken, or the ref could go on pointing into
        // the old array.
        if (_count == _stretches.Length)
            Array.Resize(ref _stretches, _count * 2);

        ref var link = ref _lowest[column];
        while (link != End && _stretches[link].Top < added.Bottom)
            link = ref _stretches[link].Above;

        var slot = End;
        // Assigning without ref writes through the link, so each absorbed stretch is unhooked from
        // the list. Adding 0.5 to 3 to a column with 0 to 1 and 3 to 4 absorbs both and leaves 0
        // to 4.
        for (; link != End && _stretches[link].Bottom <= added.Top; link = _stretches[link].Above)
        {
            slot = link;
            added = added.Joined(_stretches[slot]);
        }

        added.Above = link;
        // Writes the column's head or the Above of the stretch below, whichever link refers to.
        // The last absorbed slot is used again, and a new one is taken only if nothing merged.
        link = slot == End ? _count++ : slot;
        _stretches[link] = added;
    }

    /// <param name="FlatTop">The highest flat surface within; a steep one just above it, such as a ramp's end, is only a step.</param>
    private record struct Stretch(float Bottom, float Top, float FlatTop)
    {
        /// <summary>
        /// Not part of the constructor, so Joined returns it as End; Insert sets it once the
        /// merging is done.
        /// </summary>
        public int Above;

        public readonly Stretch Joined(Stretch other) =>
            new(MathF.Min(Bottom, other.Bottom), MathF.Max(Top, other.Top), MathF.Max(FlatTop, other.FlatTop));
    }
}
