namespace Morvale.Engine;

/// <summary>The light and air of a place. The defaults are a sunny afternoon.</summary>
public readonly record struct Lighting()
{
    /// <summary>The way the sunlight (or moonlight) travels; any length.</summary>
    public Vector3 SunDirection { get; init; } = new(0.5f, -0.8f, 0.4f);

    public Color Sun { get; init; } = Color.Hex(0xE6D3B0);

    /// <summary>What reaches an upward face in the shade.</summary>
    public Color Ambient { get; init; } = Color.Hex(0xA9B2D8);

    /// <summary>What reaches a downward face.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x9C8F98);

    public Color Fog { get; init; } = Color.Hex(0xCFE3FA);

    public float FogStart { get; init; } = 35;

    /// <summary>Nothing is drawn beyond this distance.</summary>
    public float FogEnd { get; init; } = 190;

    public static Lighting Lerp(in Lighting from, in Lighting to, float amount) => new()
    {
        SunDirection = Vector3.Lerp(from.SunDirection, to.SunDirection, amount),
        Sun = Color.Lerp(from.Sun, to.Sun, amount),
        Ambient = Color.Lerp(from.Ambient, to.Ambient, amount),
        Bounce = Color.Lerp(from.Bounce, to.Bounce, amount),
        Fog = Color.Lerp(from.Fog, to.Fog, amount),
        FogStart = float.Lerp(from.FogStart, to.FogStart, amount),
        FogEnd = float.Lerp(from.FogEnd, to.FogEnd, amount),
    };
}
