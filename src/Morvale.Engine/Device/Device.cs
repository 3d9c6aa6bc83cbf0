namespace Morvale.Engine;

/// <summary>The machine that the game runs on. It starts as <see cref="RunSettings.Device"/> says; the host sets what changes.</summary>
public static class Device
{
    private static readonly Scoped<NetworkReach> Reach = Scoped.ToRun(() => Facts.Network);
    private static readonly Scoped<Vector2> Screen = Scoped.ToRun(() => Facts.ScreenSize);
    private static readonly Scoped<int> FrameRate = Scoped.ToRun(() => 0);

    public static NetworkReach Network
    {
        get => Reach.Value;
        set => Reach.Value = value;
    }

    /// <summary>Pixels.</summary>
    public static Vector2 ScreenSize
    {
        get => Screen.Value;
        set => Screen.Value = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The most frames a second that the game wants drawn; 0 leaves it to the host.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static float Dpi => Facts.Dpi;

    public static string ApplicationId => Facts.ApplicationId;

    public static PlatformKind Platform => Facts.Platform;

    private static DeviceFacts Facts => GameLoop.Settings.Device;

    public static void Vibrate() => Facts.Vibrate?.Invoke();

    public static void OpenUrl(string url) => Facts.OpenUrl?.Invoke(url);
}
