namespace LastBell.Content;

/// <summary>The skies, and the kinds of indoor light that each map varies with <c>with</c>.</summary>
public static class Skies
{
    public static readonly Sky Afternoon = new();

    public static readonly Sky Sunset = new()
    {
        Zenith = Color.Hex(0x5560C8),
        Clouds = Color.Hex(0xFFD6C0, 0.45f),
        Lighting = new()
        {
            SunDirection = new(0.7f, -0.55f, 0.3f),
            Sun = Color.Hex(0xF8BC88),
            Ambient = Color.Hex(0xA49CD0),
            Bounce = Color.Hex(0xA08088),
            Fog = Color.Hex(0xFFC49C),
        },
    };

    public static readonly Sky Night = new()
    {
        Zenith = Color.Hex(0x0C1038),
        IsNight = true,
        Clouds = Color.Hex(0x4C5490, 0.3f),
        Lighting = new()
        {
            SunDirection = new(0.45f, -0.8f, 0.25f),
            Sun = Color.Hex(0x8490B4),
            Ambient = Color.Hex(0x666CA4),
            Bounce = Color.Hex(0x5C5480),
            Fog = Color.Hex(0x343870),
            FogEnd = 170,
        },
    };

    /// <summary>A steep sun, so that walls throw only a narrow shadow.</summary>
    public static readonly Lighting Indoors = new()
    {
        SunDirection = new(0.3f, -0.9f, 0.26f),
        Sun = Color.Hex(0xBCAE90),
        Ambient = Color.Hex(0xBEC0DC),
        Bounce = Color.Hex(0xE0D4C8),
        Fog = Color.Hex(0xE4DCD4),
        FogStart = 32,
        FogEnd = 100,
    };

    /// <summary>Dark, yet the way can be made out.</summary>
    public static readonly Lighting LightsOut = Indoors with
    {
        Sun = Color.Hex(0x384064),
        Ambient = Color.Hex(0x3C406C),
        Bounce = Color.Hex(0x343050),
        Fog = Color.Hex(0x0C0C20),
        FogStart = 8,
        FogEnd = 50,
    };
}
