namespace LastBell.Content;

/// <summary>The sight and sound with which a piece answers the player's first touch.</summary>
internal sealed class Cue : OneShotTrigger
{
    public SoundName? Sound { get; init; }

    /// <summary>The arrow that pointed at the piece.</summary>
    public SceneObject? Hint { get; init; }

    public ParticleEmitter? Burst { get; init; }

    public TweenAnimation? Motion { get; init; }

    protected override void Act()
    {
        Sound?.Play();
        Hint?.SetActive(false);
        Burst?.Play();
        Motion?.Play();
    }
}
