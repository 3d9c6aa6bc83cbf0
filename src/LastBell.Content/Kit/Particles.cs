/*
 * Holds ready-made ParticleEffect values that the rest of the kit shares and adapts. A caller
 * hands one to an emitter, often after a `with` copy that overrides some fields, so a change here
 * reaches every copy that does not override that field. Effects with IsStream set run on, the
 * others are single bursts, and a copy may flip this, as the portal does with Twinkle. Winds
 * divides a gust's length by Wind.Speed to get its Lifetime, so that speed must not be zero: 30
 * units at 15 give 2 seconds.
 */
namespace LastBell.Content;

/// <summary>The common bursts and streams. Vary one with <c>with</c>, or scale the object that plays it.</summary>
public static class Particles
{
    public static readonly ParticleEffect Dust = new()
    {
        Count = 12,
        Lifetime = 0.5f,
        Spread = 100,
        Speed = 4,
        Drag = 5,
        Size = 0.35f,
        Growth = 2.2f,
        Colors = [Color.Hex(0xF4EEE4, 0.8f)],
    };

    public static readonly ParticleEffect Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Count = 110,
        Lifetime = 2.6f,
        Spread = 42,
        Speed = 16,
        Gravity = 8,
        Drag = 2.8f,
        Size = 0.2f,
        Colors = [Color.Hex(0xFF4D6A), Color.Hex(0xFFD23C), Color.Hex(0x3CD070), Color.Hex(0x3CA8FF), Color.Hex(0xC070FF)],
    };

    /// <summary>
    /// Turns from pale yellow to orange over its life, through EndColor.
    /// </summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Shape = ParticleShape.Streak,
        Count = 28,
        Lifetime = 0.6f,
        Speed = 10,
        Gravity = 14,
        Drag = 1.5f,
        Size = 0.11f,
        Glows = true,
        Colors = [Color.Hex(0xFFF2A0)],
        EndColor = Color.Hex(0xFF7020),
    };

    /// <summary>
    /// Volume scatters the starting points through a unit box, so the chunks do not all leave one
    /// point.
    /// </summary>
    public static readonly ParticleEffect Debris = new()
    {
        Shape = ParticleShape.Chunk,
        Count = 18,
        Lifetime = 1.1f,
        Volume = Vector3.One,
        Spread = 80,
        Speed = 8,
        Gravity = 22,
        Size = 0.26f,
        Colors = [Color.Hex(0xC06848), Color.Hex(0xA05038), Color.Hex(0xD8C8B0)],
    };

    /// <summary>
    /// Negative Gravity makes the fireball rise, where Debris falls.
    /// </summary>
    public static readonly ParticleEffect Blast = new()
    {
        Count = 26,
        Lifetime = 0.7f,
        Speed = 11,
        Gravity = -4,
        Drag = 5,
        Size = 1.1f,
        Growth = 2,
        Glows = true,
        Colors = [Color.Hex(0xFFE860), Color.Hex(0xFFA028)],
        EndColor = Color.Hex(0x902818),
    };

    /// <summary>
    /// One ring with Speed 0 stays where it starts, so only Growth widens it.
    /// </summary>
    public static readonly ParticleEffect ShockWave = new()
    {
        Shape = ParticleShape.Ring,
        Count = 1,
        Lifetime = 0.55f,
        Speed = 0,
        Size = 0.6f,
        Growth = 12,
        Glows = true,
        Colors = [Color.Hex(0xFFF4D0)],
    };

    /// <summary>
    /// At 1.6 units a second for 2.2 seconds, a puff travels about 3.5 units.
    /// </summary>
    public static readonly ParticleEffect Smoke = new()
    {
        IsStream = true,
        Count = 14,
        Lifetime = 2.2f,
        Spread = 14,
        Speed = 1.6f,
        Size = 0.5f,
        Growth = 3.2f,
        Colors = [Color.Hex(0x8C8894, 0.6f)],
    };

    public static readonly ParticleEffect Fire = new()
    {
        IsStream = true,
        Count = 24,
        Lifetime = 0.7f,
        Volume = new(0.5f, 0.1f, 0.5f),
        Spread = 14,
        Speed = 1.4f,
        Gravity = -3.5f,
        Size = 0.8f,
        Growth = 0.3f,
        Glows = true,
        Colors = [Color.Hex(0xFFD840), Color.Hex(0xFF9C28)],
        EndColor = Color.Hex(0xE82C10),
    };

    /// <summary>
    /// Keep this below Fire: static fields are set in textual order, so above it the copy would
    /// start from an unset value. Colours, glow and streaming come from Fire, while the zeroed
    /// Volume and Gravity make a straight, narrow flame about 1.75 units long (7 × 0.25).
    /// </summary>
    public static readonly ParticleEffect Jet = Fire with
    {
        Count = 20,
        Lifetime = 0.25f,
        Volume = default,
        Direction = -Vector3.UnitY,
        Spread = 7,
        Speed = 7,
        Gravity = 0,
        Size = 0.4f,
    };

    /// <summary>Blows along the emitter's +z.</summary>
    public static readonly ParticleEffect Wind = new()
    {
        Shape = ParticleShape.Streak,
        IsStream = true,
        Count = 22,
        Lifetime = 0.9f,
        Volume = new(3, 3, 1),
        Direction = Vector3.UnitZ,
        Spread = 2,
        Speed = 15,
        Size = 0.08f,
        Glows = true,
        Colors = [Color.White with { A = 0.6f }],
    };

    public static readonly ParticleEffect Twinkle = new()
    {
        Shape = ParticleShape.Star,
        IsStream = true,
        Count = 7,
        Lifetime = 1.1f,
        Volume = new(1.2f),
        Spread = 30,
        Speed = 0.6f,
        Size = 0.5f,
        Growth = 0.4f,
        Glows = true,
        Colors = [Color.Hex(0xFFF4B0)],
    };
}
