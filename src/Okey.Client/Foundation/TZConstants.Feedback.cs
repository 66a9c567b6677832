/*
 * Names the toasts and the sound effects that other code asks for by member, and holds no
 * behaviour. No member here is given a number, so each takes its place in its list, counted from
 * 0. A name put in the middle therefore shifts all those after it.
 */
namespace Okey.Client.Foundation;

public static partial class TZConstants
{
    /// <summary>The look and sound of a toast.</summary>
    public enum FeedbackType { Info, Negative, Positive }

    /// <summary>The kind of a toast; at most one of each kind waits at a time.</summary>
    public enum InfoMessageType
    {
        InsufficientCoin,
        InsufficientGem,
        ConnectionError,
        Invitation,
        Welcome,
        VideoNotLoaded,
        VideoLoaded,
        RemoteNotification,
        AvatarUploadError,
        AvatarUploadSuccess,
        ChangeNickNameSuccess,
        ChangeNickNameError,
        ChangePrivacySuccess,
        ChangePrivacyError,
        InGameWarning,
        FBFriendsError,
        ClaimErrorMessage,
        PrivateChatError,
        SendVipGiftError,
        /// <summary>
        /// Number 19, as the twentieth name.
        /// </summary>
        JugCruseBroken,
    }

    /// <summary>The sound effects.</summary>
    public enum AudioType
    {
        AudioCardDrawn,
        AudioCardThrown,
        AudioCardToDeck,
        AudioEndGame,
        PotBroken,
        PotLevel1,
        PotLevel2,
        PotLevel3,
        ChatMessage,
        DoubleGame,
        TimerCountDown,
        LoseGame,
        WonGame,
        WonGameWithPot,
        FimishGameWithJoker,
        GiftRecieve,
        DailyBonusPopup,
        DiscountPopup,
        LevelUp,
        ProfileScrollSound,
        UpgradeCue,
        UpgradeCard,
        WearItem,
        NotEnoughCoin,
        IAPSuccess,
        ShopScroll,
        UIButton,
        GemIncrease,
        GemDecrase,
        Success,
        Error,
        ScreenFadeIn,
        ScreenFadeOut,
        CoinIncrease,
        CoinDecrase,
        GeneralPopup,
        /// <summary>
        /// The sound PopupSlide.Out plays unless told otherwise. As a default argument its number,
        /// 36, is compiled into the callers, so they must be rebuilt if it moves.
        /// </summary>
        PopupClose,
        NewPlayerJoin,
        InfoMessage,
        PositiveMessage,
        NegativeMessage,
        JugBroken,
        CruseBroken,
        /// <summary>
        /// Number 43; a sound added after it leaves the earlier numbers as they are.
        /// </summary>
        LeagueWinner,
    }
}
