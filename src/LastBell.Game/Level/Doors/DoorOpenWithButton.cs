namespace LastBell.Game;

/// <summary>A door that opens for good once all its pressure pads hold a box.</summary>
public sealed class DoorOpenWithButton : Component
{
    public List<ButtonDoor> listBtnDoor = [];
    public bool isOpen;

    public void CheckOpenDoor(DoorOpenEvent e)
    {
        if (!listBtnDoor.TrueForAll(pad => pad.status))
            return;

        isOpen = true;
        Transform.TurnTo(new Vector3(0, 90, 0), 1);
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<DoorOpenEvent>(CheckOpenDoor);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<DoorOpenEvent>(CheckOpenDoor);
}
