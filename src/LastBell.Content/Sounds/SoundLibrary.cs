namespace LastBell.Content;

/// <summary>The game's clips. They are shared by every run of a process, so that none is synthesised twice.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<SoundName, SoundClip> EffectClips =
        new EffectTable().WithCues().WithPlayer().WithDoors().WithWeapons().WithBreakages().WithEnemies().Clips;

    private static readonly Dictionary<MusicType, SoundClip> MusicClips = new()
    {
        [MusicType.Loading] = LoadingTheme.Compose(),
        [MusicType.Default] = EscapeTheme.Compose(),
        [MusicType.Boss] = BossTheme.Compose(),
        [MusicType.Lava] = LavaTheme.Compose(),
    };

    // The effects switch sets 10 dB for "on", so that is where the fader starts and where it changes nothing.
    private static readonly Scoped<SoundMixer> RunMixer = Scoped.ToRun(() => new SoundMixer("sfxSound", fullDecibels: 10));

    /// <summary>A new table of the effects.</summary>
    public static Dictionary<SoundName, SoundClip> Effects => new(EffectClips);

    /// <summary>A new table of the tracks.</summary>
    public static Dictionary<MusicType, SoundClip> Music => new(MusicClips);

    /// <summary>The mixer of this run that the effects switch controls.</summary>
    public static SoundMixer Mixer => RunMixer.Value;

    public static IEnumerable<SoundClip> AllClips => [.. EffectClips.Values, .. MusicClips.Values, .. LevelSounds.All];
}
