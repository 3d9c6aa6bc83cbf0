namespace LastBell.Game;

/// <summary>A door that swings open when the player reaches it.</summary>
public sealed class DoorAuto : OneShotTrigger
{
    public required Transform door;

    /// <summary>The door's trigger, which turns solid when the door is shut for good.</summary>
    public Collider? _collider;

    /// <summary>The open local angles.</summary>
    public Vector3 euler;
    public float time;

    private Vector3 euler_start;

    public void CloseDoor()
    {
        isTrigger = true;
        door.TurnLocalTo(euler_start, time);
        _collider?.IsTrigger = false;
    }

    protected override void OnStart() => euler_start = door.LocalEuler;

    protected override void Act() => door.TurnLocalTo(euler, time);
}
