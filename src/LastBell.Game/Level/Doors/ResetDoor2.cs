namespace LastBell.Game;

/// <summary>Holds a door leaf in place for as long as the player stays inside.</summary>
public sealed class ResetDoor2 : Component
{
    public required Transform currentTrans;
    public required SceneObject door2;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            door2.Transform.LocalPosition = currentTrans.LocalPosition;
    }
}
