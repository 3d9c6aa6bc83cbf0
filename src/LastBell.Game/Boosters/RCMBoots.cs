/*
 * Pauses play to offer weightless flight: UseJetpack hands Grant to a rewarded video as its
 * callback, while Close declines and restores gravity.
 */
namespace LastBell.Game;

/// <summary>The offer of weightless flight.</summary>
public sealed class RCMBoots : PausingPanel
{
    public void SetInfo() => ShowAndPause();

    public void UseJetpack()
    {
        SoundName.SfxClickButton.Play();
        AdManager.Instance.ShowRewardedVideo(Grant, null, "rcm_jetpack");
    }

    public void Close()
    {
        SoundName.SfxClickButton.Play();
        RestoreGravity();
        HideAndResume();
    }

    internal static void RestoreGravity() => Physics.Gravity = Vector3Utils.OneY * -30;

    /// <summary>
    /// Leaves gravity alone: ZoneJetPackRCM zeroed it before the offer, and the flight goes on with
    /// it so.
    /// </summary>
    private void Grant()
    {
        Player.isJump = false;
        Hud.btnJetpackRcm.SetActive(true);
        Player.playerBooster.ActiveJetpack();
        HideAndResume();
    }
}
