namespace LastBell.Content;

internal static class Song
{
    private const int BeatsInBar = 4;

    /// <summary>Leaves room for the effects above the music.</summary>
    private const float Loudness = -19;

    /// <summary>Plays the passages one after another, as a loop.</summary>
    /// <param name="swing">The share of a beat by which off-beats come late.</param>
    public static SoundClip Arrange(string name, float beatsAMinute, float swing, params Passage[] passages)
    {
        var beatSeconds = 60 / beatsAMinute;
        return Mastering.Loop(name, passages.Sum(passage => passage.Bars) * BeatsInBar * beatSeconds, Loudness, track =>
        {
            var barsBefore = 0;
            foreach (var passage in passages)
            {
                passage.PlayInto(track, bars => Swung((barsBefore + bars) * BeatsInBar, swing) * beatSeconds);
                barsBefore += passage.Bars;
            }

            return track.Reverberate(0.2f);
        });
    }

    private static float Swung(float beats, float swing) => beats + (swing * (1 - MathF.Abs((2 * (beats % 1)) - 1)));
}
