namespace LastBell.Game;

/// <summary>Starts the bomb battle when the player enters the arena.</summary>
public sealed class GameBattle : Resettable
{
    public bool isTrigger;

    public override void OnRetry(ReplayEvent e)
    {
        isTrigger = false;
        RfHolder.Instance.map12Controller.NoneState();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !other.IsPlayer())
            return;

        isTrigger = true;
        RfHolder.Instance.map12Controller.StartState();
    }
}
