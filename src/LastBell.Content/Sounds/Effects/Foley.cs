using static LastBell.Content.Contour;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>The ingredients that effects share.</summary>
internal static class Foley
{
    public static Signal Thump(float seconds, float hertz) =>
        Sine(seconds, Glide(seconds / 2, hertz * 2, hertz)).Add(Burst(seconds / 3, hertz * 7)).Decay().Overdrive(2);

    public static Signal Burst(float seconds, float hertz, int seed = 1) => Noise(seconds, seed).BandPass(hertz, 1).Decay();

    public static Signal Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds).BandPass(Glide(seconds, hertz), 2).Fade(seconds * 0.25f, seconds * 0.7f);

    public static Signal Clank(float seconds, float hertz) =>
        Struck(seconds, hertz, (1, 0.6f), (1.59f, 0.5f), (2.76f, 0.4f), (4.07f, 0.3f), (5.4f, 0.2f)).Add(Burst(0.03f, 3500));

    public static Signal Knock(float hertz) => Struck(0.12f, hertz, (1, 0.8f), (2.3f, 0.5f), (3.9f, 0.3f)).Add(Burst(0.03f, hertz * 4));

    public static Signal Crumb(float hertz) => Burst(0.08f, hertz, seed: (int)hertz);

    public static Signal Blast(float seconds, float brightness) =>
        Noise(seconds).LowPass(Glide(seconds, brightness, brightness / 7, brightness / 16)).Decay().Scale(2.5f)
            .Add(Thump(seconds / 2, 48), 0.6f).Overdrive(1.5f);

    /// <summary>Pieces that land ever more thinly and quietly, each made for a pitch between the two given.</summary>
    public static Signal Debris(float seconds, int count, float lowest, float highest, Func<float, Signal> piece)
    {
        var random = new Random(count);
        var debris = new Signal(seconds);
        for (var i = 0; i < count; i++)
        {
            var lateness = MathF.Pow((i + random.NextSingle()) / count, 1.7f);
            debris.Add(piece(float.Lerp(lowest, highest, random.NextSingle())), 1 - (lateness * 0.85f), lateness * seconds * 0.75f);
        }

        return debris;
    }

    /// <summary>A throat at the given pitch, behind a mouth whose two resonances make the vowel.</summary>
    public static Signal Cry(float seconds, Contour pitch, Contour jaw, Contour tongue, float rasp)
    {
        Signal Throat() => Saw(seconds, pitch).Throb(47, rasp).Add(Noise(seconds), rasp * 0.6f);

        return Throat().BandPass(jaw, 4).Add(Throat().BandPass(tongue, 6), 0.8f).Add(Throat().BandPass(2800, 7), 0.4f)
            .Overdrive(3).LowPass(5500).Fade(0.03f, seconds * 0.35f);
    }

    /// <summary>Notes such as "C5 E5 G5", one every so many seconds; the last is held for its own time.</summary>
    public static Signal Jingle(this Signal signal, Instrument instrument, string notes, float every, float lastSeconds, float at = 0)
    {
        var pitches = notes.Split(' ').Select(Pitch.Parse).Select(Pitch.Hertz).ToArray();
        return signal.AddSeries(pitches.Length, every, i => instrument(pitches[i], i == pitches.Length - 1 ? lastSeconds : every), at: at);
    }
}
