/*
 * Assembles the UI of the gameplay scene under one root object and returns the UIManager that
 * holds references to its panels. The HUD is built first, since the manager needs both its
 * controller and the touch field found inside it; most other panels are made while the manager's
 * initialiser runs.
 */
namespace LastBell.Content;

/// <summary>The gameplay scene's HUD and panels.</summary>
public static class GameScreens
{
    public static UIManager Build()
    {
        var screens = new SceneObject("Screens");
        var hud = HudScreen.Build(screens);
        var checkpoint = CheckpointPanels.Checkpoint(screens);
        // Toast, rating panel and network checker hang under the root without being handed to the
        // manager.
        HudReadouts.AddToast(screens);
        SmallPanels.Rating(screens);
        screens.Add<WifiChecker>();
        // The initialiser runs top to bottom before Add, so the panels exist by the time the
        // manager joins the scene, and they are created in the order listed here.
        return screens.Add(new UIManager
        {
            background = Dimming(screens),
            ButtonController = hud,
            TouchField = hud.SceneObject.FindInChildren<TouchField>()!,
            CheckPointUi = checkpoint,
            RCMNewSkin = CheckpointPanels.NewSkin(screens),
            ReviveUi = EndPanels.Revive(screens),
            CheckPointSkipUi = EndPanels.Skip(screens),
            CanNotSkipPanel = EndPanels.CanNotSkip(screens),
            LoseUi = EndPanels.Lose(screens),
            WinUi = EndPanels.Win(screens),
            SettingSoundUi = SettingsPanel.Build(screens),
            ShopUi = ShopPanel.Build(screens),
            WifiUi = SmallPanels.NoNetwork(screens),
            RCMBoots = SmallPanels.Weightless(screens),
            loadingGamePlay = SmallPanels.Travel(screens),
        });
    }

    private static UIBackground Dimming(SceneObject screens)
    {
        var dimming = screens.AddStretched("Dimming");
        return dimming.Add(new UIBackground
        {
            canvas = dimming.AddCanvas(ScreenOrder.Hud),
            bgImg = dimming.Add(new Image { Color = Color.Hex(0x15123a, 0.55f) }),
            uiElement = dimming.Add(new UIElement { inAnimations = ViewPresets.FadeIn, outAnimations = ViewPresets.FadeOut }),
        });
    }
}
