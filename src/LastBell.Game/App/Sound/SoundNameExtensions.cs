namespace LastBell.Game;

public static class SoundNameExtensions
{
    /// <summary>Plays the effect once.</summary>
    public static void Play(this SoundName sound) => AudioManager.Instance.PlaySfx(sound, false);
}
