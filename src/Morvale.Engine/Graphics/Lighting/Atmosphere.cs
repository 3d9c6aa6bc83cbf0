namespace Morvale.Engine;

public static class Atmosphere
{
    private static readonly Scoped<Sky> Current = Scoped.ToScene(() => new Sky());

    /// <summary>Each scene starts with an afternoon sky.</summary>
    public static Sky Sky
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>The lighting of the <see cref="LightZone"/> that rules a point, or else the sky's.</summary>
    public static Lighting LightingAt(Vector3 point)
    {
        LightZone? ruling = null;
        foreach (var zone in LightZone.Running)
        {
            if (zone.Contains(point) && (ruling is null || zone.Outranks(ruling)))
                ruling = zone;
        }

        return ruling?.Lighting ?? Sky.Lighting;
    }
}
