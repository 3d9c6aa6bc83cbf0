namespace Morvale.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(bool needsEnd, params (AnimationParameter, Predicate<float>)[] tests)
    {
        NeedsEnd = needsEnd;
        Tests = tests;
    }

    /// <summary>The state's clip has played to its end; for a looping clip, a pass has just ended.</summary>
    public static When Ended { get; } = new(needsEnd: true);

    internal bool NeedsEnd { get; }

    internal IReadOnlyList<(AnimationParameter Parameter, Predicate<float> Holds)> Tests { get; }

    public static When operator &(When a, When b) => new(a.NeedsEnd || b.NeedsEnd, [.. a.Tests, .. b.Tests]);

    public static When Fired(string trigger) => Test(trigger, ParameterKind.Trigger, value => value > 0);

    public static When On(string flag) => Test(flag, ParameterKind.Bool, value => value > 0);

    public static When Off(string flag) => Test(flag, ParameterKind.Bool, value => value == 0);

    public static When Above(string number, float limit) => Test(number, ParameterKind.Float, value => value > limit);

    public static When Below(string number, float limit) => Test(number, ParameterKind.Float, value => value < limit);

    private static When Test(string name, ParameterKind kind, Predicate<float> holds) => new(false, (new(name, kind), holds));
}
