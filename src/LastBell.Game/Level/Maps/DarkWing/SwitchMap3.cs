/*
 * Calls CheckSwitch when the trigger fires, which sets the platform shuttling.
 */
namespace LastBell.Game;

/// <summary>Starts the platform.</summary>
public sealed class SwitchMap3 : OneShotTrigger
{
    public required Elevatormap3 elevatormap3;

    protected override void Act() => elevatormap3.CheckSwitch();
}
