namespace LastBell.Game;

/// <summary>Asks for a rating once, at the second start of its scene. It does not pause the game.</summary>
public sealed class RatingPanel : BaseUI
{
    private const string StartsKey = "rate";

    /// <summary>The starts counted so far.</summary>
    public int count;
    public required List<SceneObject> stars;

    public void SetStart(int star)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetActive(i < star);
    }

    public void FourStar()
    {
        SetStart(4);
        Hide();
    }

    public void FiveStart()
    {
        SetStart(5);
        Tween.Delay(0.5f, Hide);
        AppReviewManager.Instance.RateAndReview();
    }

    protected override void OnStart() => StartRoutine(CountStart());

    private IEnumerable<Wait> CountStart()
    {
        yield return WaitUtils.Wait0p1Sec;
        SetStart(0);
        count = Saved.Number(StartsKey, 0, Saved.LargestCount, 0) + 1;
        Log.Info($"{count}");
        Preferences.Set(StartsKey, count);
        if (count == 2)
            Show();
    }
}
