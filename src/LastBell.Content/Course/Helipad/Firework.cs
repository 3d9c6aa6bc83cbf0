/*
 * Place assembles a firework at a spot from a trail emitter below it, a burst effect and a sound.
 * Enabling the component starts Fire, which waits out Delay once and then loops: launch, pause for
 * the climb, burst, pause for the stars, reset.
 */
namespace LastBell.Content;

/// <summary>A rocket that rises and bursts at its object, again and again.</summary>
internal sealed class Firework : Component
{
    private const float RiseSeconds = 0.8f;
    /// <summary>
    /// With RiseSeconds this gives the trail's speed, 24 / 0.8 = 30, and the launch point's depth
    /// below the burst, so the trail ends near the burst when either changes.
    /// </summary>
    private const float Rise = 24;

    private static readonly ParticleEffect Stars = Particles.Sparks with
    {
        Count = 90,
        Lifetime = 2,
        Speed = 22,
        Gravity = 2.5f,
        Drag = 2.2f,
        Size = 0.4f,
        EndColor = null,
    };

    public required ParticleEmitter Trail { get; init; }

    public required SceneObject Burst { get; init; }

    public required SoundSource Sound { get; init; }

    /// <summary>Game seconds before the first rocket.</summary>
    public float Delay { get; init; }

    public static void Place(Spot at, int color, float delay)
    {
        var firework = at.Place("Firework");
        // The with expressions make copies, so the shared Stars keeps its values for other
        // fireworks.
        var stars = Stars with { Colors = [Color.Hex(color), Color.Lerp(Color.Hex(color), Color.White, 0.5f)] };
        var glitter = stars with { Shape = ParticleShape.Star, Count = 30, Speed = 15, Size = 1.3f, Growth = 0.3f };
        var trail = Stars with { Count = 5, Lifetime = RiseSeconds, Spread = 0.5f, Speed = Rise / RiseSeconds, Drag = 0 };
        firework.Add(new Firework
        {
            Trail = firework.AddChild("Launch", new(0, -Rise, 0)).AddCued(trail),
            Burst = firework.AddEffect("Burst", default, 1, stars, glitter),
            Sound = firework.AddSound(LevelSounds.Firework, range: 110, volume: 0.6f),
            Delay = delay,
        });
    }

    protected override void OnEnable() => StartRoutine(Fire());

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.Seconds(Delay);
        while (true)
        {
            Trail.Play();
            Sound.Play();
            yield return Wait.Seconds(RiseSeconds);
            Burst.SetActive(true);
            // Outlasts the stars' 2 seconds by 1 before the burst is switched off. A round
            // therefore takes 0.8 + 3 = 3.8 seconds, the number HelipadStage wraps its delays by.
            yield return Wait.Seconds(Stars.Lifetime + 1);
            Burst.SetActive(false);
        }
    }
}
