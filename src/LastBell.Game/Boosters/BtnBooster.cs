namespace LastBell.Game;

/// <summary>A HUD button that grants its booster for a rewarded video, for as long as its ring runs.</summary>
public sealed class BtnBooster : Component
{
    public BoosterType BoosterType;
    public required TimeCD timeCountDown;

    /// <summary>The booster is running.</summary>
    public bool use;

    public void OnUse() => CheckBooster();

    public void CheckBooster()
    {
        if (!use)
            AdManager.Instance.ShowRewardedVideo(Grant, null, BoosterType.ToString());
    }

    /// <summary>Starts the booster for a revived player, without an ad of its own.</summary>
    public void RepleaceRevive()
    {
        StartTimed();
        Analytics.TrackAtCheckPoint(AnalyticsEvent.revive);
    }

    /// <summary>Starts the booster without an ad or a countdown.</summary>
    public void RCMJetpack() => SetUse(true);

    public void SetInfo()
    {
        use = false;
        timeCountDown.Reset();
    }

    public void OnCompleted() => SetUse(false);

    protected override void OnCreate() => timeCountDown.completed += OnCompleted;

    private void Grant()
    {
        StartTimed();
        Analytics.TrackAtCheckPoint(AnalyticsEvent.reward);
        TrackingManager.TrackEvent(
            AnalyticsEvent.use_booster,
            AnalyticsParameter.check_point,
            Analytics.CheckPoint,
            AnalyticsParameter.booster_type,
            BoosterType.ToString());
    }

    private void StartTimed()
    {
        SetUse(true);
        timeCountDown.SetInfo();
    }

    private void SetUse(bool isOn)
    {
        use = isOn;
        EventManager.Instance.Raise(new BoosterEvent(BoosterType, isOn));
    }
}
