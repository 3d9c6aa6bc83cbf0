/*
 * Adds the game's feedback sounds, mostly short tunes plus a button click, to an EffectTable. Each
 * recipe layers notes from Jingle with single sounds from Foley, Oscillators and Drums. Every
 * OneShot call returns the table, so other groups of effects can be chained after this one.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Foley;
using static LastBell.Content.Instruments;
using static LastBell.Content.Mastering;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>What the game says to the player: well done, bad luck, understood.</summary>
internal static class CueEffects
{
    /// <summary>
    /// Layer offsets follow from the note spacing, so change them together. In SfxWin the seventh
    /// brass note starts at 6 x 0.15 = 0.9 s, where the bass and the cymbal also enter. In SfxLose
    /// three notes of 0.28 s fill 0.84 s, when the falling saw takes over.
    /// </summary>
    public static EffectTable WithCues(this EffectTable table) => table
        .OneShot(SoundName.BackGroundMusic, 2.2f, Soft, sound => sound.Jingle(Marimba, "A4 C5 E5 E5 D5 C5 A4", 0.22f, 0.6f).Reverberate(0.2f))
        .OneShot(SoundName.SfxClickButton, 0.08f, Soft, sound => sound
            .Add(Sine(0.07f, Glide(0.03f, 700, 1150)).Decay())
            .Add(Burst(0.012f, 3500), 0.5f))
        .OneShot(SoundName.SfxCollectItem, 0.9f, Clear, sound => sound.Jingle(Marimba, "G5 D6 G6", 0.06f, 0.3f).Reverberate(0.2f))
        .OneShot(SoundName.SfxCheckPoint, 1.4f, Clear, sound => sound
            .Jingle(MusicBox, "C5 E5 G5 C6 E6", 0.075f, 0.2f)
            .Add(Burst(0.1f, 1500), 1.5f)
            .Add(Debris(1, 14, 3000, 6500, hertz => Sine(0.12f, hertz).Decay()), 0.15f, at: 0.3f)
            .Reverberate(0.25f))
        .OneShot(SoundName.SfxWin, 3, Loud, sound => sound
            .Jingle(Brass, "G4 C5 E5 G5 E5 G5 C6", 0.15f, 1.3f)
            .Jingle(Brass, "E4 G4 C5 E5 C5 E5 G5", 0.15f, 1.3f)
            .Jingle(MusicBox, "C6 E6 G6 C7", 0.1f, 0.6f, at: 1.2f)
            .Add(RoundBass(131, 1.3f), at: 0.9f)
            .Add(Drums.Hit('c'), 2, at: 0.9f)
            .Reverberate(0.3f))
        .OneShot(SoundName.SfxLose, 2, Clear, sound => sound
            .Jingle(Brass, "E4 C4 Bb3", 0.28f, 0.28f)
            .Add(Saw(1, Glide(1, 220, 218, 185).Wobbling(6, 0.025f)).LowPass(Glide(1, 1500, 400), 2).Fade(0.03f, 0.5f), 0.7f, at: 0.84f)
            .Reverberate(0.2f));
}
