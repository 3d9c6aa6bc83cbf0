namespace LastBell.Desktop;

/// <summary>An eye and the piece of the world that it sees: the camera's, the sun's, or a portrait's.</summary>
internal readonly struct Viewpoint
{
    private readonly Matrix4x4 _clipRows;

    private Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = Vector3.UnitX.RotatedBy(rotation);
        Up = Vector3.UnitY.RotatedBy(rotation);
        Forward = Vector3.UnitZ.RotatedBy(rotation);
        Slope = new Vector2(1 / projection.M11, 1 / projection.M22);

        // OpenGL wants depth from -1 to 1, where the base library gives 0 to 1.
        var toOpenGl = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
        ToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection * toOpenGl;
        _clipRows = Matrix4x4.Transpose(ToClip);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 Slope { get; }

    public Matrix4x4 ToClip { get; }

    public static Viewpoint Perspective(Vector3 position, Quaternion rotation, float degrees, float aspect, float near, float far) =>
        new(position, rotation, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far));

    public static Viewpoint Parallel(Vector3 position, Quaternion rotation, Vector2 size, float near, float far) =>
        new(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>What a camera sees, no further than a limit.</summary>
    public static Viewpoint Of(Camera camera, float aspect, float limit)
    {
        var (pose, far) = (camera.View, MathF.Max(MathF.Min(camera.Far, limit), camera.Near + 1));
        return camera.IsOrthographic
            ? Parallel(pose.Position, pose.Rotation, new Vector2(aspect, 1) * 2 * camera.OrthographicSize, camera.Near, far)
            : Perspective(pose.Position, pose.Rotation, camera.ViewFieldOfView, aspect, camera.Near, far);
    }

    /// <summary>False only if the box is certainly out of sight.</summary>
    public bool Sees(in Extent extent)
    {
        var (centre, half) = (new Vector4(extent.Center, 1), new Vector4(extent.Size / 2, 0));
        var rows = _clipRows;
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X)
            && Reaches(rows.W + rows.Z) && Reaches(rows.W - rows.Z)
            && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
