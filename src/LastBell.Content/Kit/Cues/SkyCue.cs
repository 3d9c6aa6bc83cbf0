namespace LastBell.Content;

/// <summary>Puts up a sky when its zone is switched on.</summary>
internal sealed class SkyCue : Component
{
    public required Sky Sky { get; set; }

    protected override void OnEnable() => Atmosphere.Sky = Sky;
}
