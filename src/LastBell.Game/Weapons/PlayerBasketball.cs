/*
 * Throws a pooled basketball, adding a full unit of lift to the camera's forward direction.
 */
namespace LastBell.Game;

public sealed class PlayerBasketball : Thrower
{
    public void ShootBasketball() => Throw(GameManager.Instance.Pool.InstantiateBasketball(), lift: 1);
}
