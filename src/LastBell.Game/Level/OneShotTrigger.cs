namespace LastBell.Game;

/// <summary>A piece that acts the first time the player enters it.</summary>
public abstract class OneShotTrigger : Component
{
    /// <summary>It has acted.</summary>
    public bool isTrigger;

    protected abstract void Act();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !other.IsPlayer())
            return;

        isTrigger = true;
        Act();
    }
}
