namespace LastBell.Game;

/// <summary>The state of the bomb battle, with the doors and the bus that winning it opens up.</summary>
public sealed class Map12Controller : Resettable
{
    public State state;

    /// <summary>Shut at world angles zero.</summary>
    public required SceneObject door1;
    public required SceneObject door2;
    public required SceneObject bus;
    public BusWin? _busWin;

    public enum State
    {
        None,
        Start,
        End,
    }

    public void NoneState() => state = State.None;

    public void StartState() => state = State.Start;

    public void EndState()
    {
        state = State.End;
        door1.Transform.TurnTo(new Vector3(0, 90, 0), 1);
        door2.Transform.TurnTo(new Vector3(0, -90, 0), 1);
        bus.SetActive(true);
    }

    public override void OnRetry(ReplayEvent e)
    {
        NoneState();
        door1.Transform.Rotation = door2.Transform.Rotation = Quaternion.Identity;
        bus.SetActive(false);
    }
}
