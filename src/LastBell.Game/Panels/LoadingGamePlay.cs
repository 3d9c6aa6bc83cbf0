namespace LastBell.Game;

/// <summary>The short loading bar of a teleport or a ride.</summary>
public sealed class LoadingGamePlay : BaseUI
{
    /// <summary>Real seconds.</summary>
    public float timeReload = 1;
    public required Image imgLoad;

    public void ShowInfo()
    {
        Show();
        UIManager.Instance.ButtonController.Close();
        imgLoad.Fill = 0;
        imgLoad.FillTo(1, timeReload).InRealTime().WhenDone(HideInfo);
    }

    public void HideInfo()
    {
        EventManager.Instance.Raise(new TeleEvent());
        UIManager.Instance.ButtonController.SetInfo();
        Hide();
    }
}
