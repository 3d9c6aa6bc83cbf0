namespace LastBell.Content;

/// <summary>The fight with the chef.</summary>
public static class KitchenFight
{
    private static readonly RoundedBox BarFrame = new(10, Color.Hex(Palette.Ink)) { Border = 2, BorderColor = Color.White };
    private static readonly RoundedBox BarFill = new(6, Paint.Shaded(Color.Hex(Palette.Red)));

    private static readonly Model Plate = new Model()
        .Cone((0, 0.05f, 0), 0.6f, 0.1f, Material.Glossy(0xFFFFFF), topRadius: 0.8f)
        .Torus((0, 0.1f, 0), 0.78f, 0.05f, Material.Glowing(0x50E0FF));

    /// <summary>
    /// The chef, 3.6 high with his hat: a <see cref="Bots.PatrolBot"/> that chases at 4 and falls to five shots of food. A shot
    /// counts when it bursts within 5 of him. Hand him to <see cref="Kitchen"/>.
    /// </summary>
    public static Bot_Cheif Chef(this Spot at, params Spot[] route)
    {
        var (body, agent, animation) = at.BotBody("Chef", Cook.Build);

        // Solid, because the aiming ray passes through triggers.
        body.Layer = Layers.BotDamgeable;
        body.Get<CapsuleCollider>().IsTrigger = false;
        body.Add(new Body { IsKinematic = true });
        var chef = body.Add(new Bot_Cheif { navMeshAgent = agent, botanim = animation, botHealth = HealthBar(body) });
        chef.hpCur = chef.HpMax = 5;
        return chef.Patrolling(at, route, SoundName.SfxAngry, chaseSpeed: 4);
    }

    /// <summary>One shot of food, turning over a plate 1.6 across on a floor or counter. It is back 10 s after it is taken.</summary>
    public static Ammobox FoodAmmo(this Spot at)
    {
        var box = at.Place("Food ammo");
        box.Show(Plate);
        var tray = Hovering(box);
        return box.Add(new Ammobox
        {
            skins = Looks(tray, scale: 1),
            _collider = box.Volume(new(0, 1, 0), new(1.7f, 2, 1.7f), Constants.Tag_Bullet),
            ef = Glitter(box),
        });
    }

    /// <summary>
    /// The kitchen's way out, in the doorway at this spot: a steel shutter that rises by its own height when the chef falls. His
    /// fall also hides the bazooka and the food and hands the player the spoon; a retry from <paramref name="checkpoint"/> sets it
    /// all up again. Put the bazooka where it can be had in safety, before his ground begins, and five or six foods inside it.
    /// </summary>
    /// <example><code>
    /// room.At(0, 20).EnemyGround(width: 22, length: 24);
    /// exit.Kitchen(4, room.At(0, 26).Chef(room.At(-7, 14), room.At(7, 14)), room.At(0, 6).WeaponPickUp(WeaponType.BazookaFruit),
    ///     food: [room.At(-8, 12), room.At(8, 12), room.At(-8, 28), room.At(8, 28), room.At(0, 16)]);
    /// </code></example>
    public static Kitchen Kitchen(
        this Spot at, int checkpoint, Bot_Cheif chef, Weapon bazooka, Spot[] food, float width = 4, float height = 4.5f)
    {
        var door = at.Place("Kitchen door");
        var leaf = door.Shutter(width, height, "DEFEAT\nTHE CHEF");
        return door.Add(new Kitchen
        {
            ID = checkpoint,
            botCheif = chef,
            allObj = [bazooka.SceneObject, .. food.Select(spot => spot.FoodAmmo().SceneObject)],
            doorActionBot = door.Add(new DoorActionBot { _botCheif = chef, cua = leaf.Transform, pos_end = new(0, height - 0.2f, 0) }),
        });
    }

    /// <summary>The pool's template of a shot of food.</summary>
    public static Bullet BulletTemplate()
    {
        var shot = SceneObject.Template("Food bullet");
        (shot.Tag, shot.Layer) = (Parts.VolumeTag, Layers.Ignore_Raycast);
        var tumbler = shot.AddChild("Tumbler");
        tumbler.Add(TweenAnimation.Spin(new(540, 0, 0)));
        var splat = shot.AddEffect(
            "Splat",
            default,
            scale: 1,
            Particles.Debris with { Count = 30, Spread = 180, Colors = [.. Palette.Toys.Select(rgb => Color.Hex(rgb))] },
            Particles.Dust with { Count = 20, Spread = 180, Speed = 11, Size = 0.7f, Colors = [Color.Hex(Palette.Cream), Color.Hex(0xFFB060)] });
        return shot.Add(new Bullet
        {
            _rigidbody = shot.Add(new Body { UsesGravity = false, IsFast = true }),
            _collider = shot.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true }),
            skins = Looks(tumbler, scale: 0.75f),
            ef_explo = splat,
            speed = 28,
        });
    }

    internal static SceneObject Hovering(SceneObject pickUp) => pickUp.AddChild("Hover", new(0, 0.9f, 0)).Bobbing(spin: 110);

    internal static SceneObject Glitter(SceneObject pickUp)
    {
        var glitter = pickUp.AddChild("Glitter", new(0, 1.1f, 0));
        glitter.Add(new Halo { Color = Color.Hex(0xFFF0A0, 0.4f), Radius = 1.3f });
        glitter.Add(new ParticleEmitter { Effect = Particles.Twinkle, PlaysOnEnable = true });
        return glitter;
    }

    /// <summary>A solid steel leaf that fills a doorway, with a notice on its near side.</summary>
    internal static SceneObject Shutter(this SceneObject door, float width, float height, string notice)
    {
        var leaf = door.AddChild("Leaf");
        leaf.Show(new Model()
            .Box((0, height / 2, 0), (width, height, 0.24f), Material.Patterned(Pattern.Bands, 0xB8C4D4, 0x98A4BC, 0.5f))
            .Box((0, 0.25f, 0), (width, 0.5f, 0.34f), Palette.Warning)
            .Box((0, 2.6f, -0.12f), (3.2f, 1.5f, 0.12f), Palette.Navy));
        leaf.AddChild("Notice", new(0, 2.6f, -0.2f)).Add(new WorldLabel { Text = notice, Size = 0.55f, MaxWidth = 2.9f });
        leaf.Solid(new(0, height / 2, 0), new(width, height, 0.3f), Layers.Door);
        leaf.Add(new Body { IsKinematic = true });
        return leaf;
    }

    private static SceneObject[] Looks(SceneObject parent, float scale) =>
        [.. Foods.Ammunition.Select(food => parent.AddChild("Food").Hidden().Show(new Model().Add(food, scale: scale)).SceneObject)];

    private static BotHealth HealthBar(SceneObject chef)
    {
        var bar = chef.AddChild("Health bar", new(0, 4, 0));
        bar.Add(new UiRect { SizeDelta = new(150, 22) });
        bar.Add(new Canvas { Order = -1 });
        bar.Add(new WorldPin { HiddenBy = Masks.Walls, Range = 40 });
        bar.Add(new Image { Sprite = BarFrame });
        return chef.Add(new BotHealth { canvas = bar, slide = bar.AddStretched("Fill", 4).Add(new Image { Sprite = BarFill }) });
    }
}
