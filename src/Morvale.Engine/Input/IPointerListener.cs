namespace Morvale.Engine;

/// <summary>A press or release at a screen position. The id is an index into <see cref="Input.Touches"/>, or <see cref="MouseId"/>.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position)
{
    public const int MouseId = -1;
}

/// <summary>
/// A component that is told of presses on its object's graphic, or on an input-taking graphic below it that has no listener
/// of its own. The release always follows, also when the object was hidden meanwhile.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}
