namespace LastBell.Game;

/// <summary>The death that offers nothing: back to the very start, with the saved checkpoint left as it is.</summary>
public sealed class CanNotSkipPanel : BaseUI
{
    /// <summary>Keeps the panel from opening.</summary>
    public bool isTrigger;
    public required Button btnNoTks;

    public void SetInfo()
    {
        if (!isTrigger)
            Show();
    }

    public void Close() => Hide();

    public void Win()
    {
        SoundName.SfxClickButton.Play();
        Hide();

        var player = RfHolder.Instance.player;
        var start = RfHolder.Instance.checkPointController.listCheckPoint[0].Transform;
        player.PlaceAt(start.Position);
        FollowPlayer.Instance.ResetCam(0, start.Euler.Y, 0);
        player.Retry();
        player.playerAnimator.SetIDle();
        UIManager.Instance.ButtonController.Show();
    }

    protected override void OnStart() => btnNoTks.Clicked += Win;
}
