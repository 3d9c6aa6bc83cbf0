namespace LastBell.Game;

/// <summary>A moving thing that carries the player.</summary>
public sealed class GateMove : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(SceneObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            other.SceneObject.SetParent(null);
    }
}
