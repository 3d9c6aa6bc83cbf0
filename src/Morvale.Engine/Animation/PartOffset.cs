namespace Morvale.Engine;

/// <summary>How far a part is from its rest pose. Offsets add up, so <see cref="Growth"/> is the scale factor less one.</summary>
internal readonly record struct PartOffset(Vector3 Position = default, Vector3 Euler = default, Vector3 Growth = default)
{
    /// <summary>As seen in a mirror between the figure's left and right.</summary>
    public PartOffset Mirrored => new(Position * new Vector3(-1, 1, 1), Euler * new Vector3(1, -1, -1), Growth);

    public static PartOffset operator +(PartOffset a, PartOffset b) => new(a.Position + b.Position, a.Euler + b.Euler, a.Growth + b.Growth);

    public static PartOffset operator -(PartOffset a, PartOffset b) => a + (b * -1);

    public static PartOffset operator *(PartOffset a, float factor) => new(a.Position * factor, a.Euler * factor, a.Growth * factor);
}
