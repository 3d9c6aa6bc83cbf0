namespace LastBell.Content;

/// <summary>The pooled objects of the bomb battle: a red-hot shell is bowled at a marker, burns there, and cools into a bomb.</summary>
internal static class BattleShots
{
    /// <summary>Of the marker, and of the fire that kills.</summary>
    public const float FireRadius = 2.6f;

    /// <summary>Units a second; a shell reaches 40 units before it cools.</summary>
    private const float ShellSpeed = 22;
    private const float ShellSeconds = 1.9f;

    /// <summary>From the marker to the shot.</summary>
    private const float WarningSeconds = 1.55f;
    private const float BombRadius = 0.5f;

    /// <summary>The marker is laid under the player's feet, so it cannot be deadly itself. It stays until the fire is out.</summary>
    public static DangerousArea DangerMarker() =>
        Warnings.Target("Danger marker", FireRadius).Add(new DangerousArea { timeDestroy = WarningSeconds + ShellSeconds });

    public static BossBullet Shell()
    {
        var shell = SceneObject.Template("Shell");
        shell.Tag = Parts.VolumeTag;
        shell.Add(new SphereCollider { Center = new(0, 0.6f, 0), Radius = 0.55f, IsTrigger = true });
        var ball = shell.AddChild("Ball", new(0, 0.6f, 0));
        ball.Show(new Model().Sphere((0, 0, 0), 0.62f, Material.Patterned(Pattern.Lava, 0xE83410, 0xFFD848, 0.3f) with { Glow = 1 }));
        ball.Add(new Halo { Color = Color.Hex(0xFF6420, 0.8f), Radius = 2 });
        ball.AddStream(default, Particles.Fire with { Direction = new(0, 0.5f, -1), Speed = 5, Lifetime = 0.45f, Size = 1 });

        var fire = shell.AddExplosion(FireRadius, height: 0.2f);
        fire.Tag = Constants.Tag_Trap;
        fire.Add(new CylinderCollider { Center = new(0, 0.5f, 0), Radius = FireRadius - 0.35f, Height = 1.4f, IsTrigger = true });
        fire.AddStream(default, Particles.Fire with { Count = 44, Size = 1.2f, Volume = new Vector3(1.4f, 0, 1.4f) * FireRadius });
        return shell.Add(new BossBullet { speed = ShellSpeed, timeDestroy = ShellSeconds, effectBullet = fire });
    }

    public static BulletBoom Bomb()
    {
        var bomb = SceneObject.Template("Bomb");
        bomb.Tag = Parts.VolumeTag;
        bomb.Add(new Body { RollingDrag = 14 });
        bomb.Add(new SphereCollider { Radius = 1, IsTrigger = true });

        // The player neither kicks a bomb away nor stands on one.
        Physics.IgnoreBetween(Layers.TransparentFX, Layers.Player);
        var casing = bomb.AddChild("Casing");
        (casing.Tag, casing.Layer) = (Parts.VolumeTag, Layers.TransparentFX);
        casing.Add(new SphereCollider { Radius = BombRadius, Bounciness = 0.4f });

        var look = bomb.AddChild("Look");
        look.Show(new Model().Add(ItemModels.Bomb, scale: BombRadius / ItemModels.BombRadius));
        look.Add(new Halo { Color = Color.Hex(0x70FF90, 0.6f), Radius = 1.6f });
        var pointer = look.AddChild("Pointer");
        pointer.Add<StaysUpright>();
        Spot.On(pointer).Offset(0, 1, 0).GuideArrow();
        return bomb.Add(new BulletBoom { effectBoom = bomb.AddExplosion(radius: 5), look = look });
    }
}
