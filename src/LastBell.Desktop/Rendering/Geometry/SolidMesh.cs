namespace LastBell.Desktop;

/// <summary>The triangles of one solid in its own space, anticlockwise as seen from outside.</summary>
internal sealed class SolidMesh
{
    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<ushort> Indices { get; } = [];

    public void Clear()
    {
        Points.Clear();
        Indices.Clear();
    }

    public int AddPoint(Vector3 position, Vector3 normal)
    {
        Points.Add((position, normal));
        return Points.Count - 1;
    }

    /// <summary>The corners may come in either order, since their normals tell the outside. One without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(Points[c].Position - Points[a].Position, Points[b].Position - Points[a].Position);
        if (facing.LengthSquared() < 1e-16f)
            return;

        var isOutward = Vector3.Dot(facing, Points[a].Normal + Points[b].Normal + Points[c].Normal) >= 0;
        Indices.Add((ushort)a);
        Indices.Add((ushort)(isOutward ? b : c));
        Indices.Add((ushort)(isOutward ? c : b));
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
