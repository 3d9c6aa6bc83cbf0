namespace LastBell.Game;

/// <summary>
/// Whether the player can be seen from an eye: lines of sight to nine points over the player's capsule, three heights by
/// three across the view, against everything drawn but the player's own model and gear.
/// </summary>
public static class PlayerSight
{
    public const int Points = 9;

    private static readonly float[] Heights = [0.15f, 0.5f, 0.85f];

    public static bool IsSeen(Vector3 eye, Player player)
    {
        Span<Vector3> points = stackalloc Vector3[Points];
        PointsOver(eye, player, points);
        foreach (var point in points)
        {
            if (!Sight.Cast(eye, point, player.SceneObject, out _))
                return true;
        }

        return false;
    }

    /// <summary>How many of the nine points are in the camera's picture and in sight from its eye: a player who is in
    /// nobody's way but out of the picture is not seen either.</summary>
    public static int SeenPoints(Camera camera, Player player)
    {
        var eye = camera.View.Position;
        Span<Vector3> points = stackalloc Vector3[Points];
        PointsOver(eye, player, points);
        var seen = 0;
        foreach (var point in points)
        {
            if (IsInPicture(camera, point) && !Sight.Cast(eye, point, player.SceneObject, out _))
                seen++;
        }

        return seen;
    }

    public static bool IsSeen(Camera camera, Player player) => SeenPoints(camera, player) > 0;

    private static bool IsInPicture(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 } seen && seen.Z >= camera.Near;

    /// <summary>Three heights up the capsule, each at its axis and at either side of it as the eye sees it.</summary>
    public static void PointsOver(Vector3 eye, Player player, Span<Vector3> points)
    {
        var capsule = player.collider;
        var foot = capsule.Transform.ToWorld(capsule.Center - (Vector3.UnitY * capsule.Height / 2));
        var across = Vector3.Cross(Vector3.UnitY, (foot - eye).Flat());
        across = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) * capsule.Radius * 0.8f : Vector3.UnitX * capsule.Radius * 0.8f;
        for (var row = 0; row < Heights.Length; row++)
        {
            var axis = foot + (Vector3.UnitY * capsule.Height * Heights[row]);
            points[3 * row] = axis;
            points[(3 * row) + 1] = axis - across;
            points[(3 * row) + 2] = axis + across;
        }
    }
}
