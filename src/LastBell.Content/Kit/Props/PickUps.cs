namespace LastBell.Content;

/// <summary>Things that the player takes by walking into them. Each floats over its spot on the floor.</summary>
public static class PickUps
{
    private const int Gold = 0xFFD860;

    private static readonly Model RobotHead = new Model()
        .Box(default, (0.7f, 0.55f, 0.6f), DoorColors.Steel)
        .MirrorZ(face => face
            .Box((0, 0.04f, 0.28f), (0.56f, 0.24f, 0.1f), 0x283048)
            .Mirror(eye => eye.Box((0.14f, 0.04f, 0.33f), (0.13f, 0.13f, 0.04f), Material.Glowing(0x60F0FF))))
        .Cylinder(default, 0.15f, 0.9f, DoorColors.Blue, (0, 0, 90))
        .Rod((0, 0.25f, 0), (0, 0.5f, 0), 0.03f, DoorColors.Iron)
        .Sphere((0, 0.52f, 0), 0.08f, Gold);

    private static readonly Model VideoMark = new Model()
        .Box(default, (1, 0.72f, 0.12f), Material.Glowing(0x8C50E8), bevel: 0.06f)
        .Extrusion(default, [(-0.16f, -0.22f), (0.24f, 0), (-0.16f, 0.22f)], 0.16f, Material.Glowing(0xFFFFFF));

    /// <summary>
    /// A weapon, taken once; a retry hands back the last one taken. A reward costs a video and shows its mark. Set <c>other</c>
    /// to a rival pick-up that is to vanish with this one.
    /// </summary>
    public static Weapon WeaponPickUp(this Spot at, WeaponType type, bool isReward = false)
    {
        var piece = at.Place($"{type} pick-up");
        var model = type switch
        {
            WeaponType.Boom => ItemModels.Bomb,
            WeaponType.BasketBall => ItemModels.Ball,
            WeaponType.Robot => RobotHead,
            _ => ItemModels.Of(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "There is nothing to pick up."),
        };
        piece.Show(new Model()
            .Cone((0, 0.06f, 0), 1.05f, 0.12f, Palette.Navy, topRadius: 0.92f)
            .Torus((0, 0.12f, 0), 0.72f, 0.07f, Material.Glowing(Gold)));
        piece.AddChild("display", Vector3.UnitY * 1.3f).Display(model, size: type == WeaponType.BasketBall ? 0.9f : 1.8f);
        if (isReward)
            piece.AddChild("video mark", Vector3.UnitY * 2.8f).Show(VideoMark);
        else
            piece.ArrowAbove(2.7f);
        piece.Layer = Layers.Ignore_Raycast;
        piece.Volume(Vector3.UnitY * 1.2f, new Vector3(1.8f, 2.4f, 1.8f), Constants.Tag_Weapon);
        return piece.Add(new Weapon { WeaponType = type, isReward = isReward });
    }

    /// <summary>A key in the open. It never comes back, so in a <c>RoomPolice</c> room hide the key in a <c>Cabinet</c>.</summary>
    public static KeyDoor KeyDoor(this Spot at)
    {
        var key = at.Offset(0, 1.3f, 0).Place("key");
        key.AddChild("display").Display(ItemModels.Key, size: 1);
        key.Layer = Layers.Ignore_Raycast;
        key.Volume(Vector3.Zero, new Vector3(0.9f));
        return key.Add(new KeyDoor());
    }

    /// <summary>A box for a <c>ButtonDoor</c> pad; the player carries one at a time.</summary>
    public static Box Box(this Spot at)
    {
        var box = at.Place("box");
        box.AddChild("display", Vector3.UnitY * 0.8f).Display(ItemModels.Box, size: 0.9f, tilt: 0);
        box.Layer = Layers.Ignore_Raycast;
        box.Volume(Vector3.UnitY * 0.8f, new Vector3(1.6f));
        return box.Add(new Box { arrbox = box.ArrowAbove(2) });
    }

    /// <summary>Shows a model, centred and scaled to a size, bobbing and turning in a glow.</summary>
    internal static SceneObject Display(this SceneObject holder, Model model, float size, float tilt = 25)
    {
        var extent = model.Extent;
        var scale = size / MathF.Max(extent.Size.X, MathF.Max(extent.Size.Y, extent.Size.Z));
        holder.Add(new Halo { Color = Color.Hex(Gold, 0.2f), Radius = size });
        holder.Add(new ParticleEmitter { Effect = Particles.Twinkle });
        var centred = new Model().Add(model, -extent.Center);
        holder.AddChild("item").Bobbing(spin: 100).Show(new Model().Add(centred, euler: (0, 0, tilt), scale: scale));
        return holder;
    }
}
