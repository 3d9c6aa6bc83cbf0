namespace LastBell.Content;

/// <summary>Gives objects sources of their own, routed so that the effects switch silences them.</summary>
public static class SoundPlacement
{
    /// <summary>A source that waits to be played. A range of 0 is heard everywhere.</summary>
    public static SoundSource AddSound(this SceneObject owner, SoundClip clip, float range = 0, float volume = 1) =>
        owner.Add(Source(clip, range, volume, runsOn: false));

    /// <summary>A source that repeats its clip for as long as the object is active.</summary>
    public static SoundSource AddSoundLoop(this SceneObject owner, SoundClip clip, float range = 0, float volume = 1) =>
        owner.Add(Source(clip, range, volume, runsOn: true));

    private static SoundSource Source(SoundClip clip, float range, float volume, bool runsOn) =>
        new() { Clip = clip, Range = range, Volume = volume, Mixer = SoundLibrary.Mixer, Loops = runsOn, PlaysOnEnable = runsOn };
}
