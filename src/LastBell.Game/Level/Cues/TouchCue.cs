namespace LastBell.Game;

/// <summary>Shows that a piece has noticed the player, each time they enter its trigger.</summary>
public sealed class TouchCue : Component
{
    public TweenAnimation[] Animations { get; set; } = [];

    public ParticleEmitter[] Emitters { get; set; } = [];

    public SoundSource? Sound { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        Animations.PlayAll();
        Sound?.Play();
        foreach (var emitter in Emitters)
            emitter.Play();
    }
}
