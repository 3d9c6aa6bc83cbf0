namespace Morvale.Engine;

/// <summary>
/// Turns the <see cref="Soundscape"/> into one stream of samples. The game's thread calls <see cref="Follow"/> after each frame;
/// the sound card's thread calls <see cref="Render"/> at its own pace.
/// </summary>
public sealed class Mixdown
{
    /// <summary>No sample of the mix goes beyond this, which leaves room for the overshoot of resampling.</summary>
    public const float Ceiling = 0.85f;

    /// <summary>What is left of a peak in the limiter's memory one sample later; slow enough to keep the shape of a bass wave.</summary>
    private const float PeakMemory = 1 - (1 / (0.25f * SoundClip.SampleRate));

    private readonly Lock _gate = new();
    private readonly Dictionary<Voice, MixChannel> _channels = [];
    private float _recentPeak = Ceiling;

    public void Follow()
    {
        lock (_gate)
        {
            var voices = Soundscape.Voices;
            for (var i = 0; i < voices.Count; i++)
            {
                if (!_channels.ContainsKey(voices[i]))
                    _channels.Add(voices[i], new MixChannel(voices[i]));
            }

            foreach (var (voice, channel) in _channels)
            {
                if (!channel.Follow())
                    _channels.Remove(voice);
            }
        }
    }

    /// <summary>Writes the next stretch of the mix. A clip that is not prepared yet comes in when it is.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels.Values)
                channel.AddTo(output);
        }

        Limit(output);
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            _recentPeak = MathF.Max(MathF.Abs(sample), MathF.Max(Ceiling, _recentPeak * PeakMemory));
            sample = Math.Clamp(sample * (Ceiling / _recentPeak), -Ceiling, Ceiling);
        }
    }
}
