namespace Morvale.Engine;

/// <summary>A stick that is dragged with the mouse or steered with W, A, S and D. Its object's listeners hear of both as a press.</summary>
public sealed class Joystick : Control, IPointerListener
{
    /// <summary>The knob's travel, as a fraction of the rectangle's size.</summary>
    private const float Travel = 0.32f;

    [NotCopied]
    private bool _isHeld;

    /// <summary>A child anchored in the middle, which shows the direction.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>At most 1 long, with y forwards; zero while the stick is not showing.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!_isHeld || !IsRunning || SceneObject.FindInParents<Canvas>() is not { IsShowing: true })
                return Vector2.Zero;

            var push = FollowsKeys ? KeyAxes : MouseAxes();
            return push / MathF.Max(1, push.Length());
        }
    }

    internal static Vector2 KeyAxes => Input.Axes(Key.A, Key.D, Key.S, Key.W);

    [field: NotCopied]
    internal bool FollowsKeys { get; set; }

    void IPointerListener.OnPointerDown(PointerEvent e) => _isHeld = true;

    void IPointerListener.OnPointerUp(PointerEvent e) => _isHeld = false;

    protected internal override void OnLateUpdate() => Knob?.AnchoredPosition = Direction * Rect.Size * Travel;

    private Vector2 MouseAxes()
    {
        var area = Rect.ScreenArea;
        return (Input.MousePosition - area.Center) / Vector2.Max(area.Size * Travel, Vector2.One);
    }
}
