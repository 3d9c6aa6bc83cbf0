/*
 * Carries a view, possibly null, and an instant flag for a background's showing.
 */
using Morvale.Core.Runtime;

namespace Morvale.UI;

public sealed class UIBackgroundShowEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}
