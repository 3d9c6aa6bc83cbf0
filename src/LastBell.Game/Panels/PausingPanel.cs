namespace LastBell.Game;

/// <summary>A panel that stops game time while it shows. Closing always restarts it, whatever other panels are open.</summary>
public abstract class PausingPanel : BaseUI
{
    protected static Player Player => RfHolder.Instance.player;

    protected static ButtonController Hud => UIManager.Instance.ButtonController;

    protected void ShowAndPause()
    {
        Show();
        Clock.Scale = 0;
    }

    protected void HideAndResume()
    {
        Clock.Scale = 1;
        Hide();
    }
}
