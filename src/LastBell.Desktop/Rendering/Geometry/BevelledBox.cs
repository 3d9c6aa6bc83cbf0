/*
 * Builds a box as a grid of points, with rows from bottom to top and columns round the y axis. Add
 * places the points, tapering them through AddTapered, and then joins neighbours with quads, which
 * make both the bevels and the flat sides. With a radius of 0 the bevel quads have no area and
 * AddQuad drops them.
 */
namespace LastBell.Desktop;

/// <summary>A box as eight eighths of a ball pulled apart: one step a corner is a bevel, and a radius of 0 a plain box.</summary>
internal static class BevelledBox
{
    /// <summary>
    /// Needs an empty mesh, since indices count from 0, at least one step, and a radius within half
    /// the thinnest side.
    /// </summary>
    public static void Add(SolidMesh mesh, Solid.Box box, float radius, int steps)
    {
        var core = (box.Size / 2) - new Vector3(radius);
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        for (var row = 0; row < rows; row++)
        {
            var isUpper = row > steps;
            // The equator comes twice, once for each half: two steps give -90, -45, 0, 0, 45 and
            // 90 degrees.
            var (rise, level) = float.SinCosPi(((isUpper ? row - 1f : row) / (2 * steps)) - 0.5f);
            for (var column = 0; column < columns; column += IsFace(row) ? steps + 1 : 1)
            {
                var (corner, step) = Math.DivRem(column, steps + 1);
                var (z, x) = float.SinCosPi((corner + ((float)step / steps)) / 2);
                var normal = new Vector3(x * level, rise, z * level);
                var side = new Vector3(corner is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, corner < 2 ? 1 : -1);
                AddTapered(mesh, box, (core * side) + (normal * radius), normal);
            }
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns; column++)
                mesh.AddQuad(At(row, column), At(row, column + 1), At(row + 1, column + 1), At(row + 1, column));
        }

        var top = At(rows - 1, 0);
        mesh.AddQuad(0, 1, 2, 3);
        mesh.AddQuad(top, top + 1, top + 2, top + 3);

        // The first and last rows are the bottom and top faces, with one point a corner.
        bool IsFace(int row) => row == 0 || row == rows - 1;

        int At(int row, int column) => (row == 0 ? 0 : 4 + ((row - 1) * columns)) + (column % columns / (IsFace(row) ? steps + 1 : 1));
    }

    private static void AddTapered(SolidMesh mesh, Solid.Box box, Vector3 position, Vector3 normal)
    {
        if (box.Top != Vector2.One && box.Size.Y > 0)
        {
            var width = Vector2.Lerp(Vector2.One, box.Top, (position.Y / box.Size.Y) + 0.5f);
            // Tilts the normals to match the slope: width 2, height 1 and a top of 0.5 give a lean
            // of 0.5.
            var lean = (Vector2.One - box.Top) * new Vector2(box.Size.X, box.Size.Z) / (2 * box.Size.Y);
            position *= new Vector3(width.X, 1, width.Y);
            normal.Y += (MathF.Abs(normal.X) * lean.X) + (MathF.Abs(normal.Z) * lean.Y);
        }

        mesh.AddPoint(position, normal);
    }
}
