/*
 * Plays the advertising service with timed loads and the game's own advert screens. Each kind of
 * advert goes through the same cycle: a load sets its ready flag after LoadSeconds, a show uses
 * the flag up and opens a StandInAdScreen, and closing that screen raises the dismissed event. A
 * further show therefore needs a further load. The failure counters are used up one by one as
 * loads finish.
 */
using Okey.Client.Platform;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the advertising service: its adverts are the game's own screens, plainly marked, and a test can make a load slow or fail.</summary>
public sealed class StandInAds(IHost host) : IAdMediation
{
    /// <summary>How long a load takes.</summary>
    public double LoadSeconds { get; set; } = 1;

    /// <summary>How many of the next video loads fail.</summary>
    public int FailingVideoLoads { get; set; }

    /// <summary>How many of the next interstitial loads fail.</summary>
    public int FailingInterstitialLoads { get; set; }

    public event Action? RewardedVideoReady;

    public event Action<string>? RewardedVideoFailed;

    public event Action? RewardedVideoCompleted;

    public event Action? RewardedVideoDismissed;

    public event Action? InterstitialShown;

    public event Action? InterstitialDismissed;

    public event Action<string>? InterstitialFailed;

    public event Action? InterstitialFailedToShow;

    public event Action? OfferwallReady;

    public event Action? OfferwallDismissed;

    /// <summary>
    /// Set when a load succeeds and cleared when the advert is shown; a failed load leaves it as it
    /// was.
    /// </summary>
    public bool IsRewardedVideoReady { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public bool IsOfferwallReady { get; private set; }

    public void Start(AdIds ids) => Write("started for " + ids.AndroidAppId);

    /// <summary>
    /// The delay is read when the load is asked for, but the failure counter only when the delay
    /// ends, so a test can still change the outcome while a load is waiting.
    /// </summary>
    public void LoadRewardedVideo() => host.Stage.Managers.After(LoadSeconds, () =>
    {
        if (FailingVideoLoads > 0)
        {
            // With the counter at 2, the next two loads fail and the third succeeds.
            FailingVideoLoads--;
            RewardedVideoFailed?.Invoke("no fill");
            return;
        }
        IsRewardedVideoReady = true;
        RewardedVideoReady?.Invoke();
    });

    public void ShowRewardedVideo(string tag)
    {
        // A show without a loaded video does nothing and raises no event, unlike ShowInterstitial,
        // which reports the failure.
        if (!IsRewardedVideoReady)
            return;
        IsRewardedVideoReady = false;
        Write("shows a video at " + tag);
        StandInAdScreen.Show(host.Stage, StandInAdScreen.Kind.Video, completed =>
        {
            // Completed comes before dismissed, so a listener knows of the reward by the time the
            // advert is gone. A skipped video raises dismissed alone.
            if (completed)
                RewardedVideoCompleted?.Invoke();
            RewardedVideoDismissed?.Invoke();
        });
    }

    public void LoadInterstitial() => host.Stage.Managers.After(LoadSeconds, () =>
    {
        if (FailingInterstitialLoads > 0)
        {
            FailingInterstitialLoads--;
            InterstitialFailed?.Invoke("no fill");
            return;
        }
        // No event tells of a loaded interstitial; the caller has to read IsInterstitialReady.
        IsInterstitialReady = true;
    });

    public void ShowInterstitial(string tag)
    {
        if (!IsInterstitialReady)
        {
            InterstitialFailedToShow?.Invoke();
            return;
        }
        IsInterstitialReady = false;
        Write("shows an interstitial at " + tag);
        // Raised before the screen is put up, so listeners act ahead of the advert appearing.
        InterstitialShown?.Invoke();
        StandInAdScreen.Show(host.Stage, StandInAdScreen.Kind.Interstitial, _ => InterstitialDismissed?.Invoke());
    }

    /// <summary>
    /// Has no failure counter: an offerwall load always ends in ready.
    /// </summary>
    public void LoadOfferwall() => host.Stage.Managers.After(LoadSeconds, () =>
    {
        IsOfferwallReady = true;
        OfferwallReady?.Invoke();
    });

    public void ShowOfferwall()
    {
        if (!IsOfferwallReady)
            return;
        IsOfferwallReady = false;
        Write("shows the offerwall");
        StandInAdScreen.Show(host.Stage, StandInAdScreen.Kind.Offerwall, _ => OfferwallDismissed?.Invoke());
    }

    /// <summary>
    /// The id itself is kept out of the log.
    /// </summary>
    public void SetUserId(string id) => Write("knows the player");

    /// <summary>
    /// The invariant culture writes 9.99 with a point whatever the machine's language. The receipt
    /// is not logged.
    /// </summary>
    public void TrackPurchase(string receipt, decimal price, string currency) =>
        Write(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"hears of a purchase of {price} {currency}"));

    void Write(string what) => host.Log(LogLevel.Info, "Advertising stand-in: " + what);
}
