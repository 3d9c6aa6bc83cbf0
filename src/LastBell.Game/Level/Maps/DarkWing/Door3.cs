namespace LastBell.Game;

/// <summary>The two-leaf door that opens when the lights go out.</summary>
public sealed class Door3 : Component
{
    public required Transform door1;
    public required Transform door2;
    public required Transform posdoor1;
    public required Transform posdoor2;

    public void MoveDoor()
    {
        door1.MoveTo(posdoor1.Position, 0.5f);
        door2.MoveTo(posdoor2.Position, 0.5f);
    }
}
