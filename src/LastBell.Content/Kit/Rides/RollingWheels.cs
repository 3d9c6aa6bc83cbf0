/*
 * Measures the vehicle's movement each frame and turns its axles to match, whatever moves it.
 */
namespace LastBell.Content;

/// <summary>Turns a vehicle's axles by the way it has come.</summary>
internal sealed class RollingWheels : Component
{
    private Vector3 _lastPosition;

    public required Transform[] Axles { get; init; }
    public required float Radius { get; init; }

    /// <summary>
    /// Starting afresh here keeps any move made while disabled from spinning the wheels.
    /// </summary>
    protected override void OnEnable() => _lastPosition = Transform.Position;

    protected override void OnLateUpdate()
    {
        // Signed, so reversing turns the wheels back and sideways movement adds nothing.
        var way = Vector3.Dot(Transform.Position - _lastPosition, Transform.Forward);
        _lastPosition = Transform.Position;
        // Distance over radius gives radians: at radius 0.62, about 3.9 of road makes one full
        // turn.
        foreach (var axle in Axles)
            axle.Rotate(Vector3.UnitX * float.RadiansToDegrees(way / Radius));
    }
}
