/*
 * Makes the templates for two kinds of shot, a gun bullet and a rocket. Both start in Begin, which
 * supplies the trigger, the body and a glowing child called Trail. Each method then puts its looks
 * on that child, adds the impact effect to the shot itself, and finishes with the component that
 * holds speed, damage and sounds and refers to those parts.
 */
namespace LastBell.Content;

/// <summary>The pooled shots that the boss, the robot and the rocket bazooka share. Each points along its +z.</summary>
internal static class Projectiles
{
    public const int BulletDamage = 6;

    /// <summary>The player has two capsules, and so takes this twice.</summary>
    public const int RocketDamage = 20;

    public static BulletProjectile GunBullet()
    {
        var (shot, body, trail) = Begin("Gun bullet", radius: 0.35f, glow: 0.8f);
        // The bright core ends in a streak that narrows from 0.1 to 0.01 towards -z, behind the
        // bullet. The trigger's radius of 0.35 is far wider than either.
        trail.Show(new Model()
            .Limb((0, 0, -0.25f), (0, 0, 0.15f), 0.11f, Material.Glowing(0xFFF090))
            .Rod((0, 0, -0.2f), (0, 0, -1.4f), 0.1f, Material.Glowing(0xFF7020, 0.7f), endRadius: 0.01f)).CastsShadow = false;
        var impact = shot.AddEffect(
            "Impact",
            at: default,
            scale: 1,
            Particles.Sparks with { Count = 10, Speed = 7, Lifetime = 0.4f },
            Particles.Blast with { Count = 4, Speed = 3, Size = 0.45f, Lifetime = 0.35f });
        return shot.Add(new BulletProjectile
        {
            projectileType = ProjectileType.GunBullet,
            soundShot = SoundName.SfxSixGunShot,
            soundImpact = SoundName.SfxSixGunImpact,
            damage = BulletDamage,
            speed = 45,
            rig = body,
            trail = trail,
            ef_explode = impact,
        });
    }

    public static BazookaProjectile Rocket()
    {
        var (shot, body, trail) = Begin("Rocket", radius: 0.25f, glow: 1.2f);
        // Cylinders and cones stand along y, so a quarter turn about x lays them along the flight.
        // The tube runs from z = -0.5 to 0.2 and the nose from there to 0.6. The fins are spread
        // about z and start inside the tube, so no gap shows.
        trail.Show(new Model()
            .Cylinder((0, 0, -0.15f), 0.2f, 0.7f, 0xF4F0E8, (90, 0, 0), sides: 8)
            .Cone((0, 0, 0.4f), 0.22f, 0.4f, 0xFF4030, (90, 0, 0), sides: 8)
            .Around(4, fin => fin.Box((0, 0.27f, -0.4f), (0.05f, 0.24f, 0.3f), 0xFF4030), (0, 0, 1)));
        // The jet leaves the tube's tail at -0.5 and the smoke begins half a unit further back.
        // Both stream towards -z, against the flight.
        trail.AddStream((0, 0, -0.5f), Particles.Jet with { Direction = -Vector3.UnitZ, Size = 0.55f });
        trail.AddStream((0, 0, -1), Particles.Smoke with { Direction = -Vector3.UnitZ, Speed = 10, Lifetime = 0.4f, Size = 0.3f, Spread = 5 });
        // The explosion takes its size from BlastRadius, as the warning circle does, so the mark
        // on the ground and the blast agree.
        return shot.Add(new BazookaProjectile
        {
            projectileType = ProjectileType.BazookaBullet,
            soundShot = SoundName.SfxBazokaShoot,
            soundImpact = SoundName.SfxBazokaImpact,
            damage = RocketDamage,
            speed = 28,
            rig = body,
            trail = trail,
            ef_explode = shot.AddExplosion(BazookaProjectile.BlastRadius),
        });
    }

    /// <summary>
    /// Returns the parts that the component must refer to. The trigger and body belong to the shot
    /// and the halo to the trail, so looks can be handled apart from physics.
    /// </summary>
    private static (SceneObject Shot, Body Body, SceneObject Trail) Begin(string name, float radius, float glow)
    {
        var shot = SceneObject.Template(name);
        shot.Tag = Parts.VolumeTag;

        // It rides on the line of flight: about it, it would graze the floor well short of the mark.
        shot.Add(new SphereCollider { Center = new(0, radius, 0), Radius = radius, IsTrigger = true });
        var trail = shot.AddChild("Trail");
        trail.Add(new Halo { Color = Color.Hex(0xFFA030, 0.7f), Radius = glow });
        // Without gravity the shot keeps to a straight line.
        return (shot, shot.Add(new Body { UsesGravity = false, IsFast = true }), trail);
    }
}
