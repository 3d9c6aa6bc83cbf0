namespace LastBell.Content;

/// <summary>The skies, and the kinds of indoor light that each map varies with <c>with</c>.</summary>
public static class Skies
{
    /// <summary>Where the night sky's shader draws the moon.</summary>
    public static readonly Vector3 ToMoon = Vector3.Normalize(new(0.36f, 0.052f, 0.93f));

    public static readonly Sky Afternoon = new();

    /// <summary>Between afternoon and sunset: a lower, warmer sun.</summary>
    public static readonly Sky Evening = new()
    {
        Zenith = Color.Hex(0x5088E8),
        Clouds = Color.Hex(0xFFF0DC, 0.45f),
        Lighting = new() { SunDirection = new(0.6f, -0.68f, 0.3f), Sun = Color.Hex(0xF4D0A0), Fog = Color.Hex(0xF8E0C4) },
    };

    /// <summary>The sun stands ahead and to the left of a player who heads along +z, so the shade has to be bright.</summary>
    public static readonly Sky Sunset = new()
    {
        Zenith = Color.Hex(0x5848B8),
        Clouds = Color.Hex(0xFFC8A0, 0.55f),
        Lighting = new()
        {
            SunDirection = new(0.33f, -0.45f, -0.83f),
            Sun = Color.Hex(0xFFC080),
            Ambient = Color.Hex(0xC0A8D0),
            Bounce = Color.Hex(0xD0A0A0),
            Fog = Color.Hex(0xFFA878),
            FogStart = 30,
            FogEnd = 160,
        },
    };

    public static readonly Sky Night = new()
    {
        Zenith = Color.Hex(0x0C1040),
        IsNight = true,
        Clouds = Color.Hex(0x5860A0, 0.3f),
        Lighting = new()
        {
            SunDirection = new(0.45f, -0.8f, 0.25f),
            Sun = Color.Hex(0x8C9CC0),
            Ambient = Color.Hex(0x747CB4),
            Bounce = Color.Hex(0x786890),
            Fog = Color.Hex(0x383C80),
            FogEnd = 160,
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
