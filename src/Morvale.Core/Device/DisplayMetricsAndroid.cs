/*
 * Reads Android's display metrics through the bridge and keeps them in one Metrics object. The
 * first use of a property runs Read, and later ones get the stored values, so a rotation of the
 * screen does not show up in them. The protected setters change that stored object, not the
 * device.
 */
namespace Morvale.Core.Runtime.Utils;

/// <summary>Android's facts about the display, read once at first use. All are 0 on other platforms.</summary>
public class DisplayMetricsAndroid
{
    private const float TabletInches = 6.6f;

    private static readonly Scoped<Metrics> Current = Scoped.ToRun(Read);

    protected DisplayMetricsAndroid() { }

    public static float Density { get => Current.Value.Density; protected set => Current.Value.Density = value; }

    public static int DensityDPI { get => Current.Value.DensityDpi; protected set => Current.Value.DensityDpi = value; }

    public static int HeightPixels { get => Current.Value.Height; protected set => Current.Value.Height = value; }

    public static int WidthPixels { get => Current.Value.Width; protected set => Current.Value.Width = value; }

    public static float ScaledDensity { get => Current.Value.ScaledDensity; protected set => Current.Value.ScaledDensity = value; }

    public static float XDPI { get => Current.Value.XDpi; protected set => Current.Value.XDpi = value; }

    public static float YDPI { get => Current.Value.YDpi; protected set => Current.Value.YDpi = value; }

    /// <summary>
    /// Divides the diagonal in pixels by the dots per inch. A 1200 by 1920 screen at 240 dpi gives
    /// about 2264 / 240 = 9.4 inches, a tablet. When the values are all 0, 0 / 0 is NaN and the
    /// comparison is false.
    /// </summary>
    public static bool IsTablet() => new Vector2(WidthPixels, HeightPixels).Length() / DensityDPI > TabletInches;

    private static Metrics Read()
    {
        if (AndroidAccess.Bridge is not { } bridge)
            return new Metrics();

        // The handles are disposed on return, in reverse order, after their values have been
        // copied into a Metrics that holds none of them.
        using var metrics = bridge.Create("android.util.DisplayMetrics");
        using var playerClass = bridge.OpenPlayerClass();
        using var activity = playerClass.CurrentActivity();
        using var windowManager = activity?.CallForObject("getWindowManager");
        using var display = windowManager?.CallForObject("getDefaultDisplay");
        // Android fills the object passed in, so the fields are read only after this call. If the
        // activity, the window manager or the display is null, the call is skipped and the fields
        // are read as they were created.
        display?.Call("getMetrics", metrics);
        return new Metrics
        {
            Density = (float)metrics.Read("density")!,
            DensityDpi = (int)metrics.Read("densityDpi")!,
            Height = (int)metrics.Read("heightPixels")!,
            Width = (int)metrics.Read("widthPixels")!,
            ScaledDensity = (float)metrics.Read("scaledDensity")!,
            XDpi = (float)metrics.Read("xdpi")!,
            YDpi = (float)metrics.Read("ydpi")!,
        };
    }

    /// <summary>
    /// Has to be a class: the setters change the stored instance through Current.Value, which would
    /// not work on a struct's copy.
    /// </summary>
    private sealed class Metrics
    {
        public float Density;
        public int DensityDpi;
        public int Height;
        public int Width;
        public float ScaledDensity;
        public float XDpi;
        public float YDpi;
    }
}
