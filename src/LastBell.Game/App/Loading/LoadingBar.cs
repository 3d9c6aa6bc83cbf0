/*
 * Runs the start-up sequence as one routine: wait for remote config, apply it, wait for the app
 * open ad, then load the gameplay scene. OnUpdate advances a timer that both waits read, so a
 * service that never answers delays the course only until the budget is spent.
 */
namespace LastBell.Game;

/// <summary>Gives the outside services a bounded time to start, then goes on to the course.</summary>
public sealed class LoadingBar : Component
{
    /// <summary>Game seconds, shared by the two waits.</summary>
    private const float Budget = 10;

    public required Slider slider;
    public float timeToLoad = 10;

    private float time_count;

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnUpdate() => time_count += Clock.FrameTime;

    private IEnumerable<Wait> Load()
    {
        AudioManager.Instance.PlayMusic(MusicType.Loading);
        // The bar fills over its own duration and does not follow the waits.
        slider.ValueTo(1, timeToLoad);

        var remoteConfig = RemoteConfigManager.Instance;
        time_count = 0;
        yield return Wait.Until(() => remoteConfig.isFetchSuccess || time_count > Budget);
        TrackingManager.TrackUserProperty("is_developer", "false");
        GameManager.Instance.GameConfig.GetRemoteConfig();

        var ads = AdManager.Instance;
        // The timer is not reset here: if the config took 7 seconds, the ad gets about 3 more, and
        // after a config timeout this wait ends at once.
        yield return Wait.Until(() => ads.IsAppOpenAdsLoaded() || time_count > Budget);
        ads.ShowAppOpenAds("", null);

        yield return Wait.Seconds(0.5f);
        ads.ShowBanner();
        AudioManager.Instance.PlayMusic(MusicType.Default);
        Scene.Load(SceneIndex.gameplay);
    }
}
