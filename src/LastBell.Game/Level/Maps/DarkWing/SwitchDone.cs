namespace LastBell.Game;

/// <summary>Parks the platform at its far end.</summary>
public sealed class SwitchDone : OneShotTrigger
{
    public required Elevatormap3 _elevatormap3;

    protected override void Act() => _elevatormap3.StopMove();
}
