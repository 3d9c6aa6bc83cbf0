/*
 * Runs a shop card from its table row through saved state to its buttons. SetInfo fills the fields
 * from the table, LoadItem replaces type and lock with what was saved, and SetState changes the
 * type, redraws and saves. Equipping also reaches the other cards, the player's outfit and the
 * hats through RfHolder.
 */
namespace LastBell.Game;

/// <summary>One skin's card in the shop.</summary>
public sealed class ItemShop : Component
{
    public SkinChar skinChar;
    public ItemType itemType;
    public ItemLock itemLock;
    public SkinRate skinRate;
    public SkinTypeChange skinTypeChange;
    public required Button btnBuy;
    public required Button btnReward;
    public required Button btnEquip;
    public required Button btnUnequip;
    public required Image lockImg;
    public required Image backGround;
    public required Image imgMain;
    public required SceneObject tickSelect;
    public required btnRewardSkin _btnRewardSkin;

    /// <summary>The videos that a reward skin costs.</summary>
    public int numberReward;
    public required Dictionary<SkinRate, Sprite> skinRateDic;

    private bool _isLoaded;

    private static PlayerOutfit Outfit => RfHolder.Instance.player.playerOutFit;

    /// <summary>
    /// Unpacks by position and drops the first value, so the order here must match RawShopInfo.
    /// </summary>
    public void SetInfo(RawShopInfo rawShopInfo) =>
        (_, skinChar, itemType, itemLock, skinTypeChange, skinRate, numberReward) = rawShopInfo;

    /// <summary>
    /// Changes the lock in memory only; it is stored by the next SaveItem, which OfferSkin reaches
    /// by equipping straight afterwards.
    /// </summary>
    public void Unlock()
    {
        LoadItem();
        itemLock = ItemLock.unlocked;
        CheckImgLock();
    }

    public void EquipItem()
    {
        // Comes first because every card it takes off dresses the player as Pupil; done later,
        // that would replace the skin chosen here.
        CheckItem();
        SetState(ItemType.equip);
        Wear(skinChar);
        RfHolder.Instance.ListHatController.CheckListHat((int)skinChar);
    }

    public void UnequipItem()
    {
        SetState(ItemType.unequip);
        Wear(SkinChar.Pupil);
        if (skinTypeChange != SkinTypeChange.special)
            Log.Warning("Skin type change is not special");
    }

    /// <summary>Skins have no price; the coin total is only shown.</summary>
    public void BuyItem()
    {
        RfHolder.Instance.coinUi.UpdateCoin();
        SetState(ItemType.unequip);
        EquipItem();
    }

    public void ViewReward()
    {
        // Until the reward is done a click only asks for it; after that a click equips the skin.
        if (!_btnRewardSkin.isDone)
        {
            _btnRewardSkin.Reward();
            return;
        }

        EquipItem();
        TrackingManager.TrackEvent(AnalyticsEvent.clothes, AnalyticsParameter.reward_clothes, (int)skinChar);
    }

    public void SaveItem()
    {
        LoadItem();
        Preferences.Set(Key(Constants.Save_type), (int)itemType);
        Preferences.Set(Key(Constants.Save_lock), (int)itemLock);
        Preferences.Set(Key(Constants.Save_skin), (int)skinChar);
    }

    public void CheckStateLock(ItemShopEvent itemShopEvent) => CheckImgLock();

    public void ResetSkin1() { }

    protected override void OnEnable()
    {
        UpdateBackGround();
        EventManager.Instance.AddListener<ItemShopEvent>(CheckStateLock);
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<ItemShopEvent>(CheckStateLock);

    protected override void OnStart()
    {
        // Comes before the lock and button updates so that they show the saved state.
        LoadItem();
        CheckImgLock();
        btnBuy.Clicked += BuyItem;
        btnReward.Clicked += ViewReward;
        btnEquip.Clicked += EquipItem;
        btnUnequip.Clicked += UnequipItem;
        UpdateUI();
        LoadImgMain();
    }

    /// <summary>
    /// Gives each skin its own entry, such as the prefix followed by 3 for skin id 3; renumbering
    /// SkinChar would mix up saved states.
    /// </summary>
    private string Key(string prefix) => $"{prefix}{(int)skinChar}";

    /// <summary>Every change begins here, so that a card never saves its table row over what the player owns.</summary>
    private void LoadItem()
    {
        if (_isLoaded)
            return;

        _isLoaded = true;
        itemType = Saved.Choice(Key(Constants.Save_type), itemType);
        itemLock = Saved.Choice(Key(Constants.Save_lock), itemLock);
    }

    private void SetState(ItemType state)
    {
        LoadItem();
        itemType = state;
        UpdateUI();
        SaveItem();
    }

    private void CheckItem()
    {
        foreach (var card in RfHolder.Instance.itemShopController.itemShop)
        {
            // Another card may not have started yet, and its saved equip state would then be
            // missed.
            card.LoadItem();
            if (card != this && card.itemType == ItemType.equip)
                card.UnequipItem();
        }
    }

    // The default skin shares its model with the recoloured ones, so going back to it always needs its materials.
    private void Wear(SkinChar skin)
    {
        // Set before the outfit calls, which look up the model and materials by this id.
        Outfit.countSelect = (int)skin;
        if (skinTypeChange == SkinTypeChange.special)
            Outfit.ChangePremium();

        // A special card putting on its own skin stops at the model; taking it off for Pupil, or
        // using a card that is not special, goes on to the materials.
        if (skinTypeChange != SkinTypeChange.special || skin != skinChar)
            Outfit.ChangeTexture();
    }

    private void CheckImgLock()
    {
        var isLocked = itemLock == ItemLock.locked;
        lockImg.SceneObject.SetActive(isLocked);
        btnBuy.IsInteractable = btnReward.IsInteractable = btnEquip.IsInteractable = btnUnequip.IsInteractable = !isLocked;
    }

    /// <summary>
    /// The type names the card's state, not the button's action: unequip means owned but not worn
    /// and shows btnEquip, while equip shows the tick and btnUnequip.
    /// </summary>
    private void UpdateUI()
    {
        tickSelect.SetActive(itemType == ItemType.equip);
        btnBuy.SceneObject.SetActive(itemType == ItemType.buy);
        btnReward.SceneObject.SetActive(itemType == ItemType.reward);
        btnEquip.SceneObject.SetActive(itemType == ItemType.unequip);
        btnUnequip.SceneObject.SetActive(itemType == ItemType.equip);
    }

    private void LoadImgMain() => imgMain.Sprite = RfHolder.Instance.itemShopController.backGroundSkinData.mainSkin[(int)skinChar];

    private void UpdateBackGround()
    {
        // A rate without a sprite keeps the present background and logs a warning.
        if (skinRateDic.TryGetValue(skinRate, out var sprite))
            backGround.Sprite = sprite;
        else
            Log.Warning($"Background sprite not found for skin rate: {skinRate}");
    }
}
