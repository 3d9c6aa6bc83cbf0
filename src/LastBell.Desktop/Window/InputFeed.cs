using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>Hands what the window's keyboard and mouse did since the last drawn frame to <see cref="Input"/>.</summary>
internal sealed class InputFeed
{
    private const Gesture Untouched = Gesture.PinchIn;
    private const uint SetGestureEvent = 17;

    // The engine's keys have the library's names.
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString())))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly HashSet<KeyboardKey> _held = [];
    private Vector2? _mouse;
    private bool _isWatchingClicks;

    public void Feed()
    {
        FeedKeys();
        FeedMouse();
    }

    // The queue of presses is the only place where a tap shorter than a frame shows.
    private void FeedKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            if (!_held.Add(pressed))
                Input.Release(key);

            Input.Press(key);
        }

        foreach (var (native, key) in Keys)
        {
            if (!Raylib.IsKeyDown(native) && _held.Remove(native))
                Input.Release(key);
        }
    }

    private void FeedMouse()
    {
        var mouse = new Vector2(Raylib.GetMouseX(), Device.ScreenSize.Y - Raylib.GetMouseY());
        if (mouse != _mouse)
            Input.MoveMouse(mouse);

        _mouse = mouse;
        FeedButton(MouseButton.Left, PointerButton.Left);
        FeedButton(MouseButton.Right, PointerButton.Right);
        if (MissedClick())
            Input.Click(mouse);
    }

    private static void FeedButton(MouseButton native, PointerButton button)
    {
        if (Raylib.IsMouseButtonPressed(native))
            Input.Press(button);
        else if (Raylib.IsMouseButtonReleased(native))
            Input.Release(button);
    }

    /// <summary>
    /// The library keeps only each button's last state, which hides a click shorter than a frame, such as a tap on a touchpad.
    /// But every button event also overwrites its current gesture, so one that no mouse can make is planted there as a witness.
    /// </summary>
    private unsafe bool MissedClick()
    {
        var isMissed = _isWatchingClicks && Raylib.GetGestureDetected() != Untouched;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            isMissed &= !Raylib.IsMouseButtonDown(button) && !Raylib.IsMouseButtonReleased(button);

        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(plant);
        _isWatchingClicks = Raylib.GetGestureDetected() == Untouched;
        return isMissed;
    }
}
