namespace LastBell.Game;

/// <summary>The skin shop. Its sheet fills the screen, so the HUD steps aside while it is open and comes back after.</summary>
public sealed class ShopUi : PausingPanel
{
    public required Button btnClose;
    public bool isTrigger;

    private bool _hidHud;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        isTrigger = true;
        _hidHud = Hud.IsVisible();
        if (_hidHud)
            Hud.Close();

        ShowAndPause();
    }

    public void Close()
    {
        isTrigger = false;
        HideAndResume();
        if (_hidHud)
            Hud.SetInfo();

        _hidHud = false;
    }

    protected override void OnStart() => btnClose.Clicked += Close;
}
