namespace LastBell.Game;

/// <summary>A fire or throw button. Shots have a cooldown ring; throws have none.</summary>
public sealed class BtnCountDown : Component
{
    public required Image circle_coolDown;

    /// <summary>Game seconds.</summary>
    public float timeCoolDown;

    /// <summary>Ready to fire.</summary>
    public bool isShot = true;

    private static Player Player => RfHolder.Instance.player;

    public void ShotBazooka()
    {
        if (isShot && Player.PlayerRobot.ShootBazooka())
            CoolDown();
    }

    public void ShotRoket()
    {
        if (isShot && Player.playerWeapons.ShootRoket())
            CoolDown();
    }

    // The throws leave the profile's weapon alone, so that playing again hands the item back.
    public void ShotBoom()
    {
        Player.WeaponType = WeaponType.None;
        Player.playerAnimator.Boom(true);
    }

    public void ShotBasketBall()
    {
        Player.WeaponType = WeaponType.None;
        Player.playerAnimator.Basketball(true);
    }

    protected override void OnEnable()
    {
        Tween.StopAll(circle_coolDown);
        circle_coolDown.Fill = 0;
        isShot = true;
    }

    private void CoolDown()
    {
        isShot = false;
        circle_coolDown.Fill = 1;
        circle_coolDown.FillTo(0, timeCoolDown).Eased(Ease.Linear).WhenDone(() => isShot = true);
    }
}
