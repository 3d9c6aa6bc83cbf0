/*
 * Builds the network notice, the floating offer, the rating panel and the travel screen, and
 * connects each to the component that runs it. The first three are popups, while Travel covers the
 * whole screen and borrows its picture from Interlude.
 */
namespace LastBell.Content;

internal static class SmallPanels
{
    public static WifiUi NoNetwork(SceneObject screens)
    {
        var panel = screens.AddNotice(
            "NO NETWORK", ScreenOrder.NoNetwork, Icons.NoSignal, "Connect to Wi-Fi or a local network to carry on.");
        return panel.Add(new WifiUi { btn_Refresh = panel.AddOnlyButton("TRY AGAIN").Clicking() });
    }

    public static RCMBoots Weightless(SceneObject screens)
    {
        var text = $"Float for {BtnJetpackRCM.timeToFly} seconds. Shift takes you up, Ctrl down.";
        var panel = screens.AddOffer("ZERO GRAVITY", ScreenOrder.Weightless, Icons.Planet, text);
        var ui = panel.Add<RCMBoots>();
        panel.AddChoice("LIFT OFF", ui.UseJetpack, ui.Close);
        return ui;
    }

    public static RatingPanel Rating(SceneObject screens)
    {
        var panel = screens.AddPanel("HAVING FUN?", Boxes.VioletButton, ScreenOrder.Rating, 580, 350);
        panel.AddProse("For once, you give the marks.", 25, Anchor.Top, 0, -82, 480, lines: 1);
        var ui = panel.Add(new RatingPanel { stars = [] });
        // The position in this array is the rating minus one. One to three stars go through Rate,
        // which sets the stars and hides the panel; four and five call the component's own
        // methods.
        Action[] ratings = [() => Rate(1), () => Rate(2), () => Rate(3), ui.FourStar, ui.FiveStart];
        foreach (var (index, rate) in ratings.Index())
        {
            // Subtracting 2 centres the row of five: the stars stand at -192, -96, 0, 96 and 192.
            var star = panel.AddPicture(Icons.EmptyStar, Anchor.Top, (index - 2) * 96, -164, 88).SceneObject.Named($"Star {index + 1}");
            star.Add<Button>().Clicking().Calling(rate);
            // The lit star covers the empty one, and the list keeps the order of the ratings, so
            // index 0 is star 1.
            ui.stars.Add(star.AddStretched("Lit").Add(new Image { Sprite = Icons.Star }).SceneObject);
        }

        panel.AddOnlyButton("NOT NOW").Clicking().Calling(ui.Hide);
        panel.AddCloseButton().Clicking().Calling(ui.Hide);
        return ui;

        void Rate(int stars)
        {
            ui.SetStart(stars);
            ui.Hide();
        }
    }

    /// <summary>Covers the whole screen while the player is moved.</summary>
    public static LoadingGamePlay Travel(SceneObject screens)
    {
        var view = screens.AddStretched("Travel");
        // Without pops, AddView leaves startHidden false, so it is set here; otherwise this view
        // would cover the screen from the start.
        view.AddView(ScreenOrder.Travel).startHidden = true;
        return view.Add(new LoadingGamePlay { imgLoad = Interlude.Fill(view, "ON THE WAY...") });
    }
}
