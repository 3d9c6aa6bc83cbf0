/*
 * Hides the HUD and opens two seconds after SetInfo; Revive plays a video whose reward,
 * GrantRevive, brings the player back and restores the HUD, while Nothanks closes the panel and
 * passes on to LoseUi.
 */
namespace LastBell.Game;

/// <summary>Offers a revive on the spot for a rewarded video.</summary>
public sealed class ReviveUi : PausingPanel
{
    /// <summary>Open, or about to open.</summary>
    public bool isTrigger;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        // Set before the delay, so another call during those two seconds is ignored.
        isTrigger = true;
        Hud.Close();
        Tween.Delay(2, ShowAndPause);
    }

    public void Revive()
    {
        SoundName.SfxClickButton.Play();
        AdManager.Instance.ShowRewardedVideo(GrantRevive, null, "revive");
    }

    public void Nothanks()
    {
        Close();
        SoundName.SfxClickButton.Play();
        UIManager.Instance.LoseUi.SetInfo();
    }

    public void Close()
    {
        isTrigger = false;
        HideAndResume();
    }

    private void GrantRevive()
    {
        RfHolder.Instance.camSetting.ResetCam();
        Player.Revive();
        Hud.btShield.RepleaceRevive();
        Hud.SetInfo();
        Close();
    }
}
