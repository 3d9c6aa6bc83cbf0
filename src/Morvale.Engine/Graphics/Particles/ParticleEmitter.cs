namespace Morvale.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object, scaled with it. It only keeps time: where each particle is follows
/// from its age, so a game that draws nothing pays nothing.
/// </summary>
public sealed class ParticleEmitter : Visual<ParticleEmitter>
{
    [NotCopied]
    private double? _startedAt;

    public ParticleEffect Effect { get; set; } = new();

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Keeps moving at a time scale of 0.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Seconds since it was played.</summary>
    public float Age => (float)(Now - _startedAt ?? 0);

    /// <summary>The age from which a stream gives off no more.</summary>
    [field: NotCopied]
    public float StopAge { get; private set; }

    /// <summary>It has particles in the air, or will give off more.</summary>
    public bool IsAlive => _startedAt is not null && Age < StopAge + Effect.Lifetime;

    private double Now => InRealTime ? Clock.RealTime : Clock.Time;

    /// <summary>Starts a burst afresh; a stream that is already flowing flows on.</summary>
    public void Play()
    {
        if (IsAlive && float.IsInfinity(StopAge))
            return;

        _startedAt = Now;
        StopAge = Effect.IsStream ? float.PositiveInfinity : 0;
    }

    /// <summary>Gives off no more; the particles in the air live out their time.</summary>
    public void Stop() => StopAge = MathF.Min(StopAge, Age);

    /// <summary>Stops, and removes the particles in the air.</summary>
    public void Clear() => _startedAt = null;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
