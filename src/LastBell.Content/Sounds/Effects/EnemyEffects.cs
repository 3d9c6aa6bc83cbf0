/*
 * Adds the cries, whistle and snore of the pursuers to an EffectTable. Most recipes pass Cry a
 * pitch curve and two resonance curves, so register and vowel are set apart from each other: the
 * pitch peaks at 135 Hz in SfxAngry and at 610 Hz in SfxGirlAngry. WithEnemies returns the table
 * for further chaining.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Foley;
using static LastBell.Content.Mastering;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>The voices of those who give chase.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// SfxJumpScare uses Jingle for a chord: with "every" at 0 all four notes start together. The
    /// lambda ignores the length it is handed, which would be 0 here, and always sounds 1.4 s. In
    /// SfxPolice the first whistle ends at 0.16 s and the second starts at 0.24 s, leaving a short
    /// gap.
    /// </summary>
    public static EffectTable WithEnemies(this EffectTable table) => table
        .OneShot(SoundName.SfxAngry, 1.1f, Clear, sound => sound
            .Add(Cry(0.95f, Glide(0.95f, 85, 135, 120, 70).Wobbling(11, 0.04f), Glide(1, 380, 720, 520), Glide(1, 900, 1150, 950), 0.8f))
            .Reverberate(0.15f))
        .OneShot(SoundName.SfxBoyAngry, 0.9f, Clear, sound => sound
            .Add(Burst(0.12f, 1700), 0.5f)
            .Add(Cry(0.6f, Glide(0.6f, 190, 290, 270, 170), Glide(0.6f, 680, 560, 340), Glide(0.6f, 1650, 1950, 2300), 0.35f), at: 0.06f)
            .Reverberate(0.2f))
        .OneShot(SoundName.SfxGirlAngry, 1.4f, Clear, sound => sound
            .Add(Cry(1.1f, Glide(1.1f, 340, 610, 590, 520, 330).Wobbling(8, 0.035f), Glide(1, 650, 1000, 800), Glide(1, 2100, 1450), 0.4f))
            .Reverberate(0.3f))
        .OneShot(SoundName.SfxJumpScare, 1.6f, Loud, sound => sound
            .Add(Thump(0.6f, 55))
            .Add(Cry(1.1f, Glide(1.1f, 620, 900, 840, 520).Wobbling(14, 0.05f), 1050, 1700, 0.7f), 0.7f)
            .Jingle((hertz, _) => Saw(1.4f, hertz).LowPass(5000).Decay().Scale(0.35f), "E5 F5 A#5 B5", every: 0, lastSeconds: 0)
            .Reverberate(0.3f))
        .OneShot(SoundName.SfxPolice, 1.1f, Soft, sound => sound
            .Add(PeaWhistle(0.16f))
            .Add(PeaWhistle(0.65f), at: 0.24f)
            .Reverberate(0.2f))
        .OneShot(SoundName.SfxSleep, 2.4f, Soft, sound => sound
            .Add(Cry(1.1f, Glide(1.1f, 34, 52, 44), 420, 950, 0.3f).Fade(0.5f, 0.2f))
            .Add(Whoosh(0.9f, 1700, 800), 0.5f, at: 1.3f)
            .Add(Sine(0.8f, Glide(0.8f, 1250, 720)).Fade(0.15f, 0.5f), 0.1f, at: 1.35f));

    /// <summary>
    /// Pitch and loudness both flutter at rate 34, so keep the two values equal if the trill is
    /// changed.
    /// </summary>
    private static Signal PeaWhistle(float seconds) => Sine(seconds, Glide(0.05f, 1900, 2350).Wobbling(34, 0.04f))
        .Throb(34, 0.5f).Add(Noise(seconds).BandPass(2400, 3), 0.5f).Fade(0.015f, 0.05f);
}
