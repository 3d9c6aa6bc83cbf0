/*
 * Composes the escape music from five passages of eight bars each. Compose hands them to
 * Song.Arrange in order, with Breakout used twice under different lead instruments. Hook, Chorus
 * and Backbeat hold the material that passages share, so editing one changes each passage that
 * uses it.
 */
using static LastBell.Content.Instruments;

namespace LastBell.Content;

/// <summary>The music of the run: a tiptoeing tune in A minor that breaks out into C major, with the school's bells between.</summary>
internal static class EscapeTheme
{
    /// <summary>
    /// Six bars only. The closing bar line lets Tiptoe and Run each append their own last two bars
    /// to make eight.
    /// </summary>
    private const string Hook = """
        A4 . C5 E5 . E5 D5 C5 | A4 . C5 F5 . F5 E5 D5 | E5 . G5 E5 . C5 D5 E5 | D5 - B4 G4 - . . . |
        A4 . C5 E5 . E5 D5 C5 | A4 . C5 F5 . A5 G5 F5 |
        """;

    private const string Chorus = """
        E5 - - G5 - - C6 - | B5 - G5 - D5 - . D5 | C5 - - E5 - - A5 - | G5 - F5 - C5 - . . |
        E5 - - G5 - - C6 - | D6 - B5 - G5 - A5 B5 | C6 - A5 - F5 - A5 - | G#5 - - - E5 - . .
        """;

    private const string Backbeat = "kh h sh h kh kh sh h | kh h sh h kh kh sh o | kh h sh h kh kh sh h | kh h sh k s s t T";
    /// <summary>
    /// Eight bars long, so the cymbal sounds only at the start of a passage.
    /// </summary>
    private const string OpeningCrash = "c | . | . | . | . | . | . | .";

    public static SoundClip Compose() =>
        Song.Arrange("Escape", beatsAMinute: 132, swing: 0.07f, Tiptoe(), Run(), Breakout(Reed), Bells(), Breakout(Whistle));

    private static Passage Tiptoe() => new Passage("Am F C G Am F E Am")
        .Melody(Marimba, 0.75f, Hook + "E5 . D#5 E5 . B4 . G#4 | A4 - - . . E4 F#4 G#4")
        .Backing(RoundBass, 0.5f, "E2", "1 . 5 . 1 . 5 .")
        .Backing(Pluck, 0.2f, "E3", ". 135 . 135 . 135 . 135")
        .Beat(0.5f, "k h w h k h w h | k h w h k kh w w");

    /// <summary>
    /// The music box figure G5 B5 D6 spells the G chord that stands in bars four and eight. The
    /// closing G leads to the C that opens Breakout.
    /// </summary>
    private static Passage Run() => new Passage("Am F C G Am F G G")
        .Melody(Reed, 0.45f, Hook + "G5 . F5 D5 . B4 . D5 | G5 - - . G4 A4 B4 D5")
        .Melody(MusicBox, 0.25f, ". | . | . | . . . . . G5 B5 D6")
        .Backing(RoundBass, 0.5f, "E2", "1 . 5 1 . 1 5 8")
        .Backing(Pluck, 0.2f, "E3", ". 135 . 135 . 135 . 135")
        .Beat(0.55f, Backbeat);

    /// <summary>
    /// Ends on E, matching the G sharp in the chorus's last bar and leading to the A minor that
    /// opens Bells.
    /// </summary>
    private static Passage Breakout(Instrument lead) => new Passage("C G Am F C G F E")
        .Melody(lead, 0.42f, Chorus)
        .Backing(Marimba, 0.2f, "E4", "1 5 8 5 3 5 8 5")
        .Backing(Strings, 0.11f, "E3", "135")
        .Backing(RoundBass, 0.48f, "E2", "1 - 8 1 - 1 8 5")
        .Beat(0.55f, Backbeat)
        .Beat(0.5f, OpeningCrash);

    private static Passage Bells() => new Passage("Am Em F C Dm Am F G")
        .Melody(Chime, 0.38f, "E5 C5 | B4 - G4 B4 | C5 A4 | G4 | F5 D5 | E5 - C5 A4 | A4 C5 F5 A5 | G5 D5")
        .Backing(Strings, 0.12f, "E3", "135")
        .Backing(RoundBass, 0.42f, "E2", "1 - - 1 5 - . .")
        .Beat(0.45f, "k . h . w . h h | k . h k w . h . | k . h . w . h h | k . h k w w t T");
}
