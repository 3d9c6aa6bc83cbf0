namespace LastBell.Content;

/// <summary>A whole screen to wait in front of: a ringing bell, a caption and a bar.</summary>
internal static class Interlude
{
    private static readonly RoundedBox Night = new(0, new Paint(Color.Hex(0x262058), Color.Hex(0x5a46b4)));
    private static readonly Sprite Glow = Icons.Rays(Color.Hex(0x7b61e8, 0.6f));

    /// <summary>Returns the bar's filling.</summary>
    public static Image Fill(SceneObject view, string caption)
    {
        view.AddStretched("Backdrop", margin: -4).Add(new Image { Sprite = Night, TakesInput = true });
        view.AddPicture(Glow, Anchor.Center, 0, 100, 340).Spinning(20);
        view.AddPicture(Icons.Bell, Anchor.Center, 0, 100, 200).SceneObject.Rock(14, 0.35f);
        view.AddHeading(caption, 48, Anchor.Center, 0, -100, 900);
        return view.AddBar(UiTheme.Gold, Anchor.Center, 0, -176, 520, 36);
    }
}
