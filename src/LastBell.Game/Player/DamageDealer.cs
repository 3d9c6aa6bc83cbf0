/*
 * Passes damage to a target, whose TakeDamage decides whether it counts.
 */
namespace LastBell.Game;

public sealed class DamageDealer : Component
{
    public void CauseDamage(Damageable target, int damage) => target.TakeDamage(damage);
}
