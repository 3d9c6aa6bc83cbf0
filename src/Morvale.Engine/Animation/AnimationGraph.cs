namespace Morvale.Engine;

/// <summary>
/// The states and transitions of an animated figure, shared by every model with the same part names. When several transitions
/// hold, the one whose trigger was fired last is taken; without triggers the first written, those from any state first.
/// </summary>
/// <example><code>
/// var graph = AnimationGraph.Begin()
///     .State("Idle", idle).To("Run", When.On("isMove"))
///     .State("Run", run).To("Idle", When.Off("isMove"))
///     .State("Jump", jump).FromAny(When.Fired("Jump"), restarts: true).Then("Idle")
///     .State("Dead", fall).FromAny(When.Fired("Dead")).Uninterruptible().To("Idle", When.Fired("Idle"))
///     .Layer().State("Carry", carry)
///     .Build();
/// </code></example>
public sealed class AnimationGraph
{
    private readonly Dictionary<(int Hash, ParameterKind Kind), int> _slots;

    internal AnimationGraph(AnimationLayer[] layers, string[] parts, AnimationParameter[] parameters)
    {
        Layers = layers;
        Parts = parts;
        Parameters = parameters;
        _slots = parameters.Index().ToDictionary(entry => (AnimationPlayer.Hash(entry.Item.Name), entry.Item.Kind), entry => entry.Index);
    }

    /// <summary>The name of every part that some clip moves.</summary>
    public IReadOnlyList<string> Parts { get; }

    public IReadOnlyList<AnimationParameter> Parameters { get; }

    /// <summary>The name of every method that some clip calls.</summary>
    public IEnumerable<string> Events => Layers
        .SelectMany(layer => layer.States)
        .SelectMany(state => state.Choices)
        .SelectMany(choice => choice.Clip.Events.Select(clipEvent => clipEvent.Method))
        .Distinct();

    internal AnimationLayer[] Layers { get; }

    public static AnimationGraphBuilder Begin() => new();

    internal bool TryFindSlot(int hash, ParameterKind kind, out int slot) => _slots.TryGetValue((hash, kind), out slot);
}
