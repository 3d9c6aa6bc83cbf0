using System.Collections.Concurrent;

namespace Morvale.Engine;

/// <summary>
/// Plays a graph on the named parts below its object, on game time. The parts' poses when it first shows a pose are their rest
/// poses. Switching it off returns it to its default states; flags, numbers and layer weights stay.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private static readonly Scoped<(List<AnimationPlayer> Running, List<AnimationPlayer> InPass)> Players =
        Scoped.ToRun(() => (new List<AnimationPlayer>(), new List<AnimationPlayer>()));

    /// <summary>Lets a warning name what was asked for by hash.</summary>
    private static readonly ConcurrentDictionary<int, string> HashedNames = new();

    [NotCopied]
    private readonly HashSet<(string What, int Key)> _warned = [];

    private PartRig? _rig;
    private Playback? _playback;

    public AnimationGraph Graph
    {
        get;
        set
        {
            _rig?.ShowRest();
            (field, _rig, _playback) = (value, null, null);
        }
    } = AnimationGraph.Begin().State("Idle", AnimationClip.Empty).Build();

    /// <summary>0 holds the clips where they are.</summary>
    public float Speed { get; set; } = 1;

    private Playback Current => _playback ??= new Playback(Graph);

    /// <summary>The number that stands for a parameter or state name; the same in every process.</summary>
    public static int Hash(string name)
    {
        var hash = HashOf(name);
        HashedNames.TryAdd(hash, name);
        return hash;
    }

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetFloat(int name, float value) => Set(name, ParameterKind.Float, value);

    /// <inheritdoc cref="Fire(int)"/>
    public void Fire(string trigger) => Fire(Hash(trigger));

    /// <summary>Offers a trigger to the next animation step only; if no transition takes it there, it lapses.</summary>
    public void Fire(int trigger)
    {
        if (!IsRunning)
            LapseOldTriggers();

        Current.FiredInFrame = Clock.Frame;
        Set(trigger, ParameterKind.Trigger, ++Current.TriggersFired);
    }

    /// <inheritdoc cref="Play(int)"/>
    public void Play(string state) => Play(Hash(state));

    /// <summary>Cuts to the start of a state, in the first layer that has it.</summary>
    public void Play(int state)
    {
        foreach (var layer in Current.Layers)
        {
            if (!layer.TryPlay(state))
                continue;

            if (IsRunning && _rig is not null)
                ShowPose();

            return;
        }

        WarnOnce("state", state);
    }

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < Current.Layers.Length)
            Current.Layers[layer].Weight = Math.Clamp(weight, 0, 1);
        else
            WarnOnce("layer", layer);
    }

    /// <summary>The name of the state that a layer is in or is fading to.</summary>
    public string CurrentState(int layer = 0) => Current.Layers[layer].State.Name;

    /// <summary>Seconds, at a speed of 1.</summary>
    public float CurrentClipLength(int layer = 0) => Current.Layers[layer].Clip.Seconds;

    /// <summary>Whether a clip that is playing has this event still ahead of it.</summary>
    public bool WillSend(string method)
    {
        foreach (var layer in Current.Layers)
        {
            if (layer.WillSend(method))
                return true;
        }

        return false;
    }

    // 32-bit FNV-1a.
    internal static int HashOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;

        return (int)hash;
    }

    internal static void StepAll()
    {
        // Clip events may switch players on and off.
        var (running, inPass) = Players.Value;
        inPass.AddRange(running);
        foreach (var player in inPass)
        {
            if (player.IsRunning)
                player.Step();
        }

        inPass.Clear();
    }

    protected internal override void OnEnable()
    {
        Players.Value.Running.Add(this);
        LapseOldTriggers();
    }

    protected internal override void OnDisable()
    {
        Players.Value.Running.Remove(this);
        Current.LapseTriggers();
        foreach (var layer in Current.Layers)
            layer.Reset();
    }

    private void Step()
    {
        var playback = Current;
        foreach (var layer in playback.Layers)
            layer.TakeTransition();

        playback.LapseTriggers();
        foreach (var layer in playback.Layers)
        {
            if (IsRunning)
                layer.Advance(Clock.FrameTime, Speed, SceneObject);
        }

        if (IsRunning)
            ShowPose();
    }

    private void ShowPose()
    {
        var playback = Current;
        Array.Fill(playback.Pose, PartPose.Rest);
        foreach (var layer in playback.Layers)
            layer.Cover(playback.Pose);

        _rig ??= new PartRig(SceneObject, Graph.Parts);
        _rig.Show(playback.Pose);
    }

    // A player that is switched off has no step to clear its triggers.
    private void LapseOldTriggers()
    {
        if (Current.FiredInFrame < Clock.Frame)
            Current.LapseTriggers();
    }

    private void Set(int name, ParameterKind kind, float value)
    {
        if (Graph.TryFindSlot(name, kind, out var slot))
            Current.Values[slot] = value;
        else
            WarnOnce(kind switch { ParameterKind.Bool => "bool", ParameterKind.Float => "float", _ => "trigger" }, name);
    }

    private void WarnOnce(string what, int key)
    {
        if (_warned.Add((what, key)))
            Log.Warning($"The animation graph of {SceneObject} has no {what} {HashedNames.GetValueOrDefault(key) ?? key.ToString()}.");
    }

    [NotCopied]
    private sealed class Playback
    {
        /// <summary>By parameter slot. A fired trigger holds its turn among those fired since the last step.</summary>
        public readonly float[] Values;
        public readonly LayerPlayback[] Layers;
        public readonly PartPose[] Pose;
        public int TriggersFired;
        public long FiredInFrame;

        private readonly int[] _triggerSlots;

        public Playback(AnimationGraph graph)
        {
            Values = new float[graph.Parameters.Count];
            Layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer, Values, graph.Parts.Count))];
            Pose = new PartPose[graph.Parts.Count];
            _triggerSlots = [.. graph.Parameters.Index().Where(entry => entry.Item.Kind == ParameterKind.Trigger).Select(entry => entry.Index)];
        }

        public void LapseTriggers()
        {
            TriggersFired = 0;
            foreach (var slot in _triggerSlots)
                Values[slot] = 0;
        }
    }
}
