namespace Morvale.Engine;

/// <summary>
/// Keys and mouse as the game sees them in this frame. What a host (the window, an autopilot, a test) feeds in is queued and
/// takes effect at the start of the next frame. Positions are pixels from the lower left corner of the screen.
/// </summary>
public static class Input
{
    private static readonly Scoped<InputState> Current = Scoped.ToRun(() => new InputState());

    public static Vector2 MousePosition => Current.Value.Mouse;

    /// <summary>A desktop has one made-up finger, which keys press with and which a <see cref="DragPad"/> moves.</summary>
    public static IReadOnlyList<Vector2> Touches => Current.Value.Router.Touches;

    public static bool IsDown(Key key) => Current.Value.Held.Contains(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Current.Value.Fresh.Contains(key);

    public static void Press(Key key) => Current.Value.Enqueue(new(InputKind.Key, IsDown: true, Key: key));

    public static void Release(Key key) => Current.Value.Enqueue(new(InputKind.Key, Key: key));

    public static void Press(PointerButton button) => Current.Value.Enqueue(new(InputKind.Button, IsDown: true, Button: button));

    public static void Release(PointerButton button) => Current.Value.Enqueue(new(InputKind.Button, Button: button));

    public static void MoveMouse(Vector2 position) => Current.Value.Enqueue(new(InputKind.Move, Vector: position));

    /// <summary>A whole stroke over the <see cref="DragPad"/> within one frame, which leaves the mouse where it is.</summary>
    public static void Drag(Vector2 pixels) => Current.Value.Enqueue(new(InputKind.Drag, Vector: pixels));

    /// <summary>Lets go of everything without clicking, as when the window loses focus.</summary>
    public static void ReleaseAll() => Current.Value.Enqueue(new(InputKind.Cancel));

    /// <summary>Holds a key for one frame.</summary>
    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>A left click, which takes two frames.</summary>
    public static void Click(Vector2 position)
    {
        MoveMouse(position);
        Press(PointerButton.Left);
        Release(PointerButton.Left);
    }

    /// <summary>Each axis is -1, 0 or 1.</summary>
    internal static Vector2 Axes(Key left, Key right, Key down, Key up) => new(Axis(left, right), Axis(down, up));

    internal static void Step() => Current.Value.Step();

    private static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);
}
