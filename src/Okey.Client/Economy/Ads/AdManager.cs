using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Ads;

/// <summary>The one way to the advertising service: rewarded videos with one set of listeners at a time, interstitials that never hold a scene up, and the offerwall.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    public const string EventCenterTag = "event_center", PromoPopupTag = "promo_popup", LeaveRoomTag = "leave_room", LeaveTableTag = "leave_table";

    IAdMediation? service;

    // The service keeps what it loaded whoever logs in next; until the next account's profile says it may see them, that one is not its own.
    bool interstitialOfLastAccount;

    public bool IsVideoLoaded { get; private set; }

    public bool IsVideoLoading { get; private set; }

    public int retryCount { get; private set; }

    public string? rewTag { get; private set; }

    public string? intTag { get; private set; }

    public Action? OnVideoLoaded { get; private set; }

    public Action? OnVideoShown { get; private set; }

    public Action? OnVideoDismissed { get; private set; }

    public Action? OnVideoFailed { get; private set; }

    public Action? OnInterstitialShown { get; private set; }

    public Action? OnInterstitialDismissed { get; private set; }

    public bool IsOfferwallReady => service?.IsOfferwallReady == true;

    /// <summary>Makes the manager, whose creation starts the service.</summary>
    public void WakeUp()
    {
    }

    public void LoadVideo(int retry)
    {
        if (IsVideoLoading || IsVideoLoaded || service is null)
            return;
        (IsVideoLoaded, IsVideoLoading) = (false, true);
        service.LoadRewardedVideo();
        retryCount = retry;
    }

    public void ShowVideo(string tag)
    {
        if (service?.IsRewardedVideoReady != true)
        {
            LoadVideo(0);
            return;
        }
        service.ShowRewardedVideo(tag);
        rewTag = tag;
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.RewAdShow, EventKey.Tag, tag);
    }

    /// <summary>Shows one when the service has one ready; either way the caller goes on at once.</summary>
    public void ShowInterstitial(string tag)
    {
        if (service?.IsInterstitialReady != true || interstitialOfLastAccount)
        {
            DidDismissInterstitial();
            return;
        }
        intTag = tag;
        service.ShowInterstitial(tag);
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.IntAdShow, EventKey.Tag, tag);
    }

    public void ShowOfferwall()
    {
        if (service?.IsOfferwallReady == true)
            service.ShowOfferwall();
    }

    /// <summary>The last caller's listeners take the place of any earlier ones.</summary>
    public void SubscribeToAds(Action? onLoaded, Action? onShown, Action? onDismissed, Action? onFailed = null) =>
        (OnVideoLoaded, OnVideoShown, OnVideoDismissed, OnVideoFailed) = (onLoaded, onShown, onDismissed, onFailed);

    public void SubscribeToInterstitial(Action? onShown, Action? onDismissed) => (OnInterstitialShown, OnInterstitialDismissed) = (onShown, onDismissed);

    public void InitInterstitial(Notification notification)
    {
        if (notification.Data is not ProfileExtra extra || !MaySeeInterstitials(extra))
            return;
        interstitialOfLastAccount = false;
        if (service?.IsInterstitialReady != true)
            service?.LoadInterstitial();
    }

    /// <summary>Only a player who has never paid, and has played long enough since installing.</summary>
    public static bool MaySeeInterstitials(ProfileExtra? extra) =>
        extra is { Converted: false } && extra.DaysAfterInstall >= (ConfigManager.Instance?.IntDayThreshold ?? 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        SubscribeToOwedClaims();
        service = Stage.TryGet<IAdMediation>();
        if (service is null)
            return;
        if (Stage.TryGet<AdSettings>() is { } settings)
            service.Start(settings.Ids);
        Listen(service);
        service.LoadOfferwall();
        subscribeToNotificationWithSelector(NotificationType.ProfileExtraReceived, InitInterstitial);
    }

    void LoadInterstitial()
    {
        if (ProfileViewModel.Instance is { } player && MaySeeInterstitials(player.ProfileExtra))
            service?.LoadInterstitial();
    }

    void DidDismissInterstitial()
    {
        LoadInterstitial();
        if (OnInterstitialDismissed is { } dismissed)
        {
            dismissed();
            GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.IntAdDismiss, EventKey.Tag, intTag ?? "");
        }
    }
}
