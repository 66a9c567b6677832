/*
 * Offers a rewarded video whenever the wait since the last one is over, and sees that a watched
 * video gets paid. Init works out when the wait ends and hooks up the ad callbacks; OnUpdate then
 * shows either the countdown or the button. After a press the path is VideoLoaded if loading was
 * needed, VideoWatched, VideoDismissed, the claim to the server and lastly Claimed, which starts
 * the next round through Init. The flag _isWatched spans the time from the watched video to the
 * payment, and every retry of the claim hangs on it.
 */
using Okey.Client.Economy.Ads;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Events;

/// <summary>The event centre's video row: a rewarded video once every half hour or so, with its countdown, paid by the server once watched to its end.</summary>
/// <remarks>A video watched while offline is claimed again with each profile until the server has paid it, by the run once the row has gone.</remarks>
public sealed partial class EventCenterAdRow : ZLVBaseBehaviour
{
    readonly Economy.DailyBonus.CountdownText countdown = new();
    double _endsAt;
    /// <summary>
    /// _isVideoCalled means a load was already asked for in this round; _isOverlayShown means the
    /// player is waiting behind the activity indicator, so the video must play as soon as it
    /// arrives.
    /// </summary>
    bool _isWatched, _isVideoCalled, _isAnimating, _isOverlayShown, subscribed;
    BannerClaimData? _claimData;

    public EventCenterAdRow() => Build();

    /// <summary>The drawer that the row sits in.</summary>
    public EventCenter? Container { get; set; }

    public bool IsReady { get; private set; }

    public bool IsWatched => _isWatched;

    public string State => StateText.Text;

    public void Init()
    {
        if (SettingsManager.Instance?.TestGroup == "A")
            return;
        _endsAt = EndsAt();
        // Init runs at each OnEnable and after each claim; without this guard every run would add
        // another handler, and one profile change would send several claims.
        if (!subscribed)
        {
            subscribed = true;
            subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
            subscribeToNotificationWithSelector(NotificationType.BannerRewardClaimed, Claimed);
        }
        // A video that comes or fails after the row has gone tells nothing to the scene then on screen; one watched is still claimed.
        AdManager.Instance?.SubscribeToAds(Bind(VideoLoaded), VideoWatched, VideoDismissed, Bind(VideoFailed));
        // The wait is already over, so the video is fetched before the player presses.
        if (Remaining <= 0)
        {
            AdManager.Instance?.LoadVideo(2);
            _isVideoCalled = true;
        }
    }

