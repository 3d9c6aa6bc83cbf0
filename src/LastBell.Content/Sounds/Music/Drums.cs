/*
 * Synthesises the drum kit from short sines, triangles and filtered noise, with Hit choosing the
 * drum for a letter. Case matters, as 't' and 'T' are toms of different pitch, and an unlisted
 * character, even a rest, throws FormatException.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

internal static class Drums
{
    /// <summary>The drum that a letter of a beat stands for.</summary>
    public static Signal Hit(char letter) => letter switch
    {
        'k' => Kick(),
        's' => Snare(),
        'h' => Cymbal(0.06f).Scale(0.22f),
        'o' => Cymbal(0.25f).Scale(0.2f),
        'c' => Cymbal(1.8f).Scale(0.3f),
        'w' => WoodBlock(),
        't' => Tom(165),
        'T' => Tom(105),
        _ => throw new FormatException($"'{letter}' is not a drum."),
    };

    /// <summary>
    /// The fast fall from 190 to 52 Hz in the first 0.09 s gives the beat its punch.
    /// </summary>
    private static Signal Kick() => Sine(0.3f, Glide(0.09f, 190, 75, 52)).Decay().Overdrive(1.6f);

    private static Signal Snare() =>
        Noise(0.22f).BandPass(2600, 0.6f).Decay().Add(Triangle(0.12f, Glide(0.05f, 250, 180)).Decay(), 0.55f).Scale(0.8f);

    private static Signal Cymbal(float seconds) => Noise(seconds, seed: 2).HighPass(6000).LowPass(12000).Decay();

    private static Signal WoodBlock() => Struck(0.07f, 900, (1, 0.35f), (2.4f, 0.15f));

    /// <summary>
    /// Starts half as high again and drops: 165 gives 247.5 falling to 165 Hz.
    /// </summary>
    private static Signal Tom(float hertz) =>
        Sine(0.45f, Glide(0.2f, hertz * 1.5f, hertz)).Add(Noise(0.05f).LowPass(1800).Decay(), 0.7f).Decay().Overdrive(1.4f).Scale(0.7f);
}
