namespace LastBell.Game;

/// <summary>The HUD: shows the buttons that fit what the player holds, and forwards their presses.</summary>
public sealed class ButtonController : BaseUI
{
    public required UIHPBoss UihpBoss;
    public required BtnShoot btnShootFruit;
    public required BtnCountDown btnShootRoket;
    public required ProgressGame progressGame;

    /// <summary>The hold-to-fly button.</summary>
    public required SceneObject btnJetPack;
    public required SceneObject btnBossterJetPack;
    public required SceneObject btnBazoka;
    public required SceneObject btnBossBazoka;
    public required SceneObject btnBossSixGun;
    public required SceneObject btnShootBoom;
    public required SceneObject btnShootBasketBall;
    public required SceneObject btJump;
    public required SceneObject iconKey;
    public required SceneObject iconWeapon;

    /// <summary>The aiming mark.</summary>
    public required SceneObject center;
    public required Label txtStage;

    /// <summary>The jetpack button, then the shield button.</summary>
    public required List<BtnBooster> btnBoosters;

    /// <summary>The timer and controls of weightless flight.</summary>
    public required SceneObject btnJetpackRcm;

    /// <summary>The buttons that an <see cref="OfferSpot"/> shows.</summary>
    public required Dictionary<BoosterType, SceneObject> btnOffers;

    /// <summary>The hold-to-fly button of the jetpack that is offered in the level.</summary>
    public required Button btnJackPack;

    private Player _player = null!;

    public BtnBooster btJetpack => btnBoosters[0];

    /// <summary>
    /// A panel that pauses the game, or one that dims what lies under it, is open over the HUD, whose buttons then take no
    /// press. The dimmings stand beside the panels.
    /// </summary>
    public static bool IsCovered
    {
        get
        {
            if (Clock.Scale == 0)
                return true;

            // By index: the banner's legend asks this for each of its entries every frame, and it must make no garbage.
            var children = UIManager.Instance.SceneObject.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Find<UIBackground>() is { uiElement.isVisible: true })
                    return true;
            }

            return false;
        }
    }

    public BtnBooster btShield => btnBoosters[1];

    public void SetInfo() => Show();

    public void Close() => Hide();

    public void UpdateStage() => txtStage.Text = $"Stage {GameManager.Instance.PlayerProfile.checkPoint}";

    public void Reset()
    {
        foreach (var booster in btnBoosters)
            booster.SetInfo();

        btnJetPack.SetActive(false);
        btnJetpackRcm.SetActive(false);
    }

    public void Jump() => _player.playerMove.Jump();

    public void Shop() => UIManager.Instance.ShopUi.SetInfo();

    public void Setting() => UIManager.Instance.SettingSoundUi.SetInfo();

    public void MoveUpOnClick() => _player.playerJetpack.MoveUp();

    public void MoveDownOnClick() => _player.playerJetpack.MoveDown();

    public void MoveExit() => _player.playerJetpack.MoveExit();

    protected override void OnStart()
    {
        _player = RfHolder.Instance.player;
        UpdateStage();
    }

    protected override void OnUpdate()
    {
        var weapon = _player.WeaponType;
        var isRobot = weapon == WeaponType.Robot;
        btnJetPack.SetActive(btJetpack.use && !isRobot);
        btJump.SetActive(!isRobot && !_player.isNoGravity);
        btnBazoka.SetActive(weapon == WeaponType.BazookaFruit);
        iconKey.SetActive(_player.PickUpItemType == PickUpItemType.Key);
        iconWeapon.SetActive(weapon == WeaponType.Spoon);
        center.SetActive(weapon is WeaponType.BazookaFruit or WeaponType.BazookaRoket or WeaponType.Robot);
        btnShootRoket.SceneObject.SetActive(weapon == WeaponType.BazookaRoket);
        btnBossBazoka.SetActive(isRobot);
        btnBossSixGun.SetActive(isRobot);
        btnBossterJetPack.SetActive(!isRobot);
        btnShootBoom.SetActive(weapon == WeaponType.Boom);
        btnShootBasketBall.SetActive(weapon == WeaponType.BasketBall);
    }
}
