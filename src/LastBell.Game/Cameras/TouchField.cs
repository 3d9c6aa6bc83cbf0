namespace LastBell.Game;

/// <summary>The touch pad: turns a drag into the per-frame delta that every camera reads.</summary>
[ExecutionOrder(-1)]
public sealed class TouchField : Component, IPointerListener
{
    /// <summary>This frame's drag in screen pixels: x to the right, y downwards.</summary>
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;

    public void OnPointerDown(PointerEvent e)
    {
        Pressed = true;
        PointerId = e.Id;
        PointerOld = e.Position;
    }

    public void OnPointerUp(PointerEvent e) => Pressed = false;

    protected override void OnUpdate()
    {
        TouchDist = Vector2.Zero;
        if (!Pressed)
            return;

        var current = PointerId >= 0 && PointerId < Input.Touches.Count ? Input.Touches[PointerId] : Input.MousePosition;
        if (RfHolder.Instance.Map7Controller is not { isCamActive: true })
            TouchDist = new Vector2(current.X - PointerOld.X, PointerOld.Y - current.Y);

        PointerOld = current;
    }
}
