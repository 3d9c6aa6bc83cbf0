using Morvale.Core.Runtime.Utils;

/// <summary>Local time that Android's native time service keeps honest when the device's clock is changed.</summary>
public sealed class CorrectedClock : Component
{
    private const string ServiceClass = "com.dormek.correctedclock.CorrectedClock";
    private const string OffsetMethod = "dmkTimestampOffset";

    private static readonly Scoped<CorrectedClock?> instance = Scoped.ToRun<CorrectedClock?>(() => null);

    /// <summary>Seconds by which the device's clock runs ahead of trusted time.</summary>
    private long timeOffset;

    /// <summary>Made on first use, and kept across scene loads.</summary>
    public static CorrectedClock Instance => instance.Value is { IsDestroyed: false } live
        ? live
        : instance.Value = new SceneObject("CorrectedClockSingleton") { SurvivesSceneLoads = true }.Add<CorrectedClock>();

    public DateTime Now() => TimeUtils.LocalNow.AddSeconds(-(float)timeOffset);

    public void UpdateTimeOffset() => WithService((service, activity) => timeOffset = (long)service.Call(OffsetMethod, activity)!);

    /// <summary>No trusted time is known, so the device's clock is used as it is.</summary>
    public bool IsUsingSystemTime()
    {
        var isUsingSystemTime = true;
        WithService((service, _) => isUsingSystemTime = (bool)service.Call("dmkUsingDeviceTime")!);
        return isUsingSystemTime;
    }

    protected override void OnCreate() => StartSession();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            EndSession();
        else
            StartSession();
    }

    protected override void OnQuit() => EndSession();

    private static void EndSession() => WithService(static (service, activity) => service.Call("dmkOnSessionEnd", activity));

    private static void WithService(Action<IAndroidHandle, IAndroidHandle> use)
    {
        if (AndroidAccess.Bridge is not { } bridge)
            return;

        using var playerClass = bridge.OpenPlayerClass();
        using var service = bridge.OpenClass(ServiceClass);
        using var activity = playerClass.CurrentActivity();
        if (service is not null && activity is not null)
            use(service, activity);
    }

    private void StartSession() => WithService((service, activity) =>
    {
        service.Call("dmkOnSessionStart", activity);
        timeOffset = (long)service.Call(OffsetMethod)!;
    });
}
