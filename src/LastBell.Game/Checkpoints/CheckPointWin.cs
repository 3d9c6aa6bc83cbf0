/*
 * Reacts to the player's collider alone and keeps no state, so each entry shows the finish again.
 */
namespace LastBell.Game;

/// <summary>The finish.</summary>
public sealed class CheckPointWin : Component
{
    public required SceneObject effect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        effect.SetActive(true);
        UIManager.Instance.WinUi.SetInfo();
    }
}
