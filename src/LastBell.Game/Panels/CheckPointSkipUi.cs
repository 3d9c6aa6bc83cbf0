/*
 * Opens two seconds after SetInfo and has two ways out: Nothank closes it and opens LoseUi, while
 * Skip plays a video whose reward, GrantSkip, closes it and moves the player to the next
 * checkpoint.
 */
namespace LastBell.Game;

/// <summary>Offers to skip to the next checkpoint for a rewarded video.</summary>
public sealed class CheckPointSkipUi : PausingPanel
{
    /// <summary>Open, or about to open.</summary>
    public bool isTrigger;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        // Set before the delay, so a second call within those two seconds can't open the panel
        // twice.
        isTrigger = true;
        Tween.Delay(2, ShowAndPause);
    }

    public void Skip() => AdManager.Instance.ShowRewardedVideo(GrantSkip, null, "skip");

    public void TeleNextCheckPoint() => RfHolder.Instance.checkPointController.NextCheckPoint();

    public void Nothank()
    {
        SoundName.SfxClickButton.Play();
        Close();
        UIManager.Instance.LoseUi.SetInfo();
    }

    public void Close()
    {
        isTrigger = false;
        Player.Retry();
        HideAndResume();
    }

    private void GrantSkip()
    {
        SoundName.SfxClickButton.Play();
        Close();
        TeleNextCheckPoint();
        Player.playerAnimator.SetIDle();
        Hud.Show();
        Analytics.TrackAtCheckPoint(AnalyticsEvent.skip);
    }
}
