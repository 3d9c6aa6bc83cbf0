namespace Morvale.Engine;

public enum ParticleShape
{
    /// <summary>A soft ball: dust, smoke, fire.</summary>
    Puff,

    /// <summary>Drawn out along its motion: sparks, wind.</summary>
    Streak,

    /// <summary>A tumbling slip of paper.</summary>
    Confetti,

    /// <summary>A tumbling cube: debris.</summary>
    Chunk,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A ring that lies flat: a shock wave.</summary>
    Ring,
}

/// <summary>A kind of burst or stream. Particles differ a little in speed, size and life.</summary>
public sealed record ParticleEffect
{
    public ParticleShape Shape { get; init; }

    /// <summary>A stream gives off particles until it is stopped; a burst gives off all of them at once.</summary>
    public bool IsStream { get; init; }

    /// <summary>How many are in the air at a time.</summary>
    public int Count { get; init; } = 16;

    /// <summary>The seconds that the longest-lived particle lasts.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box they start in, in the emitter's space.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The degrees by which they may stray from the direction; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    public float Speed { get; init; } = 3;

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    public float Size { get; init; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle starts in one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What they turn into as they age, if anything.</summary>
    public Color? EndColor { get; init; }

    /// <summary>They shine by themselves, also in the dark.</summary>
    public bool Glows { get; init; }
}
