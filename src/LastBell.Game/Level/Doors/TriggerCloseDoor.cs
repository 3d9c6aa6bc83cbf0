/*
 * Calls CloseDoor on each listed door when the player enters, then deactivates its own object to
 * end the trigger's work.
 */
namespace LastBell.Game;

/// <summary>Shuts doors behind the player for good.</summary>
public sealed class TriggerCloseDoor : Component
{
    public required DoorAuto[] _doorAuto;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        foreach (var door in _doorAuto)
            door.CloseDoor();

        SceneObject.SetActive(false);
    }
}
