namespace LastBell.Content;

/// <summary>What the ad placeholders tell the player.</summary>
public static class PlayerHints
{
    /// <summary>The first is on screen for just a second at launch, so it is short.</summary>
    public static readonly string[] Tips =
    [
        "Follow the arrows, and never stop for a teacher!",
        "Your shadow always shows where you are going to land.",
        "Hot, glowing things hurt. Safe ledges have a light rim.",
        "Every checkpoint saves your progress, so you can leave whenever you like.",
        "Stuck on a jump? Press Q for the jetpack, then hold Shift to fly.",
        "Drag with the mouse, or use the arrow keys, to look before you leap.",
        "Press E for a shield. It lasts fifteen seconds, so hurry.",
        "Checkpoints earn you new outfits. Press Tab to try them on.",
    ];

    /// <summary>
    /// The keys of what the HUD shows: nothing while it is hidden or under a panel, and each button's key only while that
    /// button is up.
    /// </summary>
    public static readonly ControlHint[] Controls =
    [
        new("Move", Key.W, Key.A, Key.S, Key.D) { IsShown = () => Hud is not null },
        new("Look (or drag)", Key.Left, Key.Up, Key.Down, Key.Right) { IsShown = () => Hud is not null },
        new("Jump", Key.Space) { IsShown = () => Shows(hud => hud.btJump) },
        new("Fire", Key.F)
        {
            IsShown = () => Shows(hud => hud.btnBazoka, hud => hud.btnShootRoket.SceneObject, hud => hud.btnBossBazoka, hud => hud.btnShootBoom,
                hud => hud.btnShootBasketBall),
        },
        new("Six-gun", Key.G) { IsShown = () => Shows(hud => hud.btnBossSixGun) },
        new("Take the offer", Key.G) { IsShown = IsOfferShown },
        new("Fly", Key.LeftShift) { IsShown = () => Shows(hud => hud.btnJetPack, hud => hud.btnJackPack.SceneObject) },
        new("Up, down", Key.LeftShift, Key.LeftControl) { IsShown = () => Shows(hud => hud.btnJetpackRcm) },
        new("Jetpack", Key.Q) { IsShown = () => Shows(hud => hud.btnBossterJetPack) },
        new("Shield", Key.E) { IsShown = () => Shows(hud => hud.btShield.SceneObject) },
        new("Shop", Key.Tab) { IsShown = () => Hud is not null },
        new("Settings", Key.Escape) { IsShown = () => Hud is not null },
    ];

    /// <summary>The HUD while it is on the screen and takes presses.</summary>
    private static ButtonController? Hud =>
        UIManager.Instance?.ButtonController is { } hud && hud.Get<Canvas>() is { IsShowing: true } && !ButtonController.IsCovered
            ? hud
            : null;

    /// <summary>Asked every frame, so it makes no garbage.</summary>
    private static bool Shows(params ReadOnlySpan<Func<ButtonController, SceneObject>> parts)
    {
        if (Hud is not { } hud)
            return false;

        foreach (var part in parts)
        {
            if (part(hud).IsActiveInHierarchy)
                return true;
        }

        return false;
    }

    private static bool IsOfferShown()
    {
        if (Hud is not { } hud)
            return false;

        foreach (var offer in hud.btnOffers.Values)
        {
            if (offer.IsActiveInHierarchy)
                return true;
        }

        return false;
    }
}
