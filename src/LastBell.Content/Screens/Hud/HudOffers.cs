namespace LastBell.Content;

/// <summary>The HUD's side of the offers in the level. It lives here so that a spell outlasts the zone it was taken in.</summary>
internal static class HudOffers
{
    /// <summary>Real seconds.</summary>
    private const float DoubleJumpSeconds = 30;

    public static Dictionary<BoosterType, SceneObject> AddButtons(SceneObject view)
    {
        var timer = AddTimer(view, Icons.Jetpack, JetPack.timeToDestroy, row: 0).Hidden();
        timer.Add<JetPack>();
        var worn = timer.AddChild("Worn jetpack").Add<WornJetpack>().SceneObject;
        var jetpack = view.Add(new JackPackBoost { timeLoad = timer, jetPackPrefabs = worn });
        var doubleJump = view.Add(new DoubleJumpBoost { timeToReturnState = DoubleJumpSeconds });
        return new()
        {
            [BoosterType.doubleUp] = AddOffer(view, "DOUBLE JUMP", DoubleJumpSeconds, doubleJump.DounbleJump),
            [BoosterType.jetpack] = AddOffer(view, "JETPACK", JetPack.timeToDestroy, jetpack.CreateJackPack),
        };
    }

    /// <summary>A bar that runs empty from the moment it shows.</summary>
    public static SceneObject AddTimer(SceneObject parent, Sprite icon, float seconds, int row)
    {
        var timer = parent.AddRect("Timer", Anchor.TopLeft, 174, -176 - (50 * row), 280, 44);
        timer.Add(new DrainingBar { bar = timer.AddBar(UiTheme.Gold, Anchor.Center, 10, 0, 260, 24), seconds = seconds });
        timer.AddPicture(icon, Anchor.Left, 14, 0, 48);
        return timer;
    }

    private static SceneObject AddOffer(SceneObject view, string name, float seconds, Action take) =>
        view.AddTextButton($"{name} {seconds} s", Boxes.GreenButton, Key.G, 0, 78, 380, 66, costsAd: true)
            .Clicking()
            .Calling(take)
            .SceneObject.Hidden();
}
