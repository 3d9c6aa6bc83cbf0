namespace LastBell.Desktop;

/// <summary>The distance in pixels to the edge of a bitmap's shape, negative inside. Row 0 is the top.</summary>
internal sealed class DistanceField
{
    private const float HalfCovered = 127.5f;

    /// <summary>Every letter of every weight keeps its field. A half is true to 1/250 of a pixel within 16 pixels of the edge, which is what is drawn.</summary>
    private readonly Half[] _distances;
    private readonly int _width;
    private readonly int _height;

    /// <summary>The field reaches <paramref name="margin"/> pixels beyond the bitmap, and counts from its own corner.</summary>
    public DistanceField(ReadOnlySpan<byte> bitmap, int width, int height, int margin)
    {
        (_width, _height) = (width + (2 * margin), height + (2 * margin));
        var coverage = new byte[_width * _height];
        for (var y = 0; y < height; y++)
            bitmap.Slice(y * width, width).CopyTo(coverage.AsSpan(((y + margin) * _width) + margin));

        var nearest = FindEdges(coverage);
        Spread(nearest, 1);
        Spread(nearest, -1);
        _distances = new Half[coverage.Length];
        for (var i = 0; i < coverage.Length; i++)
            _distances[i] = (Half)(Vector2.Distance(PointOf(i), nearest[i]) * (coverage[i] > HalfCovered ? -1 : 1));
    }

    public float At(Vector2 point)
    {
        var inside = Vector2.Clamp(point - new Vector2(0.5f), Vector2.Zero, new Vector2(_width - 1.01f, _height - 1.01f));
        var i = ((int)inside.Y * _width) + (int)inside.X;
        var upper = float.Lerp((float)_distances[i], (float)_distances[i + 1], inside.X % 1);
        var lower = float.Lerp((float)_distances[i + _width], (float)_distances[i + _width + 1], inside.X % 1);
        return float.Lerp(upper, lower, inside.Y % 1);
    }

    private Vector2 PointOf(int index) => new(index % _width, index / _width);

    /// <summary>For each pixel beside the edge, the point towards a neighbour at which the coverage passes a half.</summary>
    private Vector2[] FindEdges(byte[] coverage)
    {
        var nearest = new Vector2[coverage.Length];
        Array.Fill(nearest, new Vector2(-1e4f));
        ReadOnlySpan<int> steps = [1, _width];
        for (var i = 0; i < coverage.Length - _width; i++)
        {
            foreach (var step in steps)
            {
                if (coverage[i] > HalfCovered == coverage[i + step] > HalfCovered)
                    continue;

                var edge = Vector2.Lerp(PointOf(i), PointOf(i + step), (HalfCovered - coverage[i]) / (coverage[i + step] - coverage[i]));
                Offer(ref nearest[i], PointOf(i), edge);
                Offer(ref nearest[i + step], PointOf(i + step), edge);
            }
        }

        return nearest;
    }

    /// <summary>One sweep, forwards or backwards, in which each pixel learns of the edge points of the neighbours behind it.</summary>
    private void Spread(Vector2[] nearest, int direction)
    {
        ReadOnlySpan<int> steps = [1, _width - 1, _width, _width + 1];
        for (var n = _width + 1; n < nearest.Length; n++)
        {
            var i = direction > 0 ? n : nearest.Length - 1 - n;
            var point = PointOf(i);
            foreach (var step in steps)
                Offer(ref nearest[i], point, nearest[i - (step * direction)]);
        }
    }

    private static void Offer(ref Vector2 nearest, Vector2 point, Vector2 edge)
    {
        if (Vector2.DistanceSquared(point, edge) < Vector2.DistanceSquared(point, nearest))
            nearest = edge;
    }
}
