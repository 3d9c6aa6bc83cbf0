namespace LastBell.Playtest;

// Random presses, clicks and drags, and the way back into the game through the keys and buttons that a player would use.
public sealed partial class Monkey
{
    /// <summary>Presses and clicks that may be spent on leading back into the game.</summary>
    private const int MostPressesOut = 150;

    /// <summary>How often each is held, out of 100. The debug console's key is left out, as it leads to cheats.</summary>
    private static readonly (Key Key, int Chance)[] Keys =
    [
        (Key.W, 70), (Key.A, 20), (Key.D, 20), (Key.S, 8), (Key.Space, 50), (Key.LeftShift, 60), (Key.LeftControl, 5),
        (Key.F, 30), (Key.G, 15), (Key.Q, 3), (Key.E, 3), (Key.Tab, 1), (Key.Escape, 2), (Key.Enter, 30),
        (Key.Left, 8), (Key.Right, 8), (Key.Up, 5), (Key.Down, 5),
    ];

    private readonly CanvasStack _canvas = new(CanvasPurpose.Input);
    private readonly List<Vector2> _controls = [];

    private static bool HasControl =>
        IsOnCourse
        && Pilot.Player is { IsRunning: true, isDie: false, isCannotMove: false, playerMove.useJoystick: true }
        && UIManager.Instance.ButtonController.IsVisible()
        && FollowPlayer.Instance.target is not null
        && Camera.Main!.Holder is null
        && Clock.Scale > 0
        && !GameLoop.IsSuspended;

    private void Flail()
    {
        foreach (var (key, chance) in Keys)
        {
            if (_random.Next(100) < chance)
                Input.Press(key);
            else
                Input.Release(key);
        }

        var button = _random.Next(2) == 0 ? PointerButton.Left : PointerButton.Right;
        switch (_random.Next(13))
        {
            case 0:
                Input.Click(AnyPoint());
                break;
            case 1 or 2 when Control(buttonsOnly: false) is { } control:
                // A click on a button, the stick or the pad, where a player would aim it.
                Input.Click(control);
                _tally.Clicks++;
                break;
            case 3 when Control(buttonsOnly: false) is { } control:
                // The start of a drag from a control; the moves that follow carry it on.
                Input.MoveMouse(control);
                Input.Press(PointerButton.Left);
                _tally.Drags++;
                break;
            case 4:
                Input.Press(button);
                break;
            case 5 or 6:
                Input.MoveMouse(AnyPoint());
                break;
            case 7:
                Input.Drag(new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 400);
                break;
            case 8 when _random.Next(10) == 0:
                // The window loses the focus, which lets go of everything without a click.
                Input.ReleaseAll();
                break;
            default:
                Input.Release(button);
                break;
        }

        Watch(_random.Next(1, 40));
        if (Clock.Scale == 0 && _random.Next(20) == 0)
            RegainControl();
    }

    // Enter confirms, Escape declines, and the buttons on show are clicked; between them they must lead out of every state.
    private void RegainControl()
    {
        Input.ReleaseAll();
        for (var press = 0; !HasControl; press++)
        {
            if (press > MostPressesOut)
                throw new RouteFailure("No button leads back into the game.");

            if (press % 4 == 3 && Control(buttonsOnly: true) is { } button)
                Input.Click(button);
            else if (GameLoop.IsSuspended || IsPanelShowing)
                Input.Tap(press % 4 == 2 ? Key.Escape : Key.Enter);

            Watch(frames: 20);
        }
    }

    private Vector2 AnyPoint() => Device.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>A point inside a button, stick or pad that takes presses now, if one is showing.</summary>
    private Vector2? Control(bool buttonsOnly)
    {
        _controls.Clear();
        foreach (var item in _canvas.Collect())
        {
            var graphic = item.Graphic;
            var isButton = graphic.Find<Button>() is { IsRunning: true, IsInteractable: true };
            if (isButton || (!buttonsOnly && (graphic.Find<Joystick>() ?? (Control?)graphic.Find<DragPad>()) is { IsRunning: true }))
                _controls.Add(Vector2.Transform(item.Area.At(new Vector2(0.3f + (0.4f * _random.NextSingle()), 0.3f + (0.4f * _random.NextSingle()))), item.ToScreen));
        }

        return _controls.Count == 0 ? null : _controls[_random.Next(_controls.Count)];
    }
}
