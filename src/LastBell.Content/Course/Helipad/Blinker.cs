/*
 * Sets the halo's radius each frame from a sine of the time summed in _seconds.
 */
namespace LastBell.Content;

/// <summary>Swells and shrinks a lamp's halo.</summary>
internal sealed class Blinker : Component
{
    private float _seconds;

    public required Halo Halo { get; init; }

    public required float Radius { get; init; }

    /// <summary>
    /// Runs between 0.3 and 1 times Radius, once in about 1.26 seconds.
    /// </summary>
    protected override void OnUpdate() => Halo.Radius = Radius * (0.65f + (0.35f * MathF.Sin(5 * (_seconds += Clock.FrameTime))));
}
