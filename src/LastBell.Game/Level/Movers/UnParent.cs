namespace LastBell.Game;

/// <summary>Takes the player off whatever carries them.</summary>
public sealed class UnParent : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(null);
    }
}
