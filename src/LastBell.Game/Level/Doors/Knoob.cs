namespace LastBell.Game;

/// <summary>A knob that opens a gate.</summary>
public sealed class Knoob : OneShotTrigger
{
    public required GateOpen gateOpen;
    public required TweenAnimation tween;

    protected override void Act()
    {
        gateOpen.dot.Play();
        tween.Play();
    }
}
