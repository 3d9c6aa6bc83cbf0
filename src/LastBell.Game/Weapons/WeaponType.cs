/*
 * Numbers the weapons; the profile stores these numbers and the weapon models are indexed by them,
 * so the order must hold.
 */
namespace LastBell.Game;

public enum WeaponType : byte
{
    None,
    Spoon,
    BazookaFruit,
    BazookaRoket,
    Robot,
    Axe,
    Boom,
    BasketBall,
}
