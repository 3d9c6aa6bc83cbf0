/*
 * Plays its whole set of animations together when the trigger fires.
 */
namespace LastBell.Game;

public sealed class SwitchTween : OneShotTrigger
{
    public required TweenAnimation[] _tweenAnimations;

    protected override void Act() => _tweenAnimations.PlayAll();
}
