namespace LastBell.Content;

public static class LoadingScreen
{
    public static Slider Build()
    {
        var view = new SceneObject("Loading screen");
        view.AddCanvas(ScreenOrder.Hud);
        return view.Add(new Slider { Bar = Interlude.Fill(view, "LAST BELL") });
    }
}
