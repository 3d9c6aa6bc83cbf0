/*
 * Prepares flat outlines for sweeping and makes slabs out of them. Anticlockwise first drops
 * repeated points and settles the direction, on which the outward normals and the corner cutting
 * both depend. Rims then gives the points with their normals, and Extrude joins two filled faces
 * by a band of quads along those rims.
 */
namespace LastBell.Desktop;

/// <summary>Surfaces from flat outlines, which may run either way round.</summary>
internal static class Outlines
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.77f;

    /// <summary>An open outline is taken as a profile, whose inside is towards x = 0.</summary>
    public static IEnumerable<Rim> Rims(IReadOnlyList<Vector2> outline, bool isClosed)
    {
        var points = Anticlockwise(outline, isClosed);
        var edges = isClosed ? points.Count : points.Count - 1;
        // Runs one past the last edge, which repeats the first point of a closed outline and
        // reaches the last point of an open one.
        for (var i = 0; edges > 0 && i <= edges; i++)
        {
            var (before, after) = (NormalOf(i - 1), NormalOf(i));
            var point = points[i % points.Count];
            if (Vector2.Dot(before, after) > SmoothBend)
            {
                yield return new Rim(point, Vector2.Normalize(before + after));
                continue;
            }

            yield return new Rim(point, before);
            yield return new Rim(point, after);
        }

        Vector2 NormalOf(int edge)
        {
            // At the ends of an open outline both neighbours become the same edge, so just one rim
            // is given there.
            edge = isClosed ? (edge + edges) % edges : Math.Clamp(edge, 0, edges - 1);
            var along = Vector2.Normalize(points[(edge + 1) % points.Count] - points[edge]);
            return new Vector2(along.Y, -along.X);
        }
    }

    public static void Extrude(SolidMesh mesh, IReadOnlyList<Vector2> outline, float depth)
    {
        var points = Anticlockwise(outline, isClosed: true);
        AddFace(mesh, points, -depth / 2, -Vector3.UnitZ);
        // Without depth a single face is enough, and there are no sides to add.
        if (depth == 0)
            return;

        AddFace(mesh, points, depth / 2, Vector3.UnitZ);
        var first = mesh.Points.Count;
        foreach (var (point, normal) in Rims(outline, isClosed: true))
        {
            var front = mesh.AddPoint(new Vector3(point, -depth / 2), new Vector3(normal, 0));
            mesh.AddPoint(new Vector3(point, depth / 2), new Vector3(normal, 0));
            // Joins this pair of points to the one before. At a sharp corner two pairs share a
            // place, and their empty quad is dropped.
            if (front > first)
                mesh.AddQuad(front - 2, front - 1, front + 1, front);
        }
    }

    private static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline, bool isClosed)
    {
        // A repeated point would make an edge without length, whose direction cannot be
        // normalized.
        var points = outline.Where((point, i) => i == 0 || point != outline[i - 1]).ToList();
        if (isClosed && points.Count > 1 && points[0] == points[^1])
            points.RemoveAt(points.Count - 1);

        var area = 0f;
        for (var i = isClosed ? 0 : 1; i < points.Count; i++)
        {
            var from = points[(i + points.Count - 1) % points.Count];
            // Sums to twice the signed area, 2 for an anticlockwise unit square. An open profile
            // is measured against x = 0, so it comes out running upwards.
            area += (from.X + points[i].X) * (points[i].Y - from.Y);
        }

        if (area < 0)
            points.Reverse();

        return points;
    }

    /// <summary>Fills the outline by cutting off one corner after another.</summary>
    private static void AddFace(SolidMesh mesh, List<Vector2> points, float z, Vector3 normal)
    {
        var left = points.ConvertAll(point => (Point: point, Index: mesh.AddPoint(new Vector3(point, z), normal)));
        // Stops after a full round without a cut, so an outline that crosses itself cannot loop
        // for ever.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++, misses++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A corner bending inwards cannot be cut, nor one whose triangle holds another point.
            // A straight one can: it leaves the list and its empty triangle is dropped.
            if (Turn(a.Point, b.Point, c.Point) < 0 || left.Exists(other => IsInside(other.Point, a.Point, b.Point, c.Point)))
                continue;

            mesh.AddTriangle(a.Index, b.Index, c.Index);
            left.RemoveAt(i);
            misses = -1;
        }
    }

    /// <summary>
    /// The uneven comparisons leave out a, b and c themselves but count a point on the new edge
    /// from c to a, so no cut runs through another corner.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
}
