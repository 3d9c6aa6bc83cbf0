namespace LastBell.Content;

/// <summary>Turns the afternoon sky to sunset while its zone is active. It leaves a night sky alone.</summary>
internal sealed class Sundown : Component
{
    protected override void OnEnable() => Swap(Skies.Afternoon, Skies.Sunset);

    protected override void OnDisable() => Swap(Skies.Sunset, Skies.Afternoon);

    private static void Swap(Sky from, Sky to)
    {
        if (Atmosphere.Sky == from)
            Atmosphere.Sky = to;
    }
}
