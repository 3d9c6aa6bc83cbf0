/*
 * Turns key, mouse and stick input into pointer-down and pointer-up calls on scene objects. Each
 * press records its target, so the release reaches that same object even if the mouse has moved
 * elsewhere. Grab and LetGo consult those records to send one down and one up however many inputs
 * hold the object, which makes the order of recording and sending important. Drag movement only
 * adds up during a step; EndStep then steers the stick, moves the pad's finger and refreshes the
 * hover.
 */
namespace Morvale.Engine;

/// <summary>Decides which object each press goes to, and remembers it for the release.</summary>
internal sealed class PointerRouter
{
    /// <summary>Frames between looks at what lies under a resting mouse.</summary>
    private const int HoverInterval = 10;

    private readonly CanvasPicker _picker = new();
    private readonly Dictionary<Key, SceneObject> _heldByKey = [];
    private readonly HashSet<PointerButton> _dragging = [];
    private SceneObject? _heldByMouse;
    private DragPad? _draggedPad;
    private Joystick? _steeredStick;
    private Button? _hovered;
    private Vector2 _drag;
    /// <summary>
    /// Null until the mouse first moves. Decrementing null gives null, and null &lt; 0 is false, so
    /// EndStep looks for no hovered button before then.
    /// </summary>
    private int? _framesUntilHover;

    public Vector2[] Touches { get; } = [Vector2.Zero];

    private static PointerEvent MouseEvent => new(PointerEvent.MouseId, Input.MousePosition);

    private PointerEvent FingerEvent => new(0, Touches[0]);

    public void Press(Key key)
    {
        if (key == DebugConsole.ToggleKey)
        {
            DebugConsole.Toggle();
        }
        else if (_picker.ButtonFor(key) is { } button)
        {
            // Grab must come before the record: IsHeld would otherwise find the target already
            // held and the pointer-down would be skipped.
            Grab(button.SceneObject, FingerEvent);
            _heldByKey[key] = button.SceneObject;
            button.Click();
        }
    }

    public void Release(Key key)
    {
        // Remove drops the record first, so that IsHeld in LetGo sees only the other holders.
        if (_heldByKey.Remove(key, out var target))
            LetGo(target, FingerEvent);
    }

    public void Press(PointerButton button)
    {
        var target = button == PointerButton.Left ? _picker.ListenerAt(Input.MousePosition) : null;
        // The right button drags without a target, the left one only over a listener with a
        // DragPad. Otherwise an object without a Button can still be grabbed; only a Button that
        // refuses presses blocks it.
        if (button == PointerButton.Right || target?.Find<DragPad>() is not null)
        {
            _dragging.Add(button);
        }
        else if (target is not null && target.Find<Button>() is not { AcceptsPresses: false })
        {
            Grab(target, MouseEvent);
            _heldByMouse = target;
        }
    }

    public void Release(PointerButton button, bool mayClick)
    {
        _dragging.Remove(button);
        if (button != PointerButton.Left || _heldByMouse is not { } target)
            return;

        _heldByMouse = null;
        // The hit test runs before the pointer-up, so a listener that moves or hides things in
        // response cannot change whether this was a click. The click itself follows the
        // pointer-up.
        var isClick = mayClick && _picker.ListenerAt(Input.MousePosition) == target;
        LetGo(target, MouseEvent);
        if (isClick)
            target.Find<Button>()?.Click();
    }

    public void MoveMouse(Vector2 delta)
    {
        // Zero makes the next EndStep count down to -1 and look at once. Hover then sets 10, so
        // with a resting mouse ten steps pass without a look and the eleventh looks again.
        _framesUntilHover = 0;
        if (_dragging.Count > 0)
            Drag(delta);
    }

    public void Drag(Vector2 pixels) => _drag += pixels;

    public void EndStep()
    {
        SteerStick();
        DragPad();
        if (--_framesUntilHover < 0)
            Hover();
    }

    private static void Send(SceneObject target, PointerEvent e, bool isDown)
    {
        // Count and IsDestroyed are read again on each pass, because a listener may change the
        // components or destroy the object.
        for (var i = 0; i < target.Components.Count && !target.IsDestroyed; i++)
        {
            if (target.Components[i] is not IPointerListener listener)
                continue;

            // A pointer-up also goes to disabled components, so one that was switched off during a
            // press still learns that it ended.
            if (!isDown)
                GameLoop.Guard(static call => call.listener.OnPointerUp(call.e), (listener, e));
            else if (target.Components[i].Enabled)
                GameLoop.Guard(static call => call.listener.OnPointerDown(call.e), (listener, e));
        }
    }

    // An object that both a key and the mouse hold hears of the first press and the last release.
    private void Grab(SceneObject target, PointerEvent e)
    {
        if (!IsHeld(target))
            Send(target, e, isDown: true);
    }

    private void LetGo(SceneObject target, PointerEvent e)
    {
        if (!IsHeld(target))
            Send(target, e, isDown: false);
    }

    private bool IsHeld(SceneObject target) =>
        _heldByMouse == target || _steeredStick?.SceneObject == target || _heldByKey.ContainsValue(target);

    private void SteerStick()
    {
        // With the axes at zero the wanted stick is null, which releases the one steered so far.
        var stick = Joystick.KeyAxes == Vector2.Zero ? null : _picker.Uncovered<Joystick>();
        if (stick == _steeredStick)
            return;

        if (_steeredStick is { } previous)
        {
            // Cleared before LetGo, and set below only after Grab, because IsHeld counts the
            // steered stick as a holder.
            _steeredStick = null;
            previous.FollowsKeys = false;
            LetGo(previous.SceneObject, FingerEvent);
        }

        if (stick is not null)
        {
            Grab(stick.SceneObject, FingerEvent);
            stick.FollowsKeys = true;
            _steeredStick = stick;
        }
    }

    private void DragPad()
    {
        var arrows = Input.Axes(Key.Left, Key.Right, Key.Down, Key.Up);
        var isWanted = _dragging.Count > 0 || _drag != Vector2.Zero || arrows != Vector2.Zero;
        var pad = isWanted ? _picker.Uncovered<DragPad>() : null;
        // A pad that is no longer wanted, or that another has replaced, gets its pointer-up before
        // the new one is recorded.
        if (_draggedPad is not null && _draggedPad != pad)
            Send(_draggedPad.SceneObject, FingerEvent, isDown: false);

        _draggedPad = pad;
        if (pad is not null)
        {
            Send(pad.SceneObject, FingerEvent, isDown: true);
            // The drag is already a distance, while the arrows give a speed and need the frame
            // time. The finger moves after the event above, which therefore carries its earlier
            // position.
            Touches[0] += _drag + (arrows * pad.ArrowSpeed * Clock.RealFrameTime);
        }

        // Cleared even when no pad was found, so movement is dropped and does not make a later pad
        // jump.
        _drag = Vector2.Zero;
    }

    private void Hover()
    {
        _framesUntilHover = HoverInterval;
        // The old button is switched off before the new one is switched on, so a button that stays
        // under the mouse ends up hovered. While dragging, none is.
        _hovered?.IsHovered = false;
        _hovered = _dragging.Count > 0 ? null : _picker.ListenerAt(Input.MousePosition)?.Find<Button>();
        _hovered?.IsHovered = true;
    }
}
