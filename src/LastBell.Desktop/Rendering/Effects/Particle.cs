/*
 * Computes a particle's whole state in the constructor, with nothing carried over from an earlier
 * moment. Chance hashes the seed with a question number, so the same particle gets the same traits
 * at any age. Each trait asks its own number; reusing one would tie two traits together.
 */
namespace LastBell.Desktop;

/// <summary>One particle at one moment, worked out from its seed and age alone.</summary>
internal readonly struct Particle
{
    private readonly uint _seed;

    /// <summary>The pose is the emitter's when the particle left it.</summary>
    public Particle(ParticleEffect effect, uint seed, float age, in Matrix4x4 pose)
    {
        _seed = seed;
        var scale = PlacedPart.Largest(PlacedPart.StretchOf(pose));
        // Lifetimes vary from 65 to 100 percent of the effect's. Life is not clamped, so an age
        // beyond the lifetime gives more than 1.
        Life = age / (effect.Lifetime * float.Lerp(0.65f, 1, Chance(0)));
        // Growth is quick at first and then eases off: at half its life a particle has done 0.75
        // of it.
        Size = effect.Size * scale * float.Lerp(0.7f, 1.25f, Chance(1)) * float.Lerp(1, effect.Growth, Life * (2 - Life));
        Color = effect.Colors[(int)(Chance(2) * effect.Colors.Count)];
        if (effect.EndColor is { } end)
            Color = Color.Lerp(Color, end, Life);

        // Picking the cosine evenly, rather than the angle, spreads headings evenly over the cone
        // instead of crowding its axis.
        var ahead = float.Lerp(float.CosPi(effect.Spread / 180), 1, Chance(3));
        var (x, y) = float.SinCosPi(2 * Chance(4));
        var heading = new Vector3(new Vector2(x, y) * MathF.Sqrt(1 - (ahead * ahead)), ahead).RotatedBy(Rotations.Looking(effect.Direction));
        var launch = Vector3.TransformNormal(heading, pose) * effect.Speed * float.Lerp(0.5f, 1.1f, Chance(5));
        var start = Vector3.Transform((new Vector3(Chance(6), Chance(7), Chance(8)) - new Vector3(0.5f)) * effect.Volume, pose);

        // The floor keeps the divisions by drag below finite.
        var drag = MathF.Max(effect.Drag, 0.01f);
        var terminal = new Vector3(0, -effect.Gravity * scale / drag, 0);
        var remaining = MathF.Exp(-drag * age);
        Velocity = terminal + ((launch - terminal) * remaining);
        // This is the integral of the velocity above, so the two must change together.
        Position = start + (terminal * age) + ((launch - terminal) * (1 - remaining) / drag);
        Tumble = new Vector3(Chance(9), Chance(10), Chance(11)) * (360 + (age * 620));
    }

    /// <summary>0 at birth and 1 at death.</summary>
    public float Life { get; }

    public float Size { get; }

    public Color Color { get; }

    public Vector3 Position { get; }

    public Vector3 Velocity { get; }

    /// <summary>Euler angles.</summary>
    public Vector3 Tumble { get; }

    /// <summary>The same number in [0, 1) for the same seed and question.</summary>
    private float Chance(uint question)
    {
        var bits = (_seed * 0x9E3779B1) + (question * 0x85EBCA77);
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        // The 24 bits left fit a float exactly, so the result stays below 1 and the colour index
        // stays in range.
        return (bits >> 8) / 16777216f;
    }
}
