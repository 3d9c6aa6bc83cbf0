using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Cranes, and what hangs from them.</summary>
internal static class TowerCranes
{
    private const float LoadSize = 3.2f;
    private const float HookHeight = 4.2f;

    /// <summary>The spot is where the jib's underside meets the mast. Gives the jib, which reaches along the spot's +z.</summary>
    public static SceneObject TowerCrane(this Spot head, float reach, int color = Yellow)
    {
        const float Lattice = 36;
        var paint = Material.Glossy(color) with { Glow = 0.3f };
        head.Decor(new Model()
            .Add(Truss(Lattice, 2, paint), euler: (90, 0, 0))
            .Slab((-1, -Steelwork.Depth, -1), (1, -Lattice, 1), paint, bevel: 0), castsShadow: false)
            .Solid(new(0, -Lattice / 2, 0), new(2, Lattice, 2));

        var jib = head.Place("Jib");
        jib.Show(new Model()
            .Add(Truss(reach + 8, 1.3f, paint), (0, 0.65f, -8))
            .Box((0, 0, -6.8f), (1.9f, 2.8f, 2.6f), Concrete)
            .Taper((0, 3.2f, 0), (1.5f, 4, 1.5f), (0.2f, 0.2f), paint)
            .Strut(new(0, 5, 0), new(0, 1.3f, reach * 0.7f), 0.1f, Steel)
            .Strut(new(0, 5, 0), new(0, 1.3f, -7), 0.1f, Steel)
            .Box((1.7f, -1, 0.6f), (1.7f, 2, 2.4f), White)
            .Box((1.75f, -0.7f, 0.9f), (1.7f, 0.9f, 1.9f), Bulb, bevel: 0)).CastsShadow = false;
        Spot.On(jib).Offset(0, 5.2f, 0).WarningLight(0xFF5060);
        Spot.On(jib).Offset(0, 1.3f, reach).WarningLight(0xFF5060);
        return jib;
    }

    /// <summary>A crane that turns to and fro with a load of bricks, out of the player's reach.</summary>
    public static void WorkingCrane(this Spot head, int color)
    {
        const float Drop = 10;
        var jib = head.TowerCrane(24, color);
        Spot.On(jib).Offset(0, -Drop, 20).Place("Load").Show(Slings(Drop).Add(Steelwork.Bricks.Model, (0, -1.4f, 0), scale: 1.6f));
        jib.Add(TweenAnimation.Swing(new(0, 50, 0), 9));
    }

    /// <summary>A pallet that a trolley, <paramref name="drop"/> above it, carries to another spot and back.</summary>
    public static GateMove TrolleyLoad(this Spot at, Spot to, float drop, float seconds, float phase = 0)
    {
        var load = at.Shuttle(to, seconds, phase, width: LoadSize, length: LoadSize, color: Green);
        load.SceneObject.Show(Slings(drop));
        return load;
    }

    /// <summary>A pallet that the crane at <paramref name="head"/> swings round by some degrees and back.</summary>
    public static GateMove SlewingLoad(this Spot at, Spot head, float degrees, float seconds)
    {
        var offset = head.Position - at.Position;
        var jib = head.Facing(at).TowerCrane(offset.Flat().Length() + 3, Orange);
        jib.Add(TweenAnimation.Swing(new(0, degrees, 0), seconds));
        var hanging = at.Facing(head).Under(jib);
        return hanging.TrolleyLoad(hanging, offset.Y, seconds);
    }

    /// <summary>Swings across the spot from a pivot that is <paramref name="drop"/> above it. Gives the ball.</summary>
    public static SceneObject WreckingBall(this Spot at, float drop, float seconds, float phase)
    {
        const float Radius = 1.1f, Degrees = 42;
        var chain = at.Offset(0, drop, 0).Place("Pivot").AddChild("Chain", euler: new(0, 0, -Degrees));
        chain.Add(TweenAnimation.Swing(new(0, 0, 2 * Degrees), seconds, phase));
        var ball = chain.AddChild("Wrecking ball", new(0, Radius + 0.2f - drop, 0));
        ball.Show(new Model()
            .Strut(default, -ball.Transform.LocalPosition, 0.14f, Steel)
            .Cone((0, Radius + 0.1f, 0), 0.4f, 0.5f, Iron, topRadius: 0.2f, sides: 8)
            .Sphere(default, Radius, TrapParts.Deadly)
            .Cylinder(default, Radius + 0.02f, 0.4f, TrapParts.HotWarning));
        ball.AddGlow(default, 2.4f);
        (ball.Tag, ball.Layer) = (Constants.Tag_Trap, Layers.Trap);
        ball.Add(new SphereCollider { Radius = Radius - 0.1f, IsTrigger = true });
        return ball;
    }

    private static Model Slings(float drop) => new Model()
        .Around(4, sling => sling.Strut(new(1.4f, 0, 1.4f), new(0, HookHeight, 0), 0.05f, Steel))
        .Box((0, HookHeight + 0.3f, 0), (0.45f, 0.7f, 0.45f), Warning)
        .Strut(new(0, HookHeight, 0), new(0, drop, 0), 0.1f, Steel)
        .Box((0, drop - 0.2f, 0), (1.5f, 0.4f, 1.5f), Iron);

    // Square in section, from the origin along +z.
    private static Model Truss(float length, float size, Material paint)
    {
        var (half, bays) = (size / 2, (int)MathF.Round(length / size / 3));
        var bay = length / bays;
        return new Model().Around(
            4,
            face => face.Box((half, half, length / 2), (0.24f, 0.24f, length), paint, bevel: 0).Repeat(bays, (0, 0, bay), brace => brace
                .Strut(new(half, half, 0), new(-half, half, bay / 2), 0.15f, paint)
                .Strut(new(-half, half, bay / 2), new(half, half, bay), 0.15f, paint)),
            axis: (0, 0, 1));
    }
}
