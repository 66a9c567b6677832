/*
 * Holds the tuning values that the rest of the client reads, and refreshes them from the server.
 * LaunchManager calls GetConfig once it has taken the server's address, because the request's URL
 * is built from the address known at that moment. The answer reaches ConfigSuccess, which replaces
 * the values and then wakes the asset bundles, or ConfigError, which posts a notification that
 * LaunchManager answers with another GetConfig. Until the first success, readers see the initial
 * values below.
 */
using System.Text.Json.Nodes;

namespace Okey.Client.Server.Launch;

/// <summary>The remote tuning values, with the game's own defaults until the server has sent its parameters.</summary>
/// <remarks>Every answer overwrites all of them again.</remarks>
public sealed class ConfigManager : Singleton<ConfigManager>, IRemoteConfig
{
    /// <summary>
    /// Used only when no entry matches, so before the first answer it holds for every room; a
    /// listed minimum of 0 is returned as 0.
    /// </summary>
    const int UnlistedJugValue = 1000;

    public float turnTimeInSec { get; private set; } = 30;
    /// <summary>
    /// Null until an answer brings a value, like the two below.
    /// </summary>
    public string? PolicyURL { get; private set; }
    public string? TermsURL { get; private set; }
    public string? ContactMail { get; private set; }
    public int FBInviteReward { get; private set; }
    public IReadOnlyList<PotRewardContent> PotRewards { get; private set; } = [];
    public IReadOnlyList<MinJugValue> MinJugValues { get; private set; } = [];
    public IReadOnlyList<InHouseAd> InHouseAds { get; private set; } = [];
    public bool GroupGifts { get; private set; } = true;
    public int BannerTimeout { get; private set; } = 1800;
    public int NickNameUpdatePeriod { get; private set; }
    public int AvatarUploadPeriod { get; private set; }
    public int MinBet { get; private set; }
    public int DailyActiveSessionLimit { get; private set; }
    public int DailyNewSessionLimit { get; private set; }
    public int MinLevelForPrivateChat { get; private set; }
    public int MinLevelForTableChat { get; private set; } = 3;
    public int DailyMiniGameCoinLimit { get; private set; }
    public int IntDayThreshold { get; private set; }
    public bool CanPlayMiniGame { get; private set; }
    public string? MiniGameType { get; private set; }
    public int RateCoin { get; private set; } = 5000;
    public bool ShowVIPTab { get; private set; } = true;

    public void WakeUp()
    {
    }

    /// <summary>Asks the server for its parameters; a failure is posted as <c>ConfigError</c>, for the start-up to ask again.</summary>
    public void GetConfig() => HTTPAPI.Instance?.GetConfig(Bind<Config>(ConfigSuccess), Bind<string>(ConfigError));

    /// <summary>1000 for a room that the parameters do not list.</summary>
    public int GetMinJugValueByRoomId(int roomId) => MinJugValues.FirstOrDefault(entry => entry.RoomId == roomId)?.MinValue ?? UnlistedJugValue;

    /// <summary>
    /// Null for an unlisted id, and for every id while the list is still empty; of duplicate ids
    /// the first wins.
    /// </summary>
    public PotRewardContent? GetDataForPotId(int potId) => PotRewards.FirstOrDefault(entry => entry.Id == potId);

    public void ConfigSuccess(Config config)
    {
        // The answer counts in milliseconds despite the field's name: 30500 becomes 30.5, the
        // float divisor keeping the fraction.
        turnTimeInSec = config.turnTimeInSec / 1000f;
        (PolicyURL, TermsURL, ContactMail, FBInviteReward) = (config.PolicyURL, config.TermsURL, config.ContactMail, config.FBInviteReward);
        (PotRewards, MinJugValues, InHouseAds) = (config.PotRewards ?? [], config.MinJugValues, config.InHouseAds);
        (GroupGifts, BannerTimeout, NickNameUpdatePeriod, AvatarUploadPeriod) =
            (config.GroupGifts, config.BannerTimeout, config.NickNameUpdatePeriod, config.AvatarUploadPeriod);
        (MinBet, DailyActiveSessionLimit, DailyNewSessionLimit) = (config.MinBet, config.DailyActiveSessionLimit, config.DailyNewSessionLimit);
        (MinLevelForPrivateChat, MinLevelForTableChat, DailyMiniGameCoinLimit) =
            (config.MinLevelForPrivateChat, config.MinLevelForTableChat, config.DailyMiniGameCoinLimit);
        (IntDayThreshold, CanPlayMiniGame, MiniGameType, RateCoin) = (config.IntDayThreshold, config.CanPlayMiniGame, config.MiniGameType, config.RateCoin);
        // Not taken from the answer: every success sets it to true.
        ShowVIPTab = true;
        // Comes after the assignments because it passes on the new MiniGameType. LaunchManager
        // checks the version and logs in only on AssetBundleLoaded; AssetBundleLoadError makes it
        // ask for the parameters again, so this call can repeat within a run.
        AssetBundleManager.Instance?.WakeUp(MiniGameType);
        Log.Info("In-house ads: " + new JsonArray([.. InHouseAds.Select(ad => new JsonObject { ["img_url"] = ad.ImgUrl, ["link"] = ad.Link })]).ToJsonString());
    }

    /// <summary>
    /// The error text is not passed on, and the values stay as they were.
    /// </summary>
    public void ConfigError(string error) => NotificationCenter.Instance?.PostNotification(this, NotificationType.ConfigError);
}
