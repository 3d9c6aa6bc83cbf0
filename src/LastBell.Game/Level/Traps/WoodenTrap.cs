namespace LastBell.Game;

/// <summary>A floor that gives way shortly after the player steps on it.</summary>
public sealed class WoodenTrap : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Tween.Delay(0.5f, () => SceneObject.SetActive(false));
    }
}
