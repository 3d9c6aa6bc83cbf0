/*
 * Opens in two stages: the start of an axe blow switches off the trigger collider, and its end
 * shows smoke for a second. Only then is the whole object hidden and isState set, in the delayed
 * callback instead of through the base method.
 */
namespace LastBell.Game;

/// <summary>A boarded-up hole that the axe opens.</summary>
public sealed class Hole : BreakProcess
{
    public required Collider _collider_trigger;
    public required SceneObject effectSmoke;

    public override void EnterTrigger() => _collider_trigger.Enabled = false;

    public override void Process()
    {
        if (isState)
            return;

        effectSmoke.SetActive(true);
        Tween.Delay(1, () =>
        {
            effectSmoke.SetActive(false);
            SceneObject.SetActive(false);
            isState = true;
        });
    }
}
