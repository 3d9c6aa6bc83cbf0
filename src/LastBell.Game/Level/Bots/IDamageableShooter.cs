namespace LastBell.Game;

/// <summary>A target that the blast of a food bullet hurts.</summary>
public interface IDamageableShooter
{
    bool IsDie();

    void TakeDamage(float damage);
}
