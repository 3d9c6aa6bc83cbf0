namespace LastBell.Game;

/// <summary>A moving thing that carries the player.</summary>
public sealed class GateMove : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(SceneObject);
    }

    // Leaving a neighbouring platform detaches the player, who may be standing on this one by then.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Parent is null)
            OnTriggerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(null);
    }
}
