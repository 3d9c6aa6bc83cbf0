using System.Collections.Immutable;

namespace Morvale.Engine;

/// <summary>A motion of named parts: the sum of a held pose, keyed poses and sine waves. Each method adds to a copy.</summary>
/// <example><code>
/// var run = AnimationClip.Loop(0.6f).Hold(lean).Stride("LegL", x: 40).Stride("ArmL", x: -35).Bob("Hips", y: 0.05f, cycles: 2);
/// var toss = AnimationClip.Once(0.8f).Key(0.3f, windUp).Key(0.5f, release).Key(0.8f, Pose.Rest).Event(0.5f, "LetGo");
/// </code></example>
public sealed record AnimationClip
{
    private AnimationClip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loops;
    }

    /// <summary>Moves nothing, so the layers below show through.</summary>
    public static AnimationClip Empty { get; } = Loop(1);

    public float Seconds { get; private init; }

    public bool Loops { get; }

    internal Pose Held { get; private init; } = Pose.Rest;

    // Times are kept in order, as shares of the length.
    internal ImmutableArray<(float Time, Pose Pose)> Keys { get; private init; } = [];

    internal ImmutableArray<(float Time, string Method)> Events { get; private init; } = [];

    internal ImmutableArray<(Pose Peak, float Cycles, float Phase)> Waves { get; private init; } = [];

    internal IEnumerable<string> Parts =>
        Keys.Select(key => key.Pose).Concat(Waves.Select(wave => wave.Peak)).Append(Held).SelectMany(pose => pose.Parts).Distinct();

    /// <summary>A clip that repeats; its last key leads back into its first.</summary>
    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A clip that stays on its last pose. Without a key at 0 it sets out from the rest pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    public static AnimationClip Still(Pose pose) => Loop(1).Hold(pose);

    /// <summary>Adds a pose throughout.</summary>
    public AnimationClip Hold(Pose pose) => this with { Held = Held + pose };

    /// <summary>Passes smoothly through a pose, without overshooting it. Parts that the pose leaves out are at rest there.</summary>
    public AnimationClip Key(float seconds, Pose pose)
    {
        var time = ShareOf(seconds);
        return this with { Keys = [.. Keys.Where(key => key.Time != time).Append((Time: time, pose)).OrderBy(key => key.Time)] };
    }

    /// <summary>Sways between a pose and its inverse, some times in the clip. The phase is in cycles; 0.25 starts at the pose.</summary>
    public AnimationClip Wave(Pose peak, float cycles = 1, float phase = 0) => this with { Waves = Waves.Add((peak, cycles, phase)) };

    /// <summary>A wave of so many degrees to either side.</summary>
    public AnimationClip Swing(string part, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Wave(Pose.Rest.Turn(part, x, y, z), cycles, phase);

    /// <summary>Swings a part and its opposite together, as wings do.</summary>
    public AnimationClip Flap(string part, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Wave(Pose.Rest.TurnBoth(part, x, y, z), cycles, phase);

    /// <summary>Swings a part and its opposite in turn, as legs do.</summary>
    public AnimationClip Stride(string part, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Swing(part, x, y, z, cycles, phase).Wave(Pose.Rest.Turn(part, x, y, z).Mirrored(), cycles, phase + 0.5f);

    /// <summary>A wave of so many units to either side.</summary>
    public AnimationClip Bob(string part, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Wave(Pose.Rest.Move(part, x, y, z), cycles, phase);

    /// <summary>Calls the method of this name on the components beside the player, once in each pass.</summary>
    public AnimationClip Event(float seconds, string method) =>
        this with { Events = [.. Events.Append((Time: ShareOf(seconds), method)).OrderBy(clipEvent => clipEvent.Time)] };

    /// <summary>The same motion and events, faster or slower.</summary>
    public AnimationClip Lasting(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return this with { Seconds = seconds };
    }

    /// <summary>The clip with left and right exchanged.</summary>
    public AnimationClip Mirrored() => this with
    {
        Held = Held.Mirrored(),
        Keys = [.. Keys.Select(key => key with { Pose = key.Pose.Mirrored() })],
        Waves = [.. Waves.Select(wave => wave with { Peak = wave.Peak.Mirrored() })],
    };

    private float ShareOf(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Seconds + Clock.Tolerance);
        return MathF.Min(seconds / Seconds, 1);
    }
}
