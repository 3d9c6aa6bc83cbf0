namespace LastBell.Game;

/// <summary>A thrown ball, which the player can pick up again; its object is tagged "Basketball".</summary>
public sealed class Basketball : Component
{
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
