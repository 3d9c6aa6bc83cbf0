using static LastBell.Content.Instruments;

namespace LastBell.Content;

/// <summary>A lazy afternoon in C major, on a music box. Its tune comes first, since it is seldom heard for long.</summary>
internal static class LoadingTheme
{
    public static SoundClip Compose() => Song.Arrange("Loading", beatsAMinute: 112, swing: 0.14f, new Passage("C Am F G C E Am F Dm G C G")
        .Melody(MusicBox, 0.5f, """
            G5 E5 C6 - G5 - E5 G5 | A5 - E5 - C5 - . E5 | F5 A5 C6 - A5 - F5 A5 | G5 - - - D5 - E5 F5 |
            G5 E5 C6 - G5 - E5 G5 | B5 - G#5 - E5 - . B5 | C6 - B5 A5 - E5 - G5 | A5 - - - . F5 G5 A5 |
            F5 - D5 - A5 - F5 - | G5 - B5 - D6 - B5 - | C6 - G5 E5 C5 - - - | . . B4 - D5 - F5 -
            """)
        .Backing(Marimba, 0.16f, "F3", ". 135 . 135")
        .Backing(Strings, 0.07f, "F3", "135")
        .Backing(RoundBass, 0.4f, "F2", "1 - . . 5 - . 5")
        .Beat(0.35f, "k . wh h k . wh h"));
}
