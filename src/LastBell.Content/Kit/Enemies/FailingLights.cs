namespace LastBell.Content;

/// <summary>Lamps that a set piece puts out. While their object is off, their part of the map is dark.</summary>
public sealed class FailingLights : Component
{
    public required LightZone Darkness { get; init; }

    protected override void OnEnable() => Darkness.Enabled = false;

    protected override void OnDisable() => Darkness.Enabled = true;
}
