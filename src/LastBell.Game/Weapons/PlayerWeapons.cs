/*
 * Keeps the player's weapon in step with the profile and handles shots and trigger contacts.
 * ChangeWeapon writes the choice to the profile, then SetWeapon reads it back and updates the
 * models, the animator and the camera. OnTriggerEnter sorts contacts by tag into pick-ups, food
 * and breakable props. CollectFood raises Player.bulletCount and ShootFruit lowers it, both
 * through ChangeBullet, which also updates the number on the button.
 */
namespace LastBell.Game;

/// <summary>The held weapon: picking up, striking and shooting.</summary>
public sealed class PlayerWeapons : Component
{
    private const float AxeSeconds = 3;
    private const float SpoonSeconds = 2;

    public required Player Player;

    /// <summary>The muzzle.</summary>
    public required Transform hit_point;

    /// <summary>What the aiming ray hits.</summary>
    public LayerMask layerMask;

    /// <summary>The models, by <see cref="WeaponType"/>.</summary>
    public required List<SceneObject?> weapon;
    public required ParticleEmitter ef_dig;
    public required Transform posSpawnBoom;

    /// <summary>The holder of all the weapon models.</summary>
    public required SceneObject weapons;
    public required SceneObject boom;
    public required SceneObject basketball;

    /// <summary>The prop that the last blow was aimed at.</summary>
    private BreakProcess? breakprocess;

    private static Transform View => Camera.Main!.View;

    public void SetInfo() => SetWeapon();

    /// <summary>Takes up the profile's weapon.</summary>
    public void SetWeapon()
    {
        var held = Player.WeaponType = (WeaponType)GameManager.Instance.PlayerProfile.weapon;
        // Only the entry at the held weapon's number is shown: Axe is 5, so weapon[5] goes on and
        // the others go off. Null entries are skipped.
        for (var i = 0; i < weapon.Count; i++)
            weapon[i]?.SetActive(i == (int)held);

        boom.SetActive(held == WeaponType.Boom);
        basketball.SetActive(held == WeaponType.BasketBall);
        Player.playerAnimator.SetWeapon(held);
        FollowPlayer.Instance.CamForWeapon(held);
    }

    public void ChangeWeapon(WeaponType weaponType)
    {
        if (weaponType == WeaponType.Robot)
            Player.PlayerRobot.SetInfo();

        GameManager.Instance.PlayerProfile.weapon = (int)weaponType;
        SetWeapon();
    }

    public void ChangeBullet(int count, bool resetBullet)
    {
        // A reset ignores the count. Otherwise the sum stops at 0, so 0 bullets and a count of -1
        // stay 0.
        Player.bulletCount = resetBullet ? 0 : Math.Max(Player.bulletCount + count, 0);
        UIManager.Instance.ButtonController.btnShootFruit.ChangeBullet(Player.bulletCount);
    }

    public void ShootFruit()
    {
        if (Player.bulletCount <= 0)
        {
            ChangeBullet(0, true);
            EventManager.Instance.Raise(new MessageEvent("Collect Food", Color.Red));
            return;
        }

        if (Player.isCannotMove)
            return;

        // The upper bound of 8, one past Orange, keeps None (99) out of the draw.
        var look = (BulletType)Dice.Int(0, (int)BulletType.Orange + 1);
        // Aiming comes before the pool and the ammunition, so a shot at nothing takes no bullet
        // and costs no food.
        if (!Aim.TryFindTarget(View, layerMask, out var point))
            return;

        var bullet = GameManager.Instance.Pool.InstantiateBullet();
        bullet.Transform.Position = hit_point.Position;
        // The direction runs from the muzzle, not from the camera, to the aimed point, so the shot
        // heads for what the middle of the screen shows.
        bullet.SetInfo(look, point - hit_point.Position);
        SoundName.SfxBazokaShoot.Play();
        ChangeBullet(-1, false);
    }

    public bool ShootRoket()
    {
        if (!Aim.TryFire(ProjectileType.BazookaBullet, hit_point, View, layerMask, Player.DamageDealer))
            return false;

        SoundName.SfxBazokaShoot.Play();
        return true;
    }

    public bool ShootBoom()
    {
        var bomb = GameManager.Instance.Pool.InstantiateBoom();
        bomb.Transform.Position = posSpawnBoom.Position;
        bomb.Find<Body>()?.AddForce(View.Forward * 500);
        return true;
    }

    public void StartAtk() { }

    public void OnEff() => ef_dig.Play();

    /// <summary>
    /// Does nothing until Strike has recorded a prop; after that it processes the latest one.
    /// </summary>
    public void EndAtk() => breakprocess?.Process();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Constants.Tag_Weapon))
            PickUp(other.Get<Weapon>());
        else if (other.HasTag(Constants.Tag_Bullet))
            CollectFood(other);
        else if (other.HasTag(Constants.Tag_ObjBreak))
            Strike(other.Get<BreakProcess>());
    }

    private void PickUp(Weapon pickUp)
    {
        pickUp.SceneObject.SetActive(false);
        // A rewarded pick-up passes Give as the ad's callback, so the weapon changes only when
        // that is called.
        if (pickUp.isReward)
            AdManager.Instance.ShowRewardedVideo(Give, null, "robot");
        else
            Give();

        void Give()
        {
            pickUp.other?.SetActive(false);
            ChangeWeapon(pickUp.WeaponType);
        }
    }

    private void CollectFood(Collider other)
    {
        if (Player.WeaponType == WeaponType.Spoon)
        {
            EventManager.Instance.Raise(new MessageEvent("Find the Bazooka", Color.Red));
        }
        else if (other.Find<Ammobox>() is { } box)
        {
            box.ToUp();
            ChangeBullet(1, false);
        }
    }

    /// <summary>
    /// Lets only the axe and the spoon strike, each in its own way. The spoon just animates for 2
    /// seconds and leaves the prop to EndAtk. The axe freezes the player, processes the prop itself
    /// after 3 seconds and is then used up, as ChangeWeapon(None) takes it away.
    /// </summary>
    private void Strike(BreakProcess prop)
    {
        if (Player.WeaponType is not (WeaponType.Axe or WeaponType.Spoon))
            return;

        breakprocess = prop;
        Player.playerAnimator.Attack(true);
        if (Player.WeaponType == WeaponType.Spoon)
        {
            Tween.Delay(SpoonSeconds, () => Player.playerAnimator.Attack(false));
            return;
        }

        prop.EnterTrigger();
        Player.isCannotMove = true;
        // The closure holds its own prop, so a later change of breakprocess does not redirect this
        // blow.
        Tween.Delay(AxeSeconds, () =>
        {
            Player.playerAnimator.Attack(false);
            prop.Process();
            ChangeWeapon(WeaponType.None);
            Player.Unfreeze();
        });
    }
}
