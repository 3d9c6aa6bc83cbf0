using static LastBell.Content.Contour;
using static LastBell.Content.Foley;
using static LastBell.Content.Mastering;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>Clips for the sources that stand in the level; see <see cref="SoundPlacement"/>.</summary>
public static class LevelSounds
{
    /// <summary>A press coming down: a hiss, then the blow a fifth of a second in.</summary>
    public static SoundClip Thud { get; } = OneShot(nameof(Thud), 0.8f, Clear, sound => sound
        .Add(Whoosh(0.22f, 3200, 1200), 0.6f)
        .Add(Thump(0.45f, 62).Add(Clank(0.4f, 170), 0.5f), at: 0.2f));

    /// <summary>A blade coming down: a swish, then the board a fifth of a second in.</summary>
    public static SoundClip Chop { get; } = OneShot(nameof(Chop), 0.6f, Soft, sound => sound
        .Add(Whoosh(0.22f, 900, 4200))
        .Add(Clank(0.35f, 1900).Scale(0.2f).Add(Knock(230)), at: 0.2f));

    public static SoundClip Bell { get; } = OneShot(nameof(Bell), 4, Clear, sound => sound
        .Add(Struck(4, 330, (0.5f, 0.6f), (1, 0.8f), (1.004f, 0.3f), (1.19f, 0.6f), (1.5f, 0.3f), (2, 1), (3, 0.5f), (4.1f, 0.3f)))
        .Add(Clank(0.15f, 800), 0.6f));

    /// <summary>The electric bell that ends a lesson.</summary>
    public static SoundClip SchoolBell { get; } = OneShot(nameof(SchoolBell), 2.4f, Soft, sound => sound
        .AddSeries(30, 0.05f, _ => Clank(0.9f, 1040))
        .Reverberate(0.2f));

    /// <summary>A rocket's rush, then its bang and crackle 0.8 s in.</summary>
    public static SoundClip Firework { get; } = OneShot(nameof(Firework), 2.4f, Soft, sound => sound
        .Add(Whoosh(0.8f, 900, 3800), 0.3f)
        .Add(Blast(0.9f, 2600), at: 0.8f)
        .Add(Debris(1.3f, 24, 2500, 6000, Crumb), 0.9f, 1.05f));

    public static SoundClip Wind { get; } = Loop(nameof(Wind), 6, Soft, sound => sound
        .Add(Noise(6).AsLoop().BandPass(Glide(6, 380, 720, 460, 900, 380), 4).Throb(1 / 3f, 0.4f))
        .Add(Noise(6, seed: 2).AsLoop().LowPass(Glide(6, 400, 220, 520, 400)), 0.6f));

    public static SoundClip Fan { get; } = Loop(nameof(Fan), 2, Soft, sound => sound
        .Add(Noise(2).AsLoop().BandPass(620, 1).Throb(12, 0.6f))
        .Add(Saw(2, 96).AsLoop().LowPass(450), 0.12f));

    public static SoundClip Pouring { get; } = Loop(nameof(Pouring), 3, Faint, sound => sound
        .Add(Noise(3).AsLoop().BandPass(Glide(3, 700, 1100, 600, 1300, 700), 2).Throb(7, 0.4f))
        .AddSeries(13, 0.22f, bubble => Thump(0.09f, 240 + (bubble * 5 % 7 * 45)).Scale(0.25f), at: 0.02f));

    public static SoundClip BusEngine { get; } = Loop(nameof(BusEngine), 2, Soft, sound => sound
        .Add(Saw(2, 48).Add(Pulse(2, 72, width: 0.3f), 0.4f).AsLoop().LowPass(420, 1.6f).Throb(12, 0.4f))
        .Add(Noise(2).AsLoop().BandPass(950).Throb(24, 0.9f), 0.6f));

    public static SoundClip Helicopter { get; } = Loop(nameof(Helicopter), 2, Clear, sound => sound
        .AddSeries(22, 1 / 11f, blade => Thump(0.1f, 70).Add(Burst(0.07f, 650, seed: blade), 2), at: 0.01f)
        .Add(Noise(2).AsLoop().LowPass(900), 0.5f)
        .Add(Triangle(2, 1480), 0.02f));

    public static SoundClip LaserHum { get; } = Loop(nameof(LaserHum), 2, Faint, sound => sound
        .Add(Saw(2, 120).Add(Saw(2, 121), 0.5f).AsLoop().LowPass(Glide(2, 900, 1500, 900), 3))
        .Add(Sine(2, 1920).Throb(8, 0.8f), 0.05f));

    /// <summary>The scoreboard's horn: two harsh blasts.</summary>
    public static SoundClip Buzzer { get; } = OneShot(nameof(Buzzer), 1.4f, Clear, sound => sound
        .AddSeries(2, 0.6f, _ => Pulse(0.45f, 233, width: 0.3f).Add(Saw(0.45f, 349), 0.6f).LowPass(2600).Fade(0.01f, 0.05f).Overdrive(1.6f)));

    /// <summary>A bomb's clock: a tick and a tock to the second.</summary>
    public static SoundClip Ticking { get; } = Loop(nameof(Ticking), 2, Clear, sound => sound
        .AddSeries(2, 1, beat => Knock(beat == 0 ? 1900 : 1500).Add(Clank(0.1f, 3200), 0.2f), at: 0.01f));

    internal static IEnumerable<SoundClip> All =>
        [SchoolBell, Thud, Chop, Bell, Firework, Wind, Fan, Pouring, BusEngine, Helicopter, LaserHum, Buzzer, Ticking];
}
