/*
 * Gathers frame times into whole seconds, carries those into minutes, and on each whole second
 * stores both numbers and redraws the label. OnStart loads the stored time before drawing it. The
 * part of a second gathered so far is kept only in memory, so it is lost when the game closes.
 */
namespace LastBell.Game;

/// <summary>The play-time clock, in game time, stored every second.</summary>
public sealed class TimeMap : Component
{
    private const string MinutesKey = "timeMinutes";
    private const string SecondsKey = "timeSecond";

    /// <summary>Sixty frame times add up to a hair under 1.</summary>
    private const float WholeSecond = 0.9999f;

    public required Label txtTotalTime;

    /// <summary>Seconds gathered towards the next whole one.</summary>
    private float timeMilisecond;
    private int timeSecond;
    private int timeMinutes;

    public void LoadTime()
    {
        timeMinutes = Saved.Number(MinutesKey, 0, Saved.LargestCount, -1);
        timeSecond = Saved.Number(SecondsKey, 0, 59, -1);
        // One negative result resets both, so that good minutes are never paired with unusable
        // seconds.
        if (timeMinutes < 0 || timeSecond < 0)
            timeMinutes = timeSecond = 0;
    }

    public void SaveTime()
    {
        Preferences.Set(MinutesKey, timeMinutes);
        Preferences.Set(SecondsKey, timeSecond);
        Preferences.Flush();
    }

    public void UpdateTimeDisplay() => txtTotalTime.Text = GetFormattedTime();

    public void ResetTime()
    {
        timeMilisecond = timeMinutes = timeSecond = 0;
        SaveTime();
        UpdateTimeDisplay();
    }

    /// <summary>
    /// Minutes do not roll over into hours: 75 minutes and 5 seconds reads 75:05.
    /// </summary>
    public string GetFormattedTime() => $"{timeMinutes}:{timeSecond:D2}";

    protected override void OnStart()
    {
        LoadTime();
        UpdateTimeDisplay();
    }

    protected override void OnUpdate()
    {
        timeMilisecond += Clock.FrameTime;
        if (timeMilisecond < WholeSecond)
            return;

        // The overshoot is dropped, not carried over: a gathered 1.01 counts as one second.
        timeMilisecond = 0;
        if (++timeSecond == 60)
        {
            timeSecond = 0;
            timeMinutes++;
        }

        SaveTime();
        UpdateTimeDisplay();
    }
}
