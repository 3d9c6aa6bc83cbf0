namespace LastBell.Content;

/// <summary>
/// Holds the helicopter in the air beside the way up, where it is in sight from the checkpoint on. Each call sends it along the
/// next flight, and the last sets it down on its pad, where it stood when the stage was built. It cannot be boarded until it
/// stands there. Every retry puts it back where it waited at first.
/// </summary>
internal sealed class HelicopterLanding : Resettable
{
    /// <summary>Units a second along a flight, game time.</summary>
    public const float Speed = 16;

    public required Collider Boarding { get; init; }

    /// <summary>
    /// The flights, local to its parent: where it waits first is the end of the first; each call flies the next. The last
    /// flight ends on the pad.
    /// </summary>
    public required Flight[] Flights { get; init; }

    private (Vector3 Position, Vector3 Euler) _pad;
    private int _flight;

    /// <summary>Sends it along a later flight, skipping any between.</summary>
    public void Call(int flight)
    {
        if (flight <= _flight || flight >= Flights.Length)
            return;

        _flight = flight;
        var isLast = flight == Flights.Length - 1;
        var from = Transform.LocalPosition;
        var path = isLast ? [.. Flights[flight].Path, _pad.Position] : Flights[flight].Path;
        var legs = new Tween[path.Length];
        var seconds = 0f;
        foreach (var (i, to) in path.Index())
        {
            legs[i] = Transform.MoveLocalTo(to, Vector3.Distance(from, to) / Speed).Eased(i == path.Length - 1 ? Ease.InOutQuad : Ease.Linear);
            seconds += Vector3.Distance(from, to) / Speed;
            from = to;
        }

        Transform.TurnLocalTo(isLast ? _pad.Euler : Flights[flight].Euler, seconds);
        var flying = Tween.Sequence(legs);
        if (isLast)
            flying.WhenDone(() => Boarding.Enabled = true);
    }

    public override void OnRetry(ReplayEvent e) => Wait();

    protected override void OnStart()
    {
        _pad = (Transform.LocalPosition, Transform.LocalEuler);
        Wait();
    }

    private void Wait()
    {
        Tween.StopAll(Transform);
        _flight = 0;
        (Transform.LocalPosition, Transform.LocalEuler) = (Flights[0].Path[^1], Flights[0].Euler);
        Boarding.Enabled = false;
    }

    /// <summary>Points flown through in turn, local to the parent, and the way it faces at the end.</summary>
    public readonly record struct Flight(Vector3[] Path, Vector3 Euler);
}
