/*
 * Opens on the player's touch, then turns towards the angles of doorState on each update while
 * isOpen holds. Changing doorState therefore moves an open door: DoorClose sets none, which sends
 * it back to zero, and since isOpen stays true another touch does nothing.
 */
namespace LastBell.Game;

/// <summary>A swing door that opens on contact. It is shut at world angles zero.</summary>
public sealed class Door : Resettable
{
    private const float SwingSeconds = 0.5f;

    public DoorState doorState;
    public ResetType resetType;
    public bool isOpen;

    /// <summary>The way the door turns while it is open.</summary>
    public enum DoorState
    {
        none,
        left,
        right,
        top,
        down,
        door180,
        door_180,
        door_0,
    }

    /// <summary>Whether a retry shuts the door.</summary>
    public enum ResetType
    {
        yes,
        no,
    }

    /// <summary>
    /// Null for a value outside the enum, which leaves the door where it is.
    /// </summary>
    private Vector3? OpenAngles => doorState switch
    {
        DoorState.none or DoorState.door_0 => Vector3.Zero,
        DoorState.left => new(0, 90, 0),
        DoorState.right => new(0, -90, 0),
        DoorState.top => new(90, 0, 0),
        DoorState.down => new(-90, 0, 0),
        DoorState.door180 => new(0, 180, 0),
        DoorState.door_180 => new(0, -180, 0),
        _ => null,
    };

    /// <summary>
    /// The cast is unchecked: 2 gives right, so (0, -90, 0), while 9 matches no member.
    /// </summary>
    public void ChangeEnum(int state) => doorState = (DoorState)state;

    public override void OnRetry(ReplayEvent e)
    {
        if (resetType != ResetType.yes)
            return;

        // Left true, this would make OnUpdate turn the door open again.
        isOpen = false;
        Transform.TurnTo(Vector3.Zero, SwingSeconds);
    }

    protected override void OnUpdate()
    {
        if (isOpen && OpenAngles is { } angles)
            Transform.TurnTo(angles, SwingSeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOpen || !other.IsPlayer())
            return;

        SoundName.SfxdoorOpen.Play();
        isOpen = true;
    }
}
