/*
 * Starts one endless tween in OnStart, picked by laseDirection: a spin, a slide on X, a slide on
 * Y, or none at all.
 */
namespace LastBell.Game;

/// <summary>Moves a laser, whose tag kills. The sliding ones run between -1 and 1 in world coordinates.</summary>
public sealed class Laser : Component
{
    public LaseDirection laseDirection;

    public enum LaseDirection
    {
        none,
        rotate,
        moveLeftRight,
        moveUpDown,
    }

    /// <summary>
    /// Each loop builds on the last, so the spin carries on past 180 degrees instead of snapping
    /// back.
    /// </summary>
    public void RotateState() => Transform.TurnTo(new Vector3(0, 0, 180), 1).Eased(Ease.Linear).Looping(Tween.Forever, LoopMode.Additive);

    public void MoveLeftRight() => Slide(Axis.X);

    public void MoveUpDown() => Slide(Axis.Y);

    protected override void OnStart()
    {
        switch (laseDirection)
        {
            case LaseDirection.none:
                break;
            case LaseDirection.rotate:
                RotateState();
                break;
            case LaseDirection.moveLeftRight:
                MoveLeftRight();
                break;
            case LaseDirection.moveUpDown:
                MoveUpDown();
                break;
            default:
                // An undefined value fails at the start instead of leaving a laser that silently
                // stands still.
                throw new ArgumentOutOfRangeException(nameof(laseDirection), laseDirection, null);
        }
    }

    /// <summary>
    /// The targets are absolute, so a laser placed at 10 still heads for 1 and then -1, one second
    /// for each leg.
    /// </summary>
    private void Slide(Axis axis) =>
        Tween.Sequence(Transform.MoveTo(axis, 1, 1), Transform.MoveTo(axis, -1, 1)).Looping(Tween.Forever, LoopMode.PingPong);
}
