/*
 * Plays the throw animation and swaps Before for After in the same call; nothing here swaps them
 * back.
 */
namespace LastBell.Game;

/// <summary>Shows that a switch has been used.</summary>
public sealed class SwitchCue : OneShotTrigger
{
    public required TweenAnimation Throw { get; set; }

    public required SceneObject Before { get; set; }

    public required SceneObject After { get; set; }

    protected override void Act()
    {
        Throw.Play();
        Before.SetActive(false);
        After.SetActive(true);
    }
}
