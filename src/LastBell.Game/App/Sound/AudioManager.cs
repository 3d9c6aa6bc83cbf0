/*
 * Looks clips up by key and plays them on two sources, one for music and one for effects. The
 * toggles keep no flag of their own: they write a source's volume and the queries read it back, so
 * other code that changes a volume also changes the setting.
 */
namespace LastBell.Game;

/// <summary>Plays every effect and music track by name. The two sources' volumes are the sound settings.</summary>
[Singleton("AudioManager", true)]
public sealed class AudioManager : SerializedSingleton<AudioManager>
{
    public const string EffectsVolume = "sfxSound";

    private const float Audible = 0.01f;

    public required Dictionary<SoundName, SoundClip> sfx_sounds;
    public required Dictionary<MusicType, SoundClip> sfx_musics;
    public required SoundSource musicSource;
    public required SoundSource sfxSource;
    public required SoundMixer soundMixer;

    public override void Init() { }

    public void PlaySfx(SoundName soundName, bool isloop)
    {
        if (!sfx_sounds.TryGetValue(soundName, out var clip))
            return;

        // Looping belongs to the shared source, not to the clip, so the latest call decides it.
        sfxSource.Loops = isloop;
        sfxSource.PlayOnce(clip);
    }

    public void PlayMusic(MusicType musicType)
    {
        // A key without a track leaves the current music playing.
        if (!sfx_musics.TryGetValue(musicType, out var clip))
            return;

        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void ToggleMusic() => musicSource.Volume = IsMusicOn() ? 0 : 1;

    public void ToggleSfx()
    {
        sfxSource.Volume = IsSfxOn() ? 0 : 1;
        // IsSfxOn now reports the new state, because the volume was changed just above: switching
        // off sets 0 there, then -80 here.
        soundMixer.SetVolume(EffectsVolume, IsSfxOn() ? 10 : -80);
    }

    public bool IsMusicOn() => musicSource.Volume > Audible;

    public bool IsSfxOn() => sfxSource.Volume > Audible;
}
