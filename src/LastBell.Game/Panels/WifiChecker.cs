/*
 * Opens WifiUi on any frame without a network, unless it is already visible.
 */
namespace LastBell.Game;

public sealed class WifiChecker : Component
{
    protected override void OnUpdate()
    {
        if (Device.Network == NetworkReach.None && !UIManager.Instance.WifiUi.IsVisible())
            UIManager.Instance.WifiUi.SetInfo();
    }
}
