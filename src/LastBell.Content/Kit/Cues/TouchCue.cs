namespace LastBell.Content;

/// <summary>Shows that a piece has noticed the player, each time they enter its trigger.</summary>
internal sealed class TouchCue : Component
{
    public TweenAnimation[] Animations { get; set; } = [];

    public ParticleEmitter[] Emitters { get; set; } = [];

    public SoundSource? Sound { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        Sound?.Play();
        foreach (var animation in Animations)
            animation.Play();

        foreach (var emitter in Emitters)
            emitter.Play();
    }
}
