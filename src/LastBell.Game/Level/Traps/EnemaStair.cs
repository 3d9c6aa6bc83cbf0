/*
 * Fades its renderers once the player enters, then disables its collider and sinks 2 units;
 * ResetStair undoes this from the position stored in OnCreate.
 */
namespace LastBell.Game;

/// <summary>A stair that fades when stepped on, and then sinks.</summary>
public sealed class EnemaStair : Component, ISensor
{
    private const float FadeSeconds = 2.5f;

    public required MeshRenderer[] _meshRenderers;
    public required Collider _collider;

    private Vector3 pos_start;

    public void Reset() => ResetStair();

    public void ResetStair()
    {
        foreach (var renderer in _meshRenderers)
        {
            // A fade left running could still end by disabling the collider that is enabled below.
            Tween.StopAll(renderer);
            renderer.FadeTo(1, 1);
        }

        Tween.StopAll(Transform);
        _collider.Enabled = true;
        Transform.LocalPosition = pos_start;
    }

    protected override void OnCreate() => pos_start = Transform.LocalPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        foreach (var renderer in _meshRenderers)
            renderer.FadeTo(0, FadeSeconds).Eased(Ease.Linear).WhenDone(() => _collider.Enabled = false);

        // The delay equals the fade time, so the stair sinks only when invisible: from Y 3 to 1,
        // between 2.5 and 5 seconds.
        Transform.MoveLocalTo(Axis.Y, Transform.LocalPosition.Y - 2, FadeSeconds).After(FadeSeconds);
    }
}
