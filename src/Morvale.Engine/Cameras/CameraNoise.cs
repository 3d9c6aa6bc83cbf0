namespace Morvale.Engine;

/// <summary>Shakes a virtual camera's view. It is made of waves, so it takes nothing from the run's random sequence.</summary>
[CopiedWithOwner]
public sealed class CameraNoise
{
    private const float DegreesPerGain = 0.5f;

    private float _phase;

    /// <summary>A gain: 1 is a hand-held sway, 5 a heavy blow.</summary>
    public float Amplitude { get; set; }

    /// <summary>A gain: roughly the sways in a game second.</summary>
    public float Frequency { get; set; } = 1;

    internal Quaternion Wobble => Amplitude == 0
        ? Quaternion.Identity
        : Rotations.FromEuler(new Vector3(Wave(1.3f), Wave(1.07f), Wave(0.79f)) * Amplitude * DegreesPerGain);

    internal void Advance(float seconds) => _phase = Amplitude == 0 ? 0 : _phase + (seconds * Frequency);

    private float Wave(float rate) => (0.7f * float.SinPi(2 * rate * _phase)) + (0.3f * float.SinPi(4.7f * rate * _phase));
}
