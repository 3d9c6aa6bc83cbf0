namespace Morvale.Engine;

/// <summary>
/// Gives its object's listeners one finger, touch 0, that is moved by the sum of: a left drag that began on the pad, a right drag
/// anywhere, the arrow keys and <see cref="Input.Drag"/>. The press is renewed in every frame of a drag, so that the drag
/// carries on when a button hands a listener its own press or release.
/// </summary>
public sealed class DragPad : Control
{
    /// <summary>Pixels a real second, sideways and up.</summary>
    public Vector2 ArrowSpeed { get; set; } = new(600, 240);
}
