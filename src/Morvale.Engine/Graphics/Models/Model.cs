namespace Morvale.Engine;

/// <summary>A part without a material takes its renderer's. The pose may stretch and mirror.</summary>
public readonly record struct ModelPart(Solid Solid, Matrix4x4 Pose, Material? Material);

/// <summary>
/// Coloured solids in local space. Each call adds to this model and returns it; once built, any number of renderers may share it.
/// <c>at</c> is a solid's centre unless said otherwise, sizes are whole, and <c>euler</c> turns the solid about <c>at</c>.
/// </summary>
/// <example><code>
/// var stool = new Model()
///     .Cylinder((0, 0.9f, 0), 0.4f, 0.1f, 0xE0503C)
///     .Around(3, leg => leg.Rod((0, 0.9f, 0.2f), (0, 0, 0.4f), 0.04f, Material.Glossy(0xC0C8D0)));
/// </code></example>
public sealed class Model
{
    private readonly List<ModelPart> _parts = [];

    public IReadOnlyList<ModelPart> Parts => _parts;

    public Extent Extent { get; private set; } = Extent.Empty;

    /// <summary>A box, bevelled by its size unless told how far; a large bevel rounds it like a cushion.</summary>
    public Model Box(Xyz at, Xyz size, Material? material = null, Xyz euler = default, float? bevel = null) =>
        Put(new Solid.Box(Vector3.Abs(size), bevel, Vector2.One), at, euler, material);

    /// <summary>A box between two opposite corners.</summary>
    public Model Slab(Xyz from, Xyz to, Material? material = null, float? bevel = null) =>
        Box(Vector3.Lerp(from, to, 0.5f), (Vector3)to - from, material, bevel: bevel);

    /// <summary>A box whose upper face is scaled in x and z: (0, 0) makes a pyramid, (1, 0) a gabled roof.</summary>
    public Model Taper(Xyz at, Xyz size, (float X, float Z) top, Material? material = null, Xyz euler = default, float? bevel = null) =>
        Put(new Solid.Box(Vector3.Abs(size), bevel, new Vector2(top.X, top.Z)), at, euler, material);

    /// <summary>A ramp that fills the lower half of its box and rises towards +z.</summary>
    public Model Wedge(Xyz at, Xyz size, Material? material = null, Xyz euler = default)
    {
        var (y, z) = (size.Y / 2, size.Z / 2);
        var side = new Solid.Extrusion([new(-z, -y), new(z, -y), new(z, y)], size.X);
        return Put(side, Pose(default, (0, -90, 0)) * Pose(at, euler), material);
    }

    public Model Sphere(Xyz at, float radius, Material? material = null) => Put(new Solid.Ball(radius, false), at, default, material);

    public Model Ellipsoid(Xyz at, Xyz size, Material? material = null, Xyz euler = default) =>
        Put(new Solid.Ball(0.5f, false), Matrix4x4.CreateScale(size) * Pose(at, euler), material);

    /// <summary>Half an ellipsoid that stands on <paramref name="at"/> and is as high as its size says.</summary>
    public Model Dome(Xyz at, Xyz size, Material? material = null, Xyz euler = default) =>
        Put(new Solid.Ball(0.5f, true), Matrix4x4.CreateScale(size.X, 2 * size.Y, size.Z) * Pose(at, euler), material);

    /// <summary>Upright; an euler of (90, 0, 0) lays it along z, (0, 0, 90) along x. Eight sides or fewer, if given, are flat.</summary>
    public Model Cylinder(Xyz at, float radius, float height, Material? material = null, Xyz euler = default, int? sides = null) =>
        Put(new Solid.Cylinder(radius, radius, height, sides), at, euler, material);

    /// <summary>Points up; a top radius cuts it short, or makes a bucket.</summary>
    public Model Cone(
        Xyz at, float radius, float height, Material? material = null, Xyz euler = default, float topRadius = 0, int? sides = null) =>
        Put(new Solid.Cylinder(radius, topRadius, height, sides), at, euler, material);

    /// <summary>Upright; the height includes both round ends.</summary>
    public Model Capsule(Xyz at, float radius, float height, Material? material = null, Xyz euler = default) =>
        Put(new Solid.Capsule(radius, height), at, euler, material);

    /// <summary>A ring that lies flat. Part of one is centred on +z, so an euler of (90, 0, 0) makes it a smile.</summary>
    public Model Torus(Xyz at, float radius, float tubeRadius, Material? material = null, Xyz euler = default, float degrees = 360) =>
        Put(new Solid.Torus(radius, tubeRadius, degrees), at, euler, material);

