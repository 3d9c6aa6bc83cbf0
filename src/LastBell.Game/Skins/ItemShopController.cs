namespace LastBell.Game;

/// <summary>Holds the shop's cards, in the order of their skin ids.</summary>
public sealed class ItemShopController : Component
{
    public List<ItemShop> itemShop = [];
    public required RawShopInfoData shopData;
    public required BackGroundSkinData backGroundSkinData;

    /// <summary>The card template.</summary>
    public required ItemShop charItem;

    /// <summary>The grid.</summary>
    public required Transform transParent;

    public IEnumerable<ItemShop> CardsOf(int skinId) => itemShop.Where(card => (int)card.skinChar == skinId);

    /// <summary>Shows a rewarded video, and for it unlocks and equips a skin.</summary>
    public void OfferSkin(int skinId, Action claimed)
    {
        AdManager.Instance.ShowRewardedVideo(Grant, null, "ClaimSkin");

        void Grant()
        {
            foreach (var card in CardsOf(skinId))
            {
                card.Unlock();
                card.EquipItem();
                claimed();
            }
        }
    }

    /// <summary>Fills the grid with a card for each skin, while the scene is assembled.</summary>
    public void SetinfoEditor()
    {
        DestroyChildObj();
        foreach (var skin in Enum.GetValues<SkinChar>())
        {
            var card = charItem.SceneObject.Copy(transParent.SceneObject).Get<ItemShop>();
            card.SceneObject.Name = skin.ToString();
            card.SetInfo(shopData.rawShopInfos[(int)skin]);
            itemShop.Add(card);
        }
    }

    public void DestroyChildObj()
    {
        foreach (var child in transParent.SceneObject.Children.ToArray())
            child.DestroyNow();

        itemShop.Clear();
    }
}
