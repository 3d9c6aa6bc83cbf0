namespace Morvale.Engine;

/// <summary>One state machine of a graph. Its first state is its default.</summary>
internal sealed class AnimationLayer(float weight)
{
    public float Weight { get; } = weight;

    public List<AnimationState> States { get; } = [];

    public List<AnimationTransition> FromAnyState { get; } = [];

    public AnimationState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (state.Hash == hash)
                return state;
        }

        return null;
    }
}
