/*
 * Passes the ladder switch's call on to each listed piece.
 */
namespace LastBell.Game;

public sealed class LadderController : Component
{
    public List<VerticalLadder> verLedder = [];

    public void TurnOnLadder()
    {
        foreach (var piece in verLedder)
            piece.RotateLadderState();
    }
}
