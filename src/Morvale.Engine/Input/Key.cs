namespace Morvale.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Q,
    E,
    F,
    G,
    Up,
    Down,
    Left,
    Right,
    Space,
    LeftShift,
    LeftControl,
    Tab,
    Enter,
    Escape,
    F1,
}
