namespace Morvale.Engine;

/// <summary>Game time follows <see cref="Scale"/>; real time ignores it. Both stand still while the game is suspended.</summary>
public static class Clock
{
    /// <summary>Seconds in a physics step, and in the frames that the window runs.</summary>
    public const float FixedStep = 1f / 60;

    /// <summary>Seconds of rounding forgiven when frame times are summed against a duration.</summary>
    internal const float Tolerance = 1e-4f;

    private static readonly Scoped<State> Current = Scoped.ToRun(() => new State());

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses.</summary>
    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = value;
    }

    /// <summary>Game seconds in this frame.</summary>
    public static float FrameTime => Current.Value.FrameTime;

    /// <summary>Real seconds in this frame, also in a suspended one.</summary>
    public static float RealFrameTime => Current.Value.RealFrameTime;

    /// <summary>Game seconds since the run began.</summary>
    public static double Time => Current.Value.Time;

    /// <summary>Real seconds since the run began.</summary>
    public static double RealTime => Current.Value.RealTime;

    public static long Frame => Current.Value.Frame;

    /// <summary>The calendar clock, which never stops.</summary>
    public static TimeProvider Wall => GameLoop.Settings.WallClock ?? Current.Value.SteppedWall;

    internal static void Advance(float realSeconds)
    {
        AdvanceSuspended(realSeconds);
        var state = Current.Value;
        state.Frame++;
        state.FrameTime = realSeconds * state.Scale;
        state.Time += state.FrameTime;
        state.RealTime += realSeconds;
        state.Unsimulated += state.FrameTime;
    }

    internal static void AdvanceSuspended(float realSeconds)
    {
        var state = Current.Value;
        state.FrameTime = 0;
        state.RealFrameTime = realSeconds;
        state.SteppedWall.Now += TimeSpan.FromSeconds(realSeconds);
    }

    /// <summary>Claims one physics step of the game time that has passed, if a whole one is left.</summary>
    internal static bool TakeFixedStep()
    {
        var state = Current.Value;
        if (state.Unsimulated < FixedStep - Tolerance)
            return false;

        state.Unsimulated -= FixedStep;
        return true;
    }

    private sealed class State
    {
        public readonly SteppedTimeProvider SteppedWall = new();
        public float Scale = 1;
        public float FrameTime;
        public float RealFrameTime;
        public float Unsimulated;
        public double Time;
        public double RealTime;
        public long Frame;
    }

    private sealed class SteppedTimeProvider : TimeProvider
    {
        public DateTimeOffset Now = new(2030, 1, 1, 15, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
