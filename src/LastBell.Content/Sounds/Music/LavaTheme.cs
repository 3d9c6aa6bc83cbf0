/*
 * Builds a looping track from two passages of eight bars, 16 * 4 beats at 108 a minute, or about
 * 35.6 seconds. Both start from the same accompaniment and layer a tune of their own on it.
 * Layering only queues players; the notation is read when the passage is played into the track.
 */
using static LastBell.Content.Instruments;

namespace LastBell.Content;

/// <summary>Heat: a snaking tune on E with a flattened second, over heavy drums.</summary>
internal static class LavaTheme
{
    public static SoundClip Compose() => Song.Arrange("Lava", beatsAMinute: 108, swing: 0, Simmer(), Boil());

    private static Passage Simmer() => Cauldron("E F E F Am F Dm E")
        .Melody(Reed, 0.42f, """
            E4 - - F4 G#4 - B4 - | C5 - B4 A4 - - F4 - | E4 - - F4 G#4 - B4 D5 | C5 - - - A4 - . . |
            E5 - - D5 C5 - B4 C5 | A4 - - C5 F5 - E5 - | D5 - C5 B4 A4 - F4 - | G#4 - F4 - E4 - . .
            """);

    private static Passage Boil() => Cauldron("Am E Am E Dm Am F E")
        .Melody(Whistle, 0.45f, """
            A5 - - - G#5 A5 C6 - | B5 - - G#5 E5 - - - | A5 - - - G#5 A5 C6 D6 | B5 - - - - - . . |
            D6 - - C6 A5 - F5 - | C6 - - B5 A5 - E5 - | F5 - A5 - C6 - A5 F5 | G#5 - F5 - E5 - - .
            """)
        .Backing(Marimba, 0.2f, "D4", "1 . 5 8 . 5 3 . 1 . 5 8 . 5 8 5")
        .Beat(0.5f, "h h sh h h h sh o");

    /// <summary>
    /// Returns a new passage at each call, because layering changes the passage itself. The drum
    /// line is two bars long, so an odd number of chords makes reading it throw.
    /// </summary>
    private static Passage Cauldron(string chords) => new Passage(chords)
        .Backing(Strings, 0.13f, "D3", "135")
        .Backing(GrowlBass, 0.27f, "D2", "1 - - 1 - - 5 1")
        .Beat(0.6f, "k . h T . h k . t . h T . h t w | k . h T . h k . t . t t T . T w");
}
