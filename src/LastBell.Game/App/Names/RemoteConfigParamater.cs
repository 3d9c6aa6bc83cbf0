/*
 * Names the remote config key from which GameConfig reads its ad interval.
 */
namespace LastBell.Game;

public static class RemoteConfigParamater
{
    public const string inter_interval = "inter_interval";
}
