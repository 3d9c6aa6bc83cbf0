using static LastBell.Content.DoorColors;

namespace LastBell.Content;

/// <summary>The bodies of switches. None is solid: the player works one by walking into it. Bare parts take its colour.</summary>
internal static class Controls
{
    /// <summary>How far a floor button's cap goes in.</summary>
    public const float CapTravel = 0.2f;

    public static readonly Model Cap = new Model()
        .Cone((0, 0.24f, 0), 0.8f, 0.32f, topRadius: 0.72f)
        .Torus((0, 0.39f, 0), 0.4f, 0.05f, Cream);

    /// <summary>Covers a cap that has been pressed.</summary>
    public static readonly Model DoneCap = new Model().Cone((0, 0.26f, 0), 0.83f, 0.34f, Material.Glowing(Done), topRadius: 0.75f);

    private static readonly Model Socket = new Model()
        .Cone((0, 0.08f, 0), 1.1f, 0.16f, Iron, topRadius: 0.98f)
        .Cylinder((0, 0.015f, 0), 1.3f, 0.03f);

    private static readonly Model LeverStand = new Model()
        .Cylinder((0, 0.015f, 0), 1.2f, 0.03f)
        .Taper((0, 0.25f, 0), (1.2f, 0.5f, 0.8f), (0.85f, 0.8f), Iron)
        .Cylinder((0, 0.5f, 0), 0.45f, 0.5f, euler: (90, 0, 0))
        .Cylinder((0, 0.6f, 0), 0.14f, 0.62f, Steel, (90, 0, 0));

    private static readonly Model LeverArm = new Model().Rod(default, (0, 1.2f, 0), 0.08f, Steel).Sphere((0, 1.25f, 0), 0.27f);

    /// <summary>A lever, with the trigger on its arm; the arm's throw is returned.</summary>
    public static TweenAnimation Lever(this Spot at, Color color, SoundName sound)
    {
        var stand = at.Place("lever stand");
        stand.ShowTinted(LeverStand, color);
        var arm = stand.AddChild("lever", new Vector3(0, 0.55f, 0), new Vector3(0, 0, 40));
        arm.ShowTinted(LeverArm, color);
        arm.Tag = Parts.VolumeTag;
        arm.Layer = Layers.Ignore_Raycast;
        arm.Add(new SphereCollider { Radius = 1.1f, IsTrigger = true });
        arm.AddCue(stand, color, sound, arrowHeight: 2.6f);
        return arm.Add(TweenAnimation.Turn(new Vector3(0, 0, -80), 0.3f));
    }

    /// <summary>A round floor button; its cap, which carries the trigger and goes in by itself, is returned.</summary>
    public static SceneObject FloorButton(this Spot at, Color color, SoundName? sound, bool sinks = true)
    {
        var socket = at.Place("button socket");
        socket.ShowTinted(Socket, color);
        var cap = socket.AddChild("button");
        cap.ShowTinted(Cap, color);
        cap.Layer = Layers.Ignore_Raycast;
        cap.Volume(new Vector3(0, 0.6f, 0), new Vector3(1.5f, 1.2f, 1.5f));
        cap.AddCue(socket, color, sound, 1.6f, sinks ? cap.Add(TweenAnimation.Slide(-Vector3.UnitY * CapTravel, 0.15f)) : null);
        return cap;
    }

    /// <summary>Puts an arrow over a switch's stand, which its trigger answers with a burst and a sound.</summary>
    public static void AddCue(
        this SceneObject trigger, SceneObject stand, Color color, SoundName? sound, float arrowHeight, TweenAnimation? motion = null)
    {
        var sparks = Particles.Sparks with { Colors = [Color.White, color], EndColor = color };
        var burst = stand.AddChild("burst", Vector3.UnitY * 0.6f).Add(new ParticleEmitter { Effect = sparks, PlaysOnEnable = false });
        trigger.Add(new Cue { Sound = sound, Hint = stand.ArrowAbove(arrowHeight), Burst = burst, Motion = motion });
    }

    public static SceneObject ArrowAbove(this SceneObject piece, float height) => Spot.On(piece).Offset(0, height, 0).GuideArrow();
}
