/*
 * Runs the offline services through two bare scenes, with no game on top, to check that the remote
 * configuration and ads keep working across a scene change and space interstitials by the remote
 * interval.
 */
namespace LastBell.Tests;

public sealed class LiveServicesTests : EngineTest
{
    [Fact]
    public void The_shipped_services_start_offline_outlive_their_scene_and_space_interstitials()
    {
        Restart(new RunSettings { Scenes = [new("loading", () => LiveServices.Add(OutsideServices.Offline())), new("empty", () => { })] });
        var (remote, ads) = (RemoteConfigManager.Instance, AdManager.Instance);
        Until(() => remote.isFetchSuccess && ads.IsAppOpenAdsLoaded(), limit: 0.5f);
        Assert.Equal(180, remote.GetInt("inter_interval"));

        ads.ShowAppOpenAds("");
        ads.ShowBanner();
        // Scene 1 adds nothing of its own, so the strip found below has to come from the ads.
        Scene.Load(1);
        Assert.InRange(Until(ads.CanInterstitalAdsShow, limit: 200), 179, 181);
        Assert.Contains(Scene.FindAll<UiRect>(), rect => rect.SceneObject.Name == "Strip");

        ads.ShowInterstitialAds("replay");
        Frames(2);
        Assert.True(GameLoop.IsSuspended);
        Input.Tap(Key.Enter);
        Frames(5);
        Assert.False(GameLoop.IsSuspended);
        Assert.True(ads.IsAppOpenAdsLoaded(), "The app-open ad is refilled, and does not follow the interstitial.");
    }
}
