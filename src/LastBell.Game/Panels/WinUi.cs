namespace LastBell.Game;

/// <summary>Shows the play time at the end of a run, and leads to the next run.</summary>
public sealed class WinUi : PausingPanel
{
    public required Label timeRecord;
    public required Button PlayAgain;

    /// <summary>Open, or about to open.</summary>
    public bool isTrigger;

    private TimeMap timeMap = null!;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        isTrigger = true;
        Tween.Delay(1, () =>
        {
            UpdateTimeRecord(timeMap.GetFormattedTime());
            ShowAndPause();
        });
        Hud.Close();
        AdManager.Instance.ShowInterstitialAds("win", false, null);
    }

    public void Close()
    {
        HideAndResume();
        isTrigger = false;
        timeMap.ResetTime();

        // Or the second before the reload would be saved as the start of the next run.
        timeMap.Enabled = false;
        Tween.Delay(1, () => Scene.Load(SceneIndex.ReloadScene));
    }

    public void UpdateTimeRecord(string time) => timeRecord.Text = time;

    protected override void OnStart()
    {
        PlayAgain.Clicked += Close;
        timeMap = RfHolder.Instance.timeMap;
    }
}
