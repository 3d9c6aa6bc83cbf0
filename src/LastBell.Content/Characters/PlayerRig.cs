namespace LastBell.Content;

/// <summary>The player's body and senses. Its origin is between the feet.</summary>
public static class PlayerRig
{
    /// <summary>Inside the capsule with room to spare, so that the camera's pivot is never in a ceiling.</summary>
    private const float EyeHeight = 1.5f;

    private static readonly ParticleEffect RunningDust = Particles.Dust with
    {
        IsStream = true,
        Count = 6,
        Lifetime = 0.35f,
        Direction = new(0, 0.3f, -1),
        Spread = 25,
        Speed = 5,
        Drag = 2,
        Size = 0.16f,
        Colors = [Color.Hex(0xF4EEE4, 0.55f)],
    };

    public static Player Build(Joystick joystick)
    {
        var root = new SceneObject("Player") { Tag = Constants.Tag_Player, Layer = Layers.Player };
        var player = root.Add(new Player
        {
            Joystick = joystick,
            speed = Tuning.RunSpeed,
            jumpForce = Tuning.JumpHeight,
            climbSpeed = Tuning.ClimbSpeed,
            flySpeed = Tuning.FlySpeed,
            stepHeight = Tuning.StepHeight,
            stepSmooth = Tuning.StepLift,
            rb = root.Add(new Body { LocksRotation = true }),
            collider = root.Add(new CapsuleCollider
            {
                Radius = Tuning.PlayerRadius,
                Height = Tuning.PlayerHeight,
                Center = Vector3.UnitY * Tuning.PlayerHeight / 2,
            }),
            collider_trigger = root.Add(new CapsuleCollider { IsTrigger = true }),
            pointLookAt = Point(root, "Look point", EyeHeight),
            playerTrans = Point(root, "Model", 0),
            Damageable = root.Add(new Damageable { HP = Tuning.HitPoints }),
            DamageDealer = root.Add<DamageDealer>(),
        });
        player.playerHealth = root.Add(new PlayerHealth { player = player });
        player.playerMove = root.Add(Legs(player));
        root.Add(new BlobShadow { Mask = LayerMask.All.Without(Layers.Ignore_Raycast) });
        var dust = new ParticleEmitter { Effect = Particles.Dust with { Size = 0.25f }, PlaysOnEnable = false };
        root.Add(new LandingDust { player = player, dust = root.AddChild("Landing dust").Add(dust) });
        PlayerGear.Fit(player);
        RobotSuit.Fit(player);
        return player;
    }

    private static PlayerMove Legs(Player player)
    {
        var root = player.SceneObject;
        var dust = root.AddChild("Running dust", new(0, 0.1f, -0.1f)).Hidden();
        dust.Add(new ParticleEmitter { Effect = RunningDust });
        return new PlayerMove
        {
            player = player,

            // Not what the player passes through, such as the fence that keeps bots off a safe zone.
            groundLayer = LayerMask.All.Without(Layers.Player).Without(Bots.KeepOutLayer),
            forwardLayer = Masks.Footing,
            ladderLayer = LayerMask.Of(Layers.Ladder),
            stairLayer = LayerMask.Of(Layers.Stair),
            climbUpLayer = LayerMask.Of(Layers.CanClimbUp),

            // Steering rests while this box is touched, which at a wall would stick or skate. So it lies just inside the capsule,
            // and only feels a solid that is being pressed into the player.
            trigger = Point(root, "Obstacle box", Tuning.PlayerHeight / 2, 0.2f),
            trigger_clim_up1 = Point(root, "Upper ledge ray", Tuning.HighestGrip),
            trigger_clim_up2 = Point(root, "Lower ledge ray", Tuning.LowestGrip),
            point_clim_up_complete = Point(root, "Ledge top", Tuning.HighestGrip, Tuning.LedgeAdvance),
            lookAt_clim_up = Point(root, "Ledge view", Tuning.HighestGrip + EyeHeight, Tuning.LedgeAdvance),
            sfxstep = Loop(root, "Footsteps", SoundName.SfxMove),
            sfxfly = Loop(root, "Jet sound", SoundName.SfxJetPack),
            effectMove = dust,
        };
    }

    private static Transform Point(SceneObject root, string name, float height, float ahead = 0) =>
        root.AddChild(name, new(0, height, ahead)).Transform;

    private static SceneObject Loop(SceneObject root, string name, SoundName sound) =>
        root.AddChild(name).Hidden().AddSoundLoop(SoundLibrary.Effects[sound]).SceneObject;
}
