namespace Morvale.Engine;

/// <summary>Plays its own clip and any number of overlapping one-shots, in real time. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The outer share of <see cref="Range"/> over which a sound fades.</summary>
    private const float FadingShare = 0.75f;

    public SoundClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats; one-shots never do.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 to 1. <see cref="Clip"/> follows it; a one-shot keeps the volume that it began with.</summary>
    public float Volume { get; set; } = 1;

    public bool PlaysOnEnable { get; set; }

    public SoundMixer? Mixer { get; set; }

    /// <summary>The distance from the main camera at which the sound has faded out; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    public bool IsPlaying => Soundscape.HasVoiceOf(this);

    internal float Level => Math.Clamp(Volume, 0, 1) * (Mixer?.Gain ?? 1);

    internal float Nearness => Range > 0 && Camera.Main is { } listener
        ? float.Clamp((1 - (Vector3.Distance(listener.View.Position, Transform.Position) / Range)) / FadingShare, 0, 1)
        : 1;

    private bool CanPlay => Enabled && SceneObject.IsActiveInHierarchy;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip that this source was playing.</summary>
    public void Play()
    {
        Soundscape.Stop(this, includeOneShots: false);
        if (Clip is not null && CanPlay)
            Soundscape.Start(new Voice(this, Clip, isOneShot: false));
    }

    public void PlayOnce(SoundClip clip)
    {
        if (CanPlay)
            Soundscape.Start(new Voice(this, clip, isOneShot: true));
    }

    public void Stop() => Soundscape.Stop(this, includeOneShots: true);

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
