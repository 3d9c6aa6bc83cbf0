namespace Morvale.Core.Runtime.Utils;

/// <summary>Android's vibrator. On other platforms the calls do nothing.</summary>
public static class VibrationUtils
{
    private static readonly Scoped<IAndroidHandle?> vibrator = Scoped.ToRun(OpenVibrator);

    public static void Vibrate() => Send("vibrate");

    public static void Vibrate(long milliseconds) => Send("vibrate", milliseconds);

    /// <param name="pattern">Milliseconds off and on, by turns.</param>
    /// <param name="repeat">The index to repeat the pattern from, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int repeat) => Send("vibrate", pattern, repeat);

    public static void Cancel() => Send("cancel");

    /// <summary>Always true: the device is not asked.</summary>
    public static bool HasVibrator() => isAndroid();

    private static bool isAndroid() => true;

    private static void Send(string method, params object[] arguments) => vibrator.Value?.Call(method, arguments);

    private static IAndroidHandle? OpenVibrator()
    {
        using var playerClass = AndroidAccess.Bridge?.OpenPlayerClass();
        using var currentActivity = playerClass?.CurrentActivity();
        return currentActivity?.CallForObject("getSystemService", "vibrator");
    }
}
