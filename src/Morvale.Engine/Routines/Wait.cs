namespace Morvale.Engine;

/// <summary>What a <see cref="Routine"/> yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
    }

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        GameSeconds,
        RealSeconds,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame's late steps have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Seconds, for the timed waits.</summary>
    public float Duration { get; }

    internal WaitKind Kind { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stops during a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
