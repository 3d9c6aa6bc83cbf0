namespace Morvale.Engine;

/// <summary>A state of a layer: the clips it chooses from, by rising threshold, and its ways out.</summary>
internal sealed class AnimationState(string name, int? chooserSlot, AnimationState.Choice[] choices)
{
    public string Name { get; } = name;

    public int Hash { get; } = AnimationPlayer.Hash(name);

    public IReadOnlyList<Choice> Choices => choices;

    public List<AnimationTransition> Exits { get; } = [];

    public bool IsUninterruptible { get; set; }

    public Choice Choose(float[] values)
    {
        var index = choices.Length - 1;
        while (index > 0 && values[chooserSlot!.Value] < choices[index].Threshold)
            index--;

        return choices[index];
    }

    public sealed record Choice(float Threshold, AnimationClip Clip, ClipTrack[] Tracks);
}
