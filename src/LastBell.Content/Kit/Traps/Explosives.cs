using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>Traps that blow up. Mines and chests come back on a retry only when they are placed under a <see cref="RoomPolice"/>.</summary>
public static class Explosives
{
    private static readonly Material Boards = Material.Patterned(Pattern.Plank, 0xA8683C, scale: 0.5f);

    private static readonly ParticleEffect FuseSparks = Particles.Sparks with { IsStream = true, Count = 14, Speed = 3.5f, Lifetime = 0.4f };

    private static readonly Model MineModel = new Model()
        .Cylinder((0, 0.06f, 0), 0.65f, 0.12f, Warning)
        .Dome((0, 0.12f, 0), (1.05f, 0.3f, 1.05f), Iron)
        .Around(6, spike => spike.Cone((0, 0.34f, 0.4f), 0.08f, 0.24f, Deadly, (35, 0, 0), sides: 6))
        .Dome((0, 0.38f, 0), (0.38f, 0.18f, 0.38f), Hot);

    private static readonly Model ChestModel = new Model()
        .Box((0, 0.4f, 0), (1.7f, 0.8f, 1.1f), Boards)
        .Sheet((0, 0.805f, 0), 1.5f, 0.9f, 0x30141C, (90, 0, 0))
        .Mirror(side => side.Box((0.6f, 0.39f, 0), (0.16f, 0.8f, 1.16f), Gold))
        .Box((0, 0.62f, -0.57f), (0.3f, 0.34f, 0.08f), Hot);

    private static readonly Model LidModel = new Model()
        .Taper((0, 0.22f, -0.55f), (1.74f, 0.44f, 1.14f), (1, 0.55f), Boards)
        .Mirror(side => side.Taper((0.6f, 0.24f, -0.55f), (0.16f, 0.48f, 1.2f), (1, 0.58f), Gold));

    private static readonly Model Dynamite = new Model()
        .Repeat(3, (0.24f, 0, 0), stick => stick.Cylinder((-0.24f, 0, 0), 0.12f, 0.9f, Deadly))
        .Box((0, 0, 0), (0.76f, 0.16f, 0.28f), 0x30303C)
        .Rod((0, 0.45f, 0), (0.1f, 0.75f, -0.05f), 0.025f, 0xF0E6D0);

    /// <summary>A mine 1.3 across and 0.5 high, to be walked round or jumped. It goes off once.</summary>
    public static Boom Mine(this Spot at)
    {
        var mine = at.Place("Mine");
        var trigger = mine.DiscVolume(0.2f, 0.55f, 0.4f);
        var glow = mine.AddGlow(new(0, 0.55f, 0), 0.9f);
        glow.Emit(Particles.ShockWave with { IsStream = true, Lifetime = 1, Growth = 4, Colors = [Hot.Color] });
        mine.Add(new VanishCue { Watched = trigger, Companion = glow });
        return mine.Add(new Boom { ef = mine.AddBlast((0, 0.5f, 0)), meshRenderer = mine.Show(MineModel), _collider = trigger });
    }

    /// <summary>
    /// A solid chest, 1.7 wide and 1.1 deep, that opens for a player within 0.6 of it and kills them 1.5 s later, wherever they
    /// are. Its red glow and its smoke give it away.
    /// </summary>
    public static Chest BombChest(this Spot at)
    {
        var chest = at.Place("Bomb chest");
        chest.ShowStatic(ChestModel);
        chest.AddChild("Box").Solid(new(0, 0.6f, 0), new(1.7f, 1.2f, 1.1f));
        chest.Volume(new(0, 0.7f, 0), new(2.2f, 1.4f, 1.6f));

        var lid = chest.AddChild("Lid", new(0, 0.8f, 0.55f));
        lid.Show(LidModel);

        var bomb = chest.AddChild("Dynamite", new(0.1f, 0.92f, 0), new(80, 75, 0));
        bomb.Show(Dynamite);
        var fuse = bomb.AddChild("Fuse", new(0.1f, 0.75f, 0)).AddCued(FuseSparks);

        var glow = chest.AddGlow(new(0, 0.8f, -0.6f), 1.2f);
        glow.Emit(Particles.Smoke with { Count = 6, Size = 0.2f, Speed = 0.9f });
        chest.Add(new TouchCue { Emitters = [fuse], Sound = chest.AddSound(SoundLibrary.Effects[SoundName.SfxdoorOpen], range: 40) });
        var blast = chest.AddBlast((0, 1, 0), scale: 1.4f);
        return chest.Add(new Chest { _lap = lid.Transform, boom = bomb, ef = blast, efGlow = glow, euler = new(110, 0, 0) });
    }

    /// <summary>
    /// A false door with dynamite at its foot. It kills whoever comes within 0.7 of its -z side 1.75 s later, wherever they are,
    /// and is then gone for good. Stand it in a doorway to nowhere, or flat against a wall; the origin is the middle of its sill.
    /// </summary>
    public static DoorBoom DecoyDoor(this Spot at, float width = 4, float height = 4.5f, int color = 0x4C78C8)
    {
        var door = at.Place("Decoy door");
        door.ShowStatic(new Model()
            .Mirror(side => side.Box((width / 2, height / 2, 0), (0.3f, height, 0.8f), Steel))
            .Box((0, height, 0), (width + 0.3f, 0.3f, 0.8f), Steel));
        door.Volume(new(0, height / 2, -0.4f), new(width - 0.4f, height, 0.6f));

        var leaf = door.AddChild("Leaf");
        leaf.Solid(new(0, height / 2, 0), new(width, height, 0.3f), Layers.Door);
        leaf.Show(new Model()
            .Box((0, height / 2, 0), (width - 0.1f, height, 0.3f), color)
            .Repeat(2, (0, 0.42f * height, 0), panel => panel.Box((0, 0.29f * height, 0), (0.7f * width, 0.32f * height, 0.4f), color))
            .Sphere(((width / 2) - 0.4f, 1.9f, -0.3f), 0.16f, Gold)
            .Rod(((width / 2) - 0.4f, 1.9f, -0.3f), (0.1f, 1.25f, -0.4f), 0.025f, Hot)
            .Add(Dynamite, (0, 0.5f, -0.35f)));
        var fuse = leaf.AddGlow(new(0.1f, 1.25f, -0.4f), 0.6f).AddCued(FuseSparks);
        var rattle = leaf.Add(TweenAnimation.Turn(new(0, 0, 1.5f), 0.06f).AndBack(14));
        var click = door.AddSound(SoundLibrary.Effects[SoundName.SfxRedButton]);
        door.Add(new TouchCue { Animations = [rattle], Emitters = [fuse], Sound = click });

        var blast = door.AddBlast((0, 1.5f, -0.5f), scale: 1.4f).Sounding(SoundLibrary.Effects[SoundName.SfxBoom]);
        return door.Add(new DoorBoom { effectBoom = blast, objBoom = leaf });
    }
}
