/*
 * Plays each animation in listTween when the trigger fires.
 */
namespace LastBell.Game;

public sealed class SwitchMap5 : OneShotTrigger
{
    public List<TweenAnimation> listTween = [];

    protected override void Act() => listTween.PlayAll();
}
