namespace LastBell.Tests;

/// <summary>
/// How much of the main camera's picture an object crowds: the share of a grid of sight lines that meet one of its drawn
/// parts between the near plane and a reach. Each part counts as the box round its own shape, and see-through parts do not
/// count. Seen from further off, a piece is a part of the scene, and the lines through its gaps are not counted apart.
/// </summary>
internal static class ViewShare
{
    private const int Columns = 32;
    private const int Rows = 18;

    public static float Of(SceneObject piece, float reach)
    {
        var camera = Camera.Main!;
        var eye = camera.ViewportToWorld(new(0.5f, 0.5f, 0));
        var parts = Opaque(piece).ToList();
        var met = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var ahead = camera.ViewportToWorld(new((column + 0.5f) / Columns, (row + 0.5f) / Rows, 1)) - eye;
                var farthest = reach / ahead.Length();
                if (parts.Exists(part => Meets(part, eye, ahead, camera.Near, farthest)))
                    met++;
            }
        }

        return met / (float)(Columns * Rows);
    }

    /// <summary>Each part's box and the inverse of its pose in the world.</summary>
    private static IEnumerable<(Extent Box, Matrix4x4 ToPart)> Opaque(SceneObject piece)
    {
        foreach (var renderer in piece.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled && renderer.Opacity > 0.5f))
        {
            foreach (var part in renderer.Model.Parts.Where(part => (part.Material ?? renderer.BareMaterial).Color.A > 0.5f))
            {
                Matrix4x4.Invert(part.Pose * renderer.Transform.Matrix, out var toPart);
                yield return (part.Solid.Extent, toPart);
            }
        }
    }

    // The slab test, in the part's own frame, where its box is square to the axes; the line is eye + t * ahead, from t = near to far.
    private static bool Meets((Extent Box, Matrix4x4 ToPart) part, Vector3 eye, Vector3 ahead, float near, float far)
    {
        var from = Vector3.Transform(eye, part.ToPart);
        var along = Vector3.TransformNormal(ahead, part.ToPart);
        var (enter, leave) = (near, far);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], along[axis]);
            var (low, high) = (part.Box.Min[axis], part.Box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;

                continue;
            }

            var (first, second) = ((low - start) / step, (high - start) / step);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave;
    }
}
