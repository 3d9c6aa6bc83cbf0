/*
 * Shows checkpoint progress as a filled image and a whole percentage, counting the level's
 * checkpoints once at start and taking the current one from the profile or from callers of
 * UpdateCheckPoints.
 */
namespace LastBell.Game;

public sealed class ProgressGame : Component
{
    public required Image progressImage;
    public required Label numberProgress;

    private int maxCheckPoint;
    private int currentCheckPoint;

    public void UpdateCheckPoints(int newCurrentCheckPoint)
    {
        currentCheckPoint = newCurrentCheckPoint;
        SetData();
    }

    public void SetData()
    {
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 12
        // gives 0.25, shown as 25%.
        var share = (float)currentCheckPoint / maxCheckPoint;
        progressImage.Fill = share;
        numberProgress.Text = $"PROGRESS:  {share * 100:F0}%";
    }

    protected override void OnStart()
    {
        maxCheckPoint = RfHolder.Instance.checkPointController.listCheckPoint.Count;
        UpdateCheckPoints(GameManager.Instance.PlayerProfile.checkPoint);
    }
}
