namespace LastBell.Content;

/// <summary>The pieces that every screen is put together from. A place is the piece's middle, measured from an anchor.</summary>
internal static class Widgets
{
    public static Image AddPicture(this SceneObject parent, Sprite? sprite, Vector2 anchor, float x, float y, float size) =>
        parent.AddRect("Picture", anchor, x, y, size, size).Add(new Image { Sprite = sprite });

    public static SceneObject AddBox(
        this SceneObject parent, string name, Sprite sprite, Vector2 anchor, float x, float y, float width, float height) =>
        parent.AddRect(name, anchor, x, y, width, height).Add(new Image { Sprite = sprite }).SceneObject;

    public static Label AddHeading(this SceneObject parent, string text, float size, Vector2 anchor, float x, float y, float width) =>
        parent.AddRect("Heading", anchor, x, y, width, size * 1.4f).Add(UiTheme.Heading(text, size));

    public static Label AddProse(
        this SceneObject parent, string text, float size, Vector2 anchor, float x, float y, float width, int lines = 2) =>
        parent.AddRect("Text", anchor, x, y, width, size * 1.35f * lines).Add(UiTheme.Prose(text, size));

    /// <summary>A trough and its filling, which is returned.</summary>
    public static Image AddBar(this SceneObject parent, Color color, Vector2 anchor, float x, float y, float width, float height) =>
        parent.AddBox("Bar", Boxes.Trough, anchor, x, y, width, height)
            .AddStretched("Filling", margin: 4)
            .Add(new Image { Sprite = Boxes.Filling, Color = color });

    /// <summary>A button with a picture, and its key underneath.</summary>
    public static Button AddIconButton(
        this SceneObject parent, string name, Sprite back, Sprite icon, Key? key, Vector2 anchor, float x, float y, float size)
    {
        var button = parent.AddBox(name, back, anchor, x, y, size, size);
        button.AddPicture(icon, Anchor.Center, 0, 3, size * 0.68f);
        if (key is { } shown)
            button.AddKeyCap(shown, Anchor.Bottom, 0, -6);

        return button.Add(new Button { Key = key });
    }

    /// <summary>A button with a caption, standing on its parent's lower edge. One that costs an ad carries the video mark.</summary>
    public static Button AddTextButton(
        this SceneObject parent, string caption, Sprite back, Key key, float x, float y, float width, float height = 78, bool costsAd = false)
    {
        var button = parent.AddBox(caption, back, Anchor.Bottom, x, y, width, height);
        var cap = button.AddKeyCap(key, Anchor.Right).Get<UiRect>();
        cap.AnchoredPosition = new Vector2(-18 - (cap.SizeDelta.X / 2), 2);
        var (left, right) = (costsAd ? height * 0.9f : 18, cap.SizeDelta.X + 26);
        if (costsAd)
            button.AddPicture(UiTheme.VideoMark, Anchor.Left, height * 0.55f, 3, height * 0.56f);

        button.AddHeading(caption, height * 0.38f, Anchor.Center, (left - right) / 2, 3, width - left - right);
        return button.Add(new Button { Key = key });
    }

    public static Button Calling(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>For a button whose action makes no sound of its own.</summary>
    public static Button Clicking(this Button button) => button.Calling(() => SoundName.SfxClickButton.Play());

    /// <summary>Lets the object show and hide by its canvas alone, so that everything in it keeps running.</summary>
    public static UIPanel AddView(this SceneObject view, int order, bool pops = false)
    {
        view.AddCanvas(order);
        return view.Add(new UIPanel
        {
            inAnimations = pops ? ViewPresets.PopIn : ViewPresets.FadeIn,
            outAnimations = pops ? ViewPresets.PopOut : ViewPresets.FadeOut,
            useBackground = pops,
            startHidden = pops,
        });
    }

    /// <summary>A hidden panel in the middle of the screen, with its title on a ribbon.</summary>
    public static SceneObject AddPanel(this SceneObject screens, string title, Sprite ribbon, int order, float width, float height)
    {
        var panel = screens.AddBox(title, UiTheme.Panel, Anchor.Center, 0, -8, width, height);
        panel.AddView(order, pops: true);
        var ribbonWidth = MathF.Min(420, width - 150);
        panel.AddBox("Ribbon", ribbon, Anchor.Top, 0, -4, ribbonWidth, 80).AddHeading(title, 38, Anchor.Center, 0, 3, ribbonWidth - 44);
        return panel;
    }

    public static Button AddCloseButton(this SceneObject panel) =>
        panel.AddIconButton("Close", Boxes.RedButton, UiTheme.Cross, Key.Escape, Anchor.TopRight, -16, -16, 64);

    /// <summary>Keeps the picture turning, also while the game is paused.</summary>
    public static Image Spinning(this Image picture, float secondsPerTurn)
    {
        picture.Transform.SpinBy(new Vector3(0, 0, -360), secondsPerTurn).Eased(Ease.Linear).Looping(Tween.Forever).InRealTime();
        return picture;
    }

    /// <summary>Keeps the object swinging to either side, also while the game is paused.</summary>
    public static void Rock(this SceneObject sceneObject, float degrees, float seconds)
    {
        sceneObject.Transform.LocalEuler = new Vector3(0, 0, -degrees);
        sceneObject.Transform.TurnLocalTo(new Vector3(0, 0, degrees), seconds)
            .Eased(Ease.InOutSine)
            .Looping(Tween.Forever, LoopMode.PingPong)
            .InRealTime();
    }
}
