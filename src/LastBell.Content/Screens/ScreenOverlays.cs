namespace LastBell.Content;

/// <summary>Pictures over the whole screen, for rides. Each is hidden until its object is switched on, and lies under every panel.</summary>
public static class ScreenOverlays
{
    public static SceneObject Crack(SceneObject parent)
    {
        var overlay = Overlay(parent, "Screen crack", ScreenOrder.Crack);
        overlay.AddStretched("Haze").Add(new Image { Color = Color.White with { A = 0.1f } });
        overlay.AddStretched("Edges").Add(new CrackedGlass { Color = UiTheme.Ink with { A = 0.45f }, Width = 11 });
        overlay.AddStretched("Cracks").Add(new CrackedGlass { Color = Color.Hex(0xeaf6ff), Width = 5 });
        return overlay;
    }

    /// <summary>Fades in over so many real seconds each time it is switched on.</summary>
    public static SceneObject Black(SceneObject parent, float seconds)
    {
        var overlay = Overlay(parent, "Black screen", ScreenOrder.Black);
        overlay.Add(new FadeToBlack { image = overlay.Add(new Image { Color = Color.Black }), seconds = seconds });
        return overlay;
    }

    private static SceneObject Overlay(SceneObject parent, string name, int order)
    {
        var overlay = parent.AddChild(name).Hidden();
        overlay.AddCanvas(order);
        return overlay;
    }
}
