using static LastBell.Content.DoorColors;

namespace LastBell.Content;

/// <summary>The basketball challenge: a hoop, its bomb and its door. The ball comes from a <c>WeaponPickUp</c>.</summary>
public static class BasketballCourt
{
    /// <summary>The speed of the player's throw, which the hoop is sized for.</summary>
    public const float ThrowSpeed = 20;

    private const float RimHeight = 3.2f;
    private const float RimRadius = 1.6f;
    private const float NetDepth = 1.15f;
    private const float ThroatRadius = 0.5f;
    private const float BoardHeight = 2.6f;
    private const int Sides = 8;
    private const int Orange = Palette.Orange;
    private const int Navy = Palette.Navy;

    /// <summary>Beside the net: above it, the score would be out of the resting view.</summary>
    private static readonly Vector3 Scoreboard = new(3.4f, 2.4f, RimRadius + 0.2f);

    /// <summary>The width of one of the hoop's sides at the rim.</summary>
    private static readonly float SideWidth = 2 * RimRadius * MathF.Tan(MathF.PI / Sides);

    /// <summary>The pool's ball. Only the court bounces it much, so that the backboard drops it into the net.</summary>
    public static Basketball BallTemplate()
    {
        var ball = SceneObject.Template("basketball");
        ball.Tag = Constants.Tag_Basketball;
        ball.Layer = Layers.Ignore_Raycast;
        ball.Show(ItemModels.Ball);
        ball.Add(new Halo { Color = Color.Hex(0xFFD860, 0.4f), Radius = 0.8f });
        ball.Add(new BlobShadow());
        ball.Add(new SphereCollider { Radius = ItemModels.BallRadius, Bounciness = 0.08f, Friction = 0.6f });
        ball.Add(new SphereCollider { Radius = ItemModels.BallRadius + 0.2f, IsTrigger = true });
        ball.Add(new Body { Mass = 0.5f, RollingDrag = 7 });
        return ball.Add(new Basketball());
    }

    /// <summary>
    /// A big hoop with its score, and the painted court before it (10 wide, 13 long). The spot is the floor under the rim, and
    /// a scored ball rolls back up the court. Stand it 2.4 before a wall, in a closed room at least 9 high with no ledge or pit
    /// that could keep a ball. At the resting pitch a throw scores from 3 to 14 away.
    /// The scoreboard reaches 5 to the right. The marks "throw line" and "under hoop" are on the floor.
    /// </summary>
    public static PointBasketball Hoop(this Spot at, int target = 3)
    {
        var stand = at.Place("under hoop");
        stand.ShowStatic(HoopModel());

        // Far taller than it looks, or a ball could come to rest on top.
        stand.AddChild("post").Solid(new Vector3(0, 7.5f, RimRadius + 0.45f), new Vector3(1, 15, 0.7f));
        for (var side = 0; side < Sides; side++)
            AddSide(stand.AddChild("hoop side", euler: new Vector3(0, side * 360f / Sides, 0)), hasBoard: side is 0 or 1 or Sides - 1);

        var court = stand.AddChild("court");
        court.ShowStatic(CourtModel());
        court.Solid(new Vector3(0, -0.04f, -4.5f), new Vector3(10, 0.1f, 13), Layers.Default).Bounciness = 0.55f;
        stand.AddChild("throw line", new Vector3(0, 0, -8));

        var cheer = stand.AddChild("cheer", Vector3.UnitY * RimHeight).Hidden();
        cheer.Add(new ParticleEmitter { Effect = Particles.Confetti with { Count = 60, Speed = 12 } });
        cheer.AddSound(SoundLibrary.Effects[SoundName.SfxCollectItem], range: 80).PlaysOnEnable = true;
        var score = stand.AddChild("score", Scoreboard - (Vector3.UnitZ * 0.2f))
            .Add(new WorldLabel { Size = 1.3f, Color = Color.Hex(Yellow) });

        var throat = stand.AddChild("hoop", Vector3.UnitY * (RimHeight - NetDepth + 0.4f));
        throat.Layer = Layers.Ignore_Raycast;
        throat.Volume(Vector3.Zero, new Vector3(0.1f));
        return throat.Add(new PointBasketball { txtPoint = score, effectBasketball = cheer, maxPoint = target });
    }

    /// <summary>A bomb 2.4 across and 4.3 high that counts down from the hoop's first basket; its clock faces -z.</summary>
    public static Atombomb Atombomb(this Spot at, PointBasketball hoop)
    {
        var bomb = at.Place("bomb");
        var shell = bomb.Show(new Model()
            .Ellipsoid((0, 1.75f, 0), (2.3f, 3.1f, 2.3f))
            .Cone((0, 3.3f, 0), 0.62f, 0.9f, topRadius: 0.3f)
            .Around(4, fin => fin.Extrusion((0, 3, 0), [(0.3f, 0), (1, 0.6f), (1, 1.3f), (0.2f, 0.8f)], 0.12f, Iron))
            .Cylinder((0, 0.3f, 0), 1.15f, 0.6f, Material.Patterned(Pattern.Stripes, Yellow, 0x282830, 0.6f))
            .Box((0, 1.9f, -1), (1.7f, 1.2f, 0.5f), Steel)
            .Box((0, 1.9f, -1.04f), (1.46f, 0.96f, 0.46f), 0x181820));

        // Too tall and round for a ball to lodge on.
        bomb.Layer = Layers.Other;
        bomb.Add(new CapsuleCollider { Center = Vector3.UnitY * 1.2f, Radius = 1.2f, Height = 4.8f });
        var blast = bomb.AddChild("blast", Vector3.UnitY * 2).Hidden();
        blast.Transform.LocalScale = new Vector3(3);
        blast.Add(new ParticleEmitter { Effect = Particles.Blast, InRealTime = true });
        blast.Add(new ParticleEmitter { Effect = Particles.ShockWave, InRealTime = true });
        blast.AddSound(SoundLibrary.Effects[SoundName.SfxBoom]).PlaysOnEnable = true;
        return bomb.Add(new Atombomb
        {
            pointBasketball = hoop,
            gameObject = shell,
            curent = Material.Glossy(0x6C8C48),
            blue = Material.Glossy(Blue) with { Glow = 0.4f },
            red = Material.Glowing(0xFF3820),
            txtTime = bomb.AddChild("clock", new Vector3(0, 1.9f, -1.3f))
                .Add(new WorldLabel { Text = "30", Size = 0.95f, Color = Color.Hex(0xFF5038) }),
            effectBoom = blast,
        });
    }

