namespace Morvale.Engine;

/// <summary>A graphic of flat triangles in its own colour, given in its rectangle's space.</summary>
public abstract class MeshGraphic : Graphic
{
    [NotCopied]
    private readonly List<Vector2> _vertices = [];

    [NotCopied]
    private readonly List<int> _indices = [];

    /// <summary>The area that the mesh was built for; none while it is dirty.</summary>
    [NotCopied]
    private Rect? _builtFor;

    public IReadOnlyList<Vector2> Vertices => Built()._vertices;

    /// <summary>Three for each triangle, in either winding.</summary>
    public IReadOnlyList<int> Indices => Built()._indices;

    /// <summary>Has the mesh rebuilt before it is next read. A change of the rectangle does so by itself.</summary>
    protected void MarkDirty() => _builtFor = null;

    /// <summary>Fills the two empty lists.</summary>
    protected abstract void BuildMesh(List<Vector2> vertices, List<int> indices);

    private MeshGraphic Built()
    {
        if (_builtFor != Rect.Area)
        {
            _builtFor = Rect.Area;
            _vertices.Clear();
            _indices.Clear();
            BuildMesh(_vertices, _indices);
        }

        return this;
    }
}
