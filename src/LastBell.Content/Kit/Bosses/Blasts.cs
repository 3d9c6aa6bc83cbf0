namespace LastBell.Content;

/// <summary>The explosions of the two boss fights.</summary>
internal static class Blasts
{
    /// <summary>A hidden child that goes off when shown, with a shock wave that runs out to the radius.</summary>
    public static SceneObject AddExplosion(this SceneObject owner, float radius, float height = 0) => owner.AddEffect(
        "Explosion",
        (0, height, 0),
        scale: 1,
        Particles.Blast with { Speed = radius * 3.4f, Size = radius * 0.28f },
        Particles.Sparks with { Speed = radius * 3 },
        Particles.ShockWave with { Size = radius * 2 / Particles.ShockWave.Growth });

    /// <summary>Adds a stream at a local point.</summary>
    public static void AddStream(this SceneObject owner, Xyz at, ParticleEffect effect) =>
        owner.AddChild("Stream", at).Add(new ParticleEmitter { Effect = effect });
}
