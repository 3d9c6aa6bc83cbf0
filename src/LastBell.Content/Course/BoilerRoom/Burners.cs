using static LastBell.Content.BoilerThings;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>The boiler room's flames and hot pipes, all of which kill. Each lies across the spot's x.</summary>
internal static class Burners
{
    private const float FlameHeight = 3.4f;

    private static readonly Model Tongue = new Model()
        .Lathe(default, [(0.16f, 0), (0.3f, 0.5f), (0.2f, 1.3f), (0, 2.3f)], Material.Glowing(0xFFE860), sides: 6)
        .Lathe(default, [(0.26f, 0), (0.52f, 0.8f), (0.4f, 1.9f), (0, FlameHeight)], Material.Glowing(0xFF5818, 0.7f), sides: 6);

    /// <summary>A row of steady flames on a low burner.</summary>
    public static void Burner(this Spot at, float width)
    {
        at.Decor(Nozzles(width, 0.8f));
        Flames(at, width).Emit(Sparks(width));
    }

    /// <summary>Steady flames that blow down to the spot from a pipe, which leads to a wall so far to the right.</summary>
    public static void FlameJet(this Spot at, float width, float toWall)
    {
        var mouth = at.Offset(0, FlameHeight - 0.2f, 0);
        mouth.Decor(new Model()
            .Add(Nozzles(width, 0.5f), euler: (0, 0, 180))
            .Cylinder((toWall / 2, 0.25f, 0), 0.22f, MathF.Abs(toWall), Copper, (0, 0, 90), 8));
        var flames = Flames(mouth, width);
        flames.Transform.Rotation *= Rotations.FromEuler(0, 0, 180);
        flames.Emit(Sparks(width));
    }

    /// <summary>
    /// Flames that stand for 2 s and then hide for 2 s in a stack, which reaches down from the spot. Gives the flames, whose
    /// local height is 0 at their highest.
    /// </summary>
    public static SceneObject FlameCurtain(this Spot top, float width, float stack)
    {
        var flames = Flames(Spot.On(top.Decor(Nozzles(width, stack))), width);
        flames.Add(TweenAnimation.Shuttle(new(0, -2 * FlameHeight, 0), 2));
        return flames;
    }

    /// <summary>A glowing pipe at shin height over the spot, to be jumped.</summary>
    public static SceneObject HotPipe(this Spot at, float width)
    {
        var pipe = at.Offset(0, 0.35f, 0).Place("Hot pipe");
        pipe.ShowStatic(new Model()
            .Cylinder(default, 0.2f, width, HotWarning with { Glow = 0.8f }, (0, 0, 90), 8)
            .Mirror(end => end.Cylinder(((width / 2) - 0.15f, 0, 0), 0.45f, 0.3f, Palette.Iron, (0, 0, 90), 8)));
        pipe.Emit(Particles.Fire with { Count = 20, Volume = new(width, 0, 0), Size = 0.45f, Lifetime = 0.4f });
        pipe.Kills(default, new(width, 0.25f, 0.25f));
        return pipe;
    }

    private static ParticleEffect Sparks(float width) =>
        Particles.Fire with { Count = 18, Volume = new(width, 0.2f, 0.3f), Speed = 5, Gravity = 0, Lifetime = 0.6f };

    private static int CountFor(float width) => (int)MathF.Round(width / 0.9f);

    private static Model Row(float width, Model part) =>
        new Model().Repeat(CountFor(width), (width / CountFor(width), 0, 0), one => one.Add(part, (((width / CountFor(width)) - width) / 2, 0, 0)));

    private static Model Nozzles(float width, float depth) => Row(width, new Model().Cylinder((0, 0.05f, 0), 0.32f, 0.06f, Embers, sides: 6))
        .Box((0, -0.11f, 0), (width + 0.4f, 0.3f, 1.2f), HotWarning, bevel: 0)
        .Slab((-0.1f - (width / 2), -depth, -0.55f), (0.1f + (width / 2), -0.2f, 0.55f), Plates, bevel: 0);

    private static SceneObject Flames(Spot at, float width)
    {
        var flames = at.Place("Flames");
        var tongues = flames.AddChild("Tongues");
        tongues.Show(Row(width, Tongue)).CastsShadow = false;
        tongues.Add(new TweenAnimation
        {
            Kind = TweenKind.Scale,
            Target = new(1, 0.88f, 0.85f),
            Seconds = 0.11f,
            Loops = -1,
            LoopMode = LoopMode.PingPong,
            PlaysOnStart = true,
        });
        flames.AddGlow(new(0, 1.2f, 0), 2.2f, 0xFF8020);
        flames.Kills(new(0, 1.5f, 0), new(width - 0.3f, 3, 0.4f));
        return flames;
    }
}
