using static LastBell.Content.Mech;

namespace LastBell.Content;

/// <summary>The six-gun and the bazooka that the boss and the player's robot carry for forearms.</summary>
internal static class MechGuns
{
    /// <summary>Adds the gun, which may be turned, and returns its muzzle.</summary>
    public static Transform AddSixGun(this SceneObject elbow, Material casing) => Mount(elbow, "Six-gun", 1.3f, new Model()
        .Box((0, 0, 0.1f), (0.52f, 0.52f, 0.8f), casing, bevel: 0.12f)
        .Around(6, barrel => barrel.Cylinder((0, 0.15f, 0.85f), 0.06f, 0.9f, Steel, (90, 0, 0), sides: 6), (0, 0, 1))
        .Cylinder((0, 0, 1.1f), 0.25f, 0.1f, Iron, (90, 0, 0), sides: 8)
        .Cylinder((0, -0.34f, 0.1f), 0.2f, 0.36f, Brass, (0, 0, 90), sides: 8));

    /// <inheritdoc cref="AddSixGun"/>
    public static Transform AddBazooka(this SceneObject elbow, Material casing) => Mount(elbow, "Bazooka", 1.3f, new Model()
        .Cylinder((0, 0, 0.25f), 0.29f, 1.5f, casing, (90, 0, 0))
        .Cylinder((0, 0, 0.55f), 0.31f, 0.26f, Hazard, (90, 0, 0))
        .Cone((0, 0, 1.1f), 0.29f, 0.3f, Iron, (90, 0, 0), topRadius: 0.4f)
        .Cone((0, 0, 1.33f), 0.24f, 0.24f, 0xFF5038, (90, 0, 0))
        .Cone((0, 0, -0.58f), 0.36f, 0.2f, Iron, (90, 0, 0), topRadius: 0.28f));

    private static Transform Mount(SceneObject elbow, string name, float length, Model model)
    {
        var gun = elbow.AddChild(name);
        gun.Show(model);
        return gun.AddChild("Muzzle", Vector3.UnitZ * length).Transform;
    }
}
