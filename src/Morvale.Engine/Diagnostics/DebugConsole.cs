namespace Morvale.Engine;

/// <summary>A developer's panel, opened and closed with F1, that lists actions as buttons.</summary>
public static class DebugConsole
{
    internal const Key ToggleKey = Key.F1;
    internal const int Order = 10_000;

    private const float Width = 300;
    private const float Margin = 16;
    private const float RowHeight = 52;
    private const float TitleHeight = 56;
    private const float TrayHeight = 64;

    /// <summary>
    /// How far the console's top stands above the middle of the screen's left edge. Hung from there, it keeps clear of the
    /// corners, where a game keeps its readouts and its stick.
    /// </summary>
    private const float TopAboveMiddle = 100;

    private static readonly Color Ink = Color.Hex(0x14132e);
    private static readonly RoundedBox Backing = new(18, Color.Hex(0x262450, 0.94f)) { Border = 3, BorderColor = Color.Hex(0x7d7bc4) };
    private static readonly RoundedBox Face = new(12, Paint.Shaded(Color.Hex(0x4a7fe0))) { Border = 2, BorderColor = Ink, Lip = 4 };

    private static readonly Scoped<OrderedDictionary<string, Action>> Actions = Scoped.ToRun(() => new OrderedDictionary<string, Action>());
    private static readonly Scoped<SceneObject?> Window = Scoped.ToRun<SceneObject?>(() => null);

    public static bool IsOpen => Window.Value is not null;

    /// <summary>Lists an action for the rest of the run, in place of an earlier one of the same name.</summary>
    public static void AddAction(string name, Action action)
    {
        Actions.Value[name] = action;
        if (IsOpen)
            Open();
    }

    /// <summary>Puts a rectangle into the free strip under the console's title.</summary>
    internal static void PlaceInTray(UiRect rect)
    {
        rect.AnchorMin = rect.AnchorMax = Anchor.Left;
        rect.Pivot = Anchor.TopLeft;
        rect.AnchoredPosition = new Vector2(2 * Margin, TopAboveMiddle - TitleHeight);
        rect.SizeDelta = new Vector2(Width - (2 * Margin), TrayHeight);
    }

    internal static void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    private static void Open()
    {
        Close();
        Window.Value = Scene.Assemble(Build);
    }

    private static void Close()
    {
        Window.Value?.DestroyNow();
        Window.Value = null;
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("Debug console") { SurvivesSceneLoads = true };
        root.AddCanvas(Order);
        var height = TitleHeight + TrayHeight + (Actions.Value.Count * RowHeight) + Margin;
        var panel = root.AddRect("Panel", Anchor.Left, Margin + (Width / 2), TopAboveMiddle - (height / 2), Width, height);
        panel.Add(new Image { Sprite = Backing, TakesInput = true });
        panel.AddRect("Title", Anchor.Top, 0, -TitleHeight / 2, Width - (2 * Margin), TitleHeight)
            .Add(new Label { Text = "Debug console", Size = 22, Alignment = Anchor.Left });
        panel.AddKeyCap(ToggleKey, Anchor.TopRight, -2 * Margin, -TitleHeight / 2);

        var y = -TitleHeight - TrayHeight - (RowHeight / 2);
        foreach (var (name, action) in Actions.Value)
        {
            var row = panel.AddRect(name, Anchor.Top, 0, y, Width - (2 * Margin), RowHeight - 8);
            row.Add(new Image { Sprite = Face });
            row.Add<Button>().Clicked += action;
            row.AddStretched("Name", 8).Add(new Label { Text = name, Size = 20, Weight = FontWeight.Bold });
            y -= RowHeight;
        }

        return root;
    }
}
