/*
 * Listens for DoorBasketballEvent while enabled, and answers by hiding the lock and playing the
 * door's animations. PointBasketball raises the event when its score equals the target.
 */
namespace LastBell.Game;

/// <summary>The door that the hoop's target score opens.</summary>
public sealed class DoorBasketball : Component
{
    public required SceneObject objLock;
    public required TweenAnimation[] dot;

    public void OpenDoor(DoorBasketballEvent e)
    {
        objLock.SetActive(false);
        dot.PlayAll();
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<DoorBasketballEvent>(OpenDoor);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<DoorBasketballEvent>(OpenDoor);
}
