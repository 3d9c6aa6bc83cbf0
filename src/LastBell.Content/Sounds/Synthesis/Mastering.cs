namespace LastBell.Content;

/// <summary>Turns recipes into clips of a known loudness.</summary>
internal static class Mastering
{
    // Decibels below full scale of a clip's loudest moment.
    public const float Loud = -12;
    public const float Clear = -16;
    public const float Soft = -20;
    public const float Faint = -26;

    private const float HighestPeak = 0.8f;
    private const float Moment = 0.1f;
    private const float LowestHertz = 30;

    /// <summary>The recipe is handed silence of the clip's length to add to.</summary>
    public static SoundClip OneShot(string name, float seconds, float loudness, Func<Signal, Signal> recipe) => new(name, seconds, samples =>
        Level(recipe(new Signal(seconds)).HighPass(LowestHertz).Fade(0.001f, seconds * 0.1f), loudness, samples));

    /// <summary>Any steady tone or throb in the recipe must fit a whole number of times into the loop.</summary>
    public static SoundClip Loop(string name, float seconds, float loudness, Func<Signal, Signal> recipe) => new(name, seconds, samples =>
        Level(recipe(new Signal(seconds).AsLoop()).HighPass(LowestHertz), loudness, samples));

    private static void Level(Signal signal, float loudness, float[] output)
    {
        var loudest = signal.Samples.Chunk(SoundClip.CountSamples(Moment)).Max(Energy) / SoundClip.CountSamples(Moment);
        var peak = MathF.Max(signal.Samples.Max(), -signal.Samples.Min());
        var gain = MathF.Min(MathF.Pow(10, loudness / 20) / MathF.Sqrt(loudest), HighestPeak / peak);
        signal.Scale(gain).Samples.CopyTo(output, 0);
    }

    private static float Energy(float[] samples) => samples.Sum(sample => sample * sample);
}
