/*
 * Assembles the schoolyard boss: a Mech body shaped as a tub with a rider, a gun on each elbow,
 * and the components that move, fight and die. BossSkills is made first because RobotBoss and Boss
 * both take it, and it is given its Boss at the very end. The waist is handed over for aiming,
 * since the clips turn the hips, torso and head but leave it alone. The caller must still supply
 * the sensor and the patrol points before the boss is complete.
 */
using static LastBell.Content.Mech;

namespace LastBell.Content;

/// <summary>The schoolyard's boss: the headmaster in a walking tub, about 5 high.</summary>
internal static class Headmaster
{
    /// <summary>
    /// The brass rim reaches 1.16 from the middle, or about 1.33 after scaling, just inside this
    /// radius.
    /// </summary>
    public const float Radius = 1.4f;

    /// <summary>About half a minute of steady fire from the rocket bazooka.</summary>
    private const int HitPoints = 36 * Projectiles.RocketDamage;
    private const float Scale = 1.15f;
    /// <summary>
    /// Used for both the legs and the Collapse clip. If they differed, the wreck would sink into
    /// the ground or hang above it.
    /// </summary>
    private const float HipHeight = 1.5f;
    private const int Skin = 0xF4B890;
    private const int Gown = 0x30304C;
    private const int Whiskers = 0xF0F0F4;

    private static readonly Material Plum = Material.Glossy(0x8C48D0);

    /// <summary>
    /// The names must match what the boss's code sets: death is fired as "Dead" here, whereas the
    /// furnace robot listens for "Die". An arm swing of 5 keeps the guns nearly level in the walk
    /// and turns the torso by only 1.25.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Stand", MechClips.Stand).To("Walk", When.On("isMove"))
        .State("Walk", MechClips.Walk(0.8f, armSwing: 5)).To("Stand", When.Off("isMove"))
        .State("Dead", MechClips.Collapse(HipHeight)).FromAny(When.Fired("Dead")).Uninterruptible().To("Stand", When.Fired("Idle"), fade: 0)
        .Build();

    /// <summary>
    /// The tub's outline starts and ends on the axis, so it is a closed body with a shallow top,
    /// and the rider is modelled from the chest up. The spectacles are stacked towards +z, with
    /// fronts at 0.43 for the brass, 0.445 for the white and 0.465 for the pupils, so that each
    /// shows in front of the last.
    /// </summary>
    private static readonly Mech Design = new()
    {
        Hip = new(0.62f, HipHeight, 0),
        Shoulder = new(1.3f, 0.95f, 0),
        Neck = new(0, 1.6f, 0.05f),
        ArmLength = 0.45f,
        Armour = Plum,
        TorsoModel = new Model()
            .Lathe(default, [(0, 0.1f), (0.6f, 0.14f), (1, 0.5f), (1.12f, 1.1f), (0.95f, 1.1f), (0, 1.05f)], Plum)
            .Torus((0, 1.1f, 0), 1.06f, 0.1f, Brass)
            .Lathe((0, 0.42f, 1.05f), [(0, 0), (0.27f, 0), (0.18f, 0.14f), (0.14f, 0.36f), (0, 0.45f)], Brass, sides: 8)
            .Taper((0, 1.35f, 0), (1.15f, 0.6f, 0.7f), (0.8f, 0.8f), Gown, bevel: 0.14f)
            .Box((0, 1.4f, 0.31f), (0.3f, 0.44f, 0.06f), Palette.White)
            .Box((0, 1.36f, 0.35f), (0.12f, 0.4f, 0.05f), Palette.Red)
            .Mirror(side => side
                .Limb((0.5f, 1.48f, 0.05f), (0.55f, 1.3f, 0.55f), 0.13f, Gown)
                .Sphere((0.55f, 1.36f, 0.72f), 0.14f, Skin)
                .Cylinder((0.52f, 0.72f, 0.9f), 0.15f, 0.1f, Palette.Hot, (90, 30, 0), sides: 8)
                .Cone((0.55f, 1.5f, -0.9f), 0.13f, 1.3f, Iron, (-12, 0, 0), topRadius: 0.2f, sides: 8)),
        HeadModel = new Model()
            .Box((0, 0.4f, 0), (0.92f, 0.85f, 0.82f), Skin, bevel: 0.24f)
            .Sphere((0, 0.38f, 0.45f), 0.12f, 0xE87868)
            .Box((0, 0.13f, 0.4f), (0.26f, 0.08f, 0.04f), 0x701C28)
            .Mirror(side => side
                .Cylinder((0.2f, 0.52f, 0.41f), 0.15f, 0.04f, Brass, (90, 0, 0))
                .Cylinder((0.2f, 0.52f, 0.425f), 0.115f, 0.04f, Palette.White, (90, 0, 0))
                .Box((0.18f, 0.51f, 0.45f), (0.08f, 0.1f, 0.03f), Palette.Ink)
                .Box((0.2f, 0.67f, 0.45f), (0.36f, 0.1f, 0.08f), 0x8C8C9C, (0, 0, 22))
                .Ellipsoid((0.21f, 0.25f, 0.44f), (0.46f, 0.17f, 0.16f), Whiskers, (0, 0, -16))
                .Ellipsoid((0.48f, 0.5f, -0.08f), (0.24f, 0.4f, 0.55f), Whiskers))
            .Cylinder((0, 0.88f, 0), 0.42f, 0.2f, Gown, sides: 8)
            .Box((0, 1, 0), (1.2f, 0.08f, 1.2f), Gown, (0, 45, 0))
            .Rod((0.8f, 1, 0), (0.82f, 0.58f, 0), 0.025f, Palette.Gold, endRadius: 0.08f),
    };

