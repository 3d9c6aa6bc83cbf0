/*
 * Plays the zone's own music when the player enters its trigger and the default music when they
 * leave, whatever was playing before.
 */
namespace LastBell.Game;

/// <summary>A zone with music of its own.</summary>
public sealed class TriggerSoound : Component
{
    public MusicType _musicType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            AudioManager.Instance.PlayMusic(_musicType);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            AudioManager.Instance.PlayMusic(MusicType.Default);
    }
}
