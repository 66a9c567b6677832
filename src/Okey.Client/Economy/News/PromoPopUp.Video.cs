using Okey.Client.Economy.Ads;
using Okey.Client.Look;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Economy.News;

// The promotion's video: paid by the server once watched to its end and closed, claimed again with each profile until it has
// paid, so that a video that ended offline is paid after the next login.
public sealed partial class PromoPopUp
{
    const double ClosesAfterClaim = 2.6;

    static readonly CoinFlight Coins = new(20, 0.05, 1, 0.8, 1);

    bool isWatched, isDismissed, isVideoCalled, _didTapWatchPromo, claimed;

    public bool IsWatched => isWatched;

    public void WatchPromo()
    {
        if (_didTapWatchPromo)
            return;
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.PromoAdWatch);
        _didTapWatchPromo = true;
        var ads = AdManager.Instance;
        if (ads?.IsVideoLoaded == true)
        {
            ads.ShowVideo(AdManager.PromoPopupTag);
        }
        else if (ads?.IsVideoLoading == true)
        {
            InfoMessageManager.Instance?.DisplayInfoMessage("Video yükleniyor.", InfoMessageType.VideoNotLoaded);
        }
        else
        {
            Stage.Canvas.Add(new SceneActivityIndicator().Fill());
            ads?.LoadVideo(3);
            isVideoCalled = true;
        }
    }

    void SubscribeToVideo()
    {
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        subscribeToNotificationWithSelector(NotificationType.VideoPromoClaimed, Claimed);
        // A video that comes or fails after the pop-up has gone tells nothing to the scene then on screen; one watched is still claimed.
        AdManager.Instance?.SubscribeToAds(Bind(VideoLoaded), VideoWathced, VideoDismissed, Bind(VideoFailed));
    }

    static bool CanClaim => WSAPI.Instance?.IsConnected == true && RegisterLoginManager.Instance?.isLoggedIn == true;

    void VideoLoaded()
    {
        Stage.Canvas.Find<SceneActivityIndicator>()?.Destroy();
        if (!isVideoCalled)
            return;
        AdManager.Instance?.ShowVideo(AdManager.PromoPopupTag);
        isVideoCalled = false;
    }

    void VideoFailed()
    {
        (_didTapWatchPromo, isVideoCalled) = (false, false);
        Stage.Canvas.Find<SceneActivityIndicator>()?.Destroy();
    }

    // Whichever of the two comes second sends the claim.
    void VideoWathced()
    {
        isWatched = true;
        if (isDismissed && CanClaim)
            WSAPI.Instance!.ClaimVideoPromo();
    }

    void VideoDismissed()
    {
        isDismissed = true;
        if (isWatched && CanClaim)
            WSAPI.Instance!.ClaimVideoPromo();
    }

    void ProfileChanged(Notification notification)
    {
        if (isWatched)
            WSAPI.Instance?.ClaimVideoPromo();
    }

    // A claim sent again before the first answer came is answered too, with nothing more: the pop-up is already on its way out.
    void Claimed(Notification notification)
    {
        isWatched = false;
        if (claimed)
            return;
        claimed = true;
        if (notification.Data is VideoPromoClaimData claim)
        {
            RewardText.Text = "+" + ((long)claim.DeltaCoin).FormatTR();
            Coins.Launch(this, WatchButton.ScreenRect.Centre, CoinPosition(), () => new Image(ArtFiles.Art("objects", "coin")).Sized(56));
            RewardText.FadeTo(1, 0.5).Then(() => RewardText.FadeTo(0, 0.5).Delay(2));
        }
        After(ClosesAfterClaim, Close);
    }

    /// <summary>The scene's gold counter, where one is shown; else the top of the screen.</summary>
    Vec CoinPosition() => Stage.Canvas.Descendants().FirstOrDefault(node => node.Name == "TZGoldPanel" && node.IsShowing) is { } gold
        ? gold.ScreenRect.Centre
        : (Screen.Width / 2, Screen.Height - 60);
}