    /// <summary>The boss still needs its sensor and its patrol points.</summary>
    public static Boss Build(Spot at)
    {
        var boss = at.Place("Boss");
        var joints = Design.Build(boss, Scale);
        // Matches the mouth of the right exhaust pipe. That pipe is 1.3 long, centred at height
        // 1.5 and tilted back by 12 degrees, which puts its upper end near 2.14 high and 1.04
        // behind. Move the two together.
        joints.Torso.AddStream((0.55f, 2.15f, -1.05f), Particles.Smoke with { Count = 6, Size = 0.3f, Lifetime = 1.2f });
        MechSounds.AddTo(boss, Scale, volume: 0.4f);
        boss.MakeTarget(Radius, height: 4.6f);

        // This is the muzzle, not the gun. Its parent is the gun itself, which is why six_gun
        // below can take Parent without a null check.
        var sixGun = joints.RightElbow.AddSixGun(Plum);
        // Skill types and shot points are listed in the same order, six-gun then bazooka; keep
        // them in step.
        var skills = boss.Add(new BossSkills
        {
            skillTypes = [BossSkillType.SixGun, BossSkillType.Bazooka],
            shot_points = [sixGun, joints.LeftElbow.AddBazooka(Plum)],
            body = joints.Waist.Transform,
            six_gun = sixGun.Parent!,
        });
        boss.Add(new RobotBoss { _bossSkills = skills });
        // Hung on the root, so the radius and height are not multiplied by Scale.
        var wreck = boss.AddExplosion(radius: 5, height: 1.8f);
        wreck.AddStream((0, -0.4f, -0.8f), Particles.Smoke with { Size = 0.9f, Speed = 2.4f });
        // The assignment closes the circle between Boss and BossSkills and also yields the Boss to
        // return.
        return skills.Boss = boss.Add(new Boss
        {
            BossSkills = skills,
            BossAnimator = boss.Add(new BossAnimator { animator = boss.Add(new AnimationPlayer { Graph = Graph }) }),
            navMeshAgent = boss.Add(new NavAgent { TurnSpeed = 220 }),
            DamageDealer = boss.Add<DamageDealer>(),
            Damageable = boss.Add(new Damageable { HP = HitPoints }),
            efDie = wreck,
            speedMove = 3.6f,
        });
    }
}
