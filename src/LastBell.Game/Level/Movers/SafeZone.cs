namespace LastBell.Game;

/// <summary>A shelter from the teacher boy and the giant robot.</summary>
public sealed class SafeZone : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            RfHolder.Instance.player.isSafeZone = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            RfHolder.Instance.player.isSafeZone = false;
    }
}
