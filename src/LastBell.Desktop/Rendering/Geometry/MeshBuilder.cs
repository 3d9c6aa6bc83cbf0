/*
 * Collects vertices and indices in two fixed arrays that are refilled after Clear. Callers ask
 * HasRoomFor first, because the Add methods do not check. Quads, bare shapes and painted surfaces
 * all append at the two counts. Indices are relative to the vertex count at the start of an
 * addition, so they are written before that count moves.
 */
using System.Runtime.InteropServices;

namespace LastBell.Desktop;

/// <summary>Gathers triangles in world space for one draw call.</summary>
internal sealed class MeshBuilder
{
    /// <summary>
    /// Keeps every vertex within reach of a 16-bit index.
    /// </summary>
    public const int MaxVertices = ushort.MaxValue;
    public const int MaxIndices = 3 * MaxVertices;

    /// <summary>The height over which a part darkens towards its base.</summary>
    private const float ShadedHeight = 2.2f;

    private readonly Vertex[] _vertices = new Vertex[MaxVertices];
    private readonly ushort[] _indices = new ushort[MaxIndices];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<ushort> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>
    /// A quad takes 4 vertices and 6 indices; the larger number is tested against both limits.
    /// </summary>
    public bool HasRoomForQuad => HasRoomFor(6);

    /// <summary>
    /// A patterned surface writes one vertex for each index and a plain one for each point, so the
    /// larger count covers either.
    /// </summary>
    public bool HasRoomFor(SolidMesh mesh) => HasRoomFor(Math.Max(mesh.Points.Count, mesh.Indices.Count));

    public void Clear() => _vertexCount = _indexCount = 0;

    /// <summary>A rectangle about the vertex's position, reaching along two half sides. Uv runs between two corners.</summary>
    public void AddQuad(Vertex middle, Vector3 right, Vector3 up, Vector2 fromUv, Vector2 toUv)
    {
        // The corners are numbered 0 and 1 along the bottom, 2 and 3 along the top, and both
        // triangles run the same way round.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 3, 0, 3, 2])
            _indices[_indexCount++] = (ushort)(_vertexCount + corner);

        for (var corner = 0; corner < 4; corner++)
        {
            var place = new Vector2(corner & 1, corner >> 1);
            _vertices[_vertexCount++] = middle with
            {
                Position = middle.Position + (right * ((2 * place.X) - 1)) + (up * ((2 * place.Y) - 1)),
                Uv = Vector2.Lerp(fromUv, toUv, place),
            };
        }
    }

    /// <summary>Positions alone, which is all that a shadow needs.</summary>
    public void AddShape(SolidMesh mesh, in Matrix4x4 pose)
    {
        // A negative determinant means the pose mirrors the solid, which would turn its triangles
        // inside out. The vertices written below keep whatever their other fields held before.
        AddIndices(mesh, pose.GetDeterminant() < 0);
        foreach (ref readonly var point in CollectionsMarshal.AsSpan(mesh.Points))
            _vertices[_vertexCount++].Position = Vector3.Transform(point.Position, pose);
    }

    public void AddSurface(SolidMesh mesh, in PlacedPart part, bool isPatterned)
    {
        var painter = new VertexPainter(part);
        var points = CollectionsMarshal.AsSpan(mesh.Points);
        if (!isPatterned)
        {
            // Without a pattern Uv is not written and keeps its earlier value.
            AddIndices(mesh, painter.IsMirrored);
            foreach (ref readonly var point in points)
                painter.Paint(ref _vertices[_vertexCount++], point);

            return;
        }

        // Neighbouring triangles may take the pattern from different sides, so they share no corners.
        var layout = new PatternLayout(part);
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        for (var first = 0; first < indices.Length; first += 3)
        {
            // The sum of the three normals gives one direction for the whole triangle, so its
            // corners are all projected along the same axis.
            var facing = points[indices[first]].Normal + points[indices[first + 1]].Normal + points[indices[first + 2]].Normal;
            for (var corner = 0; corner < 3; corner++)
            {
                var point = points[indices[first + (painter.IsMirrored ? 2 - corner : corner)]];
                _indices[_indexCount++] = (ushort)_vertexCount;
                ref var vertex = ref _vertices[_vertexCount++];
                painter.Paint(ref vertex, point);
                vertex.Uv = layout.At(point.Position, facing);
            }
        }
    }

    private bool HasRoomFor(int corners) => _vertexCount + corners <= MaxVertices && _indexCount + corners <= MaxIndices;

    private void AddIndices(SolidMesh mesh, bool isMirrored)
    {
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        var added = _indices.AsSpan(_indexCount, indices.Length);
        for (var i = 0; i < indices.Length; i++)
            added[i] = (ushort)(_vertexCount + indices[i]);

        // Reversing the whole list turns each triangle round too: a b c, d e f becomes f e d, c b
        // a.
        if (isMirrored)
            added.Reverse();

        _indexCount += indices.Length;
    }

    private readonly struct VertexPainter
    {
        private readonly Matrix4x4 _pose;
        private readonly Matrix4x4 _normalPose;
        private readonly uint _color;
        private readonly uint _secondColor;
        private readonly uint _finish;
        private readonly float _riseAtZero = 1;
        private readonly float _risePerUnit;

        public VertexPainter(in PlacedPart part)
        {
            _pose = part.Pose;
            IsMirrored = _pose.GetDeterminant() < 0;
            // The inverse transpose keeps normals at right angles to their surface under uneven
            // scaling. A pose flattened to no volume has no inverse and is used as it is.
            _normalPose = Matrix4x4.Invert(_pose, out var inverse) ? Matrix4x4.Transpose(inverse) : _pose;

            var material = part.Material;
            _color = Vertex.Pack(material.Color with { A = material.Color.A * part.Opacity });
            // Without a pattern colour of its own, the second colour is a darker shade of the
            // first.
            _secondColor = Vertex.Pack(material.PatternColor.A > 0 ? material.PatternColor : material.Color * new Color(0.72f, 0.7f, 0.72f));
            _finish = Vertex.Pack(material.Glow, material.Gloss);

            var extent = part.Extent;
            // Leaves a rise of 1 at all heights, as the field's starting value and a slope of 0
            // give.
            if (!material.DarkensAtBase || extent.Size.Y < 0.02f)
                return;

            // Low parts darken less: a height of 0.2 gives a depth of 0.5, and from 1.2 up it is
            // 1. With its base at y = 3, the low part rises from 0.5 there to 1 at 3.2.
            var depth = Math.Clamp(0.4f + (extent.Size.Y / 2), 0, 1);
            _risePerUnit = depth / MathF.Min(extent.Size.Y, ShadedHeight);
            _riseAtZero = 1 - depth - (extent.Min.Y * _risePerUnit);
        }

        public bool IsMirrored { get; }

        public void Paint(ref Vertex vertex, in (Vector3 Position, Vector3 Normal) point)
        {
            var position = Vector3.Transform(point.Position, _pose);
            vertex.Position = position;
            vertex.Normal = Vector3.TransformNormal(point.Normal, _normalPose);
            vertex.Rise = _riseAtZero + (position.Y * _risePerUnit);
            vertex.Color = _color;
            vertex.SecondColor = _secondColor;
            vertex.Finish = _finish;
        }
    }
}