    /// <summary>A cylinder from one point to another, narrowing to an end radius if given one.</summary>
    public Model Rod(Xyz from, Xyz to, float radius, Material? material = null, float? endRadius = null) =>
        Put(new Solid.Cylinder(radius, endRadius ?? radius, Vector3.Distance(from, to), null), Between(from, to), material);

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public Model Limb(Xyz from, Xyz to, float radius, Material? material = null) =>
        Put(new Solid.Capsule(radius, Vector3.Distance(from, to) + (2 * radius)), Between(from, to), material);

    /// <summary>A square bar from one point to another.</summary>
    public Model Beam(Xyz from, Xyz to, float thickness, Material? material = null) =>
        Put(new Solid.Box(new Vector3(thickness, Vector3.Distance(from, to), thickness), null, Vector2.One), Between(from, to), material);

    /// <summary>A rectangle of two triangles that is seen only from -z; an euler of (90, 0, 0) lays it on a floor.</summary>
    public Model Sheet(Xyz at, float width, float height, Material? material = null, Xyz euler = default)
    {
        var (x, y) = (width / 2, height / 2);
        return Extrusion(at, [(-x, -y), (x, -y), (x, y), (-x, y)], 0, material, euler);
    }

    /// <summary>An outline in x and y about <paramref name="at"/>, thickened along z. It may be concave but must not cross itself.</summary>
    public Model Extrusion(Xyz at, IEnumerable<(float X, float Y)> outline, float depth, Material? material = null, Xyz euler = default) =>
        Put(new Solid.Extrusion([.. outline.Select(point => new Vector2(point.X, point.Y))], depth), at, euler, material);

    /// <summary>A profile spun about the y axis through <paramref name="at"/>. Start or end at radius 0 to close an end.</summary>
    public Model Lathe(
        Xyz at, IEnumerable<(float Radius, float Y)> profile, Material? material = null, Xyz euler = default, int? sides = null) =>
        Put(new Solid.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], sides), at, euler, material);

    /// <summary>The parts that another model has now, with its origin at <paramref name="at"/>; its bare parts get the material.</summary>
    public Model Add(Model other, Xyz at = default, Xyz euler = default, float scale = 1, Material? material = null) =>
        Add(other, Matrix4x4.CreateScale(scale) * Pose(at, euler), material);

    /// <inheritdoc cref="Add(Model, Xyz, Xyz, float, Material)"/>
    public Model Add(Model other, Matrix4x4 pose, Material? material = null)
    {
        for (int i = 0, count = other._parts.Count; i < count; i++)
            Put(other._parts[i].Solid, other._parts[i].Pose * pose, other._parts[i].Material ?? material);

        return this;
    }

    /// <summary>Some parts and their mirror image, left to right.</summary>
    public Model Mirror(Action<Model> build) => Copies(2, build, i => Matrix4x4.CreateScale(1 - (2 * i), 1, 1));

    /// <summary>Some parts and their mirror image, front to back.</summary>
    public Model MirrorZ(Action<Model> build) => Copies(2, build, i => Matrix4x4.CreateScale(1, 1, 1 - (2 * i)));

    /// <summary>A row of copies, each a step on from the last.</summary>
    public Model Repeat(int count, Xyz step, Action<Model> build) => Copies(count, build, i => Matrix4x4.CreateTranslation((Vector3)step * i));

    /// <summary>Copies spread evenly round an axis through the origin, y unless given.</summary>
    public Model Around(int count, Action<Model> build, Xyz? axis = null) =>
        Copies(count, build, i => Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis ?? new Xyz(0, 1, 0)), MathF.Tau * i / count));

    private static Matrix4x4 Pose(Xyz at, Xyz euler) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler)) with { Translation = at };

    private static Matrix4x4 Between(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Looking(to - from) * Rotations.FromEuler(90, 0, 0)) with { Translation = (from + to) / 2 };

    private Model Copies(int count, Action<Model> build, Func<int, Matrix4x4> poseOf)
    {
        var original = new Model();
        build(original);
        for (var i = 0; i < count; i++)
            Add(original, poseOf(i));

        return this;
    }

    private Model Put(Solid solid, Xyz at, Xyz euler, Material? material) => Put(solid, Pose(at, euler), material);

    private Model Put(Solid solid, Matrix4x4 pose, Material? material)
    {
        _parts.Add(new ModelPart(solid, pose, material));
        Extent = Extent.Including(solid.Extent.Transformed(pose));
        return this;
    }
}
