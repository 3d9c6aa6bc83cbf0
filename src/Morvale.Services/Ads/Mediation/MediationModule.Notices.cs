/*
 * Turns the notices of the mediation service into callbacks for the game, calls on the ad manager
 * and analytics events. Subscribe puts a filter before a format's handler, so that paid revenue
 * takes its own route through ReportImpression. App-open notices are subscribed in Init, and their
 * load result, good or bad, starts the loading of the other formats. The interstitial and rewarded
 * handlers end a show by invoking the callback stored when it began. IsRewarded carries the reward
 * notice over to the hidden notice, where the outcome is decided.
 */
namespace Morvale.Ads;

public sealed partial class MediationModule
{
    /// <summary>
    /// Separate from isInit, because Show may need the subscriptions before LoadOtherFormats has
    /// run. Subscribing twice would run the handlers twice and report the same revenue twice.
    /// </summary>
    private bool _hearsOtherFormats;

    private void SubscribeOtherFormats()
    {
        if (_hearsOtherFormats)
            return;

        _hearsOtherFormats = true;
        Subscribe(AdsType.Banner, OnBannerNotice);
        Subscribe(AdsType.MREC, OnMrecNotice);
        Subscribe(AdsType.Interstitial, OnInterstitialNotice);
        Subscribe(AdsType.Rewarded, OnRewardedNotice);
    }

    private void Subscribe(AdsType format, Action<AdNotice> handler) => service.Subscribe(format, notice =>
    {
        // A revenue notice goes to ReportImpression instead of the handler, and needs an ad record
        // to do so. Without a record it falls through to the handler, which has no case for it.
        if (notice is { Signal: AdSignal.RevenuePaid, Ad: { } ad })
            ReportImpression(ad, notice.UnitId, format);
        else
            handler(notice);
    });

    private void ReportImpression(AdRecord ad, string unitId, AdsType format)
    {
        // The manager gets the unit id of the notice, while the event below takes the one in the
        // ad record.
        adManger.OnAdsRevPaid(ad, unitId, format);
        TrackingManager.TrackEvent("custom_ad_impression",
        [
            new("ad_platform", PlatformName),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.AdUnitId),
            new("ad_format", ad.Format),
            new("ad_creative", ad.CreativeId),
            new("country", service.CountryCode),
            new("value", ad.Revenue),
            new("currency", Currency),
        ]);
    }

    private void OnAppOpenNotice(AdNotice notice)
    {
        switch (notice.Signal)
        {
            case AdSignal.Loaded:
                // A later reload of the app-open ad comes through here too; isInit then makes the
                // call return at once.
                LoadOtherFormats();
                TrackingManager.TrackEvent("AdsAOA_LoadDone");
                break;
            case AdSignal.LoadFailed:
                // A failed app-open ad must start the other formats as well, or they would wait
                // for a load that may not come.
                LoadOtherFormats();
                TrackingManager.TrackEvent("AdsAOA_LoadFailded");
                break;
            case AdSignal.Displayed:
                TrackPlacement("AdsAOA_Displayed");
                break;
            case AdSignal.DisplayFailed:
                TrackPlacement("AdsAOA_FailedToDisplay");
                break;
            case AdSignal.Hidden:
                Log.Info("Mediation Open App Ads Closed");
                onAppOpenAdsClosed?.Invoke();
                TrackPlacement("AdsAOA_Closed");
                break;
        }
    }

    private void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Signal)
        {
            case AdSignal.Loaded:
                TrackingManager.TrackEvent("AdsInter_LoadDone");
                break;
            case AdSignal.LoadFailed:
                Log.Warning($"OnInterstitial Failed {notice.UnitId} : {notice.Error}");
                break;
            case AdSignal.Displayed:
                TrackPlacement("AdsInter_Displayed");
                break;
            case AdSignal.DisplayFailed:
                Log.Warning("OnInterstitial Failed To Displayed");
                // A failed display ends the show for the caller just as closing does, so a game
                // waiting on the callback goes on. Unlike the hidden case, it does not call
                // ShowOpenWhhenShowInter.
                onInterAdsClosed?.Invoke();
                adManger.OnInterClosed();
                TrackPlacement("AdsInter_FailedToDisplay");
                break;
            case AdSignal.Hidden:
                Log.Info("Mediation Inter Closed");
                onInterAdsClosed?.Invoke();
                adManger.OnInterClosed();
                adManger.ShowOpenWhhenShowInter();
                TrackPlacement("AdsInter_Closed");
                break;
        }
    }

    private void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Signal)
        {
            case AdSignal.Loaded:
                Log.Info("Load done reward");
                TrackingManager.TrackEvent("AdsReward_LoadDone");
                break;
            case AdSignal.LoadFailed:
                Log.Warning("OnRewardedAdFailedEvent");
                break;
            case AdSignal.Displayed:
                TrackPlacement("AdsReward_Displayed");
                break;
            case AdSignal.DisplayFailed:
                // The player kept their side of the bargain, so the reward is granted.
                Log.Warning("OnRewardedAd Failed To Display");
                onRewardAdsClosed?.Invoke();
                adManger.isInterOrRewardShowing = false;
                TrackPlacement("AdsReward_FailedToDisplay");
                break;
            case AdSignal.RewardReceived:
                // Just noted here; the callback waits until the ad is hidden, so the player is
                // back in the game when it runs.
                IsRewarded = true;
                break;
            case AdSignal.Hidden:
                OnRewardedHidden();
                break;
        }
    }

    /// <summary>
    /// Decides the outcome from IsRewarded, which ShowRewardAds cleared before the show. A player
    /// who leaves early gets the skip callback and AdsReward_Skip, one who stayed gets the close
    /// callback and AdsReward_ReceivedReward; AdsReward_Closed follows in both cases.
    /// </summary>
    private void OnRewardedHidden()
    {
        Log.Info("Mediation reward Closed");
        if (IsRewarded)
        {
            adManger.ResetAdsParameter();
            onRewardAdsClosed?.Invoke();
            TrackPlacement("AdsReward_ReceivedReward");
        }
        else
        {
            onRewardAdsSkip?.Invoke();
            TrackPlacement("AdsReward_Skip");
        }

        adManger.isInterOrRewardShowing = false;
        TrackPlacement("AdsReward_Closed");
    }

    private void OnBannerNotice(AdNotice notice)
    {
        if (notice.Signal == AdSignal.Loaded)
        {
            var (corner, size) = service.BannerLayout(notice.UnitId);
            Log.Info("Banner Loaded");
            Log.Info($"w:{size.X},h:{size.Y},pos:({corner.X}, {corner.Y})");
            TrackingManager.TrackEvent("AdsBanner_LoadDone");
        }
        else if (notice.Signal == AdSignal.LoadFailed)
        {
            TrackingManager.TrackEvent("AdsBanner_LoadFailed");
        }
    }

    private static void OnMrecNotice(AdNotice notice)
    {
        if (notice.Signal == AdSignal.Loaded)
            TrackingManager.TrackEvent("AdsMREC_Loaded");
        else if (notice.Signal == AdSignal.LoadFailed)
            TrackingManager.TrackEvent("AdsMREC_Failed");
    }
}
