/*
 * Fills the popup from the skin id that CheckPointUi holds and pauses the game, until Close is
 * called directly or through OfferSkin.
 */
namespace LastBell.Game;

/// <summary>Presents the skin just earned, and offers to put it on for a rewarded video.</summary>
public sealed class RCMNewSkin : PausingPanel
{
    public required Image imgReview;
    public required Image backGround;
    public required Image imglight;
    public required Button btnClaim;
    public required Label txtClaim;

    /// <summary>By <see cref="SkinRate"/>.</summary>
    public required List<Sprite> listBackGround;
    public required List<Sprite> listLight;

    private static int SkinId => UIManager.Instance.CheckPointUi.idSkin;

    public void SetInfo()
    {
        var shop = RfHolder.Instance.itemShopController;
        // Relies on the caller for a valid id: CheckPointUi.TurnOnRCMSkin tests it against
        // itemShop first.
        var card = shop.itemShop[SkinId];
        imgReview.Sprite = shop.backGroundSkinData.mainSkin[SkinId];

        var rarity = (int)card.skinRate;
        // A rate past the end of the list only logs and keeps the earlier background; with 4
        // sprites, rate 4 does so.
        if (rarity < listBackGround.Count)
        {
            backGround.Sprite = listBackGround[rarity];
            // listLight has to be as long as listBackGround, whose length is the one tested above.
            if (imglight.Sprite is not null)
                imglight.Sprite = listLight[rarity];
        }
        else
        {
            Log.Warning($"Skin rate is out of range for listBackGround: {rarity}");
        }

        txtClaim.Text = $"{card.numberReward}/{card.numberReward}";
        ShowAndPause();
    }

    public void ClaimSkin() => RfHolder.Instance.itemShopController.OfferSkin(SkinId, Close);

    public void Close() => HideAndResume();
}
