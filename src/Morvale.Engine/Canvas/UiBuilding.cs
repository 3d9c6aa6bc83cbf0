namespace Morvale.Engine;

/// <summary>Short ways to assemble a screen.</summary>
public static class UiBuilding
{
    private const float KeyCapHeight = 26;


    private static readonly RoundedBox KeyCapBox = new(7, new Paint(Color.White, Color.Hex(0xe2e4f4)))
    {
        Border = 2,
        BorderColor = UiTheme.Ink,
        Lip = 3,
    };

    /// <summary>Makes the object a canvas that takes input.</summary>
    public static Canvas AddCanvas(this SceneObject sceneObject, int order)
    {
        sceneObject.GetOrAdd<UiRect>();
        sceneObject.GetOrAdd<PointerRaycaster>();
        return sceneObject.Add(new Canvas { Order = order });
    }

    /// <summary>A child of a fixed size whose middle lies at (x, y) from a place in its parent.</summary>
    public static SceneObject AddRect(this SceneObject parent, string name, Vector2 anchor, float x, float y, float width, float height)
    {
        var child = parent.AddChild(name);
        child.Add(new UiRect { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = new(x, y), SizeDelta = new(width, height) });
        return child;
    }

    /// <summary>A child that fills its parent but for a margin.</summary>
    public static SceneObject AddStretched(this SceneObject parent, string name, float margin = 0)
    {
        var child = parent.AddChild(name);
        child.Add(new UiRect { SizeDelta = new Vector2(-2 * margin) });
        return child;
    }

    /// <summary>The picture of a key, centred at (x, y) from a place in its parent. It binds nothing.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, Key key, Vector2 anchor, float x = 0, float y = 0)
    {
        var caption = key switch
        {
            Key.LeftShift => "Shift",
            Key.LeftControl => "Ctrl",
            Key.Escape => "Esc",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.Left => "←",
            Key.Right => "→",
            _ => key.ToString(),
        };
        var cap = parent.AddRect($"Key {caption}", anchor, x, y, MathF.Max(KeyCapHeight, 15 + (8 * caption.Length)), KeyCapHeight);
        cap.Add(new Image { Sprite = KeyCapBox });
        var text = cap.AddStretched("Caption");
        text.Get<UiRect>().OffsetMin = new Vector2(0, KeyCapBox.Lip);
        text.Add(new Label { Text = caption, Size = 13, Weight = FontWeight.Bold, Color = UiTheme.Ink });
        return cap;
    }
}
