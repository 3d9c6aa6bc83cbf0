/*
 * Breaks a door once, with a sound and an effect, by switching off its mesh and collider rather
 * than its object. The spoon goes 0.25 seconds later, and the base method sets isState to turn
 * away later blows.
 */
namespace LastBell.Game;

public sealed class DoorBreak : BreakProcess
{
    public required MeshRenderer _meshRenderer;
    public required Collider _collider;

    /// <summary>Hidden shortly after the break.</summary>
    public required SceneObject spoon;
    public required SceneObject effe;

    public override void Process()
    {
        if (isState)
            return;

        SoundName.SfxBreakRock.Play();
        _meshRenderer.Enabled = false;
        _collider.Enabled = false;
        effe.SetActive(true);
        Tween.Delay(0.25f, () => spoon.SetActive(false));
        base.Process();
    }
}
