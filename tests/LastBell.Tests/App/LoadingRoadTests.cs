/*
 * Checks when loading gives way to gameplay, how the remote interstitial interval reaches the ads,
 * and the order of steps in a profile reset. The loading tests assign Script before they launch,
 * because it wraps the services that the launch will use. HeldBack does this with a DispatchProxy:
 * Relay hands each call to a predicate's verdict, and a held call waits in a queue until Release
 * plays it on the real service. RemoteInterval instead passes everything through except one
 * integer.
 */
using System.Reflection;

namespace LastBell.Tests;

public sealed class LoadingRoadTests : GameTest
{
    /// <summary>The app-open card stays up this long in real time, while the game waits beneath it.</summary>
    private const float AppOpenCard = AdCard.AppOpenSeconds;

    /// <summary>
    /// With the ad loaded at 3 s, gameplay follows once the card has run its time, plus half a
    /// second. With null the ad never loads, and the road gives up waiting at 10.5 s. The remote
    /// fetch is released after 1 s in both cases.
    /// </summary>
    [Theory]
    [InlineData(3f, 3 + AppOpenCard + 0.5f)]
    [InlineData(null, 10.5f)]
    public void The_road_waits_for_the_remote_values_and_the_app_open_ad_within_one_budget(float? appOpenAt, float gameplayAt)
    {
        var remote = new HeldBack<IRemoteConfigService>(call => call.Name == nameof(IRemoteConfigService.Fetch));
        // Other ad types still load at once, so the wait can be put down to the app-open ad alone.
        var ads = new HeldBack<IAdMediationService>(call =>
            call.Name == nameof(IAdMediationService.Load) && (AdsType)call.Arguments[0]! == AdsType.AppOpen);
        Script = real => real with { RemoteConfig = remote.Before(real.RemoteConfig), AdMediation = ads.Before(real.AdMediation) };
        Launch();

        // Counts seconds since launch: 1 before the fetch is released, then 3 - 1 = 2 more in the
        // first case, then whatever Until reports.
        var elapsed = 1f;
        Seconds(elapsed);
        Assert.False(RemoteConfigManager.Instance.isFetchSuccess);
        remote.Release();
        if (appOpenAt is { } seconds)
        {
            Seconds(seconds - elapsed);
            elapsed = seconds;
            Assert.Equal(SceneIndex.loading, Scene.Index);
            ads.Release();
        }

        elapsed += Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Assert.InRange(elapsed, gameplayAt, gameplayAt + 0.2f);
        Assert.Equal(180, GameManager.Instance.GameConfig.inter_interval);
    }

    [Fact]
    public void The_remote_interval_reaches_the_ads_and_spaces_the_interstitials_after_the_first()
    {
        const int remote = 45;
        Script = real => real with { RemoteConfig = new RemoteInterval(real.RemoteConfig, remote) };
        Start();
        var ads = AdManager.Instance;
        Assert.Equal((remote, remote), (GameManager.Instance.GameConfig.inter_interval, ads.adsConfig.interAdsIntervalTime));

        // The first gap is the designers' own, which loading cannot change any more.
        Assert.InRange(Until(ads.CanInterstitalAdsShow, limit: 181), remote * 2, 180);
        // The ad met on this walk starts a new gap, and that one is measured against the remote 45
        // s.
        WalkTo(Yard.CheckPointAt(1) + new Vector3(0, 0, 0.5f));
        WatchAd();
        Assert.InRange(Until(ads.CanInterstitalAdsShow, limit: 60), remote - 1, remote + 1);
    }

    [Fact]
    public void A_reset_shows_the_first_zones_before_it_saves_and_keeps_the_play_through()
    {
        (Save["c_p"], Save["wa"], Save["p_t"]) = (2, 1, 2);
        Start();
        // Pairs the checkpoint in the event with the one still saved at that moment. The expected
        // (0, 2) means listeners hear of checkpoint 0 while the save still holds 2.
        var heard = new List<(int CheckPoint, int Saved)>();
        EventManager.Instance.AddListener<CheckPointCompleteEvent>(e => heard.Add((e.checkpoint, Save["c_p"])));
        Profile.Reset();

        Assert.Equal([(0, 2)], heard);
        Assert.Equal((0, 0, 2), (Save["c_p"], Save["wa"], Save["p_t"]));
    }

    /// <summary>Passes every call on to the service, except those it is told to hold until <see cref="Release"/>.</summary>
    private sealed class HeldBack<T>(Func<(string Name, object?[] Arguments), bool> isHeld)
        where T : class
    {
        private readonly List<Action> _held = [];

        public T Before(T service)
        {
            // The created object both implements T and derives from Relay, hence the cast through
            // object to reach Forward.
            var proxy = DispatchProxy.Create<T, Relay>();
            ((Relay)(object)proxy).Forward = (method, arguments) =>
            {
                if (!isHeld((method.Name, arguments)))
                    return method.Invoke(service, arguments);

                _held.Add(() => method.Invoke(service, arguments));
                // The caller carries on at once without a result, so this suits calls such as
                // Fetch, which returns void and reports its end through a callback.
                return null;
            };
            return proxy;
        }

        public void Release()
        {
            // Replays in call order and straight on the service, past the predicate, so a released
            // call is not held again. Clearing keeps a second Release from repeating them.
            _held.ForEach(call => call());
            _held.Clear();
        }
    }

    /// <summary>
    /// DispatchProxy derives a type from this class at run time, so it must stay unsealed and keep
    /// a parameterless constructor. Forward has to be set before the first call on the proxy.
    /// </summary>
    public class Relay : DispatchProxy
    {
        public Func<MethodInfo, object?[], object?> Forward { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Forward(targetMethod!, args!);
    }

    /// <summary>A remote configuration whose interstitial interval differs from the built-in one.</summary>
    private sealed class RemoteInterval(IRemoteConfigService real, int seconds) : IRemoteConfigService
    {
        public FetchReport LastFetch => real.LastFetch;

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done) => real.SetDefaults(defaults, done);

        public void Fetch(TimeSpan cacheAge, Action<FetchEnd> ended) => real.Fetch(cacheAge, ended);

        public void Activate(Action done) => real.Activate(done);

        public long ReadInteger(string key) => key == RemoteConfigParamater.inter_interval ? seconds : real.ReadInteger(key);

        public string ReadText(string key) => real.ReadText(key);

        public bool ReadBool(string key) => real.ReadBool(key);
    }
}
