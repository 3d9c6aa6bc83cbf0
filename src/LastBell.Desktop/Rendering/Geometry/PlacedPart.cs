namespace LastBell.Desktop;

/// <summary>A part of a model as one renderer shows it.</summary>
internal readonly struct PlacedPart
{
    /// <param name="part">The part, in its model's space.</param>
    /// <param name="modelToWorld">The pose of the whole model.</param>
    /// <param name="bare">The material for a part that has none.</param>
    public PlacedPart(in ModelPart part, in Matrix4x4 modelToWorld, Material bare)
    {
        Solid = part.Solid;
        Material = part.Material ?? bare;
        Pose = part.Pose * modelToWorld;
        Uprightness = Vector3.Abs(new Vector3(
            part.Pose.X.AsVector3().Direction().Y,
            part.Pose.Y.AsVector3().Direction().Y,
            part.Pose.Z.AsVector3().Direction().Y));
    }

    public Solid Solid { get; }

    public Material Material { get; }

    /// <summary>From the solid's space to the world.</summary>
    public Matrix4x4 Pose { get; }

    /// <summary>How nearly each axis of the solid points up in its model.</summary>
    public Vector3 Uprightness { get; }

    /// <summary>The world point that patterns are laid out from: zero for scenery, so that neighbouring walls match.</summary>
    public Vector3 PatternOrigin { get; init; }

    public float Opacity { get; init; } = 1;

    public bool IsSeeThrough => Material.Color.A * Opacity < 0.999f;

    public Extent Extent => Solid.Extent.Transformed(Pose);

    /// <summary>How much the pose stretches each axis of the solid.</summary>
    public Vector3 Stretch => StretchOf(Pose);

    /// <summary>The side of a square that covers about as much of the screen.</summary>
    public float Bulk
    {
        get
        {
            var size = Solid.Extent.Size * Stretch;
            return MathF.Sqrt(Largest(size * new Vector3(size.Y, size.Z, size.X)));
        }
    }

    public static Vector3 StretchOf(in Matrix4x4 pose) => new(pose.X.Length(), pose.Y.Length(), pose.Z.Length());

    public static float Largest(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
}
