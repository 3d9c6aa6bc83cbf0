namespace Morvale.Engine;

/// <summary>The form of one part of a <see cref="Model"/>, about its own origin. Round forms stand along y.</summary>
public abstract record Solid
{
    public abstract Extent Extent { get; }

    /// <summary>A bevel of null is chosen by size. <paramref name="Top"/> scales the upper face in x and z.</summary>
    public sealed record Box(Vector3 Size, float? Bevel, Vector2 Top) : Solid
    {
        public override Extent Extent => Extent.Around(default, Size * Vector3.Max(Vector3.One, new Vector3(Top.X, 1, Top.Y)));
    }

    /// <summary>A dome is the upper half alone, closed underneath.</summary>
    public sealed record Ball(float Radius, bool IsDome) : Solid
    {
        public override Extent Extent => new(new Vector3(-Radius, IsDome ? 0 : -Radius, -Radius), new Vector3(Radius));
    }

    public sealed record Cylinder(float Radius, float TopRadius, float Height, int? Sides) : Solid
    {
        public override Extent Extent => Upright(MathF.Max(Radius, TopRadius), Height);
    }

    public sealed record Capsule(float Radius, float Height) : Solid
    {
        public override Extent Extent => Upright(Radius, MathF.Max(Height, 2 * Radius));
    }

    public sealed record Torus(float Radius, float TubeRadius, float Degrees) : Solid
    {
        public override Extent Extent => Upright(Radius + TubeRadius, 2 * TubeRadius);
    }

    public sealed record Lathe(IReadOnlyList<Vector2> Profile, int? Sides) : Solid
    {
        public override Extent Extent => Profile.Aggregate(
            Extent.Empty,
            static (all, point) => all.Including(new Extent(new(-point.X, point.Y, -point.X), new(point.X, point.Y, point.X))));
    }

    /// <summary>With a depth of 0 it is a single sheet that faces -z.</summary>
    public sealed record Extrusion(IReadOnlyList<Vector2> Outline, float Depth) : Solid
    {
        public override Extent Extent => Outline.Aggregate(
            Extent.Empty,
            (all, point) => all.Including(new Extent(new Vector3(point, -Depth / 2), new Vector3(point, Depth / 2))));
    }

    private static Extent Upright(float radius, float height) => Extent.Around(default, new Vector3(2 * radius, height, 2 * radius));
}
