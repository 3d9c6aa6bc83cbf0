namespace LastBell.Content;

/// <summary>The proportions of a <see cref="Humanoid"/>. Left as they are, they make a child 1.75 high.</summary>
public sealed record Physique
{
    /// <summary>From the ground to the hips.</summary>
    public float Leg { get; init; } = 0.62f;

    /// <summary>From the shoulder to the middle of the hand.</summary>
    public float Arm { get; init; } = 0.5f;

    public float LegRadius { get; init; } = 0.105f;

    public float ArmRadius { get; init; } = 0.08f;

    /// <summary>Width at the waist, height from the hips to the neck, and depth.</summary>
    public Vector3 Torso { get; init; } = new(0.5f, 0.54f, 0.36f);

    /// <summary>The width of the shoulders against that of the waist.</summary>
    public float Shoulders { get; init; } = 1;

    public float Neck { get; init; } = 0.01f;

    public Vector3 Head { get; init; } = new(0.66f, 0.58f, 0.6f);

    public float Height => Leg + Torso.Y + Neck + Head.Y;
}