    /// <summary>The padlocked sliding door that the target score opens; it fills a doorway with 2 units of wall on each side.</summary>
    public static DoorBasketball DoorBasketball(this Spot at)
    {
        var piece = at.Framed("court door", Color.Hex(Orange));
        var padlock = piece.AddChild("padlock", new Vector3(0, 2, -0.35f));
        padlock.Show(new Model()
            .Add(DoorModels.Padlock, scale: 1.3f)
            .Add(ItemModels.Ball, (0, 0, -0.2f), scale: 0.42f / ItemModels.BallRadius));
        return piece.Add(new DoorBasketball { objLock = padlock, dot = [Half(-1), Half(1)] });

        TweenAnimation Half(int side) =>
            piece.AddSlidingLeaf(side, Color.Hex(Orange)).SceneObject.Add(TweenAnimation.Slide(Vector3.UnitX * side * LockedDoors.Slide, 1));
    }

    /// <summary>One wall of the net's funnel and, at the back, a panel of the backboard, which goes on unseen to catch high throws.</summary>
    private static void AddSide(SceneObject side, bool hasBoard)
    {
        const float Thickness = 0.1f;
        var slope = new Vector2(RimRadius - ThroatRadius, NetDepth);
        var middle = new Vector3(0, RimHeight - (NetDepth / 2), (RimRadius + ThroatRadius) / 2);
        var lean = float.RadiansToDegrees(MathF.Atan2(slope.X, slope.Y));
        var panel = side.AddChild("net", middle, new Vector3(lean, 0, 0));

        // Three strips, because a full-width one would stick out sideways at the throat.
        for (var strip = -1; strip <= 1; strip++)
        {
            var width = SideWidth * (middle.Z + ((strip + 0.5f) * slope.X / 3)) / RimRadius;
            var center = new Vector3(0, strip * slope.Length() / 3, Thickness / 2);
            panel.Solid(center, new Vector3(width, slope.Length() / 3, Thickness));
        }

        if (hasBoard)
            side.Solid(new Vector3(0, RimHeight + 6, RimRadius + Thickness), new Vector3(SideWidth + 0.15f, 12, 2 * Thickness));
    }

    private static Model HoopModel()
    {
        const float Throat = RimHeight - NetDepth;
        var panel = new Model()
            .Box((0, RimHeight + (BoardHeight / 2), RimRadius + 0.1f), (SideWidth + 0.1f, BoardHeight, 0.16f), Cream)
            .Box((0, RimHeight + 0.8f, RimRadius + 0.06f), (SideWidth - 0.35f, 1, 0.16f), Orange)
            .Box((0, RimHeight + 0.8f, RimRadius + 0.04f), (SideWidth - 0.65f, 0.7f, 0.16f), Cream);
        return new Model()
            .Torus((0, RimHeight, 0), RimRadius + 0.06f, 0.12f, Material.Glossy(Orange))
            .Torus((0, Throat, 0), ThroatRadius + 0.05f, 0.05f, Orange)
            .Around(10, knot => knot.Mirror(cord => cord.Beam((0, RimHeight, RimRadius), (0.44f, Throat, 0.32f), 0.05f, 0xFFFFFF)))
            .Add(panel).Add(panel, euler: (0, 45, 0)).Add(panel, euler: (0, -45, 0))
            .Box(Scoreboard, (2.8f, 1.7f, 0.2f), Orange)
            .Box(Scoreboard, (2.5f, 1.4f, 0.26f), Navy)
            .Beam(Scoreboard with { Z = RimRadius + 0.45f }, (0, Scoreboard.Y, RimRadius + 0.45f), 0.3f, Steel)
            .Box((0, 2.4f, RimRadius + 0.45f), (0.45f, 4.8f, 0.45f), Steel)
            .Box((0, 1.1f, RimRadius + 0.45f), (1, 2.2f, 0.7f), Blue, bevel: 0.2f);
    }

    private static Model CourtModel() => new Model()
        .Box((0, 0, -4.5f), (10, 0.02f, 13), Cream)
        .Box((0, 0, -4.5f), (9.6f, 0.04f, 12.6f), Material.Patterned(Pattern.Plank, 0xE8B068))
        .Box((0, 0, -3.1f), (4.4f, 0.055f, 9.8f), 0x4C8CE0)
        .Cylinder((0, 0, -8), 2.2f, 0.07f, Cream)
        .Cylinder((0, 0, -8), 2, 0.085f, 0x4C8CE0)
        .Cylinder((0, 0, -8), 0.7f, 0.1f, Orange);
}
