/*
 * Builds the panels for dying, skipping a stage and winning, each as a layout with its own
 * component on the panel object. Revive and Skip use the offer layout with two choices, and Lose
 * and CanNotSkip the notice layout with one button; Win is laid out by hand.
 */
namespace LastBell.Content;

/// <summary>The panels of a death, and of the end of a run.</summary>
internal static class EndPanels
{
    public static ReviveUi Revive(SceneObject screens)
    {
        // The shield's seconds are written into the text once, when the panel is built, so a later
        // change of the value would not show.
        var panel = screens.AddOffer(
            "OUCH!", ScreenOrder.Revive, Icons.Heart, $"Get up right here, with a shield for {TimeCD.countdownTime} seconds.");
        // The component comes before the buttons, because AddChoice needs its methods as
        // callbacks.
        var ui = panel.Add<ReviveUi>();
        panel.AddChoice("REVIVE", ui.Revive, ui.Nothanks);
        return ui;
    }

    public static CheckPointSkipUi Skip(SceneObject screens)
    {
        var panel = screens.AddOffer("WHOOPS!", ScreenOrder.Skip, Icons.Skip, "A tricky bit? Skip ahead to the next checkpoint.");
        var ui = panel.Add<CheckPointSkipUi>();
        panel.AddChoice("SKIP STAGE", ui.Skip, ui.Nothank);
        return ui;
    }

    public static LoseUi Lose(SceneObject screens)
    {
        var panel = screens.AddNotice("TRY AGAIN", ScreenOrder.Lose, Icons.Replay, "Nobody saw that. Back to your last checkpoint!");
        // The button is made before Add runs, so the component already holds it when it joins the
        // panel.
        return panel.Add(new LoseUi { btnPlayAgain = panel.AddOnlyButton("PLAY AGAIN") });
    }

    public static CanNotSkipPanel CanNotSkip(SceneObject screens)
    {
        var panel = screens.AddNotice(
            "DETENTION!", ScreenOrder.CanNotSkip, Icons.Dizzy, "There is no skipping this one. Back to the classroom!");
        return panel.Add(new CanNotSkipPanel { btnNoTks = panel.AddOnlyButton("BACK TO CLASS") });
    }

    public static WinUi Win(SceneObject screens)
    {
        var panel = screens.AddPanel("YOU ESCAPED!", Boxes.GreenButton, ScreenOrder.Win, 600, 520);
        panel.AddEmblem(Icons.Trophy, size: 190);
        // The sign mirrors places and swings alike. Rock starts at minus its angle, so the large
        // left star starts at 14 degrees and the right one at -14, while the small star beside
        // each swings the other way.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            panel.AddPicture(Icons.Star, Anchor.Top, side * 160, -140, 84).SceneObject.Rock(side * 14, 0.9f);
            panel.AddPicture(Icons.Star, Anchor.Top, side * 226, -200, 52).SceneObject.Rock(side * -18, 0.7f);
        }

        panel.AddProse("School is out. For good!", 26, Anchor.Bottom, 0, 238, 500, lines: 1);
        var time = panel.AddBox("Time", Boxes.Well, Anchor.Bottom, 0, 170, 420, 76);
        time.AddPicture(Icons.Stopwatch, Anchor.Left, 46, 0, 54);
        time.AddProse("Your time", 24, Anchor.Left, 146, 0, 130, lines: 1);
        // Starts empty; WinUi gets the label as timeRecord to write the time into.
        var record = time.AddHeading("", 46, Anchor.Right, -104, 0, 170);
        record.Color = UiTheme.Gold;
        return panel.Add(new WinUi { timeRecord = record, PlayAgain = panel.AddOnlyButton("PLAY AGAIN") });
    }
}
