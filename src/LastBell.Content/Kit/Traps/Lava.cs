using quarrow;

namespace LastBell.Content;

public static class Lava
{
    /// <summary>
    /// Brings a lava surface to life: its material flows, and it bubbles, spits and rumbles. The spot is the middle of the surface.
    /// It adds neither the surface nor its trap.
    /// </summary>
    public static AnimLava LavaFlow(this Spot at, Material surface, float width, float length)
    {
        var flow = at.Place("Lava flow");
        var bubbles = Particles.Fire with
        {
            Count = Math.Clamp((int)(width * length / 10), 6, 40),
            Lifetime = 1.4f,
            Volume = new(width, 0, length),
            Speed = 0.35f,
            Gravity = 0,
            Size = 0.3f,
            Growth = 3,
        };
        flow.Emit(bubbles);
        flow.Emit(bubbles with { Shape = ParticleShape.Streak, Speed = 5, Gravity = 6, Size = 0.1f, Growth = 0.5f });
        flow.AddSoundLoop(SoundLibrary.Effects[SoundName.SfxLava], range: 12 + MathF.Max(width, length), volume: 0.6f);
        return flow.Add(new AnimLava { materialLava = surface });
    }
}
