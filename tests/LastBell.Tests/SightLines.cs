namespace LastBell.Tests;

/// <summary>Lines of sight through a grid over the picture, and whether a line meets a box.</summary>
internal static class SightLines
{
    private const int Columns = 32;
    private const int Rows = 18;

    /// <summary>The share of a grid of points over the view, given as viewport x and y, for which <paramref name="meets"/> holds.</summary>
    public static float ShareOfView(Func<float, float, bool> meets)
    {
        var met = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (meets((column + 0.5f) / Columns, (row + 0.5f) / Rows))
                    met++;
            }
        }

        return met / (float)(Columns * Rows);
    }

    /// <summary>The slab test: whether <c>from + t * along</c>, for t from <paramref name="enter"/> to <paramref name="leave"/>, meets the box square to the axes.</summary>
    public static bool Meets(Vector3 low, Vector3 high, Vector3 from, Vector3 along, float enter, float leave)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], along[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low[axis] || start > high[axis])
                    return false;

                continue;
            }

            var (first, second) = ((low[axis] - start) / step, (high[axis] - start) / step);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave;
    }
}
