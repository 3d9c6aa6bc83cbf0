namespace LastBell.Game;

/// <summary>The door that slides open when the chef dies.</summary>
public sealed class DoorActionBot : Component
{
    public required Bot_Cheif _botCheif;

    /// <summary>The leaf.</summary>
    public required Transform cua;

    /// <summary>The leaf's open local position.</summary>
    public Vector3 pos_end;

    private Vector3 pos_cua;

    public void OpenDoor() => cua.MoveLocalTo(pos_end, 3);

    public void Reset()
    {
        cua.LocalPosition = pos_cua;
        StopRoutines();
        StartRoutine(OpenAfterFight());
    }

    protected override void OnStart()
    {
        pos_cua = cua.LocalPosition;
        StartRoutine(OpenAfterFight());
    }

    private IEnumerable<Wait> OpenAfterFight()
    {
        yield return Wait.Until(_botCheif.IsDie);
        OpenDoor();
    }
}
