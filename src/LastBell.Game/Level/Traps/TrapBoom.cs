/*
 * Shows an effect and plays a small blast when the player enters, without doing the player any
 * damage.
 */
namespace LastBell.Game;

/// <summary>A harmless bang.</summary>
public sealed class TrapBoom : Component
{
    public required SceneObject effectBoom;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        effectBoom.SetActive(true);
        SoundName.SfxBoomSmall.Play();
    }
}
