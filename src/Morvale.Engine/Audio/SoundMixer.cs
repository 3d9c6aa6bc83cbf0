namespace Morvale.Engine;

/// <summary>One fader for all the sources that are routed through it.</summary>
/// <param name="volumeParameter">The name by which the game moves the fader.</param>
/// <param name="fullDecibels">Where the fader starts. There it passes sound unchanged, and it never amplifies.</param>
public sealed class SoundMixer(string volumeParameter, float fullDecibels = 0)
{
    private const float SilentDecibels = -80;

    private readonly float _fullDecibels = fullDecibels;

    public float Decibels { get; private set; } = fullDecibels;

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Min(1, MathF.Pow(10, (Decibels - _fullDecibels) / 20));

    public void SetVolume(string parameter, float decibels)
    {
        if (parameter != volumeParameter)
            throw new ArgumentException($"The mixer exposes \"{volumeParameter}\", not \"{parameter}\".", nameof(parameter));

        Decibels = decibels;
    }
}
