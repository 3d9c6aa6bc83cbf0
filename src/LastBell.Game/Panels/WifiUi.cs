namespace LastBell.Game;

/// <summary>Holds the game until a local-area connection is back.</summary>
public sealed class WifiUi : PausingPanel
{
    public required Button btn_Refresh;

    /// <summary>Keeps the panel from opening.</summary>
    public bool isTrigger;

    public void SetInfo()
    {
        if (!isTrigger)
            ShowAndPause();
    }

    public void Close()
    {
        if (Device.Network != NetworkReach.LocalArea)
            return;

        isTrigger = false;
        HideAndResume();
    }

    protected override void OnStart() => btn_Refresh.Clicked += Close;
}
