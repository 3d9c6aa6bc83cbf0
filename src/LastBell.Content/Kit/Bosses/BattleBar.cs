/*
 * Builds the robot's health bar on a child of the battle's object and shows it only while the
 * battle is in its Start state. Build hands back the Slider, which BombBattle gives to the
 * BossHealth that it adds to the robot.
 */
namespace LastBell.Content;

/// <summary>The giant robot's health. It lies low on the screen, since the robot fills the top and its head is often out of view.</summary>
internal sealed class BattleBar : Component
{
    private const float Width = 400;
    private const float Height = 24;

    /// <summary>
    /// White, so that the frame and the fill can share it and take their colour from their own
    /// Image.
    /// </summary>
    private static readonly RoundedBox Shape = new(9, Color.White);

    public required Map12Controller Battle { get; init; }
    public required Canvas Canvas { get; init; }

    public static Slider Build(Map12Controller battle, int notches)
    {
        var root = battle.SceneObject.AddChild("Robot health");
        // The inner Add runs first, so the canvas exists, still disabled, when the component that
        // switches it is made.
        root.Add(new BattleBar { Battle = battle, Canvas = root.Add(new Canvas { Enabled = false }) });
        var frame = root.AddRect("Frame", Anchor.Bottom, 0, 88, Width + 8, Height + 8);
        frame.Add(new Image { Sprite = Shape, Color = Color.Hex(Palette.Ink) });
        var fill = frame.AddStretched("Fill", margin: 4).Add(new Image { Sprite = Shape, Color = Color.Hex(Palette.Red) });
        // Dividers fall between the parts, so four notches draw three, at 104, 204 and 304; the 4
        // is the frame's margin round the fill.
        for (var notch = 1; notch < notches; notch++)
            frame.AddRect("Notch", Anchor.Left, 4 + (Width * notch / notches), 0, 4, Height).Add(new Image { Color = Color.Hex(Palette.Ink) });

        frame.AddRect("Advice", Anchor.Bottom, 0, -18, Width, 28).Add(new Label { Text = "Throw its bombs back!", Size = 22, Outline = 3 });
        return frame.Add(new Slider { Bar = fill });
    }

    /// <summary>
    /// Only the canvas is switched, not the object, so this update keeps running and can show the
    /// bar again.
    /// </summary>
    protected override void OnUpdate() => Canvas.Enabled = Battle.state == Map12Controller.State.Start;
}
