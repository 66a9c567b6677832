/*
 * Holds the signed-in player's state and keeps it current by listening to notifications. WakeUp
 * subscribes the pairs from Handlers; a login then asks for the profile, and its reply fills
 * MyProfile, which later events change in place. On and PostChanged announce such changes as
 * ProfileChanged, which this class also hears itself, in ReportCurrencies, to pass balances to
 * analytics. A logout clears the account's state but keeps what analytics was last told.
 */
namespace Okey.Client.Server.Account;

/// <summary>The player's live state: the own profile and wallet, the extra data, the blocked players and the room, kept up to date from what the server reports.</summary>
/// <remarks>Every change of the profile is followed by one <see cref="NotificationType.ProfileChanged"/> with the profile.</remarks>
public sealed partial class ProfileViewModel : Singleton<ProfileViewModel>, IPlayerState
{
    /// <summary>
    /// Minus one means no room; joining a room or entering a table sets it, and leaving or logging
    /// out puts it back.
    /// </summary>
    public int RoomId { get; set; } = -1;

    /// <summary>Replaced by every profile reply; the handlers change it in place.</summary>
    public Profile? MyProfile { get; set; }

    /// <summary>
    /// Replaced whole when a new one arrives, and changed in place when a gift batch ends or a ban
    /// sets its end time.
    /// </summary>
    public ProfileExtra? ProfileExtra { get; set; }

    /// <summary>
    /// Null until the list has arrived; a block or unblock heard before that is dropped.
    /// </summary>
    public List<string>? BlockedUsers { get; set; }

    public string? sessionKey { get; private set; }

    public bool HasWonLastGame { get; private set; }

    public bool IsFriendsSynced { get; set; }

    /// <summary>
    /// The id last given to analytics. It outlives a logout, so the same account logging in again
    /// is not set twice.
    /// </summary>
    string? profileId;
    /// <summary>
    /// The balances last reported to analytics, not the wallet itself. They start at 0, so a first
    /// balance of 0 is not reported.
    /// </summary>
    long coinCount;
    int gemCount;

    static GameAnalyticsManager? Analytics => GameAnalyticsManager.Instance;

    public void WakeUp()
    {
        foreach (var (type, handler) in Handlers())
            subscribeToNotificationWithSelector(type, handler);
        Stage.TryGet<IFeatureManagers>()?.WakePrivateChat();
    }

    /// <summary>
    /// Entries wrapped in On need a profile and announce the change; bare ones do their own checks
    /// or touch state outside the profile. Payload fields differ in meaning even within one type:
    /// ClaimRateResultData sets the coins from TotalCoin in one entry and adds DeltaCoin in
    /// another. The resets use object? because their payload is not read, so a null one passes the
    /// cast.
    /// </summary>
    IEnumerable<(NotificationType, Action<Notification>)> Handlers() =>
    [
        (NotificationType.LoggedIn, LoggedIn),
        (NotificationType.LoggedOut, LoggedOut),
        (NotificationType.ProfileReceived, ProfileReceived),
        (NotificationType.StartGame, StartGame),
        (NotificationType.GameOver, GameOver),
        (NotificationType.IAPurchase, Purchased),
        (NotificationType.StorePurchase, Purchased),
        (NotificationType.DailyBonusClaimed, DailyBonusClaimed),
        (NotificationType.BannerRewardClaimed, BannerRewardClaimed),
        (NotificationType.VideoPromoClaimed, On<VideoPromoClaimData>((me, claim) => me.Coin = claim.Coin != 0 ? claim.Coin : me.Coin)),
        (NotificationType.BreakPotData, On<BreakPotData>(PotBroken)),
        (NotificationType.ItemSelected, On<Item>(ItemSelected)),
        (NotificationType.ConvertGemDataReceived, On<ConvertGemData>((me, converted) => (me.Coin, me.Gem) = (converted.Coin, converted.Gem))),
        (NotificationType.ReceivedGift, ReceivedGift),
        (NotificationType.SendGiftResult, SendGiftResult),
        (NotificationType.JoinedRoom, heard => RoomId = ((Room)heard.Data!).Id),
        (NotificationType.LeftRoom, _ => RoomId = -1),
        (NotificationType.QuickPlayResult, TableEntered),
        (NotificationType.GoLastSeat, TableEntered),
        (NotificationType.GetTableDataReceived, TableEntered),
        (NotificationType.InviteFriendsResultReceived, On<InviteFriendsResult>(InviteRewarded)),
        (NotificationType.SevenDaysBonusClaimResult, SevenDaysBonusClaimed),
        (NotificationType.ProfileExtraReceived, heard => ProfileExtra = (ProfileExtra)heard.Data!),
        (NotificationType.ProfileBlockedReceived, heard => BlockedUsers = [.. ((JsonToken)heard.Data!).List(id => id.Text() ?? "")]),
        (NotificationType.UserBlocked, heard => BlockedUsers?.Add((string)heard.Data!)),
        (NotificationType.UserUnblocked, heard => BlockedUsers?.Remove((string)heard.Data!)),
        (NotificationType.JugBroken, JugBroken),
        (NotificationType.CruseBroken, CruseBroken),
        (NotificationType.ClaimRateResultRecieved, On<ClaimRateResultData>((me, claim) => me.Coin = claim.TotalCoin)),
        (NotificationType.GiftsSentAllReceivers, GiftsSentAllReceivers),
        (NotificationType.P2PGiftClaimed, On<ClaimP2PGiftResult>((me, claim) => me.Coin += claim.Amount)),
        (NotificationType.JoinRoomBanned, Destitute),
        (NotificationType.GoToTableBanned, Destitute),
        (NotificationType.OfferwallRewardReceived, On<ClaimRateResultData>((me, claim) => me.Coin += claim.DeltaCoin)),
        (NotificationType.ResetAvatarUpload, On<object?>((me, _) => me.Gem -= ResetPrice)),
        (NotificationType.ResetNicknameChange, On<object?>((me, _) => me.Gem -= ResetPrice)),
        (NotificationType.ProfileChanged, ReportCurrencies),
    ];

