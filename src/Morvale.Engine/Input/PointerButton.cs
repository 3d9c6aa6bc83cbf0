namespace Morvale.Engine;

public enum PointerButton
{
    /// <summary>Presses whatever is under the mouse.</summary>
    Left,

    /// <summary>Only drags the <see cref="DragPad"/>, wherever the mouse is.</summary>
    Right,
}
