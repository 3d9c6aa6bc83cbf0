/*
 * Adds the sounds of doors, gates, a lift and their buttons to an EffectTable. WithDoors chains
 * one recipe per sound, placing struck metal, filtered noise and short tones on a time line
 * through the "at" offsets. Creak serves the opening door, and its layer must end inside the
 * clip's length.
 */
using static LastBell.Content.Contour;
using static LastBell.Content.Foley;
using static LastBell.Content.Mastering;
using static LastBell.Content.Oscillators;

namespace LastBell.Content;

/// <summary>Doors, gates and the buttons that work them.</summary>
internal static class DoorEffects
{
    /// <summary>
    /// Offsets make one part answer another. The door's two clicks are at 900 and 650 Hz, and the
    /// creak runs from 0.15 to 0.8 s of 0.9 s. The gate's closing clank starts at 1.08 s, just
    /// before its 1.15 s of motor and scraping runs out, so no gap is heard.
    /// </summary>
    public static EffectTable WithDoors(this EffectTable table) => table
        .OneShot(SoundName.SfxdoorOpen, 0.9f, Soft, sound => sound
            .AddSeries(2, 0.07f, click => Clank(0.06f, 900 - (click * 250)), 0.5f)
            .Add(Creak(0.65f), at: 0.15f)
            .Reverberate(0.15f))
        .OneShot(SoundName.SfxSlideGate, 1.5f, Clear, sound => sound
            .Add(Saw(1.15f, Glide(1.15f, 70, 115, 120, 95)).LowPass(800, 2).Fade(0.1f, 0.15f), 0.35f)
            .Add(Noise(1.15f).BandPass(1400).Throb(17, 0.8f).Fade(0.1f, 0.15f), 0.8f)
            .Add(Clank(0.35f, 210), 0.7f, at: 1.08f))
        .OneShot(SoundName.SfxOpenElevator, 1.8f, Clear, sound => sound
            .Jingle(Instruments.MusicBox, "E6 C6", 0.28f, 0.5f)
            .Add(Whoosh(1.1f, 350, 900, 500), 1.5f, at: 0.5f))
        .OneShot(SoundName.SfxButtonDoor, 0.55f, Clear, sound => sound
            .Add(Thump(0.16f, 100))
            .Add(Knock(420), 0.6f)
            .Jingle(Instruments.Reed, "E5 B5", 0.11f, 0.2f, at: 0.14f))
        .OneShot(SoundName.SfxRedButton, 0.45f, Clear, sound => sound
            .Add(Clank(0.08f, 520))
            .Add(Pulse(0.32f, 392).Add(Pulse(0.32f, 587)).LowPass(2400).Fade(0.005f, 0.12f), 0.25f, at: 0.07f));

    // A hinge sticks and slips many times a second, and each slip rings the door.
    private static Signal Creak(float seconds) =>
        Saw(seconds, Glide(seconds, 45, 120, 90, 190).Wobbling(9, 0.08f)).BandPass(Glide(seconds, 700, 1250), 8).Fade(0.08f, 0.2f).Scale(4);
}
