/*
 * Pops up from nothing to 1.2 times its size each time it is enabled. On touch the player has the
 * key at once, while the object flies to them for 0.2 seconds and then hides.
 */
namespace LastBell.Game;

/// <summary>A key to pick up.</summary>
public sealed class KeyDoor : Component
{
    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1.2f, 0.1f).Eased(Ease.OutBack);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        Transform.MoveTo(other.Transform.Position, 0.2f).WhenDone(() => SceneObject.SetActive(false));
        RfHolder.Instance.player.PickUpItemType = PickUpItemType.Key;
    }
}
