/*
 * Equips a player in one call: Fit hangs hidden items on the first outfit's sockets and fixed
 * points on the root, then adds the components and hands most of them to the player. The box,
 * jetpack and throw point are made first because the components take them as arguments. Weapons,
 * Flames and Shield build the larger pieces, and Item makes each single model that starts hidden.
 */
namespace LastBell.Content;

/// <summary>Everything that the player looks like and holds.</summary>
public static class PlayerGear
{
    private const float BombSpeed = 22;

    /// <summary>Over the head, so that a throw in any direction clears the player's own trigger.</summary>
    private static readonly Vector3 ThrowPoint = new(0, 2.45f, 0.1f);
    /// <summary>
    /// Measured from the root, not the hand, so the clips that swing the arm leave it where it is.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0.55f, 1.2f, 0.85f);

    private static readonly ParticleEffect Chips = Particles.Debris with { Count = 12, Size = 0.2f, Speed = 6 };
    private static readonly ParticleEffect Thrust = Particles.Jet with { Count = 26, Size = 0.42f };
    private static readonly ParticleEffect Hover = Particles.Jet with
    {
        Speed = 2.5f,
        Size = 0.26f,
        Colors = [Color.Hex(0xC0F4FF)],
        EndColor = Color.Hex(0x3C78FF),
    };

    /// <summary>Gives a player the models of all skins, and the components that dress, animate and arm it.</summary>
    public static void Fit(Player player)
    {
        var root = player.SceneObject;
        // The first outfit lends its sockets and animator to the setup below, so the wardrobe must
        // build at least one.
        var (outfits, hats) = Wardrobe.Build(player);
        var worn = outfits[0];

        // The outfit hangs these in their places when it first dresses the player.
        var box = Item(worn.posWeapon.SceneObject, "Carried box", ItemModels.Box);
        var jetpack = Item(worn.posWeapon.SceneObject, "Jetpack", ItemModels.Jetpack);
        var throwPoint = root.AddChild("Throw point", ThrowPoint).Transform;

        root.Add(new ListHatController { listHat = hats });
        // Its update reads the player's playerAnimator, so the next assignment must be made before
        // the first update.
        root.Add(new AirborneFlag { Player = player });
        player.playerAnimator = root.Add(new PlayerAnimator { animator = worn.special, box = box });
        player.playerWeapons = root.Add(Weapons(player, worn.posHand.SceneObject, throwPoint));
        player.playerBooster = root.Add(new PlayerBooster { jetPackPrefabs = jetpack, shieldPrefabs = Shield(root) });
        // Each set of flames has its own hidden parent under the jetpack, so either can be shown
        // without the other.
        player.playerJetpack = root.Add(new PlayerJetpack { player = player, eff = Flames(jetpack, Thrust), eff2 = Flames(jetpack, Hover) });
        player.playerBoom = root.Add(new PlayerBoom { _player = player, currentSpawn = throwPoint, speed = BombSpeed });
        player.playerBasketball = root.Add(
            new PlayerBasketball { _player = player, currentSpawn = throwPoint, speed = BasketballCourt.ThrowSpeed });
        player.playerOutFit = root.Add(new PlayerOutfit
        {
            player = player,
            _infos = outfits,
            posPosition = new Vector3(0, 0.24f, -0.46f),
            posBox = new Vector3(0, 0.1f, 0.54f),
        });
    }

    /// <summary>
    /// The weapon array gets one entry for each WeaponType, in ascending order of value. Thrown
    /// types and those without a model leave a null, which keeps the other entries in their places.
    /// </summary>
    private static PlayerWeapons Weapons(Player player, SceneObject hand, Transform throwPoint)
    {
        // The bomb and ball hang from the hand itself, so hiding this holder does not hide them.
        var holder = hand.AddChild("Weapons");
        return new PlayerWeapons
        {
            Player = player,
            layerMask = Masks.Targets,
            hit_point = player.SceneObject.AddChild("Muzzle", Muzzle).Transform,
            posSpawnBoom = throwPoint,
            ef_dig = player.SceneObject.AddChild("Digging", new(0.1f, 0.9f, 1))
                .Add(new ParticleEmitter { Effect = Chips, PlaysOnEnable = false }),
            weapons = holder,
            weapon = [.. Enum.GetValues<WeaponType>().Select(type => IsThrown(type) ? null : Held(holder, type))],
            boom = Held(hand, WeaponType.Boom)!,
            basketball = Held(hand, WeaponType.BasketBall)!,
        };
    }

    private static bool IsThrown(WeaponType weapon) => weapon is WeaponType.Boom or WeaponType.BasketBall;

    private static SceneObject? Held(SceneObject hand, WeaponType weapon) =>
        ItemModels.Of(weapon) is { } model ? Item(hand, $"Held {weapon}", new Model().Add(model, Grip(weapon))) : null;

    /// <summary>
    /// The left matrix applies first: the handle moves to the hand's origin, then turns about it.
    /// The spoon's handle is centred on y -0.36, so 0.36 brings it to 0. Undoing BazookaHand, whose
    /// -110 is the arm's -50 plus the forearm's -60, keeps the barrel along the torso's z; change
    /// that pose and the turn together.
    /// </summary>
    private static Matrix4x4 Grip(WeaponType weapon) => weapon switch
    {
        WeaponType.Spoon or WeaponType.Axe =>
            Matrix4x4.CreateTranslation(0, 0.36f, 0) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(100, 28, 0)),
        WeaponType.BazookaFruit or WeaponType.BazookaRoket =>
            Matrix4x4.CreateTranslation(0, 0.23f, -0.2f) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(HandClips.BazookaHand)),
        _ => Matrix4x4.CreateTranslation(0.15f, -0.13f, 0.16f),
    };

    private static SceneObject Item(SceneObject parent, string name, Model model) => parent.AddChild(name).Show(model).SceneObject.Hidden();

    /// <summary>
    /// Flips the nozzle's x to get -0.17 and 0.17, under one parent that shows both. The halo takes
    /// the effect's first colour, so there must be one.
    /// </summary>
    private static SceneObject Flames(SceneObject jetpack, ParticleEffect effect)
    {
        var flames = jetpack.AddChild("Flames").Hidden();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var nozzle = flames.AddChild("Nozzle", ItemModels.JetNozzle * new Vector3(side, 1, 1));
            nozzle.Add(new ParticleEmitter { Effect = effect });
            nozzle.Add(new Halo { Color = effect.Colors[0] with { A = 0.5f }, Radius = effect.Size });
        }

        return flames;
    }

    /// <summary>
    /// Centred at 0.95 with a radius of 1.2, it spans -0.25 to 2.15 and covers the default figure's
    /// 1.75.
    /// </summary>
    private static SceneObject Shield(SceneObject root)
    {
        const float Radius = 1.2f;
        var shield = root.AddChild("Shield", new Vector3(0, 0.95f, 0)).Hidden();
        shield.Show(new Model()
            .Sphere(default, Radius, Material.Glossy(0x60D8FF, 0.2f) with { Glow = 0.7f, DarkensAtBase = false })
            .Around(2, ring => ring.Torus(default, Radius, 0.02f, Material.Glowing(0xD0F8FF, 0.8f), (28, 0, 0)))).CastsShadow = false;
        // A plain sphere looks the same however it turns; the tilted rings make the spin visible.
        shield.Add(TweenAnimation.Spin(new Vector3(0, 140, 0)));
        shield.Add(new ParticleEmitter { Effect = Particles.Twinkle with { Volume = new(1.8f), Size = 0.3f } });
        return shield;
    }
}
