namespace LastBell.Game;

/// <summary>Raises the boiler room's sinking stairs again on a retry.</summary>
public sealed class Map4Controller : Resettable
{
    public required EnemaStair[] enemaStairs;

    public override void OnRetry(ReplayEvent e)
    {
        foreach (var stair in enemaStairs)
            stair.ResetStair();
    }
}
