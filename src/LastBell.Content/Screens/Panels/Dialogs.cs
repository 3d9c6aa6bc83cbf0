namespace LastBell.Content;

/// <summary>The layout that the plain panels share: an emblem, a sentence, and one or two buttons.</summary>
internal static class Dialogs
{
    private const float Width = 540;
    private const float ButtonWidth = 420;

    private static readonly Sprite Glory = Icons.Rays(Color.Hex(0xffd980));

    /// <summary>Leaves room for <see cref="AddOnlyButton"/>.</summary>
    public static SceneObject AddNotice(this SceneObject screens, string title, int order, Sprite emblem, string text) =>
        screens.AddPanel(title, Boxes.RedButton, order, Width, 420).Telling(emblem, text);

    /// <summary>Leaves room for <see cref="AddChoice"/>.</summary>
    public static SceneObject AddOffer(this SceneObject screens, string title, int order, Sprite emblem, string text) =>
        screens.AddPanel(title, Boxes.VioletButton, order, Width, 484).Telling(emblem, text);

    public static Button AddOnlyButton(this SceneObject panel, string caption) =>
        panel.AddTextButton(caption, Boxes.GreenButton, Key.Enter, 0, 76, ButtonWidth);

    /// <summary>A main button that costs an ad, and a way to decline.</summary>
    public static void AddChoice(this SceneObject panel, string caption, Action accept, Action decline)
    {
        panel.AddTextButton(caption, Boxes.GreenButton, Key.Enter, 0, 140, ButtonWidth, costsAd: true).Calling(accept);
        panel.AddTextButton("NO THANKS", Boxes.QuietButton, Key.Escape, 0, 62, 280, 56).Calling(decline);
    }

    public static void AddEmblem(this SceneObject panel, Sprite emblem, float size = 130)
    {
        var y = -62 - (size / 2);
        panel.AddPicture(Glory, Anchor.Top, 0, y, size + 50).Spinning(20);
        panel.AddPicture(emblem, Anchor.Top, 0, y, size).SceneObject.Rock(4, 1.1f);
    }

    private static SceneObject Telling(this SceneObject panel, Sprite emblem, string text)
    {
        panel.AddEmblem(emblem);
        panel.AddProse(text, 25, Anchor.Top, 0, -254, ButtonWidth + 20);
        return panel;
    }
}
