/*
 * Opens at once and pauses the game; PlayAgain sends the player back to the saved checkpoint,
 * tells listeners through a ReplayEvent, and closes the panel before it asks for an interstitial
 * ad.
 */
namespace LastBell.Game;

/// <summary>Plays again from the saved checkpoint.</summary>
public sealed class LoseUi : PausingPanel
{
    public required Button btnPlayAgain;
    public bool isTrigger;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        isTrigger = true;
        ShowAndPause();
    }

    public void PlayAgain()
    {
        SoundName.SfxClickButton.Play();
        RfHolder.Instance.checkPointController.SetPositionPlayer();
        RfHolder.Instance.camSetting.ResetCam();
        Player.SetInfo();
        // Comes after the position, camera and player resets, so handlers don't run against the
        // state at death.
        EventManager.Instance.Raise(new ReplayEvent(GameManager.Instance.PlayerProfile.checkPoint));
        Close();
        Hud.SetInfo();
        AdManager.Instance.ShowInterstitialAds("replay", false, null);
        Analytics.TrackAtCheckPoint(AnalyticsEvent.replay);
    }

    public void Close()
    {
        isTrigger = false;
        Player.Retry();
        HideAndResume();
    }

    protected override void OnStart() => btnPlayAgain.Clicked += PlayAgain;
}
