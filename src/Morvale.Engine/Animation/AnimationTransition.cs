namespace Morvale.Engine;

/// <summary>A way into a state, with its tests bound to the graph's parameter slots.</summary>
internal sealed record AnimationTransition(
    string Target,
    bool NeedsEnd,
    (int Slot, bool IsTrigger, Predicate<float> Holds)[] Tests,
    float FadeSeconds,
    bool Restarts)
{
    /// <summary>-1 if the condition fails, 0 if it holds without a trigger, else the turn in which its last trigger was fired.</summary>
    public float Urgency(float[] values, bool hasEnded)
    {
        if (NeedsEnd && !hasEnded)
            return -1;

        var urgency = 0f;
        foreach (var (slot, isTrigger, holds) in Tests)
        {
            if (!holds(values[slot]))
                return -1;

            if (isTrigger)
                urgency = MathF.Max(urgency, values[slot]);
        }

        return urgency;
    }
}
