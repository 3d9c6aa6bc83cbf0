/*
 * Puts one tray object into the scene, holding the debug components and a row of three buttons.
 * Build hands two of them to ToolsCheat as fields and ties the third to a click handler.
 */
namespace LastBell.Content;

/// <summary>What the game adds to the debug console.</summary>
internal static class DebugTools
{
    private const float ButtonWidth = 84;
    /// <summary>
    /// Counted from one button to the next: columns -1, 0 and 1 land at -92, 0 and 92, leaving gaps
    /// of 8.
    /// </summary>
    private const float ButtonSpacing = 92;

    private static readonly RoundedBox Face = new(12, Paint.Shaded(Color.Hex(0xE08A2C))) { Lip = 4 };

    public static void Build()
    {
        var tray = new SceneObject("Debug tools");
        tray.Add<DebugOptions>();
        tray.Add<DebugConsoleTray>();
        tray.Add(new ToolsCheat { btnPreviousTele = AddButton(tray, "Previous", -1), btnNextTele = AddButton(tray, "Next", 0) });
        AddButton(tray, "Log", 1).Clicked += tray.Add<TestDebug>().DebugLogTest;
    }

    private static Button AddButton(SceneObject tray, string text, int column)
    {
        var button = tray.AddRect(text, Anchor.Center, column * ButtonSpacing, 0, ButtonWidth, 44);
        button.Add(new Image { Sprite = Face });
        button.AddStretched("Text", 6).Add(new Label { Text = text, Size = 17, Weight = FontWeight.Bold });
        return button.Add<Button>();
    }
}
