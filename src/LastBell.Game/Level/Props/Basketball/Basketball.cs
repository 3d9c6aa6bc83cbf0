namespace LastBell.Game;

/// <summary>A thrown ball, which the player can pick up again; its object is tagged "Basketball".</summary>
public sealed class Basketball : Component
{
    private bool _hasMetHoop;

    /// <summary>Whether this pass through the hoop is a basket: only the first of a throw can be, and only from above.</summary>
    public bool TryScore()
    {
        var isBasket = !_hasMetHoop && Find<Body>() is not { Velocity.Y: > 0 };
        _hasMetHoop = true;
        return isBasket;
    }

    protected override void OnEnable() => _hasMetHoop = false;

    protected override void OnTriggerEnter(Collider other)
    {
        var player = RfHolder.Instance.player;
        if (!other.IsPlayer() || player.WeaponType == WeaponType.BasketBall)
            return;

        player.WeaponType = WeaponType.BasketBall;
        player.playerWeapons.basketball.SetActive(true);
        GameManager.Instance.Pool.DestroyBasketball(SceneObject);
    }
}
