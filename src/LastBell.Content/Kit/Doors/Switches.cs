namespace LastBell.Content;

/// <summary>
/// Switches that act once and are not restored by a retry. Each stands on the floor within a coloured ring 2.6 across, under an
/// arrow, and is worked by walking into it. The component's object is the thing to walk to.
/// </summary>
public static class Switches
{
    /// <summary>Seconds from touching a push button until the hand is on it.</summary>
    private const float PressDelay = 0.5f;

    /// <summary>A lever in the gate's colour.</summary>
    public static Knoob Knoob(this Spot at, GateOpen gate)
    {
        var pull = at.Lever(gate.Tint(), SoundName.SfxSlideGate);
        return pull.SceneObject.Add(new Knoob { gateOpen = gate, tween = pull });
    }

    /// <summary>A lever that switches off an object: one laser, or the parent of several.</summary>
    public static KnoobLazer KnoobLazer(this Spot at, SceneObject lasers, int color = DoorColors.Pink)
    {
        var pull = at.Lever(Color.Hex(color), SoundName.SfxRedButton);
        return pull.SceneObject.Add(new KnoobLazer { lazer = lasers, tweenAnimation = pull });
    }

    /// <summary>A lever that plays animations, such as a gate's <c>dot</c> or a bridge's slide. Paint what moves in its colour.</summary>
    public static SwitchMap5 SwitchMap5(this Spot at, int color, params TweenAnimation[] animations)
    {
        var pull = at.Lever(Color.Hex(color), SoundName.SfxSlideGate);
        return pull.SceneObject.Add(new SwitchMap5 { listTween = [pull, .. animations] });
    }

    /// <summary>A floor button that plays animations, such as those of <see cref="SlidingPlatform"/>s in its colour.</summary>
    public static SwitchTween SwitchTween(this Spot at, int color, params TweenAnimation[] animations) =>
        at.FloorButton(Color.Hex(color), SoundName.SfxRedButton).Add(new SwitchTween { _tweenAnimations = animations });

    /// <summary>
    /// A square platform for a switch to bring out. The spot is the middle of its top once it has arrived; until then it waits
    /// at an offset (right, up, ahead), say inside a wall, and only its ghost shows here. The mark "platform" is on its top.
    /// </summary>
    public static TweenAnimation SlidingPlatform(this Spot at, Vector3 from, int color, float size = 3, float delay = 0)
    {
        var berth = at.Place("platform berth");
        var ghost = new Model().Box((0, -0.25f, 0), (size - 0.2f, 0.1f, size - 0.2f), Material.Glowing(color, 0.25f), bevel: 0);
        berth.Show(ghost).CastsShadow = false;
        var platform = berth.AddChild("platform", from);
        platform.ShowTinted(new Model()
            .Box((0, -0.26f, 0), (size, 0.48f, size), DoorColors.Cream)
            .Box((0, -0.26f, 0), (size - 0.4f, 0.53f, size - 0.4f)), Color.Hex(color));
        platform.Solid(new Vector3(0, -0.25f, 0), new Vector3(size, 0.5f, size));
        var slide = platform.Add(TweenAnimation.Slide(-from, 0.9f));
        slide.Delay = delay;
        return slide;
    }

    /// <summary>A floor button in the colour of its garden gate.</summary>
    public static Doorknob Doorknob(this Spot at, Gate gate) =>
        gate.doorKnob = at.FloorButton(gate.Tint(), SoundName.SfxSlideGate, sinks: false)
            .Add(new Doorknob { gate = gate, valueMove = -Controls.CapTravel, timeMove = 0.15f });

    /// <summary>A push button in the gate's colour, on a low stand. The player stops for a moment to press it.</summary>
    public static ButtonClick ButtonClick(this Spot at, GateOpen gate) => at.PushButton(gate.Tint(), SoundName.SfxSlideGate, [gate.dot]);

    /// <summary>A push button that plays any animations.</summary>
    public static ButtonClick ButtonClick(this Spot at, int color = DoorColors.Blue, params TweenAnimation[] animations) =>
        at.PushButton(Color.Hex(color), SoundName.SfxRedButton, animations);

    private static ButtonClick PushButton(this Spot at, Color color, SoundName sound, TweenAnimation[] animations)
    {
        var stand = at.Place("button");
        stand.ShowTinted(new Model()
            .Cylinder((0, 0.015f, 0), 1.2f, 0.03f)
            .Taper((0, 0.4f, 0), (0.9f, 0.8f, 0.9f), (0.7f, 0.7f), DoorColors.Iron)
            .Cylinder((0, 0.85f, 0), 0.6f, 0.16f, DoorColors.Cream), color);
        var cap = stand.AddChild("cap", Vector3.UnitY * 0.9f);
        var look = cap.ShowTinted(new Model().Cylinder((0, 0.06f, 0), 0.46f, 0.14f).Dome((0, 0.13f, 0), (0.92f, 0.2f, 0.92f)), color);
        TweenAnimation[] motions = [cap.Add(TweenAnimation.Slide(Vector3.UnitY * -0.13f, 0.12f)), .. animations];
        foreach (var motion in motions)
            motion.Delay += PressDelay;

        // Wide, because the player slides a little while braking.
        stand.Layer = Layers.Ignore_Raycast;
        stand.Tag = Constants.Tag_ButtonClick;
        stand.Add(new SphereCollider { Center = Vector3.UnitY * 0.8f, Radius = 0.95f, IsTrigger = true });
        stand.AddCue(stand, color, sound, arrowHeight: 2.2f);
        stand.Add(new SwitchTween { _tweenAnimations = motions });
        return stand.Add(new ButtonClick { _meshRenderer = look, _material = Material.Glowing(DoorColors.Done) });
    }
}
