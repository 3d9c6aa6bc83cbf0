namespace LastBell.Game;

/// <summary>Shows a checkpoint's zones when the player enters, without saving anything.</summary>
public sealed class BoxMap : Component
{
    public int MapID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            EventManager.Instance.Raise(new CheckPointCompleteEvent(MapID));
    }
}
