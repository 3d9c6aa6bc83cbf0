namespace LastBell.Game;

/// <summary>Stops the player in mid-air and offers weightless flight.</summary>
public sealed class ZoneJetPackRCM : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var player = RfHolder.Instance.player;
        if (!other.IsPlayer() || player.isNoGravity)
            return;

        player.rb.Velocity = Vector3.Zero;
        Physics.Gravity = Vector3.Zero;
        UIManager.Instance.RCMBoots.SetInfo();
    }
}
