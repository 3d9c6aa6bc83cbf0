namespace LastBell.Content;

/// <summary>A sound being made. Every operation changes it in place and returns it, so that a recipe reads as a chain.</summary>
internal sealed class Signal(float seconds)
{
    /// <summary>Seconds before its end at which a loop's filters start, so that they are settled at the seam.</summary>
    private const float RunUp = 3;

    public float[] Samples { get; } = new float[SoundClip.CountSamples(seconds)];

    public bool IsLoop { get; private set; }

    /// <summary>From here on the end joins the start: what is added past it wraps round, and filters carry across.</summary>
    public Signal AsLoop()
    {
        IsLoop = true;
        return this;
    }

    /// <summary>Replaces each sample by a function of it and its time in seconds.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], TimeOf(i));

        return this;
    }

    /// <summary>Like <see cref="Map"/>, for a function that remembers earlier samples.</summary>
    public Signal Filter(Func<float, float, float> change)
    {
        if (IsLoop)
        {
            for (var i = Math.Max(0, Samples.Length - SoundClip.CountSamples(RunUp)); i < Samples.Length; i++)
                change(Samples[i], TimeOf(i));
        }

        return Map(change);
    }

    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var start = (int)(at * SoundClip.SampleRate);
        var count = IsLoop ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[(start + i) % Samples.Length] += other.Samples[i] * gain;

        return this;
    }

    /// <summary>Adds a number of sounds, one every so many seconds.</summary>
    public Signal AddSeries(int count, float every, Func<int, Signal> make, float gain = 1, float at = 0)
    {
        for (var i = 0; i < count; i++)
            Add(make(i), gain, at + (i * every));

        return this;
    }

    public Signal Scale(float gain) => Map((sample, _) => sample * gain);

    /// <summary>Rises at once and dies away to nothing by the end.</summary>
    public Signal Decay() => Map((sample, time) => sample * MathF.Exp(-5 * time / seconds)).Fade(0.001f, seconds * 0.2f);

    /// <summary>Rises over the first so many seconds and falls over the last.</summary>
    public Signal Fade(float rise, float fall) =>
        Map((sample, time) => sample * MathF.Min(1, time / rise) * Math.Clamp((seconds - time) / fall, 0, 1));

    /// <summary>Dips in loudness so many times a second; a depth of 1 dips to silence.</summary>
    public Signal Throb(float rate, float depth) =>
        Map((sample, time) => sample * (1 - (depth * (0.5f + (0.5f * MathF.Cos(MathF.Tau * rate * time))))));

    /// <summary>Rounds off the peaks, which adds grit and lets small speakers suggest a deep sound.</summary>
    public Signal Overdrive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    private static float TimeOf(int index) => (float)index / SoundClip.SampleRate;
}
