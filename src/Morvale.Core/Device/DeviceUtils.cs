namespace Morvale.Core.Runtime.Utils;

public enum DeviceType
{
    Phone,
    Tablet,
}

public static class DeviceUtils
{
    private const float PhoneAspect = 1.6f;
    private const float TabletInches = 6.5f;

    public static DeviceType GetDeviceType()
    {
        var size = Device.ScreenSize;
        var aspect = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        return aspect < PhoneAspect && DeviceDiagonalSizeInInches() > TabletInches ? DeviceType.Tablet : DeviceType.Phone;
    }

    // Infinite when the density is unknown, which leaves the decision to the aspect.
    private static float DeviceDiagonalSizeInInches() => Device.ScreenSize.Length() / Device.Dpi;
}