    void LoggedIn(Notification notification)
    {
        var login = (LoginInfo)notification.Data!;
        Stage.TryGet<IAdMediation>()?.LoadOfferwall();
        sessionKey = login.SessionKey;
        // MyProfile stays as it is until the reply comes back as ProfileReceived.
        WSAPI.Instance?.Profile();
        if (login.Id is { } id && id != profileId)
        {
            profileId = id;
            Analytics?.SetUserId(id);
        }
    }

    /// <summary>Nothing of the account that was left, its pending gifts and bonuses included, reaches the next one.</summary>
    void LoggedOut(Notification notification)
    {
        (MyProfile, ProfileExtra, BlockedUsers, sessionKey) = (null, null, null, null);
        (RoomId, HasWonLastGame, IsFriendsSynced) = (-1, false, false);
    }

    void ProfileReceived(Notification notification)
    {
        // The whole object is replaced, so a reference kept from before no longer follows the
        // wallet. It is set first, so that whatever wakes or listens below finds the new profile.
        var profile = MyProfile = (Profile)notification.Data!;
        // The pattern admits just gems and coins, so the other arm of the choice is surely coins.
        // The reward is reported, not added to the balance.
        if (profile.LeaderboardReward is { RewardType: PotRewardType.Gem or PotRewardType.Coin } reward)
            Analytics?.TrackDesignEvent(EventName.LeaderboardReward, reward.RewardType == PotRewardType.Gem ? EventKey.Gem : EventKey.Coin, reward.Reward);
        Stage.TryGet<IFeatureManagers>()?.WakeLevelUp();
        PostChanged();
    }

    void TableEntered(Notification notification) => RoomId = ((Table)notification.Data!).RoomId;

    /// <summary>A handler that changes the profile, once there is one, and then tells everyone.</summary>
    Action<Notification> On<T>(Action<Profile, T> change) => notification =>
    {
        // The profile is looked up when the event arrives, not when the handler is built, so
        // handlers registered at WakeUp work on the current one. Without a profile the event is
        // dropped, not kept for later.
        if (MyProfile is not { } me)
            return;
        // The type argument must match the payload that is posted; another type makes this cast
        // throw.
        change(me, (T)notification.Data!);
        PostChanged();
    };

    /// <summary>
    /// Sends whatever MyProfile is now, null included, so listeners must allow for null.
    /// </summary>
    void PostChanged() => NotificationCenter.Instance?.PostNotification(this, NotificationType.ProfileChanged, MyProfile);

    void ReportCurrencies(Notification notification)
    {
        // Leaving before the counts are updated means that a change missed for want of analytics
        // still differs, and is reported on a later ProfileChanged.
        if (MyProfile is not { } me || Analytics is not { } analytics)
            return;
        // With 50 gems last reported, a change to 25 is sent and stored, and a further post with
        // 25 sends nothing. This handler must not post ProfileChanged itself, or it would call
        // itself again.
        if (me.Gem != gemCount)
        {
            analytics.SetUserCurrency(Currency.Gem, me.Gem);
            gemCount = me.Gem;
        }
        if (me.Coin != coinCount)
        {
            analytics.SetUserCurrency(Currency.Coin, me.Coin);
            coinCount = me.Coin;
        }
    }

    /// <summary>Analytics takes 32-bit values: a larger amount is reported as the largest there is, not wrapped round.</summary>
    static int Reported(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
