namespace LastBell.Content;

/// <summary>Lets a fan run down once a <see cref="WindController"/> has switched its wind off.</summary>
internal sealed class FanPower : Component
{
    public required Fan Fan { get; set; }

    protected override void OnLateUpdate()
    {
        if (Fan.WindEffect is { IsActive: false })
            Fan.OffFan();
    }
}
