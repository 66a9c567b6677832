/*
 * Turns the ad service's events into the manager's state and its listeners' calls. OnCreate calls
 * Listen once, after starting the service. The rewarded video's handlers keep the two flags that
 * LoadVideo checks before it asks for another, then queue the listener through OnMain.
 */
namespace Okey.Client.Economy.Ads;

// What the service tells: the video's listeners always run on the game's thread, the interstitial's and the offerwall's where the service calls.
public sealed partial class AdManager
{
    void Listen(IAdMediation ads)
    {
        ads.RewardedVideoReady += didReceiveRewardedVideo;
        ads.RewardedVideoFailed += didFailtoReceiveRewardedVideo;
        ads.RewardedVideoCompleted += didCompleteRewardedVideo;
        ads.RewardedVideoDismissed += didDismissRewardedVideo;
        ads.OfferwallDismissed += DidDismissOfferwall;
        ads.OfferwallReady += DidLoadOfferwall;
        ads.InterstitialShown += DidShowInterstitial;
        ads.InterstitialDismissed += DidDismissInterstitial;
        ads.InterstitialFailed += DidFailInterstitial;
        ads.InterstitialFailedToShow += DidFailToShowInterstitial;
    }

    void didReceiveRewardedVideo()
    {
        (IsVideoLoaded, IsVideoLoading) = (true, false);
        OnMain(OnVideoLoaded);
    }

    void didFailtoReceiveRewardedVideo(string error)
    {
        (IsVideoLoaded, IsVideoLoading) = (false, false);
        // Both flags are cleared first, since LoadVideo returns at once while either is set.
        // LoadVideo(2) thus allows three requests in all, and OnVideoFailed is queued after each
        // failure, not only the last.
        if (retryCount > 0)
            LoadVideo(retryCount - 1);
        OnMain(OnVideoFailed);
    }

    void didCompleteRewardedVideo()
    {
        IsVideoLoaded = false;
        OnMain(OnVideoShown);
    }

    void didDismissRewardedVideo()
    {
        IsVideoLoaded = false;
        if (OnVideoDismissed is not { } dismissed)
            return;
        // Listener and tag are read now, so a SubscribeToAds or ShowVideo before the queue runs
        // cannot change them.
        var tag = rewTag ?? "";
        Stage.Dispatcher.Enqueue(() =>
        {
            dismissed();
            GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.RewAdDismiss, EventKey.Tag, tag);
        });
    }

    void DidShowInterstitial() => OnInterstitialShown?.Invoke();

    /// <summary>
    /// A failed load also reaches the dismissed listener, but unlike DidDismissInterstitial asks
    /// for no new one.
    /// </summary>
    void DidFailInterstitial(string errormessage) => OnInterstitialDismissed?.Invoke();

    void DidFailToShowInterstitial() => OnInterstitialDismissed?.Invoke();

    void DidLoadOfferwall() => Stage.Host.Log(LogLevel.Info, "Offerwall loaded");

    void DidDismissOfferwall() => service?.LoadOfferwall();

    void OnMain(Action? listener)
    {
        if (listener is not null)
            Stage.Dispatcher.Enqueue(listener);
    }
}
