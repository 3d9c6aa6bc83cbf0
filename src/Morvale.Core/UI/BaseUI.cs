namespace Morvale.UI;

/// <summary>The base of a panel's script, which shows and hides through the <see cref="UIPanel"/> beside it.</summary>
public class BaseUI : Component
{
    /// <summary>Left unset, the panel on the same object.</summary>
    public UIPanel? uiPanel;

    public UIPanel UiElement => uiPanel ??= Get<UIPanel>();

    public void Show() => UiElement.ExecuteShow(false);

    public void Hide() => UiElement.Hide(false);

    public void CloseUIElement() => Hide();

    public bool IsVisible() => UiElement.isVisible;

    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }
}
