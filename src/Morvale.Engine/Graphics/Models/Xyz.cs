namespace Morvale.Engine;

/// <summary>A vector argument that may be written as <c>(0, 1.5f, 0)</c> or given as a <see cref="Vector3"/>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) value) => new(value.X, value.Y, value.Z);

    public static implicit operator Xyz(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(Xyz value) => new(value.X, value.Y, value.Z);
}
