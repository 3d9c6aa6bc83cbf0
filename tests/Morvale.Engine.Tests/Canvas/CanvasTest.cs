/*
 * Gives derived tests canvases, buttons and simulated input. NewButton writes each press, release
 * and click to Heard under the button's name; Click and Tap send input and run frames so that it
 * is handled; AssertHeard then compares the reports in order.
 */
namespace Morvale.Engine.Tests;

/// <summary>Builds small screens and records what their buttons report.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected List<string> Heard { get; } = [];

    protected static SceneObject NewCanvas(int order, SceneObject? parent = null) =>
        new SceneObject($"Canvas {order}", parent).AddCanvas(order).SceneObject;

    protected static SceneObject NewDimmer(int order) => NewCanvas(order).Add(new Image { TakesInput = true }).SceneObject;

    /// <summary>
    /// Collects afresh on each call, so it shows the state at that moment, in drawing order.
    /// </summary>
    protected static Graphic[] Drawn() => [.. new CanvasStack(CanvasPurpose.Drawing).Collect().ToArray().Select(item => item.Graphic)];

    protected Button NewButton(SceneObject parent, string name, Key? key = null, float x = 0)
    {
        var sceneObject = parent.AddRect(name, Anchor.Center, x, 0, 100, 100);
        sceneObject.Add<Image>();
        var button = sceneObject.Add(new Button { Key = key });
        button.Pressed += () => Heard.Add($"{name} down");
        button.Released += () => Heard.Add($"{name} up");
        button.Clicked += () => Heard.Add($"{name} click");
        return button;
    }

    protected void Click(Vector2 position)
    {
        Input.Click(position);
        Frames(2);
    }

    protected void Tap(Key key)
    {
        Input.Tap(key);
        Frames(2);
    }

    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        // Emptied so that the next check covers only what is reported after this one.
        Heard.Clear();
    }
}
