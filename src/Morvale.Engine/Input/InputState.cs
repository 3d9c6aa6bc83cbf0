/*
 * Queues host events and replays them once per Step, so that changes of state happen at one point
 * in the frame. Held lists the keys that are down, and Fresh the ones that went down in the latest
 * Step; two private sets do the same for buttons. Only real changes of state reach the router,
 * whose EndStep runs last, when the step's events have all been applied.
 */
namespace Morvale.Engine;

/// <summary>Plays a host's events in order, and hands them to the canvas.</summary>
internal sealed class InputState
{
    private readonly Queue<InputEvent> _queue = [];
    private readonly HashSet<PointerButton> _heldButtons = [];
    private readonly HashSet<PointerButton> _freshButtons = [];

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Fresh { get; } = [];

    public Vector2 Mouse { get; private set; }

    public PointerRouter Router { get; } = new();

    public void Enqueue(InputEvent e) => _queue.Enqueue(e);

    public void Step()
    {
        Fresh.Clear();
        _freshButtons.Clear();
        // Peeking leaves a blocking release at the head of the queue, and later events wait behind
        // it in order. With W down, W up, A down queued, the first Step applies only W down; the
        // second clears Fresh, then releases W and presses A.
        while (_queue.TryPeek(out var next) && !EndsFreshPress(next))
            Apply(_queue.Dequeue());

        Router.EndStep();
    }

    // Such a release waits for the next frame, so that code which polls sees even the shortest press.
    private bool EndsFreshPress(InputEvent e) => e switch
    {
        { Kind: InputKind.Key, IsDown: false } => Fresh.Contains(e.Key),
        { Kind: InputKind.Button, IsDown: false } => _freshButtons.Contains(e.Button),
        _ => false,
    };

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            // Add and Remove return false when nothing changes, so a repeated key-down or a
            // release without a press matches no case and is dropped.
            case InputKind.Key when e.IsDown && Held.Add(e.Key):
                Fresh.Add(e.Key);
                Router.Press(e.Key);
                break;
            case InputKind.Key when !e.IsDown && Held.Remove(e.Key):
                Router.Release(e.Key);
                break;
            case InputKind.Button when e.IsDown && _heldButtons.Add(e.Button):
                _freshButtons.Add(e.Button);
                Router.Press(e.Button);
                break;
            case InputKind.Button when !e.IsDown && _heldButtons.Remove(e.Button):
                Router.Release(e.Button, mayClick: true);
                break;
            case InputKind.Move:
                // The router gets the movement as a difference, so this must run before Mouse
                // takes the new position.
                Router.MoveMouse(e.Vector - Mouse);
                Mouse = e.Vector;
                break;
            case InputKind.Drag:
                Router.Drag(e.Vector);
                break;
            case InputKind.Cancel:
                ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// Lets go of everything at once, with clicks ruled out for the buttons. A Cancel is not held
    /// back by EndsFreshPress, so a key pressed in the same step stays in Fresh though it leaves
    /// Held.
    /// </summary>
    private void ReleaseAll()
    {
        foreach (var key in Held)
            Router.Release(key);

        foreach (var button in _heldButtons)
            Router.Release(button, mayClick: false);

        Held.Clear();
        _heldButtons.Clear();
    }
}
