/*
 * Adds the player's footsteps, jet pack, jumps, deaths and shield to an EffectTable. The walking
 * and jet pack sounds go through Loop and must join end to start, while the rest are single shots.
 * Both jumps share Hop and differ only in pitch range.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Foley;
using static LastBell.Content.Mastering;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>The player's feet, gear and mishaps.</summary>
internal static class PlayerEffects
{
    /// <summary>
    /// In SfxMove four steps 0.3 s apart fill the 1.2 s loop exactly, so the beat stays even across
    /// the join; change count, spacing and length together. SfxJetPack's 85 Hz saw makes 170 whole
    /// cycles in its 2 s. In SfxDieFallen the thump at 0.56 s lands just before the falling tone
    /// ends at 0.58 s. The shield's MusicBox note has a held length of 0, yet still rings for 0.9
    /// s.
    /// </summary>
    public static EffectTable WithPlayer(this EffectTable table) => table
        .Loop(SoundName.SfxMove, 1.2f, Soft - 3, sound => sound
            .AddSeries(4, 0.3f, step => Thump(0.09f, step % 2 == 0 ? 115 : 135), 0.5f, at: 0.02f)
            .AddSeries(4, 0.3f, step => Burst(0.07f, 1300 + (step * 170), seed: step), 0.7f, at: 0.04f))
        .Loop(SoundName.SfxJetPack, 2, Soft, sound => sound
            .Add(Noise(2).AsLoop().LowPass(650, 1.5f).Throb(23, 0.45f), 2)
            .Add(Noise(2, seed: 2).AsLoop().BandPass(2600), 0.3f)
            .Add(Saw(2, 85).AsLoop().LowPass(400), 0.15f))
        .OneShot(SoundName.SfxJump1, 0.2f, Soft + 2, sound => sound.Add(Hop(270, 640)))
        .OneShot(SoundName.SfxJump2, 0.2f, Soft + 2, sound => sound.Add(Hop(330, 810)))
        .OneShot(SoundName.SfxjumpBalloon, 0.6f, Clear, sound => sound
            .Add(Triangle(0.6f, Glide(0.45f, 130, 340, 470).Wobbling(19, 0.16f)).Fade(0.004f, 0.55f))
            .Add(Thump(0.14f, 95), 0.6f))
        .OneShot(SoundName.SfxDeath, 0.9f, Clear, sound => sound
            .Add(Thump(0.2f, 90))
            .Add(Pulse(0.8f, Glide(0.8f, 620, 400, 110).Wobbling(13, 0.06f)).LowPass(2200).Fade(0.01f, 0.4f), 0.45f, at: 0.06f))
        .OneShot(SoundName.SfxDieFallen, 0.9f, Clear, sound => sound
            .Add(Whoosh(0.16f, 600, 2600), 1.2f)
            .Add(Burst(0.12f, 1700), 1.8f, at: 0.12f)
            .Add(Sine(0.42f, Glide(0.42f, 1300, 380)).Fade(0.03f, 0.1f), 0.25f, at: 0.16f)
            .Add(Thump(0.3f, 70), at: 0.56f))
        .OneShot(SoundName.SfxShield, 1.1f, Clear, sound => sound
            .Add(Saw(0.9f, Glide(0.3f, 110, 440)).LowPass(Glide(0.9f, 400, 4000, 900), 4).Throb(16, 0.5f).Fade(0.05f, 0.6f))
            .Add(Instruments.MusicBox(1760, 0), 0.5f, at: 0.25f)
            .Reverberate(0.3f));

    private static Signal Hop(float from, float to) =>
        Pulse(0.18f, Glide(0.14f, from, to)).LowPass(1700).Fade(0.006f, 0.13f).Add(Whoosh(0.15f, 900, 2400), 0.5f);
}
