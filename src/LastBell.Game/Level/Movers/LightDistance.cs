namespace LastBell.Game;

/// <summary>Keeps a light on only while the player is near.</summary>
public sealed class LightDistance : Component
{
    private const float Reach = 50;

    /// <summary>The last distance measured to the player.</summary>
    public float distance;
    public Light light = null!;

    protected override void OnCreate() => light ??= Get<Light>();

    protected override void OnUpdate()
    {
        distance = Transform.DistanceTo(RfHolder.Instance.player.Transform);
        light.Enabled = distance < Reach;
    }
}
