namespace LastBell.Desktop;

/// <summary>A point of a flat outline with the way it faces. A sharp corner is two rims at one point.</summary>
internal readonly record struct Rim(Vector2 Point, Vector2 Normal);

/// <summary>Sweeps an outline of radii and heights round the y axis.</summary>
internal static class Spinner
{
    /// <summary>Less than a whole turn is centred on +z and closed at both ends, which takes a convex outline.</summary>
    public static void Spin(SolidMesh mesh, ReadOnlySpan<Rim> rims, int sides, bool isFlat = false, float turns = 1)
    {
        var (start, step) = (-turns / 2, turns / sides);
        var previous = 0;
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (start + (side * step), start + ((side + 1) * step));
            var middle = (from + to) / 2;
            if (isFlat || side == 0)
                previous = AddMeridian(mesh, rims, from, isFlat ? middle : from);

            var next = AddMeridian(mesh, rims, to, isFlat ? middle : to);
            for (var i = 0; i < rims.Length - 1; i++)
                mesh.AddQuad(previous + i, next + i, next + i + 1, previous + i + 1);

            previous = next;
        }

        if (turns >= 1)
            return;

        AddEnd(mesh, rims, start, start - 0.25f);
        AddEnd(mesh, rims, -start, 0.25f - start);
    }

    private static int AddMeridian(SolidMesh mesh, ReadOnlySpan<Rim> rims, float turn, float facingTurn)
    {
        var first = mesh.Points.Count;
        var (place, facing) = (Outward(turn), Outward(facingTurn));
        foreach (var rim in rims)
            mesh.AddPoint(Lift(rim.Point, place), Lift(rim.Normal, facing));

        return first;
    }

    private static void AddEnd(SolidMesh mesh, ReadOnlySpan<Rim> rims, float turn, float facingTurn)
    {
        var first = mesh.Points.Count;
        foreach (var rim in rims)
            mesh.AddPoint(Lift(rim.Point, Outward(turn)), Outward(facingTurn));

        for (var i = 2; i < rims.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }

    private static Vector3 Outward(float turn) => new(float.SinPi(2 * turn), 0, float.CosPi(2 * turn));

    private static Vector3 Lift(Vector2 flat, Vector3 outward) => (outward * flat.X) with { Y = flat.Y };
}
