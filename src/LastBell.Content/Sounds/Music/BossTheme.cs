/*
 * Composes the boss music from three eight-bar passages: Duel, Rally, then Duel again with a reed
 * in the lead. Drive supplies the bass and drums that both kinds share, and takes the chords, one
 * to a bar. Melodies must therefore have as many bars as there are chords.
 */
using static LastBell.Content.Instruments;

namespace LastBell.Content;

/// <summary>A fight: fast brass in D minor over a hammering bass.</summary>
internal static class BossTheme
{
    private const string Challenge = """
        D5 - . D5 . D5 F5 E5 | D5 - A4 - . A4 C5 C#5 | D5 - . D5 . D5 F5 G5 | A5 - G#5 A5 - E5 C#5 A4 |
        D5 - . D5 . D5 F5 E5 | D5 - A5 - . A5 G5 F5 | G5 - Bb5 - G5 F5 Eb5 - | E5 - C#5 - A4 - . .
        """;

    /// <summary>
    /// Four bars against the eight chords of a passage. The last has sixteen steps where the others
    /// have eight, which makes the closing drum fill twice as fast.
    /// </summary>
    private const string Gallop = "kh h sh kh h kh sh h | kh h sh kh h kh sh o | kh h sh kh h kh sh h | k . h . s . k . s s t t T T s s";

    public static SoundClip Compose() => Song.Arrange("Boss", beatsAMinute: 160, swing: 0, Duel(Brass, 0), Rally(), Duel(Reed, -1));

    private static Passage Duel(Instrument lead, int doubling) => Drive("Dm Dm Bb A Dm Dm Eb A")
        .Melody(lead, 0.45f, Challenge)
        .Melody(Brass, 0.2f, Challenge, doubling)
        .Backing(Brass, 0.14f, "F3", "135 . . 135 . . 135 .");

    /// <summary>
    /// The tune ends on the notes of the A chord, which leads back to the D minor that opens Duel.
    /// </summary>
    private static Passage Rally() => Drive("Gm Dm Bb F Gm Dm Bb A")
        .Melody(Brass, 0.45f, """
            G5 - - - - - A5 Bb5 | A5 - - F5 - - D5 - | F5 - - - - - G5 A5 | C6 - - A5 - - F5 - |
            G5 - - - - - A5 Bb5 | D6 - - A5 - - F5 - | F5 - G5 - A5 - Bb5 - | A5 - - - C#6 - E6 -
            """)
        .Backing(Pluck, 0.22f, "F4", "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8")
        .Backing(Strings, 0.13f, "F3", "135");

    private static Passage Drive(string chords) => new Passage(chords)
        .Backing(GrowlBass, 0.3f, "C2", "1 1 8 1 1 8 1 5")
        .Beat(0.7f, Gallop)
        .Beat(0.6f, "c | . | . | .");
}
