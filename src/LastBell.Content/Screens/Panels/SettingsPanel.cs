/*
 * Builds the settings panel from three equal switch rows. AddSwitch returns a row's button and its
 * two state pictures, which go to UiSettingMusic, while SettingSoundUi on the same panel supplies
 * the Close method for both ways out.
 */
using quarrow;

namespace LastBell.Content;

internal static class SettingsPanel
{
    public static SettingSoundUi Build(SceneObject screens)
    {
        var panel = screens.AddPanel("SETTINGS", Boxes.BlueButton, ScreenOrder.Settings, 580, 470);
        var music = AddSwitch(panel, "Music", Icons.Note, row: 0);
        var effects = AddSwitch(panel, "Sounds", Icons.Speaker, row: 1);
        var vibration = AddSwitch(panel, "Vibration", Icons.Vibration, row: 2);
        panel.Add(new UiSettingMusic
        {
            btnMussic = music.Button,
            onMusic = music.On,
            offMusic = music.Off,
            btnSfx = effects.Button,
            onSfx = effects.On,
            offSfx = effects.Off,
            btnVibrate = vibration.Button,
            onVibrate = vibration.On,
            offVibrate = vibration.Off,
        });

        var ui = panel.Add<SettingSoundUi>();
        panel.AddOnlyButton("RESUME").Clicking().Calling(ui.Close);
        panel.AddCloseButton().Clicking().Calling(ui.Close);
        return ui;
    }

    private static (Button Button, SceneObject On, SceneObject Off) AddSwitch(SceneObject panel, string name, Sprite icon, int row)
    {
        // Rows are 88 apart and 78 high, so they stand at -108, -196 and -284 with gaps of 10.
        var line = panel.AddBox(name, Boxes.Well, Anchor.Top, 0, -108 - (88 * row), 460, 78);
        line.AddPicture(icon, Anchor.Left, 48, 0, 56);
        line.AddProse(name, 28, Anchor.Left, 196, 0, 200, lines: 1).Alignment = Anchor.Left;
        // The button sits on the whole row, so a click beside the state picture counts too. Both
        // states share one place; ON shows at first and OFF is hidden, so whoever switches must
        // show one and hide the other.
        return (line.Add<Button>(), AddState("ON", Boxes.GreenButton, 1), AddState("OFF", Boxes.QuietButton, -1).Hidden());

        // The side puts knob and caption at opposite ends: 1 gives a knob at 38 and a caption at
        // -20, and -1 mirrors both.
        SceneObject AddState(string caption, Sprite back, int side)
        {
            var state = line.AddBox(caption, back, Anchor.Right, -80, 0, 124, 50);
            state.AddHeading(caption, 20, Anchor.Center, side * -20, 3, 60);
            state.AddBox("Knob", Boxes.Knob, Anchor.Center, side * 38, 1, 52, 52);
            return state;
        }
    }
}
