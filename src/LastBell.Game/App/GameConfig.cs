/*
 * Carries game-wide settings: a night sky applied past a checkpoint threshold, and an ad interval
 * copied from remote config into the ad manager's own configuration.
 */
namespace LastBell.Game;

public enum CamType : byte
{
    FreeLook,
    Manual,
}

public sealed class GameConfig
{
    private const int LastDayCheckPoint = 20;

    public CamType CameraType;
    public required Sky skyNight;

    /// <summary>Seconds between interstitial ads.</summary>
    public int inter_interval;

    public void ChangeSkyNight()
    {
        // The comparison is strict: checkpoint 20 keeps the current sky, 21 switches it.
        if (GameManager.Instance.PlayerProfile.checkPoint > LastDayCheckPoint)
            Atmosphere.Sky = skyNight;
    }

    public void GetRemoteConfig()
    {
        inter_interval = RemoteConfigManager.Instance.GetInt(RemoteConfigParamater.inter_interval);
        AdManager.Instance.adsConfig.interAdsIntervalTime = inter_interval;
    }
}
