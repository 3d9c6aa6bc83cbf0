namespace Morvale.Engine;

/// <summary>A mono sound. Its samples are made when first asked for, which a headless run never does.</summary>
public sealed class SoundClip
{
    /// <summary>Samples a second.</summary>
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples;

    /// <param name="synthesise">Fills the clip's silent samples with values from -1 to 1. It may run on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]>? synthesise = null)
    {
        Name = name;
        Seconds = seconds;
        _samples = new(() =>
        {
            var samples = new float[CountSamples(seconds)];
            synthesise?.Invoke(samples);
            return samples;
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsPrepared => _samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => _samples.Value;

    public static int CountSamples(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    public void Prepare() => _ = _samples.Value;

    public override string ToString() => Name;
}
