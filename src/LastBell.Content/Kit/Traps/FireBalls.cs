using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

public static class FireBalls
{
    private const float Radius = 0.85f;

    private static readonly Material Embers = Material.Patterned(Pattern.Lava, 0xE03810, 0xFFD840, 0.35f) with { Glow = 1 };

    /// <summary>The pool's template.</summary>
    public static FireBall Template()
    {
        var ball = SceneObject.Template("Fire ball");
        (ball.Tag, ball.Layer) = (Constants.Tag_Trap, Layers.Trap);
        ball.Show(new Model().Sphere((0, 0, 0), Radius, Embers));
        ball.Add(new Halo { Color = Color.Hex(0xFF7020, 0.7f), Radius = 2.2f });
        ball.Emit(Particles.Fire with { Count = 16, Spread = 180, Volume = new(1.3f), Gravity = -14, Size = 1.3f });
        ball.AddSoundLoop(SoundLibrary.Effects[SoundName.SfxRollingRock], range: 22, volume: 0.5f);
        ball.Add(new SphereCollider { Radius = Radius, Bounciness = 0.2f });
        ball.Add(new SphereCollider { Radius = Radius + 0.05f, IsTrigger = true });
        ball.Add(new Body { RollingDrag = 2.5f });
        return ball.Add(new FireBall());
    }

    /// <summary>
    /// A chute, 2.6 wide and 5 high, that drops a fire ball 1.7 across on this spot every so many seconds; its back is 1.4 to
    /// the +z side. Stand it ON a ramp of 12 to 20 degrees, near the top. Only gravity moves the balls, and they live for 9 s, so
    /// end the ramp in a trench that swallows them. Give neighbours different intervals.
    /// </summary>
    public static SpawnFireBall FireBallChute(this Spot at, float every = 3)
    {
        const float Mouth = 3.2f;
        var chute = at.Place("Fire ball chute");
        chute.ShowStatic(new Model()
            .Cone((0, Mouth + 0.5f, 0), 1.3f, 1.6f, Iron, topRadius: 0.9f)
            .Cylinder((0, Mouth - 0.2f, 0), 1.36f, 0.4f, HotWarning)
            .Cylinder((0, Mouth - 0.4f, 0), 1.15f, 0.06f, Embers)
            .Limb((0, Mouth + 1.2f, 0), (0, Mouth + 1.2f, 1.4f), 0.7f, Iron)
            .Mirror(side => side.Beam((1.1f, -0.5f, 1.3f), (0.7f, Mouth + 1, 1.1f), 0.25f, Iron)));
        chute.AddGlow(new(0, Mouth - 0.6f, 0), 1.8f, 0xFF7020);
        return chute.AddChild("Mouth", new(0, Mouth + 0.2f, 0)).Add(new SpawnFireBall { timeDelay = every });
    }
}
