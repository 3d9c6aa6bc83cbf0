namespace LastBell.Game;

/// <summary>A door that plays its own animation when the player first reaches it.</summary>
public sealed class DoorMove : OneShotTrigger
{
    public required TweenAnimation _tweenAnimation;
    public Transform? currentParent;

    protected override void Act() => _tweenAnimation.Play();
}
