/*
 * Turns the marker to a random yaw at each set-up, so the sweep's direction varies.
 */
namespace LastBell.Game;

public sealed class WarningLine : WarningBase
{
    public required Transform p_start;
    public required Transform p_end;

    public override void SetInfo() => Transform.Euler = new Vector3(0, Dice.Int(0, 180), 0);
}
