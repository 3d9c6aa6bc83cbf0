using static LastBell.Content.Palette;
using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>What the clock's keepers and the bell ringers leave about: spare bells and gears, benches, rope and tools.</summary>
internal static class TowerFurniture
{
    private static readonly Material Cloth = Material.Patterned(Pattern.Speckle, 0xB83848, 0x982838);
    private static readonly Material Hemp = Material.Glossy(0xE8D0A0);

    /// <summary>A bell 2 across, mouth down on a timber cradle; nearly as high as the player.</summary>
    public static readonly Furniture SpareBell = new("Spare bell", (2.4f, 2.3f, 2.4f), new Model()
        .MirrorZ(sleeper => sleeper.Box((0, 0.16f, 0.8f), (2.6f, 0.32f, 0.4f), Timber))
        .Mirror(bar => bar.Box((0.8f, 0.4f, 0), (0.3f, 0.2f, 2.2f), Timber))
        .Add(Bell(Brass), (0, 2.35f, 0), scale: 1.2f)
        .Torus((0, 2.4f, 0), 0.22f, 0.07f, Iron));

    /// <summary>A workbench that can be jumped onto, with a vice, an oil can and small gears laid out on it.</summary>
    public static readonly Furniture Workbench = new("Workbench", (2.6f, 1.05f, 1.1f), Furniture.Legged(2.6f, 1.05f, 1.1f, Oak, Timber)
        .Box((0, 0.3f, 0), (2.3f, 0.08f, 0.9f), Timber)
        .Box((-1.05f, 1.2f, -0.35f), (0.36f, 0.3f, 0.3f), Iron)
        .Rod((-1.05f, 1.2f, -0.55f), (-1.05f, 1.2f, -0.7f), 0.04f, Steel)
        .Add(TowerThings.Gear(0.34f, Brass), (-0.3f, 1.14f, 0.1f), (90, 0, 0))
        .Add(TowerThings.Gear(0.22f, Material.Glossy(0xC8904C)), (0.25f, 1.14f, -0.2f), (90, 0, 0))
        .Cylinder((0.85f, 1.3f, 0.15f), 0.16f, 0.4f, Material.Glossy(Red), sides: 10)
        .Rod((0.85f, 1.45f, 0.15f), (0.85f, 1.7f, -0.2f), 0.03f, Steel)
        .Box((0.55f, 1.13f, -0.3f), (0.7f, 0.03f, 0.06f), Ink, (0, 25, 0), bevel: 0)
        .Box((0, 0.45f, 0.1f), (0.8f, 0.3f, 0.5f), Material.Glossy(Blue)));

    /// <summary>A low table under a red cloth, set with a row of hand bells.</summary>
    public static readonly Furniture HandBells = new("Hand bells", (2.2f, 0.95f, 0.9f), Furniture.Legged(2.2f, 0.9f, 0.9f, Cloth, Timber)
        .Box((0, 0.72f, -0.46f), (2.2f, 0.36f, 0.02f), Cloth, bevel: 0)
        .Repeat(5, (0.4f, 0, 0), bell => bell
            .Add(Bell(Brass), (-0.8f, 1.3f, 0), scale: 0.26f)
            .Cylinder((-0.8f, 1.44f, 0), 0.05f, 0.28f, Material.Glossy(0x603828), sides: 6)));

    /// <summary>Spare gears stood upright in a timber rack against a wall; too high to jump onto.</summary>
    public static readonly Furniture GearRack = new("Spare gears", (2.4f, 2.6f, 0.7f), new Model()
        .Box((0, 0.1f, 0), (2.4f, 0.2f, 0.7f), Timber)
        .Mirror(side => side.Box((1.1f, 1.3f, 0.2f), (0.16f, 2.6f, 0.16f), Timber))
        .Box((0, 2.5f, 0.2f), (2.4f, 0.16f, 0.16f), Timber)
        .Add(TowerThings.Gear(0.9f, Brass), (-0.55f, 1.1f, -0.05f))
        .Add(TowerThings.Gear(0.6f, Material.Glossy(0xC8904C)), (0.6f, 0.8f, -0.1f))
        .Add(TowerThings.Gear(0.45f, Material.Glossy(0xD8B050)), (0.45f, 1.95f, 0.05f)));

    /// <summary>Bell rope coiled on the floor; ankle high.</summary>
    public static readonly Furniture RopeCoil = new("Rope coil", (1.3f, 0.4f, 1.3f), new Model()
        .Repeat(3, (0, 0.12f, 0), turn => turn.Torus((0, 0.07f, 0), 0.5f, 0.07f, Hemp))
        .Cylinder((0.1f, 0.42f, 0.2f), 0.12f, 0.5f, Material.Patterned(Pattern.Bands, 0xE04848, 0xF8F0E0, 0.5f), (70, 0, 20), sides: 8));

    /// <summary>A coin telescope on a post, for looking out over the town; it faces -z.</summary>
    public static readonly Furniture Telescope = new("Telescope", (0.8f, 1.6f, 0.8f), new Model()
        .Cylinder((0, 0.05f, 0), 0.4f, 0.1f, Iron, sides: 10)
        .Cylinder((0, 0.65f, 0), 0.09f, 1.2f, Material.Glossy(0x3C8C78), sides: 8)
        .Box((0, 1.3f, 0), (0.34f, 0.3f, 0.34f), Material.Glossy(0x3C8C78))
        .Rod((0, 1.55f, 0.55f), (0, 1.75f, -0.6f), 0.13f, Brass, endRadius: 0.17f)
        .Cylinder((0, 1.76f, -0.62f), 0.18f, 0.06f, Material.Glossy(0x88C8F0) with { Glow = 0.4f }, (80, 0, 0), sides: 10)
        .Mirror(side => side.Box((0.2f, 1.55f, 0), (0.06f, 0.3f, 0.3f), Iron)));

    private static readonly Model ToolBoard = new Model()
        .Box((0, 0, -0.05f), (3, 1.8f, 0.1f), Timber)
        .Rod((-1.1f, 0.5f, -0.14f), (-1.1f, -0.5f, -0.14f), 0.05f, Material.Glossy(0x804828))
        .Box((-1.1f, 0.55f, -0.14f), (0.5f, 0.16f, 0.14f), Iron)
        .Repeat(3, (0.35f, 0.08f, 0), spanner => spanner
            .Box((-0.45f, -0.05f, -0.13f), (0.07f, 0.8f, 0.03f), Steel, bevel: 0)
            .Torus((-0.45f, 0.37f, -0.13f), 0.09f, 0.03f, Steel, (90, 0, 0)))
        .Add(TowerThings.Gear(0.45f, Brass), (0.85f, 0.15f, -0.14f))
        .Box((0.85f, -0.6f, -0.13f), (1, 0.08f, 0.04f), Ink, (0, 0, 8), bevel: 0);

    /// <summary>A board of the keeper's tools, hung on a wall. The spot is its middle, facing into the wall.</summary>
    public static void Tools(this Wall wall, float at, float y) => wall.Claim(at, y, 3, 1.8f).Decor(ToolBoard, castsShadow: false);

    // Mouth down, 1 across, with its crown at the origin.
    private static Model Bell(Material metal) => new Model()
        .Lathe(default, [(0, -1.4f), (1, -1.5f), (0.75f, -1.15f), (0.6f, -0.45f), (0.35f, -0.1f), (0, 0)], metal)
        .Sphere((0, -1.45f, 0), 0.18f, Iron);
}
