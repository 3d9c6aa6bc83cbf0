/*
 * Gives access to the Android bridge and casts what its calls return to object handles.
 */
namespace Morvale.Core.Runtime.Utils;

internal static class AndroidAccess
{
    /// <summary>Null on every other platform.</summary>
    public static IAndroidBridge? Bridge => Device.Platform == PlatformKind.Android ? GameLoop.Settings.Android : null;

    public static IAndroidHandle? CurrentActivity(this IAndroidHandle playerClass) => (IAndroidHandle?)playerClass.Read("currentActivity");

    /// <summary>
    /// A null result passes through the cast, while a result that is not a handle, such as a
    /// number, throws.
    /// </summary>
    public static IAndroidHandle? CallForObject(this IAndroidHandle target, string method, params object[] arguments) =>
        (IAndroidHandle?)target.Call(method, arguments);
}
