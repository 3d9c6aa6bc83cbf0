namespace Morvale.UI;

/// <summary>The full-screen image that dims, and keeps input from, whatever lies under a panel.</summary>
public sealed class UIBackground : Component
{
    public required UIElement uiElement;
    public required Canvas canvas;
    public required Image bgImg;

    // A copy keeps this, since the original may be wearing a panel's colour when it is copied.
    private Color? defaultColor;

    public void SetInfo(int order) => SetInfo(order, defaultColor ?? bgImg.Color);

    public void SetInfo(int order, Color color)
    {
        canvas.Order = order;
        bgImg.Color = color;
    }

    protected override void OnCreate()
    {
        defaultColor ??= bgImg.Color;
        bgImg.TakesInput = true;
    }
}
