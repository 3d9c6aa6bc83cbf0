/*
 * Runs one layer's state machine and blends its pose into the figure's. In each step the player
 * has every layer take its transition, clears the triggers, advances the layers and then covers
 * the pose, so triggers must still be set when TakeTransition reads them. Every change of state or
 * clip goes through Enter, which restarts the clock and begins the fade. The values array is the
 * player's own, so new parameter values show here at once.
 */
namespace Morvale.Engine;

/// <summary>Where one player is in one layer of its graph.</summary>
internal sealed class LayerPlayback
{
    private readonly AnimationLayer _layer;
    private readonly float[] _values;
    private readonly PartPose[] _shown;
    private readonly PartPose[] _fadingFrom;
    private AnimationState.Choice _choice;
    private float _time;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private int _nextEvent;
    /// <summary>
    /// Counts the calls of Enter, by which Advance notices that an event changed the state, even to
    /// the same one.
    /// </summary>
    private int _entries;
    private bool _hasEnded;
    private bool _hasBeenShown;

    public LayerPlayback(AnimationLayer layer, float[] values, int partCount)
    {
        _layer = layer;
        _values = values;
        _shown = new PartPose[partCount];
        _fadingFrom = new PartPose[partCount];
        Weight = layer.Weight;
        State = layer.States[0];
        _choice = State.Choose(values);
    }

    public float Weight { get; set; }

    public AnimationState State { get; private set; }

    public AnimationClip Clip => _choice.Clip;

    public void Reset()
    {
        // Stays false until the next Cover, so a transition taken before then cuts instead of
        // fading from an outdated pose.
        _hasBeenShown = false;
        Enter(_layer.States[0], 0);
    }

    public bool TryPlay(int hash)
    {
        if (_layer.Find(hash) is not { } state)
            return false;

        Enter(state, 0);
        return true;
    }

    /// <summary>
    /// Looks only at the rest of this pass, not at a loop's next one. A layer without weight sends
    /// no events, hence the last test.
    /// </summary>
    public bool WillSend(string method)
    {
        for (var i = _nextEvent; i < Clip.Events.Length; i++)
        {
            if (Clip.Events[i].Method == method)
                return Weight > 0;
        }

        return false;
    }

    /// <summary>
    /// Without a transition, a number that crossed a threshold can still call for another clip of
    /// the same state, which then starts from 0. The target is found because Build rejects exits to
    /// missing states.
    /// </summary>
    public void TakeTransition()
    {
        if (MostUrgent() is { } transition)
            Enter(_layer.Find(AnimationPlayer.HashOf(transition.Target))!, transition.FadeSeconds);
        else if (!ReferenceEquals(State.Choose(_values), _choice))
            Enter(State, AnimationGraphBuilder.UsualFade);
    }

    /// <summary>Fades ignore the speed, so that a figure frozen as it changes state still arrives in that state's pose.</summary>
    public void Advance(float seconds, float speed, SceneObject receiver)
    {
        _fadeElapsed += seconds;
        if (seconds * speed <= 0)
            return;

        // Taken before any event is sent, because the receiver may enter another state and so
        // replace the clip.
        var (clip, entries) = (Clip, _entries);
        _time += seconds * speed;
        while (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time * clip.Seconds <= _time + Clock.Tolerance)
        {
            var method = clip.Events[_nextEvent++].Method;
            if (Weight > 0)
                receiver.Send(method);

            // The method played another state or switched the figure off.
            if (entries != _entries)
                return;
        }

        // With a 0.6 second loop, 0.55 + 0.1 wraps to 0.05. The tolerance can end a pass slightly
        // early, so the difference is kept from going below 0. A step longer than several passes
        // sends each event once.
        _hasEnded = _time + Clock.Tolerance >= clip.Seconds;
        if (_hasEnded && clip.Loops)
            (_time, _nextEvent) = (MathF.Max(_time - clip.Seconds, 0) % clip.Seconds, 0);
        else if (_hasEnded)
            _time = clip.Seconds;
    }

    /// <summary>Lays this layer over the pose of the layers below.</summary>
    public void Cover(PartPose[] pose)
    {
        _hasBeenShown = Weight > 0;
        if (!_hasBeenShown)
            return;

        Array.Fill(_shown, PartPose.Unkeyed);
        foreach (var track in _choice.Tracks)
            _shown[track.PartIndex] = PartPose.Of(track.Sample(_time / Clip.Seconds));

        // A fade of 0 seconds skips the division and counts as complete; 0.03 of 0.12 seconds
        // gives 0.25.
        var faded = _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1;
        for (var i = 0; i < pose.Length; i++)
        {
            // The blend is written back to the shown pose, which is what the next Enter copies as
            // its starting point.
            if (faded < 1)
                _shown[i] = _fadingFrom[i].FadedTo(_shown[i], faded);

            pose[i] = pose[i].Mixed(_shown[i], _shown[i].Cover * Weight);
        }
    }

    // A fade sets out from the pose last shown, so one that interrupts another does not jump.
    private void Enter(AnimationState state, float fadeSeconds)
    {
        _shown.CopyTo(_fadingFrom, 0);
        State = state;
        _choice = state.Choose(_values);
        (_time, _nextEvent, _hasEnded) = (0, 0, false);
        (_fadeSeconds, _fadeElapsed) = (_hasBeenShown ? fadeSeconds : 0, 0);
        _entries++;
    }

    /// <summary>
    /// Failed conditions give -1 and never win. Among transitions from any state, only a higher
    /// urgency displaces an earlier one, so the first written wins a tie.
    /// </summary>
    private AnimationTransition? MostUrgent()
    {
        (AnimationTransition? Transition, float Urgency) best = (null, -1);
        if (!State.IsUninterruptible)
        {
            foreach (var transition in _layer.FromAnyState)
            {
                var urgency = transition.Urgency(_values, _hasEnded);
                if (urgency <= best.Urgency)
                    continue;

                // A flag that holds the figure in its state keeps later flags out; otherwise two would take turns every frame.
                if (transition.Restarts || transition.Target != State.Name)
                    best = (transition, urgency);
                else if (urgency == 0)
                    best = (null, 0);
            }
        }

        foreach (var transition in State.Exits)
        {
            // An exit must beat the best so far, so a trigger fired second (2) beats one fired
            // first (1). At 0 it also wins if no transition is chosen yet, even when a flag from
            // any state holds the figure here.
            var urgency = transition.Urgency(_values, _hasEnded);
            if (urgency > best.Urgency || (urgency == 0 && best.Transition is null))
                best = (transition, urgency);
        }

        return best.Transition;
    }
}
