namespace Morvale.Engine;

/// <summary>What is seen behind everything, and the light outdoors. The horizon has the colour of the fog.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3F8FF2);

    /// <summary>Shows stars, and a moon in place of the sun.</summary>
    public bool IsNight { get; init; }

    /// <summary>The alpha is how much of the sky they cover.</summary>
    public Color Clouds { get; init; } = Color.White with { A = 0.45f };

    public Lighting Lighting { get; init; } = new();
}
