namespace Morvale.Engine;

/// <summary>Finds what a press reaches among the graphics that are showing and take input.</summary>
internal sealed class CanvasPicker
{
    private readonly CanvasStack _stack = new(CanvasPurpose.Input);

    /// <summary>The object that listens for the topmost graphic at a screen point, if there is one.</summary>
    public SceneObject? ListenerAt(Vector2 point)
    {
        var items = _stack.Collect();
        if (TopmostAt(items, point) is not (>= 0 and var top))
            return null;

        var target = items[top].Graphic.SceneObject;
        while (target is not null && !Graphic.HasListener(target))
            target = target.Parent;

        return target;
    }

    /// <summary>The topmost button bound to a key that a click in its middle would reach.</summary>
    public Button? ButtonFor(Key key)
    {
        var items = _stack.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Graphic.Find<Button>() is not { } button || button.Key != key || !button.AcceptsPresses)
                continue;

            var top = TopmostAt(items, items[i].ScreenCenter);
            if (top <= i || items[top].Graphic.SceneObject.IsWithin(button.SceneObject))
                return button;
        }

        return null;
    }

    /// <summary>The topmost control of a kind whose middle no higher canvas covers. Its neighbours may lie over it.</summary>
    public T? Uncovered<T>()
        where T : Control
    {
        var items = _stack.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Graphic.Find<T>() is not { IsRunning: true } control)
                continue;

            var top = TopmostAt(items, items[i].ScreenCenter);
            if (top <= i || items[top].Order == items[i].Order)
                return control;
        }

        return null;
    }

    private static int TopmostAt(ReadOnlySpan<CanvasItem> items, Vector2 point)
    {
        var index = items.Length - 1;
        while (index >= 0 && !items[index].Catches(point))
            index--;

        return index;
    }
}
