namespace Morvale.Engine;

/// <summary>
/// Shows its object's children inside the debug console, in a strip of 268 by 64 units, while that is open. The object stays
/// in its own scene, where it must not be inside a smaller rectangle.
/// </summary>
public sealed class DebugConsoleTray : Component
{
    [NotCopied]
    private Canvas _canvas = null!;

    protected internal override void OnCreate()
    {
        _canvas = SceneObject.AddCanvas(DebugConsole.Order + 1);
        _canvas.Enabled = DebugConsole.IsOpen;
        DebugConsole.PlaceInTray(Get<UiRect>());
    }

    protected internal override void OnUpdate() => _canvas.Enabled = DebugConsole.IsOpen;
}
