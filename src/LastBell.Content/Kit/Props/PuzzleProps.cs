namespace LastBell.Content;

/// <summary>The furniture of the puzzle rooms; their doors are in <see cref="LockedDoors"/>.</summary>
public static class PuzzleProps
{
    private const int Wood = 0xC88848;
    private const int PaleWood = 0xE8B470;

    private static readonly Model CabinetCarcass = new Model()
        .Box((0, 1.4f, 0.4f), (1.9f, 2.7f, 0.12f), 0x70482C)
        .Mirror(side => side.Box((0.92f, 1.4f, 0), (0.16f, 2.8f, 1), Wood))
        .Box((0, 2.85f, 0), (2.2f, 0.2f, 1.2f), PaleWood)
        .Box((0, 0.15f, 0), (2.1f, 0.3f, 1.1f), PaleWood)
        .Repeat(2, (0, 1.2f, 0), shelf => shelf.Box((0, 0.85f, 0.05f), (1.8f, 0.08f, 0.7f), Wood));

    private static readonly Model CabinetDoor = new Model()
        .Box(default, (0.84f, 2.44f, 0.1f), Wood)
        .Repeat(2, (0, 1.2f, 0), panel => panel.Box((0, -0.6f, -0.04f), (0.56f, 0.85f, 0.08f), PaleWood))
        .Sphere((-0.28f, 0, -0.1f), 0.09f, DoorColors.Brass);

    /// <summary>
    /// Makes a retry from the checkpoint restore every box, pad, cabinet, lock, sliding door, mine and chest under the spot's
    /// parent, and take away the carried box and key. Call it once a stage, with the stage's own checkpoint.
    /// </summary>
    public static RoomPolice RoomPolice(this Spot at, int checkpoint) => at.Parent.Add(new RoomPolice { ID = checkpoint });

    /// <summary>
    /// A cupboard 2.2 wide, 3 high and 1.2 deep with its doors towards -z. The spoon breaks it, so put one in the stage. The
    /// camera keeps out of it as out of a wall, since a player who turns away from one against a wall would have the eye in its top.
    /// </summary>
    public static Cabinet Cabinet(this Spot at, bool hasKey = false)
    {
        var piece = at.Place("cabinet");
        var carcass = piece.AddChild("carcass");
        carcass.ShowStatic(CabinetCarcass);
        carcass.Solid(new Vector3(0, 1.47f, 0), new Vector3(2.1f, 2.94f, 1.1f), Layers.Default);

        var shut = piece.AddChild("shut");
        shut.Show(new Model().Mirror(door => door.Add(CabinetDoor, (0.43f, 1.52f, -0.48f))));
        shut.AddChild("spoon hint", Vector3.UnitY * 3.7f).Display(ItemModels.Spoon, size: 1.3f);
        var broken = piece.AddChild("broken").Hidden();
        broken.Show(new Model()
            .Add(CabinetDoor, (1.1f, 1.4f, -0.9f), (0, -115, 9))
            .Add(CabinetDoor, (-0.7f, 0.06f, -1.6f), (90, 25, 0)));
        broken.AddChild("splinters", new Vector3(0, 1.5f, -0.6f))
            .Add(new ParticleEmitter { Effect = Particles.Debris with { Colors = [Color.Hex(Wood), Color.Hex(PaleWood)] } });

        piece.Layer = Layers.Ignore_Raycast;
        piece.Volume(new Vector3(0, 1.4f, -0.3f), new Vector3(2.6f, 2.8f, 1.8f));
        var key = hasKey ? Spot.On(piece).Offset(0, 0.1f, 0.05f).KeyDoor().SceneObject.Hidden() : null;
        return piece.Add(new Cabinet { cua = shut, ef = broken, key = key });
    }

    /// <summary>A pressure pad 2.4 square that takes a carried <c>Box</c> and turns green; its door takes its colour.</summary>
    public static ButtonDoor ButtonDoor(this Spot at, int color = DoorColors.Purple)
    {
        // The cap always goes from a local height of 0.03 to 0, so its spring is scaled up and it is scaled back.
        const float SpringScale = 4;
        var tint = Color.Hex(color);
        var pad = at.Place("pad");
        pad.ShowTinted(new Model()
            .Taper((0, 0.05f, 0), (2.4f, 0.1f, 2.4f), (0.92f, 0.92f), DoorColors.Iron)
            .Box((0, 0.72f, 0), (0.9f, 0.9f, 0.9f), Material.Glowing(color, 0.3f)), tint).CastsShadow = false;
        var spring = pad.AddChild("spring");
        spring.Transform.LocalScale = new Vector3(SpringScale);
        var cap = spring.AddChild("cap", Vector3.UnitY * 0.03f);
        cap.Transform.LocalScale = new Vector3(1 / SpringScale);
        var look = cap.ShowTinted(new Model()
            .Box((0, 0.04f, 0), (1.9f, 0.2f, 1.9f))
            .Around(4, line => line.Box((0, 0.14f, 0.72f), (1, 0.02f, 0.1f), DoorColors.Cream)), tint);

        var box = pad.AddChild("placed box", Vector3.UnitY * 0.68f).Hidden();
        box.Show(new Model().Add(ItemModels.Box, scale: 1.1f / ItemModels.BoxSize));
        box.Add(new ParticleEmitter { Effect = Particles.Sparks with { EndColor = Color.Hex(DoorColors.Done) } });
        pad.Layer = Layers.Ignore_Raycast;
        return pad.Add(new ButtonDoor
        {
            box = box,
            bt = cap.Transform,
            _collider = pad.Volume(Vector3.UnitY, new Vector3(2.2f, 2, 2.2f)),
            _meshRenderer = look,
            color = Color.Hex(DoorColors.Done),
            red = tint,
        });
    }
}
