namespace LastBell.Content;

/// <summary>
/// Turns the afternoon sky to sunset while its zone is active. It leaves a night sky alone, and hands the sunset on to the
/// checkpoint where night begins, which its zone ends before.
/// </summary>
internal sealed class Sundown : Component
{
    public required int Nightfall { get; init; }

    protected override void OnEnable() => Swap(Skies.Afternoon, Skies.Sunset);

    protected override void OnDisable()
    {
        // A scene that is being taken down may have lost its manager already.
        if ((GameManager.Instance?.PlayerProfile.checkPoint ?? 0) < Nightfall)
            Swap(Skies.Sunset, Skies.Afternoon);
    }

    private static void Swap(Sky from, Sky to)
    {
        if (Atmosphere.Sky == from)
            Atmosphere.Sky = to;
    }
}
