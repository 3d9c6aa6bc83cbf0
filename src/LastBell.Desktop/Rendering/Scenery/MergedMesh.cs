/*
 * Merges parts into shared buffers and draws only the leading stretch that matters at a distance.
 * Merge fills the builder in falling order of bulk and notes where each part's indices end; Draw
 * searches those notes for how many indices to submit.
 */
namespace LastBell.Desktop;

/// <summary>Static parts of one look in one buffer, largest first, so that the small ones can be left off in the distance.</summary>
internal sealed class MergedMesh : IDisposable
{
    private readonly GpuMesh _mesh;
    private readonly (float Bulk, int IndexEnd)[] _parts;

    private MergedMesh(Look look, MeshBuilder builder, List<(float, int)> parts)
    {
        Look = look;
        _mesh = new GpuMesh(builder);
        _parts = [.. parts];
        builder.Clear();
        parts.Clear();
    }

    public Look Look { get; }

    /// <summary>Usually one mesh; more when the parts do not fit.</summary>
    public static List<MergedMesh> Merge(IEnumerable<PlacedPart> parts, Look look, Detail detail, MeshBuilder builder)
    {
        var (merged, ends, solid) = (new List<MergedMesh>(), new List<(float, int)>(), new SolidMesh());
        foreach (var part in parts.OrderByDescending(part => part.Bulk))
        {
            Tessellator.Fill(solid, part.Solid, detail, PlacedPart.Largest(part.Stretch));
            // The constructor uploads and then empties both builder and ends, so this part opens a
            // new mesh, its index ends counted from 0 again.
            if (!builder.HasRoomFor(solid))
                merged.Add(new MergedMesh(look, builder, ends));

            builder.AddSurface(solid, part, look.IsPatterned);
            ends.Add((part.Bulk, builder.Indices.Length));
        }

        if (ends.Count > 0)
            merged.Add(new MergedMesh(look, builder, ends));

        return merged;
    }

    public void Draw(Graphics graphics, float leastBulk)
    {
        // Finds the first part below leastBulk. With bulks 5, 3, 1 and a limit of 2, low ends at
        // 2, so drawing stops at the second part's IndexEnd.
        var (low, high) = (0, _parts.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _parts[middle].Bulk >= leastBulk ? (middle + 1, high) : (low, middle);
        }

        graphics.Draw(_mesh, low == 0 ? 0 : _parts[low - 1].IndexEnd);
    }

    public void Dispose() => _mesh.Dispose();
}
