namespace LastBell.Content;

/// <summary>The raw tones and noise that every sound starts from.</summary>
internal static class Oscillators
{
    public static Signal Sine(float seconds, Contour pitch) => Oscillate(seconds, pitch, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Contour pitch) =>
        Oscillate(seconds, pitch, static (phase, _) => (4 * MathF.Abs(((phase + 0.75f) % 1) - 0.5f)) - 1);

    public static Signal Saw(float seconds, Contour pitch) => Oscillate(seconds, pitch, SmoothSaw);

    /// <summary>A square wave at a width of 0.5, and reedier below that.</summary>
    public static Signal Pulse(float seconds, Contour pitch, float width = 0.5f) =>
        Oscillate(seconds, pitch, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step));

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Signal(seconds).Map((_, _) => (random.NextSingle() * 2) - 1);
    }

    /// <summary>Something struck: overtones, as multiples of the pitch, of which the higher die sooner.</summary>
    public static Signal Struck(float seconds, float pitch, params ReadOnlySpan<(float Multiple, float Gain)> overtones)
    {
        var signal = new Signal(seconds);
        foreach (var (multiple, gain) in overtones)
        {
            if (pitch * multiple < SoundClip.SampleRate * 0.4f)
                signal.Add(Sine(seconds / MathF.Sqrt(MathF.Max(1, multiple)), pitch * multiple).Decay(), gain);
        }

        return signal;
    }

    private static Signal Oscillate(float seconds, Contour pitch, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return new Signal(seconds).Map((_, time) =>
        {
            var step = (double)pitch.At(time) / SoundClip.SampleRate;
            var value = shape((float)phase, (float)step);
            phase = (phase + step) % 1;
            return value;
        });
    }

    // The jump is rounded over a sample on each side; a bare one would fold high overtones back as a whine.
    private static float SmoothSaw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - (phase / step));
        var before = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
