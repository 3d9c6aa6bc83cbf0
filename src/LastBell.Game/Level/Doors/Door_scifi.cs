namespace LastBell.Game;

/// <summary>A sliding door that opens once two sensors have both fired.</summary>
public sealed class Door_scifi : Component, ISensor
{
    /// <summary>The open leaves' local x; the scale of their parent decides how far that is.</summary>
    private const float OpenOffset = 0.1f;

    public required Sensor _sensor1;
    public required Sensor _sensor2;
    public required Transform cua1;
    public required Transform cua2;

    /// <summary>The door has opened.</summary>
    public bool status;

    private Vector3 s1;
    private Vector3 s2;

    public void Reset()
    {
        cua1.LocalPosition = s1;
        cua2.LocalPosition = s2;
        status = false;
    }

    protected override void OnStart() => (s1, s2) = (cua1.LocalPosition, cua2.LocalPosition);

    protected override void OnUpdate()
    {
        if (status || !_sensor1.status || !_sensor2.status)
            return;

        status = true;
        cua1.MoveLocalTo(Axis.X, OpenOffset, 2);
        cua2.MoveLocalTo(Axis.X, -OpenOffset, 2);
        SoundName.SfxSlideGate.Play();
    }
}
