namespace Morvale.Engine;

/// <summary>A voice as the sound card's thread sees it: a place in a clip, and a copy of all it needs from the game.</summary>
internal sealed class MixChannel
{
    /// <summary>The most that the gain moves with each sample, since a jump would be heard as a click.</summary>
    private const float GainStep = 1 / (0.015f * SoundClip.SampleRate);

    private readonly Voice _voice;
    private int _position;
    private float _gain;
    private float _wantedGain;
    private bool _loops;
    private bool _isHeld;

    public MixChannel(Voice voice)
    {
        _voice = voice;

        // A loop need not begin in silence, so it fades in; anything else keeps its attack.
        _gain = voice.Loops ? 0 : voice.Gain;
        if (!voice.Clip.IsPrepared)
            Task.Run(voice.Clip.Prepare);
    }

    /// <summary>Takes over the voice's state, and says whether the channel is still needed.</summary>
    public bool Follow()
    {
        _wantedGain = _voice.Gain;
        _loops = _voice.Loops && !_voice.HasPlayedOut;
        _isHeld = GameLoop.IsSuspended;
        if (!_voice.IsStopped && !_voice.HasPlayedOut)
            return true;

        // The card runs a little behind the game, so what the game has finished with may still have to ring or fade out.
        return _gain > 0 && _voice.Clip.IsPrepared && _position < _voice.Clip.Samples.Length;
    }

    public void AddTo(Span<float> output)
    {
        if (!_voice.Clip.IsPrepared)
            return;

        var samples = _voice.Clip.Samples;
        foreach (ref var mixed in output)
        {
            if (_loops && _position == samples.Length)
                _position = 0;

            if (_position == samples.Length || (_isHeld && _gain == 0))
                return;

            _gain = Math.Clamp(_wantedGain, _gain - GainStep, _gain + GainStep);
            mixed += samples[_position++] * _gain;
        }
    }
}
