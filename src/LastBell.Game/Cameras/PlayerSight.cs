namespace LastBell.Game;

/// <summary>
/// Whether the player can be seen from an eye: lines of sight to nine points over the player's capsule, three heights by
/// three across the view, against everything drawn but the player's own model and gear. A dead player lies down, out of
/// the upright capsule, so then the points lie over the drawn body instead.
/// </summary>
public static class PlayerSight
{
    public const int Points = 9;

    private static readonly float[] Heights = [0.15f, 0.5f, 0.85f];

    /// <summary>A dead body is seen only when most of it is: a hand over the rim of a pit does not show a death.</summary>
    private const int MostPoints = (Points / 2) + 1;

    /// <summary>How many points must be seen for the player to count as seen: most of a body lying down.</summary>
    public static int PointsToSee(Player player) => player.isDie ? MostPoints : 1;

    public static bool IsSeen(Vector3 eye, Player player)
    {
        Span<Vector3> points = stackalloc Vector3[Points];
        PointsOver(eye, player, points);
        var wanted = PointsToSee(player);
        var seen = 0;
        foreach (var point in points)
        {
            if (!Sight.Cast(eye, point, player.SceneObject, out _) && ++seen >= wanted)
                return true;
        }

        return false;
    }

    /// <summary>How many of the nine points are in the camera's picture and in sight from its eye: a player who is in
    /// nobody's way but out of the picture is not seen either.</summary>
    public static int SeenPoints(Camera camera, Player player) => SeenPoints(camera.View.Position, camera.View.Rotation, camera, player);

    /// <summary>The same, from an eye about to be put there and turned so, with the camera's lens.</summary>
    public static int SeenPoints(Vector3 eye, Quaternion view, Camera camera, Player player)
    {
        Span<Vector3> points = stackalloc Vector3[Points];
        PointsOver(eye, player, points);
        var (tall, toLocal) = (MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)), Quaternion.Inverse(view));
        var seen = 0;
        foreach (var point in points)
        {
            var local = Vector3.Transform(point - eye, toLocal);
            var isInPicture = local.Z >= camera.Near && MathF.Abs(local.Y) <= tall * local.Z && MathF.Abs(local.X) <= tall * camera.Aspect * local.Z;
            if (isInPicture && !Sight.Cast(eye, point, player.SceneObject, out _))
                seen++;
        }

        return seen;
    }

    public static bool IsSeen(Camera camera, Player player) => SeenPoints(camera, player) > 0;

    /// <summary>Three heights up the capsule, each at its axis and at either side of it as the eye sees it; for a dead
    /// player, three places along the drawn body from end to end.</summary>
    public static void PointsOver(Vector3 eye, Player player, Span<Vector3> points)
    {
        var capsule = player.collider;
        var width = capsule.Radius * 0.8f;
        if (player.isDie && BodyEnds(player.playerTrans.SceneObject) is var (head, feet))
        {
            Rows(eye, feet, head - feet, width, points);
            return;
        }

        var foot = capsule.Transform.ToWorld(capsule.Center - (Vector3.UnitY * capsule.Height / 2));
        Rows(eye, foot, Vector3.UnitY * capsule.Height, width, points);
    }

    private static void Rows(Vector3 eye, Vector3 start, Vector3 length, float width, Span<Vector3> points)
    {
        var across = Vector3.Cross(Vector3.Normalize(length), start + (length / 2) - eye);
        across = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) * width : Vector3.UnitX * width;
        for (var row = 0; row < Heights.Length; row++)
        {
            var axis = start + (length * Heights[row]);
            points[3 * row] = axis;
            points[(3 * row) + 1] = axis - across;
            points[(3 * row) + 2] = axis + across;
        }
    }

    /// <summary>
    /// The middles of the two drawn parts farthest apart, such as the head and a foot, however the body lies; none when
    /// nothing of the body is drawn, as in robot mode.
    /// </summary>
    private static (Vector3, Vector3)? BodyEnds(SceneObject body)
    {
        Span<Vector3> middles = stackalloc Vector3[MostParts];
        var count = Middles(body, middles, 0);
        if (count < 2)
            return null;

        var sum = Vector3.Zero;
        foreach (var middle in middles[..count])
            sum += middle;

        var one = Farthest(middles[..count], sum / count);
        return (one, Farthest(middles[..count], one));
    }

    /// <summary>More than any model has, to walk it without allocating.</summary>
    private const int MostParts = 96;

    private static int Middles(SceneObject root, Span<Vector3> middles, int count)
    {
        if (!root.IsActive)
            return count;

        var components = root.Components;
        for (var index = 0; index < components.Count && count < middles.Length; index++)
        {
            if (components[index] is MeshRenderer { Opacity: > 0.5f } part && part.Extent is { IsEmpty: false } extent)
                middles[count++] = extent.Center;
        }

        var children = root.Children;
        for (var index = 0; index < children.Count; index++)
            count = Middles(children[index], middles, count);

        return count;
    }

    private static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 from)
    {
        var farthest = from;
        var most = -1f;
        foreach (var point in points)
        {
            if (Vector3.DistanceSquared(point, from) is var distance && distance > most)
                (farthest, most) = (point, distance);
        }

        return farthest;
    }
}
