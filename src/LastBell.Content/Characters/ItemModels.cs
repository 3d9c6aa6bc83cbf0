namespace LastBell.Content;

/// <summary>
/// What the player picks up and holds, at the size it has in the hand. Each is about its middle; tools stand along y with
/// their business end up, and guns point along +z. They are shared, so add them to a model of your own to change them.
/// </summary>
public static class ItemModels
{
    public const float BallRadius = 0.26f;
    public const float BombRadius = 0.24f;
    public const float BoxSize = 0.7f;

    /// <summary>How far ahead of its middle a bazooka ends.</summary>
    public const float MuzzleReach = 0.7f;

    private const int Dark = 0x34364C;

    private static readonly Material Steel = Material.Glossy(0xDCE4F0);
    private static readonly Material Gold = Material.Glossy(0xFFC82C) with { Glow = 0.25f };

    /// <summary>1.1 long.</summary>
    public static Model Spoon { get; } = new Model()
        .Taper((0, -0.14f, 0), (0.11f, 0.76f, 0.05f), (0.55f, 1), Steel)
        .Capsule((0, -0.36f, 0), 0.062f, 0.38f, 0xF0508C)
        .Ellipsoid((0, 0.34f, 0), (0.32f, 0.44f, 0.1f), Steel)
        .Ellipsoid((0, 0.35f, 0.03f), (0.25f, 0.35f, 0.05f), Material.Glossy(0x9CACC8));

    /// <summary>1.15 long, with its edge towards +z.</summary>
    public static Model Axe { get; } = new Model()
        .Rod((0, -0.55f, 0), (0, 0.58f, 0), 0.042f, 0xD89C58)
        .Cylinder((0, -0.4f, 0), 0.054f, 0.32f, Dark)
        .Extrusion(
            (0, 0.4f, 0),
            [(-0.24f, 0), (-0.06f, -0.09f), (0.1f, -0.09f), (0.28f, -0.19f), (0.28f, 0.17f), (0.1f, 0.1f), (-0.06f, 0.1f)],
            0.1f, Material.Glossy(0xE8382C), (0, -90, 0))
        .Extrusion((0, 0.4f, 0), [(0.28f, -0.19f), (0.36f, -0.22f), (0.4f, 0), (0.36f, 0.2f), (0.28f, 0.17f)], 0.06f, Steel, (0, -90, 0));

    public static Model FoodBazooka { get; } = Bazooka(tube: 0xFFB428, trim: 0x48C060)
        .Cone((0, 0.24f, -0.3f), 0.07f, 0.2f, 0xFFF4E0, topRadius: 0.18f)
        .Sphere((0.05f, 0.38f, -0.26f), 0.1f, 0xF04038)
        .Sphere((-0.06f, 0.37f, -0.35f), 0.09f, 0xFF8C20);

    public static Model RocketBazooka { get; } = Bazooka(tube: 0x5C8C48, trim: 0xFFD23C)
        .Cone((0, 0, MuzzleReach + 0.06f), 0.13f, 0.26f, Material.Glossy(0xE8382C), (90, 0, 0))
        .Box((0, 0.17f, 0.2f), (0.04f, 0.1f, 0.06f), Dark)
        .Torus((0, 0.27f, 0.2f), 0.065f, 0.018f, Dark, (90, 0, 0));

    public static Model Bomb { get; } = new Model()
        .Sphere(default, BombRadius, Material.Glossy(Dark))
        .Cylinder((0, BombRadius, 0), 0.08f, 0.09f, Steel)
        .Rod((0, BombRadius, 0), (0.06f, BombRadius + 0.17f, 0), 0.02f, 0xE8D0A0)
        .Sphere((0.07f, BombRadius + 0.19f, 0), 0.05f, Material.Glowing(0xFFB030));

    public static Model Ball { get; } = new Model()
        .Sphere(default, BallRadius, 0xF88428)
        .Torus(default, BallRadius - 0.008f, 0.014f, Dark)
        .Around(2, seam => seam.Torus(default, BallRadius - 0.008f, 0.014f, Dark, (90, 0, 0)), axis: (1, 0, 1));

    public static Model Box { get; } = new Model()
        .Box(default, new Vector3(BoxSize), 0xDCA464)
        .Box((0, 0.005f, 0), (0.16f, BoxSize + 0.004f, BoxSize + 0.012f), 0xFFE8B0, bevel: 0.04f)
        .Mirror(side => side.Extrusion(
            (BoxSize / 2, 0, 0),
            [(-0.06f, -0.18f), (0.06f, -0.18f), (0.06f, 0.02f), (0.16f, 0.02f), (0, 0.2f), (-0.16f, 0.02f), (-0.06f, 0.02f)],
            0.012f, 0x8C5430, (0, 90, 0)));

    /// <summary>0.9 long, flat across z.</summary>
    public static Model Key { get; } = new Model()
        .Torus((0, 0.25f, 0), 0.16f, 0.055f, Gold, (90, 0, 0))
        .Rod((0, 0.1f, 0), (0, -0.45f, 0), 0.05f, Gold)
        .Repeat(2, (0, 0.15f, 0), bit => bit.Box((0.1f, -0.39f, 0), (0.18f, 0.085f, 0.08f), Gold));

    /// <summary>The right-hand nozzle of the <see cref="Jetpack"/>.</summary>
    public static Vector3 JetNozzle { get; } = new(0.17f, -0.4f, 0);

    /// <summary>Its +z side goes against the back.</summary>
    public static Model Jetpack { get; } = new Model()
        .Box((0, 0, 0.08f), (0.36f, 0.42f, 0.2f), Dark)
        .Mirror(side => side
            .Cylinder((0.17f, -0.02f, 0), 0.15f, 0.46f, Steel)
            .Cylinder((0.17f, -0.1f, 0), 0.156f, 0.08f, 0x3CA8FF)
            .Dome((0.17f, 0.2f, 0), (0.3f, 0.22f, 0.3f), Material.Glossy(0xE8382C))
            .Cone(JetNozzle + new Vector3(0, 0.08f, 0), 0.125f, 0.16f, Dark, topRadius: 0.07f)
            .Extrusion((0.3f, -0.1f, 0), [(0, 0.2f), (0, -0.12f), (0.17f, -0.24f), (0.17f, -0.02f)], 0.04f, 0xE8382C));

    /// <summary>The model of a weapon in the hand; the robot and empty hands have none.</summary>
    public static Model? Of(WeaponType weapon) => weapon switch
    {
        WeaponType.Spoon => Spoon,
        WeaponType.BazookaFruit => FoodBazooka,
        WeaponType.BazookaRoket => RocketBazooka,
        WeaponType.Axe => Axe,
        WeaponType.Boom => Bomb,
        WeaponType.BasketBall => Ball,
        _ => null,
    };

    private static Model Bazooka(int tube, int trim) => new Model()
        .Rod((0, 0, -0.55f), (0, 0, 0.5f), 0.13f, Material.Glossy(tube))
        .Rod((0, 0, 0.45f), (0, 0, MuzzleReach), 0.14f, trim, endRadius: 0.2f)
        .Rod((0, 0, -0.5f), (0, 0, -0.66f), 0.14f, trim, endRadius: 0.17f)
        .Cylinder((0, 0, MuzzleReach), 0.15f, 0.012f, Dark, (90, 0, 0))
        .Cylinder((0, 0, -0.66f), 0.12f, 0.012f, Dark, (90, 0, 0))
        .Box((0, -0.2f, 0.2f), (0.07f, 0.22f, 0.1f), Dark);
}
