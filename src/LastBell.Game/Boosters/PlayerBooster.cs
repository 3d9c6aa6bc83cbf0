namespace LastBell.Game;

/// <summary>Applies the boosters to the player. A booster lasts until its end event.</summary>
public sealed class PlayerBooster : Component
{
    public required SceneObject jetPackPrefabs;
    public required SceneObject shieldPrefabs;

    /// <summary>The active boosters, in the order they started.</summary>
    public List<BoosterType> BoosterTypes = [];
    public int currentGravity = -30;

    private Player player = null!;

    public void SetInfo()
    {
        BoosterTypes = [];
        ActivefalseItem();
        player.playerHealth.isTrigger = true;

        // A play-again ends a weightless flight that a death cut short.
        if (player.isNoGravity)
            RCMBoots.RestoreGravity();

        player.isNoGravity = false;
    }

    public bool BoosterUse(BoosterType boosterType) => !BoosterTypes.IsNullOrEmpty() && BoosterTypes.Contains(boosterType);

    public void OnUseBooster(BoosterEvent e)
    {
        if (!e.use)
            BoosterTypes.Remove(e.boosterType);
        else if (!BoosterUse(e.boosterType))
            BoosterTypes.Add(e.boosterType);

        switch (e.boosterType)
        {
            case BoosterType.jetpack:
                jetPackPrefabs.SetActive(e.use);
                player.isFlying &= e.use;
                break;
            case BoosterType.shield:
                SetShield(e.use);
                break;
            case BoosterType.doubleUp:
                player.jumpState = e.use ? JumpState.Double : JumpState.Single;
                break;
            case BoosterType.jetpack2:
                jetPackPrefabs.SetActive(e.use);
                player.isNoGravity |= e.use;
                break;
        }
    }

    /// <summary>Dresses the player for weightless flight.</summary>
    public void ActiveJetpack()
    {
        player.isNoGravity = true;
        player.playerJetpack.eff2.SetActive(true);
        jetPackPrefabs.SetActive(true);
    }

    /// <summary>Hides the models only; the boosters run on.</summary>
    public void ActivefalseItem()
    {
        shieldPrefabs.SetActive(false);
        jetPackPrefabs.SetActive(false);
    }

    // Listens for its whole life, since a booster can run out while the player is hidden in a vehicle.
    protected override void OnCreate()
    {
        player = Get<Player>();
        EventManager.Instance.AddListener<BoosterEvent>(OnUseBooster);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<BoosterEvent>(OnUseBooster);

    private void SetShield(bool isOn)
    {
        shieldPrefabs.SetActive(isOn);
        player.playerHealth.isTrigger = !isOn;
        player.Damageable.HasSheild = isOn;
        if (!isOn)
            return;

        player.isCannotMove = false;
        SoundName.SfxShield.Play();
    }
}
