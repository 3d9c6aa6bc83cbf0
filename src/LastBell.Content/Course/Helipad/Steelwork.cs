using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The unfinished skyscraper. As with other footholds, a spot is the middle of the top.</summary>
internal static class Steelwork
{
    /// <summary>How far down towers and masts reach: to the street from anywhere on the map.</summary>
    public const float Depth = 110;

    private const float Storey = 4.5f;

    public static readonly Material Glazing = Material.Patterned(Pattern.Windows, 0x5878B8, 0xFFE8A0);

    public static readonly Furniture Mixer = new("Mixer", (1.6f, 2, 1.6f), new Model()
        .Box((0, 0.5f, 0), (1.2f, 0.5f, 1.4f), Iron)
        .Mirror(side => side.Cylinder((0.7f, 0.35f, 0), 0.35f, 0.2f, Ink, (0, 0, 90), sides: 8))
        .Lathe((0, 0.8f, 0.3f), [(0, 0), (0.6f, 0.1f), (0.8f, 0.7f), (0.45f, 1.5f), (0, 1.2f)], Material.Glossy(Orange), (-35, 0, 0), 10));

    public static readonly Furniture Bricks = new("Bricks", (1.8f, 1.2f, 1.4f), new Model()
        .Box((0, 0.1f, 0), (2, 0.2f, 1.6f), Wood)
        .Box((0, 0.7f, 0), (1.8f, 1, 1.4f), Brick with { PatternScale = 0.5f }));

    public static readonly Furniture Bollard = new("Bollard", (0.4f, 0.9f, 0.4f), new Model()
        .Box((0, 0.04f, 0), (0.7f, 0.08f, 0.7f), Ink, bevel: 0)
        .Cone((0, 0.5f, 0), 0.28f, 0.9f, Orange, topRadius: 0.05f, sides: 8)
        .Cone((0, 0.55f, 0), 0.19f, 0.2f, Rim, topRadius: 0.14f, sides: 8));

    private static readonly Material Primer = Material.Glossy(0x4878C0);
    private static readonly Material Tread = Material.Patterned(Pattern.Plate, 0x58A8E8, scale: 0.4f);

    /// <summary>A plain bar: a quarter of the triangles of a bevelled beam.</summary>
    public static Model Strut(this Model model, Vector3 from, Vector3 to, float thickness, Material material) => model.Box(
        (from + to) / 2, (thickness, thickness, Vector3.Distance(from, to)), material, Rotations.Looking(to - from).ToEuler(), bevel: 0);

    /// <summary>An I-beam to walk on, along the spot's z, on two columns.</summary>
    public static SceneObject Girder(this Spot top, float width, float length)
    {
        var girder = top.Block(width, length, 0.25f, Primer, Tread);
        girder.ShowStatic(new Model()
            .Box((0, -0.6f, 0), (0.25f, 0.8f, length - 0.1f), Primer, bevel: 0)
            .Box((0, -1.05f, 0), (width, 0.15f, length), Primer, bevel: 0)
            .MirrorZ(end => end.Box((0, -10, (length / 2) - 0.8f), (0.5f, 18, 0.5f), Primer, bevel: 0)));
        return girder;
    }

    /// <summary>The cap plate of a bare column.</summary>
    public static SceneObject ColumnCap(this Spot top, float size)
    {
        var cap = top.Block(size, size, 0.4f, Primer, Tread);
        cap.ShowStatic(new Model()
            .Taper((0, -0.9f, 0), (size - 0.3f, 1, size - 0.3f), (0.4f, 0.4f), Primer, (180, 0, 0))
            .Box((0, -10, 0), (0.7f, 18, 0.7f), Primer, bevel: 0));
        return cap;
    }

    /// <summary>A poured floor to rest on, with a lamp at each corner, on a tower of its own.</summary>
    public static SceneObject PouredFloor(this Spot top, float width, float length)
    {
        top.Offset(0, -0.6f, 0).Decor(Skeleton(width - 1, length - 1, storeys: 3), castsShadow: false);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            top.Offset(x * ((width / 2) - 0.4f), 0, z * ((length / 2) - 0.4f)).WarningLight();

        return top.Block(width, length, 0.6f, Warning, Material.Patterned(Pattern.Tile, 0xC8C4CC, 0xA8A4B4, 2));
    }

    /// <summary>A solid wing of the building, whose upper storeys are still open.</summary>
    public static void UnfinishedWing(this Spot top, float width, float length, int storeys)
    {
        var model = Skeleton(width, length, storeys);
        for (var i = 1; i < storeys; i++)
        {
            var y = -i * Storey;
            model.Box((0, y, 0), (width + 0.8f, 0.4f, length + 0.8f), Concrete, bevel: 0)
                .Box((0, y + 2, 0), (width / 2.5f, 4, length / 2.5f), Brick with { Glow = 0.35f }, bevel: 0)
                .Around(2, half => half
                    .Box((width / 2, y + 0.8f, (i % 2 - 0.5f) * length / 2), (0.06f, 1.2f, length / 2), Toy(i + 2))
                    .Box((width / 4, y + 3.9f, -length / 2), (2, 0.2f, 0.6f), Bulb, bevel: 0));
        }

        top.Decor(model, castsShadow: false).Solid(new(0, -Depth / 2, 0), new(width, Depth, length));
        top.Offset(width / 2, 0.3f, -length / 2).WarningLight(0xFF5060);
        top.Offset(-width / 2, 0.3f, -length / 2).WarningLight(0xFF5060);
    }

    /// <summary>Storeys of bare frame that hang below the origin, and the glazed tower under them.</summary>
    public static Model Skeleton(float width, float length, int storeys)
    {
        var (x, z, bottom) = (width / 2, length / 2, -storeys * Storey);
        var bays = (int)MathF.Ceiling(length / 8);
        return new Model()
            .Slab((-x - 0.4f, -Depth, -z - 0.4f), (x + 0.4f, bottom, z + 0.4f), Glazing, bevel: 0)
            .Box((0, bottom, 0), (width + 1.2f, 0.4f, length + 1.2f), 0x606488, bevel: 0)
            .Repeat(bays + 1, (0, 0, length / bays), bent => bent
                .Mirror(side => side.Box((x, bottom / 2, -z), (0.55f, -bottom, 0.55f), Primer, bevel: 0))
                .Repeat(storeys, (0, -Storey, 0), tie => tie.Box((0, -0.3f, -z), (width, 0.5f, 0.35f), Primer, bevel: 0)))
            .Repeat(storeys, (0, -Storey, 0), storey => storey.Mirror(side => side
                .Box((x, -0.3f, 0), (0.35f, 0.5f, length), Primer, bevel: 0)
                .Strut(new(x, -0.4f, -z), new(x, -Storey, -z + (length / bays)), 0.2f, Steel)));
    }
}
