/*
 * Builds the skin shop: a purse, a grid of cards and a close button. CardTemplate makes one card,
 * which ItemShopController receives together with the skin data and the grid to put cards in.
 * After SetinfoEditor has run, AddCaptions goes through the controller's itemShop list and adds
 * the texts that differ from skin to skin.
 */
namespace LastBell.Content;

internal static class ShopPanel
{
    /// <summary>
    /// Sized to fill the grid: six cards and five gaps of 12 take 1068 of its 1080 units, and two
    /// rows with one gap take exactly its 516. Change these together with the grid.
    /// </summary>
    private const float CardWidth = 168;
    private const float CardHeight = 252;

    private static readonly RoundedBox LockShade = new(18, UiTheme.Ink with { A = 0.32f });

    public static ShopUi Build(SceneObject screens)
    {
        var panel = screens.AddPanel("SKIN SHOP", Boxes.OrangeButton, ScreenOrder.Shop, 1130, 592);

        // Its ribbon and its foot then stand as far from the screen's top as from the banner.
        panel.Get<UiRect>().AnchoredPosition = new Vector2(0, -4);
        var purse = panel.AddBox("Coins", Boxes.Trough, Anchor.TopLeft, 126, -6, 170, 50);
        purse.AddPicture(Icons.Coin, Anchor.Left, 18, 0, 62);
        purse.Add(new CoinUi { txtCoin = purse.AddHeading("", 26, Anchor.Center, 18, 0, 104) });

        var grid = panel.AddRect("Cards", Anchor.Center, 0, -12, 1080, 516);
        grid.Add(new LayoutGroup { Kind = LayoutKind.Grid, Columns = 6, Spacing = new Vector2(12, 12) });
        var cards = panel.Add(new ItemShopController
        {
            shopData = SkinCatalogue.Shop,
            backGroundSkinData = SkinCatalogue.Pictures,
            charItem = CardTemplate(),
            transParent = grid.Transform,
        });
        // Has to come before AddCaptions, which reads the skin and rarity of the cards in
        // itemShop.
        cards.SetinfoEditor();
        cards.itemShop.ForEach(AddCaptions);
        return panel.Add(new ShopUi { btnClose = panel.AddCloseButton().Clicking() });
    }

    private static ItemShop CardTemplate()
    {
        var card = SceneObject.Template("Card");
        card.Add(new UiRect { AnchorMin = Anchor.Center, AnchorMax = Anchor.Center, SizeDelta = new Vector2(CardWidth, CardHeight) });
        var picture = card.AddPicture(null, Anchor.Center, 0, 6, 142);
        // Added after the picture, so the shade lies over it. The padlock is a child of the shade
        // and shows or hides with it.
        var shade = card.AddStretched("Lock").Add(new Image { Sprite = LockShade });
        shade.SceneObject.AddPicture(Icons.Padlock, Anchor.Center, 48, -14, 50);
        var reward = AddButton(card, "Reward", Boxes.OrangeButton);
        reward.SceneObject.AddPicture(UiTheme.VideoMark, Anchor.Center, -32, 3, 34);
        // Counter and card refer to each other, so the counter is made first and gets its
        // _itemShop in the return statement, whose assignment also yields the card as the result.
        var counter = reward.SceneObject.Add(new btnRewardSkin { txtText = reward.SceneObject.AddHeading("", 21, Anchor.Center, 20, 3, 60) });
        // The rarity's number is the index into Boxes.RarityCards, so a new SkinRate value without
        // a sprite at that index makes this throw.
        return counter._itemShop = card.Add(new ItemShop
        {
            backGround = card.Add<Image>(),
            skinRateDic = Enum.GetValues<SkinRate>().ToDictionary(rarity => rarity, rarity => Boxes.RarityCards[(int)rarity]),
            imgMain = picture,
            lockImg = shade,
            tickSelect = card.AddPicture(Icons.Tick, Anchor.Center, 52, -38, 44).SceneObject,
            btnReward = reward,
            _btnRewardSkin = counter,
            btnBuy = AddCaptionedButton(card, "GET FREE", Boxes.GreenButton),
            btnEquip = AddCaptionedButton(card, "WEAR", Boxes.BlueButton),
            btnUnequip = AddCaptionedButton(card, "TAKE OFF", Boxes.QuietButton),
        });
    }

    /// <summary>
    /// The card's buttons all get this same spot, so two that are active at once would overlap.
    /// </summary>
    private static Button AddButton(SceneObject card, string name, Sprite back) =>
        card.AddBox(name, back, Anchor.Bottom, 0, 34, CardWidth - 22, 48).Add<Button>();

    private static Button AddCaptionedButton(SceneObject card, string caption, Sprite back)
    {
        var button = AddButton(card, caption, back);
        button.SceneObject.AddHeading(caption, 20, Anchor.Center, 0, 3, CardWidth - 50);
        return button;
    }

    /// <summary>
    /// Runs on finished cards, not on the template, because the texts depend on the card's own
    /// skin.
    /// </summary>
    private static void AddCaptions(ItemShop card)
    {
        // The skin's number serves as an index into characterSkins and sets the stage to reach:
        // with a countFinish of 3, skin 4 would read "Reach stage 12".
        var id = (int)card.skinChar;
        card.SceneObject.AddHeading(SkinCatalogue.Characters.characterSkins[id].name, 20, Anchor.Top, 0, -22, CardWidth - 20);
        card.SceneObject.AddHeading(card.skinRate.ToString().ToUpperInvariant(), 12, Anchor.Top, 0, -42, CardWidth - 20).Color =
            Color.Lerp(Boxes.RarityColors[(int)card.skinRate], Color.White, 0.55f);
        // As a child of the lock, this line disappears when the lock is hidden.
        card.lockImg.SceneObject.AddHeading($"Reach stage {id * CheckPointUi.countFinish}", 16, Anchor.Center, 0, -54, CardWidth - 20);
        // Inactive buttons are included, as a hidden one would otherwise stay silent once it is
        // shown.
        foreach (var button in card.SceneObject.FindAllInChildren<Button>(includeInactive: true))
            button.Clicking();
    }
}
