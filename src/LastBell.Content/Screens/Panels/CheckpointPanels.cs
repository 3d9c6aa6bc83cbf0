/*
 * Builds the checkpoint panel and the new skin popup, and hands their widgets to CheckPointUi and
 * RCMNewSkin through those components' fields. The layout is decided here, while the buttons call
 * methods of the components. Both panels start with the card and light of rarity 0 and share the
 * sprites in RarityLights.
 */
namespace LastBell.Content;

/// <summary>The panel that greets each checkpoint, and the popup of the skin that every third one earns.</summary>
internal static class CheckpointPanels
{
    /// <summary>
    /// The marks (n) and (100-n) are plain characters, not interpolation, and reach CheckPointUi as
    /// written. Whatever fills them in has to look for this exact spelling, so keep it in new
    /// sentences.
    /// </summary>
    private static readonly string[] Sentences =
    [
        "You are now (n) legend and only (100-n) homework.",
        "Your freedom smells (n) like fresh air and (100-n) like gym socks.",
        "The teachers' tempers have reached (n). Keep running!",
        "Escape plan: (n) genius, (100-n) pure luck.",
        "Your shoelaces feel (n) sure about all this.",
        "The class hamster is (n) proud of you.",
        "Report card: (n) for running, (100-n) for sitting still.",
        "Mischief tank: (n) full, with room for (100-n) more.",
        "Your excuse is (n) ready. The dog ate the other (100-n).",
        "Today's forecast: (n) escape, with scattered detentions.",
    ];

    /// <summary>By checkpoint number.</summary>
    private static readonly float[] Percentages =
    [
        2, 5, 8, 11, 14, 17, 20, 23, 26, 29, 32, 35, 38, 41, 44, 47, 50,
        53, 56, 59, 62, 65, 68, 71, 74, 77, 80, 83, 86, 89, 92, 95, 97, 99,
    ];

    /// <summary>
    /// Holds one light for each entry of Boxes.RarityColors, in the same order, so an index means
    /// the same rarity in both. The blend goes 85% of the way to white: a channel of 0.2 becomes
    /// 0.88.
    /// </summary>
    private static readonly Sprite[] RarityLights =
        Array.ConvertAll<Color, Sprite>(Boxes.RarityColors, color => Icons.Rays(Color.Lerp(color, Color.White, 0.85f)));

    public static CheckPointUi Checkpoint(SceneObject screens)
    {
        var panel = screens.AddPanel("CHECKPOINT!", Boxes.VioletButton, ScreenOrder.Checkpoint, 700, 410);
        var card = panel.AddBox("Skin", Boxes.RarityCards[0], Anchor.Left, 146, -10, 220, 310);
        card.AddPicture(RarityLights[0], Anchor.Center, 0, 4, 206).Spinning(24);
        var picture = card.AddRect("Picture", Anchor.Center, 0, 4, 156, 204).Add<Image>();
        // The silhouette has the picture's exact place and size and is added after it, so it
        // covers the picture. Since it fills from the right, lowering its Fill uncovers the
        // picture from the left.
        var silhouette = card.AddRect("Silhouette", Anchor.Center, 0, 4, 156, 204).Add<Image>();
        silhouette.Color = UiTheme.Ink;
        silhouette.FillMode = FillMode.FromRight;
        var words = panel.AddBox("Words", Boxes.Well, Anchor.TopRight, -230, -126, 388, 132);
        var buttons = panel.AddRect("Buttons", Anchor.BottomRight, -230, 122, 388, 164);
        // The column places the buttons, which is why they pass 0 for x and y. Their heights of 64
        // and 82 and the gap of 12 make 158, which fits the 164 available.
        buttons.Add(new LayoutGroup { Kind = LayoutKind.Column, Spacing = new Vector2(0, 12) });
        var ui = panel.Add(new CheckPointUi
        {
            sentences = Sentences,
            percent = Percentages,
            txMessage = words.AddProse("", 25, Anchor.Center, 0, 0, 350, lines: 3),
            btnClaim = buttons.AddTextButton("WEAR IT NOW", Boxes.OrangeButton, Key.G, 0, 0, 388, 64, costsAd: true),
            btnActivateCheckPoint = buttons.AddTextButton("CONTINUE", Boxes.GreenButton, Key.Enter, 0, 0, 388, 82),
            imgCharacterShow = picture,
            imgCharacterHide = silhouette,
            imgFlag = card.AddPicture(Icons.Flag, Anchor.Center, 0, 10, 150),
            txt_newSkin = card.AddHeading("NEW SKIN", 23, Anchor.Top, 0, -28, 190),
            txt_TextPercent = card.AddHeading("0%", 34, Anchor.Bottom, 0, 32, 190),
            btnNewSkin = card.AddTextButton("UNLOCKED", Boxes.VioletButton, Key.Tab, 0, 30, 232, 58),
        });

        // Handlers are attached after the component exists, because they are its own methods.
        ui.btnClaim.Clicking().Calling(ui.ClaimSkin);
        ui.btnNewSkin.Calling(ui.TurnOnRCMSkin);
        panel.AddCloseButton().Calling(ui.Close);
        return ui;
    }

    public static RCMNewSkin NewSkin(SceneObject screens)
    {
        var panel = screens.AddPanel("NEW SKIN!", Boxes.OrangeButton, ScreenOrder.NewSkin, 520, 540);
        var card = panel.AddBox("Skin", Boxes.RarityCards[0], Anchor.Top, 0, -216, 440, 310);
        // Initializers run from top to bottom, and each one here may add a child. The light
        // therefore has to come before imgReview, or it would cover the skin's picture.
        var ui = panel.Add(new RCMNewSkin
        {
            backGround = card.Get<Image>(),
            imglight = card.AddPicture(RarityLights[0], Anchor.Center, 0, 0, 296).Spinning(16),
            imgReview = card.AddPicture(null, Anchor.Center, 0, 0, 276),
            txtClaim = card.AddHeading("", 26, Anchor.BottomRight, -48, 30, 70),
            btnClaim = panel.AddTextButton("WEAR IT NOW", Boxes.GreenButton, Key.Enter, 0, 76, 440, costsAd: true),
            listBackGround = [.. Boxes.RarityCards],
            listLight = [.. RarityLights],
        });

        panel.AddProse("It is waiting in the shop, too.", 20, Anchor.Bottom, 0, 142, 440, lines: 1);
        ui.btnClaim.Clicking().Calling(ui.ClaimSkin);
        panel.AddCloseButton().Calling(ui.Close);
        return ui;
    }
}
