namespace Okey.Client.Platform;

/// <summary>The advertising service: rewarded videos, interstitials and the offerwall, and what it is told of purchases and of the player.</summary>
/// <remarks>Its events may come on a thread of its own.</remarks>
public interface IAdMediation
{
    /// <summary>Sets the service up with the build's ids and starts it.</summary>
    void Start(AdIds ids);

    event Action? RewardedVideoReady;

    event Action<string>? RewardedVideoFailed;

    /// <summary>The video was watched to its end.</summary>
    event Action? RewardedVideoCompleted;

    event Action? RewardedVideoDismissed;

    event Action? InterstitialShown;

    event Action? InterstitialDismissed;

    event Action<string>? InterstitialFailed;

    event Action? InterstitialFailedToShow;

    event Action? OfferwallReady;

    event Action? OfferwallDismissed;

    bool IsRewardedVideoReady { get; }

    void LoadRewardedVideo();

    void ShowRewardedVideo(string tag);

    bool IsInterstitialReady { get; }

    void LoadInterstitial();

    void ShowInterstitial(string tag);

    bool IsOfferwallReady { get; }

    /// <summary>Starts loading the offerwall, so that it is ready when the player asks for it.</summary>
    void LoadOfferwall();

    void ShowOfferwall();

    void SetUserId(string id);

    void TrackPurchase(string receipt, decimal price, string currency);
}
