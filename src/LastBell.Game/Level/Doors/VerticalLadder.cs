/*
 * Turns a ladder piece to the angles of rotateLadder. LadderController asks for the turn when the
 * switch is used, and CheckValueRotate makes it only if the switch is already on.
 */
namespace LastBell.Game;

/// <summary>A piece of ladder that the ladder switch turns into place.</summary>
public sealed class VerticalLadder : Component
{
    public RotateLadder rotateLadder;

    public enum RotateLadder
    {
        top,
        down,
        left,
        right,
    }

    /// <summary>
    /// Null for a value outside the enum, which leaves the piece unturned.
    /// </summary>
    private Vector3? TurnedAngles => rotateLadder switch
    {
        RotateLadder.top => new(0, 0, 180),
        RotateLadder.down => Vector3.Zero,
        RotateLadder.left => new(0, 0, 90),
        RotateLadder.right => new(0, 90, 0),
        _ => null,
    };

    public void RotateLadderState()
    {
        if (TurnedAngles is { } angles)
            Transform.TurnTo(angles, 1);
    }

    public void CheckValueRotate()
    {
        if (RfHolder.Instance.ladderSwitch.isOn)
            RotateLadderState();
    }
}
