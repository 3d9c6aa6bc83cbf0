/*
 * Carries a view, possibly null, and an instant flag for a background's hiding.
 */
using Morvale.Core.Runtime;

namespace Morvale.UI;

public sealed class UIBackgroundHideEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}
