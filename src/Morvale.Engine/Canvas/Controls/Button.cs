namespace Morvale.Engine;

/// <summary>Pressed by the left mouse button or by its key. It swells under the mouse and sinks while it is held.</summary>
public sealed class Button : Control, IPointerListener
{
    private const float HoverSwell = 0.05f;
    private const float PressSwell = -0.07f;

    /// <summary>Per real second.</summary>
    private const float SwellRate = 24;

    private static readonly Color PressTint = new(0.86f, 0.86f, 0.9f);
    private static readonly Color DisabledTint = new(0.6f, 0.6f, 0.66f);

    [NotCopied]
    private float _swell;

    /// <summary>When the mouse is released over the button that it pressed, or as soon as the key goes down.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Presses the button while a click would reach it. Of several such buttons the topmost gets the key.</summary>
    public Key? Key { get; set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    [field: NotCopied]
    public bool IsHovered { get; internal set; }

    internal bool AcceptsPresses => IsRunning && IsInteractable && UiGroup.AllowsPresses(SceneObject);

    void IPointerListener.OnPointerDown(PointerEvent e)
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    void IPointerListener.OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        Released?.Invoke();
    }

    internal void Click()
    {
        if (AcceptsPresses && Clicked is { } clicked)
            GameLoop.Guard(clicked);
    }

    internal CanvasItem WithFeedback(CanvasItem place) => place with
    {
        ToScreen = Matrix3x2.CreateScale(1 + _swell, place.Area.Center) * place.ToScreen,
        Tint = place.Tint * (!IsInteractable ? DisabledTint : IsPressed ? PressTint : Color.White),
    };

    protected internal override void OnUpdate()
    {
        var target = IsPressed ? PressSwell : IsHovered && IsInteractable ? HoverSwell : 0;
        _swell = MathF.Abs(target - _swell) < 1e-3f ? target : float.Lerp(_swell, target, MathF.Min(1, SwellRate * Clock.RealFrameTime));
    }
}
