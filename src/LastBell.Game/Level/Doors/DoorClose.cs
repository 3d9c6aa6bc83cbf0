namespace LastBell.Game;

/// <summary>Sends swing doors shut for good, and ends any scripted camera work.</summary>
public sealed class DoorClose : Component
{
    public required Door[] _doors;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        foreach (var door in _doors)
            door.doorState = Door.DoorState.none;

        RfHolder.Instance.camSetting.camPlayer.Enabled = false;
        FollowPlayer.Instance.isShakeEnabled = false;
    }
}
