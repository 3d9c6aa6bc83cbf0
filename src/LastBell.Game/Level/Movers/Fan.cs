/*
 * Spins a propeller and shoves the player who enters its trigger, from the moment the component
 * starts. ActiveFan and OffFan check isOn, so repeated calls do nothing, and both use SetBlowing
 * to keep the wind effect and the push collider in step. The endless spin is held in rotationTween
 * so that OffFan can stop it before slowing the blades to rest.
 */
namespace LastBell.Game;

/// <summary>A spinning fan that shoves the player along world +z.</summary>
public sealed class Fan : Component
{
    public SceneObject? propeller;
    public SceneObject? WindEffect;

    /// <summary>Turns a second.</summary>
    public float rotationSpeed = 2;
    public float slowDownDuration = 2;
    public float pushForce = 10;

    /// <summary>On while the fan runs.</summary>
    public required Collider collision;

    /// <summary>One turn of the propeller.</summary>
    public Vector3 euler1 = new(0, 0, 360);
    public bool isOn;

    private Tween rotationTween;

    public void ActiveFan()
    {
        if (isOn)
            return;

        isOn = true;
        if (propeller is null)
            return;

        SetBlowing(true);
        // A turn lasts 1 / rotationSpeed seconds, so 2 turns a second gives 0.5; the additive loop
        // begins each turn where the last one ended.
        rotationTween = propeller.Transform.SpinLocalTo(euler1, 1 / rotationSpeed).Eased(Ease.Linear).Looping(Tween.Forever, LoopMode.Additive);
    }

    public void OffFan()
    {
        if (!isOn)
            return;

        isOn = false;
        if (propeller?.Transform is not { } blades)
            return;

        SetBlowing(false);
        rotationTween.Stop();
        // The falling speed becomes degrees for this frame: 2 turns a second over a 0.02 s frame
        // is 14.4 degrees.
        Tween.Value(this, rotationSpeed, 0, slowDownDuration, speed => blades.Rotate(new Vector3(0, 0, speed * Clock.FrameTime * 360)))
            .WhenDone(() => blades.Rotation = Quaternion.Identity);
    }

    protected override void OnStart() => ActiveFan();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            other.Find<Player>()?.rb.AddImpulse(Vector3.UnitZ * pushForce);
    }

    private void SetBlowing(bool isBlowing)
    {
        WindEffect?.SetActive(isBlowing);
        collision.Enabled = isBlowing;
    }
}
