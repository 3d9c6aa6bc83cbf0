/*
 * Steps the player through the checkpoint list from two buttons; both handlers pass a neighbouring
 * index to one method, which checks it before moving anything.
 */
namespace LastBell.Game;

/// <summary>Debug buttons that step the player through the checkpoints, counting from the first.</summary>
public sealed class ToolsCheat : Component
{
    public Transform? currentTele;
    public int indexTele;
    public required Button btnPreviousTele;
    public required Button btnNextTele;

    public void PreviousTele() => TravelTo(indexTele - 1);

    public void NextTele() => TravelTo(indexTele + 1);

    protected override void OnStart()
    {
        // The player is not moved here, so the first press of next goes to index 1, not 0.
        indexTele = 0;
        btnPreviousTele.Clicked += PreviousTele;
        btnNextTele.Clicked += NextTele;
    }

    private void TravelTo(int index)
    {
        var checkPoints = RfHolder.Instance.checkPointController.listCheckPoint;
        // At index 0 the previous button asks for -1 and nothing changes; an empty list rejects
        // every index.
        if (index < 0 || index >= checkPoints.Count)
            return;

        indexTele = index;
        currentTele = checkPoints[index].Transform;
        RfHolder.Instance.player.PlaceAt(currentTele.Position);
    }
}