    public void OnClaimClicked()
    {
        // Blocks a second press while this one is handled. OnUpdate puts the button back on a
        // later frame unless the overlay is up or a watched video is still unpaid.
        ClaimButton.Interactable = false;
        ClaimButton.Active = false;
        var ads = AdManager.Instance;
        if (ads?.IsVideoLoaded == true)
        {
            ads.ShowVideo(AdManager.EventCenterTag);
        }
        else if (ads?.IsVideoLoading == true)
        {
            InfoMessageManager.Instance?.DisplayInfoMessage("Video yükleniyor.", InfoMessageType.VideoNotLoaded);
        }
        else
        {
            // Nothing is loaded or on its way, so the player waits under the indicator;
            // VideoLoaded then plays the video without another press, and VideoFailed lifts the
            // indicator.
            Stage.Canvas.Add(new SceneActivityIndicator().Fill());
            ads?.LoadVideo(0);
            (_isOverlayShown, _isVideoCalled) = (true, true);
        }
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.DailyAdWatch);
    }

    public void Close() => Container?.Close("hide");

    /// <summary>After the drawer has closed for the reward: the coins fly to the counter.</summary>
    public void AnimateCoins()
    {
        Container?.Close("hide");
        // A claim that came without BannerClaimData leaves this null, and no coins fly.
        if (_claimData is { } claim)
            Screen.Canvas.Add(new CoinAnimation()).SetData(claim.Reward.Reward);
    }

    protected override void OnDestroy()
    {
        // Watched but not yet paid: the row can no longer claim, so the debt passes to AdManager.
        if (_isWatched)
            OweClaim();
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var remaining = Remaining;
        if (remaining > 0)
        {
            // Fetches the video during the last minute, so that it can be ready when the button
            // appears. The flag keeps this to one request, though it runs every frame.
            if (remaining < 60 && !_isVideoCalled)
            {
                AdManager.Instance?.LoadVideo(3);
                _isVideoCalled = true;
            }
            StateText.Text = countdown.For(remaining);
            ContentText.Text = "sonra tekrar izle.";
            ClaimButton.Active = false;
            (Background.Sprite, IsReady) = (PasiveSprite, false);
            Pulse(false);
            return;
        }
        // Cleared so that the last minute of the next wait asks for a video again.
        _isVideoCalled = false;
        (StateText.Text, ContentText.Text) = ("ŞİMDİ", "izle.");
        // While a watched video is unpaid the button stays away, or a second video could be
        // started before the first is settled.
        if (!_isOverlayShown && !_isWatched)
            (ClaimButton.Active, ClaimButton.Interactable) = (true, true);
        (Background.Sprite, IsReady) = (ActiveSprite, true);
        Pulse(true);
    }

    double Remaining => _endsAt - Math.Floor(Turkish.LocalSeconds(Stage.Host.Clock));

    /// <summary>
    /// With a last video at 10000, a timeout of 1800 and a delta of 0, the wait ends at 11800; at
    /// 11700.8 on the clock Remaining gives 100. With no profile the sum starts from 0 and lies
    /// long in the past, so the video is offered at once.
    /// </summary>
    static double EndsAt() => (ProfileViewModel.Instance?.MyProfile?.LastBannerSeenAt ?? 0) + (ConfigManager.Instance?.BannerTimeout ?? 1800)
        + (SettingsManager.Instance?.timestampDelta ?? 0);

    void VideoLoaded()
    {
        InfoMessageManager.Instance?.DisplayPositiveMessage("Video hazır.", InfoMessageType.VideoLoaded);
        Stage.Canvas.Find<SceneActivityIndicator>()?.Destroy();
        // A video fetched ahead of time only brings the message; it plays here only if the player
        // is waiting for it.
        if (!_isOverlayShown)
            return;
        AdManager.Instance?.ShowVideo(AdManager.EventCenterTag);
        _isOverlayShown = false;
    }

    void VideoFailed()
    {
        Stage.Canvas.Find<SceneActivityIndicator>()?.Destroy();
        _isOverlayShown = false;
        ClaimButton.Interactable = true;
    }

    /// <summary>
    /// Only notes it; the claim waits for the video to be dismissed.
    /// </summary>
    void VideoWatched() => _isWatched = true;

    void VideoDismissed()
    {
        // Dismissed before its end, so nothing is owed. If it was watched but the connection or
        // login is missing, no claim goes out here and _isWatched stays set for ProfileChanged to
        // try again.
        if (!_isWatched)
            return;
        if (IsDestroyed)
            OweClaim();
        else if (WSAPI.Instance?.IsConnected == true && RegisterLoginManager.Instance?.isLoggedIn == true)
            WSAPI.Instance.ClaimBannerReward();
    }

    /// <summary>
    /// Static, and the claim runs on the socket it is handed, so it needs nothing of a row that may
    /// be destroyed.
    /// </summary>
    static void OweClaim() => AdManager.Instance?.OweClaim(NotificationType.BannerRewardClaimed, socket => socket.ClaimBannerReward());

    void ProfileChanged(Notification notification)
    {
        if (_isWatched)
        {
            WSAPI.Instance?.ClaimBannerReward();
            return;
        }
        _endsAt = EndsAt();
        if (Remaining > 0)
            return;
        AdManager.Instance?.LoadVideo(3);
        _isVideoCalled = true;
    }

    void Claimed(Notification notification)
    {
        // Ends the retries in ProfileChanged and lets OnUpdate show the button again.
        _isWatched = false;
        ClaimButton.Active = false;
        Container?.Close("rewarded");
        // Set after the call to Close yet still in time, since Close calls AnimateCoins only when
        // its 0.3-second slide has ended.
        _claimData = notification.Data as BannerClaimData;
        Init();
    }

    /// <summary>The icon breathes while a video waits.</summary>
    void Pulse(bool on)
    {
        // OnUpdate calls this every frame; without the check the tween would restart each time and
        // the icon would never grow.
        if (on == _isAnimating)
            return;
        _isAnimating = on;
        Icon.StopTweens();
        Icon.Size = IconSize;
        if (on)
            Icon.TweenValue(0, 16, 1, grow => Icon.Size = IconSize + (grow, grow)).PingPong();
    }
}
