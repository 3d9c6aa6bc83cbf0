/*
 * Adds weapon, explosion and breakage sounds to an EffectTable, along with the rolling rock and
 * lava loops. WithWeapons and WithBreakages are independent groups that each return the table.
 * Explosions are built on Blast, and breakages mostly on Thump with Debris. Debris seeds its
 * random numbers with the piece count, so a recipe gives the same scatter on every run, and
 * changing the count reshuffles all its pieces.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Foley;
using static LastBell.Content.Mastering;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>Shots, blasts and things that break.</summary>
internal static class WreckageEffects
{
    /// <summary>
    /// Debris starts its pieces within the first three quarters of its length. In SfxBoom that
    /// means before 0.2 + 1.6 x 0.75 = 1.4 s, so the 0.08 s crumbs finish well inside the 2 s clip.
    /// </summary>
    public static EffectTable WithWeapons(this EffectTable table) => table
        .OneShot(SoundName.SfxBazokaShoot, 0.6f, Clear, sound => sound
            .Add(Sine(0.2f, Glide(0.12f, 520, 110)).Decay().Overdrive(2))
            .Add(Burst(0.08f, 1400))
            .Add(Whoosh(0.55f, 2600, 600), 1.4f))
        .OneShot(SoundName.SfxBazokaImpact, 0.8f, Clear, sound => sound
            .Add(Blast(0.7f, 4200))
            .Add(Noise(0.25f).BandPass(Glide(0.25f, 2400, 400), 5).Decay(), 3))
        .OneShot(SoundName.SfxSixGunShot, 0.16f, Soft, sound => sound
            .Add(Saw(0.13f, Glide(0.1f, 1500, 180)).LowPass(4500).Decay())
            .Add(Burst(0.06f, 2400), 1.3f)
            .Add(Thump(0.09f, 110), 0.5f))
        .OneShot(SoundName.SfxSixGunImpact, 0.22f, Soft - 3, sound => sound
            .Add(Clank(0.12f, 760))
            .Add(Sine(0.2f, Glide(0.2f, 3000, 1500)).Decay(), 0.4f))
        .OneShot(SoundName.SfxBoomSmall, 0.6f, Clear, sound => sound.Add(Blast(0.5f, 7000)).Add(Debris(0.55f, 7, 1800, 4500, Crumb), 0.6f))
        .OneShot(SoundName.SfxBoom, 2, Loud, sound => sound
            .Add(Blast(1.9f, 5000))
            .Add(Debris(1.6f, 24, 700, 3000, Crumb), 0.45f, at: 0.2f)
            .Reverberate(0.25f))
        .OneShot(SoundName.SfxBoomRobot, 1.3f, Loud, sound => sound
            .Add(Blast(0.9f, 2600))
            .Add(Clank(0.7f, 140), 0.6f)
            .Add(Sine(1, Glide(1, 700, 1900, 1500)).Fade(0.2f, 0.7f), 0.1f, at: 0.15f));

    /// <summary>
    /// The loops vary pitch by multiplying the index and taking a remainder, which avoids an
    /// obvious rising scale: the rock's bumps run 62, 69, 76, 83, 66, 73, 80, 63 Hz. Its 8 bumps
    /// and 13 chips each divide the 2 s evenly, so both rhythms carry on across the join. The
    /// lava's bubbles are spaced 0.41 and 0.29 s apart, and the last one ends at 2.9 s, before the
    /// 3 s loop turns over.
    /// </summary>
    public static EffectTable WithBreakages(this EffectTable table) => table
        .OneShot(SoundName.SfxBreakRock, 0.7f, Clear, sound => sound
            .Add(Thump(0.18f, 105), 0.6f)
            .Add(Clank(0.1f, 1300), 0.35f)
            .Add(Debris(0.7f, 16, 600, 2600, Crumb), 1.3f))
        .OneShot(SoundName.SfxBreakWall, 1.5f, Loud, sound => sound
            .Add(Thump(0.5f, 58))
            .Add(Noise(1.4f).LowPass(420).Decay(), 3)
            .Add(Debris(1.5f, 40, 350, 1900, Crumb), 1.3f))
        .OneShot(SoundName.SfxBreakDoor, 0.9f, Clear, sound => sound
            .Add(Thump(0.22f, 85), 0.8f)
            .AddSeries(4, 0.025f, crack => Burst(0.05f, 2200 + (crack * 400), seed: crack), 1.3f)
            .Add(Debris(0.85f, 11, 190, 560, Knock), 0.6f, at: 0.04f))
        .OneShot(SoundName.SfxGlassshattering, 1.2f, Clear, sound => sound
            .Add(Noise(0.3f).HighPass(2500).LowPass(11000).Decay())
            .Add(Knock(480), 0.5f)
            .Add(Debris(1.15f, 34, 1900, 5600, hertz => Struck(0.22f, hertz, (1, 1), (1.71f, 0.5f), (2.43f, 0.3f))), 0.25f))
        .Loop(SoundName.SfxRollingRock, 2, Clear, sound => sound
            .Add(Noise(2).AsLoop().LowPass(260, 1.5f).Throb(4, 0.5f), 5)
            .AddSeries(8, 0.25f, bump => Thump(0.16f, 62 + (bump * 7 % 24)), 0.25f, at: 0.08f)
            .AddSeries(13, 2f / 13, chip => Crumb(500 + (chip * 370 % 1100)), 0.5f, at: 0.03f))
        .Loop(SoundName.SfxLava, 3, Soft, sound => sound
            .Add(Noise(3).AsLoop().LowPass(220), 2.5f)
            .Add(Noise(3, seed: 2).AsLoop().BandPass(4500).Throb(1, 0.6f), 0.05f)
            .AddSeries(7, 0.41f, bubble => Bubble(110 + (bubble * 53 % 120)), 0.5f, at: 0.05f)
            .AddSeries(10, 0.29f, bubble => Bubble(240 + (bubble * 97 % 260)), 0.2f, at: 0.17f));

    /// <summary>
    /// The pitch rises to 2.6 times its start, for example from 110 to 286 Hz, within 0.12 s.
    /// </summary>
    private static Signal Bubble(float hertz) => Sine(0.12f, Glide(0.12f, hertz, hertz * 2.6f)).Fade(0.015f, 0.08f);
}
