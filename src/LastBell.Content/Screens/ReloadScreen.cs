/*
 * Shows a caption and a bar that fills by the clock, not by loading progress: evenly from empty to
 * full in three seconds, with nothing triggered at the end.
 */
namespace LastBell.Content;

/// <summary>What shows between two runs.</summary>
public static class ReloadScreen
{
    private const float Seconds = 3;

    public static SceneObject Build()
    {
        var view = new SceneObject("Reload screen");
        view.AddCanvas(ScreenOrder.Hud);
        var bar = Interlude.Fill(view, "MONDAY MORNING. AGAIN.");
        bar.Fill = 0;
        bar.FillTo(1, Seconds).Eased(Ease.Linear);
        view.AddHeading("Your skins are coming with you.", 22, Anchor.Center, 0, -228, 900);
        return view;
    }
}
