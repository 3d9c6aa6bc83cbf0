namespace LastBell.Game;

/// <summary>The countdown ring over a booster button, in game time. Its object is active only while it counts.</summary>
public sealed class TimeCD : Component
{
    public const float countdownTime = 15;

    public required Image img;

    /// <summary>The ad mark, shown while the button is ready.</summary>
    public required SceneObject rewardIcon;
    public float timeRemaining;
    public Action? completed;

    private bool _isCounting;

    public void SetInfo()
    {
        timeRemaining = countdownTime;
        SceneObject.SetActive(true);
        StopRoutines();
        _isCounting = true;
        StartRoutine(CountDown());
    }

    public void Reset()
    {
        StopRoutines();
        Completed();
    }

    public void Completed()
    {
        _isCounting = false;
        img.Fill = 1;
        rewardIcon.SetActive(true);
        SceneObject.SetActive(false);
        completed?.Invoke();
    }

    protected override void OnDisable()
    {
        if (_isCounting)
            Reset();
    }

    private IEnumerable<Wait> CountDown()
    {
        rewardIcon.SetActive(false);
        while (timeRemaining > 0)
        {
            timeRemaining -= Clock.FrameTime;
            img.Fill = timeRemaining / countdownTime;
            yield return Wait.NextFrame;
        }

        Completed();
    }
}
