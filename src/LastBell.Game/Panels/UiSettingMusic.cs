/*
 * Wires three buttons to their switches and shows each state as a pair of on and off icons. The
 * music and effects handlers toggle AudioManager and then read the state back for the icons, while
 * the vibration state is held in isVibrate.
 */
using LastBell.Game;

namespace quarrow;

/// <summary>The music, effects and vibration switches of the settings panel.</summary>
public sealed class UiSettingMusic : Component
{
    public required Button btnMussic;
    public required Button btnSfx;
    public required Button btnVibrate;
    public required SceneObject onMusic;
    public required SceneObject offMusic;
    public required SceneObject onSfx;
    public required SceneObject offSfx;
    public required SceneObject onVibrate;
    public required SceneObject offVibrate;

    /// <summary>Set while the switch shows off.</summary>
    public bool isVibrate;

    public void SetStatusMusic()
    {
        SoundName.SfxClickButton.Play();
        AudioManager.Instance.ToggleMusic();
        ShowState(onMusic, offMusic, AudioManager.Instance.IsMusicOn());
    }

    public void SetStatusSfx()
    {
        // Played before the toggle, so the press that switches effects off still starts its click.
        SoundName.SfxClickButton.Play();
        AudioManager.Instance.ToggleSfx();
        ShowState(onSfx, offSfx, AudioManager.Instance.IsSfxOn());
    }

    public void SetStatusVibrate()
    {
        SoundName.SfxClickButton.Play();
        // The field still has its old value here, so true means vibration is being switched on,
        // and the device buzzes to show it.
        if (isVibrate)
            Device.Vibrate();

        isVibrate = !isVibrate;
        // Inverted because true means off: a first press turns false into true and shows the off
        // icon.
        ShowState(onVibrate, offVibrate, !isVibrate);
    }

    protected override void OnStart()
    {
        btnMussic.Clicked += SetStatusMusic;
        btnSfx.Clicked += SetStatusSfx;
        btnVibrate.Clicked += SetStatusVibrate;

        // The sound settings outlive the scene, so a new panel may find them switched off.
        ShowState(onMusic, offMusic, AudioManager.Instance.IsMusicOn());
        ShowState(onSfx, offSfx, AudioManager.Instance.IsSfxOn());
    }

    private static void ShowState(SceneObject onIcon, SceneObject offIcon, bool isOn)
    {
        onIcon.SetActive(isOn);
        offIcon.SetActive(!isOn);
    }
}
