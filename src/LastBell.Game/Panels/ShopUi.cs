namespace LastBell.Game;

public sealed class ShopUi : PausingPanel
{
    public required Button btnClose;
    public bool isTrigger;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        isTrigger = true;
        ShowAndPause();
    }

    public void Close()
    {
        isTrigger = false;
        HideAndResume();
    }

    protected override void OnStart() => btnClose.Clicked += Close;
}
