/*
 * Defines the note-playing instruments shared by the songs and by effects that use Jingle. Each
 * takes a pitch and a held time and returns a Signal that fits the Instrument delegate, so
 * instruments can be swapped freely. Struck ones ring on past the held time, while the two basses
 * stop with it.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>Sounds one note. It may ring on past the seconds for which the note is held.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

internal static class Instruments
{
    /// <summary>
    /// Half the held time is added to a fixed ring, so a 0.22 s note lasts 0.56 s.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Struck(0.45f + (seconds / 2), hertz, (1, 1), (2, 0.2f), (4, 0.35f), (9.2f, 0.06f));

    public static Signal MusicBox(float hertz, float seconds) =>
        Struck(0.9f + seconds, hertz, (1, 1), (2, 0.35f), (3, 0.12f), (5.4f, 0.08f));

    public static Signal Chime(float hertz, float seconds) =>
        Struck(1.2f + seconds, hertz, (0.5f, 0.3f), (1, 1), (2, 0.5f), (3.01f, 0.3f), (4.2f, 0.15f), (5.43f, 0.08f));

    /// <summary>
    /// The filter follows the pitch, keeping the tone alike across the range: for 440 Hz it closes
    /// from 3080 to 1540 Hz.
    /// </summary>
    public static Signal Reed(float hertz, float seconds) =>
        Pulse(seconds + 0.04f, Vibrato(hertz), width: 0.3f).LowPass(Glide(0.25f, hertz * 7, hertz * 3.5f)).Fade(0.008f, 0.08f).Scale(0.55f);

    public static Signal Whistle(float hertz, float seconds) => Triangle(seconds + 0.08f, Vibrato(hertz)).Fade(0.025f, 0.14f);

    public static Signal Brass(float hertz, float seconds) =>
        Ensemble(hertz, seconds + 0.04f).LowPass(Glide(0.12f, hertz * 2, hertz * 7, hertz * 4.5f), 1.1f).Fade(0.012f, 0.07f);

    /// <summary>
    /// The slow fade-in needs long notes, so this suits held chords.
    /// </summary>
    public static Signal Strings(float hertz, float seconds) => Ensemble(hertz, seconds + 0.3f).LowPass(1500).Fade(0.15f, 0.4f);

    public static Signal Pluck(float hertz, float seconds) => Saw(seconds + 0.2f, hertz).LowPass(Glide(0.18f, 4500, 900)).Decay();

    public static Signal RoundBass(float hertz, float seconds) => Saw(seconds, hertz).LowPass(Glide(0.15f, 1500, 380), 1.2f)
        .Scale(0.7f).Add(Sine(seconds, hertz), -0.4f).Fade(0.004f, seconds * 0.45f);

    /// <summary>
    /// Overdrive adds new high harmonics, so the second low-pass must come after it.
    /// </summary>
    public static Signal GrowlBass(float hertz, float seconds) =>
        Saw(seconds, hertz).LowPass(Glide(0.14f, 2200, 420), 2).Overdrive(1.8f).LowPass(2500).Fade(0.004f, seconds * 0.3f);

    /// <summary>
    /// Depth grows from nothing to 0.7% at 0.35 s, so short notes stay steady. The sine turns at 35
    /// radians a second, about 5.6 Hz.
    /// </summary>
    private static Contour Vibrato(float hertz) => new(time => hertz * (1 + (MathF.Min(0.007f, time * 0.02f) * MathF.Sin(35 * time))));

    /// <summary>
    /// Two slightly detuned saws beat against each other: 440 Hz gives 438.68 and 441.76, about
    /// three beats a second.
    /// </summary>
    private static Signal Ensemble(float hertz, float seconds) =>
        Saw(seconds, hertz * 0.997f).Add(Saw(seconds, hertz * 1.004f), 0.6f).Scale(0.7f);
}
