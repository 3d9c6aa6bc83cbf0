namespace LastBell.Game;

/// <summary>A knob that moves a <see cref="Gate"/>.</summary>
public sealed class Doorknob : Component
{
    public DoorType doortype;
    public bool isOpen;

    /// <summary>The local y that a pushed knob moves to.</summary>
    public float valueMove;
    public float timeMove;
    public required Gate gate;

    public enum DoorType
    {
        /// <summary>The player pushes it in.</summary>
        move,

        /// <summary>Fixed, and answers to anything that touches it.</summary>
        notMove,
    }

    public void ResetToOrigin()
    {
        doortype = DoorType.notMove;
        isOpen = false;
        gate.BackToOrigin();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (doortype == DoorType.move)
        {
            if (!other.IsPlayer())
                return;

            Transform.MoveLocalTo(Axis.Y, valueMove, timeMove);
        }

        isOpen = true;
        gate.CheckDoor();
    }
}
