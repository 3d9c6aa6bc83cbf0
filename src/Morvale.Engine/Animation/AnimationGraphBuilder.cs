namespace Morvale.Engine;

/// <summary>Writes a graph state by state; each transition belongs to the state named last. Fades are in game seconds.</summary>
public sealed class AnimationGraphBuilder
{
    internal const float UsualFade = 0.12f;

    private readonly List<string> _parts = [];
    private readonly List<AnimationParameter> _parameters = [];
    private List<AnimationLayer>? _layers = [new(weight: 1)];

    internal AnimationGraphBuilder()
    {
    }

    private List<AnimationLayer> Layers => _layers ?? throw new InvalidOperationException("This graph has already been built.");

    private AnimationState LastState => Layers[^1].States[^1];

    /// <summary>Adds a state; the first of a layer is its default.</summary>
    public AnimationGraphBuilder State(string name, AnimationClip clip) => Add(name, null, [(0, clip)]);

    /// <summary>Adds a state that plays the clip with the highest threshold that a float has reached, or else the lowest.</summary>
    public AnimationGraphBuilder State(string name, string number, params (float Threshold, AnimationClip Clip)[] clips) =>
        Add(name, SlotOf(new(number, ParameterKind.Float)), clips);

    /// <summary>Leaves the state for another of the same layer.</summary>
    public AnimationGraphBuilder To(string state, When condition, float fade = UsualFade)
    {
        LastState.Exits.Add(Transition(state, condition, fade, restarts: true));
        return this;
    }

    /// <summary>Leaves the state when its clip ends.</summary>
    public AnimationGraphBuilder Then(string state, float fade = UsualFade) => To(state, When.Ended, fade);

    /// <summary>Enters the state from any other, and from itself if it <paramref name="restarts"/>.</summary>
    public AnimationGraphBuilder FromAny(When condition, float fade = UsualFade, bool restarts = false)
    {
        Layers[^1].FromAnyState.Add(Transition(LastState.Name, condition, fade, restarts));
        return this;
    }

    /// <summary>Only the state's own transitions leave it, not those from any state.</summary>
    public AnimationGraphBuilder Uninterruptible()
    {
        LastState.IsUninterruptible = true;
        return this;
    }

    /// <summary>Begins the next layer, which overrides those before it for the parts that its clip moves.</summary>
    public AnimationGraphBuilder Layer(float weight = 0)
    {
        Layers.Add(new AnimationLayer(weight));
        return this;
    }

    /// <summary>Declares parameters that the game sets and this graph has no use for.</summary>
    public AnimationGraphBuilder Ignoring(ParameterKind kind, params string[] names)
    {
        foreach (var name in names)
            SlotOf(new(name, kind));

        return this;
    }

    public AnimationGraph Build()
    {
        foreach (var layer in Layers)
        {
            if (layer.States.Count == 0)
                throw new InvalidOperationException("A layer needs a state.");

            foreach (var exit in layer.States.SelectMany(state => state.Exits))
            {
                if (!layer.States.Exists(state => state.Name == exit.Target))
                    throw new InvalidOperationException($"A transition leads to the missing state {exit.Target}.");
            }
        }

        var graph = new AnimationGraph([.. Layers], [.. _parts], [.. _parameters]);
        _layers = null;
        return graph;
    }

    private static int IndexIn<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);

        return list.IndexOf(item);
    }

    private int SlotOf(AnimationParameter parameter) => IndexIn(_parameters, parameter);

    private AnimationGraphBuilder Add(string name, int? chooserSlot, (float Threshold, AnimationClip Clip)[] clips)
    {
        var states = Layers[^1].States;
        if (states.Exists(state => state.Name == name))
            throw new ArgumentException($"The layer already has a state {name}.", nameof(name));

        var choices = clips.OrderBy(entry => entry.Threshold).Select(entry => new AnimationState.Choice(
            entry.Threshold,
            entry.Clip,
            [.. entry.Clip.Parts.Order(StringComparer.Ordinal).Select(part => new ClipTrack(entry.Clip, part, IndexIn(_parts, part)))]));
        states.Add(new AnimationState(name, chooserSlot, [.. choices]));
        return this;
    }

    private AnimationTransition Transition(string target, When condition, float fade, bool restarts) => new(
        target,
        condition.NeedsEnd,
        [.. condition.Tests.Select(test => (SlotOf(test.Parameter), test.Parameter.Kind == ParameterKind.Trigger, test.Holds))],
        fade,
        restarts);
}
