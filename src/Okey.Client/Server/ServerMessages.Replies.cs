/*
 * Maps the answer to each command onto what the client does with it: a typed notification posted
 * through WSAPI, a popup, a chat-ban check, or several of these. Reply runs a row's first handler
 * when the message has no error, and the second, if given, when it has. Within a failure, ByError
 * picks by error code and Then runs its steps in the order written. So quick_play refused with
 * "not_found" posts QuickPlayError and then shows the no-table popup, while any other code goes to
 * Insufficient after the same posting. MyProfile and Play serve rows that one fixed notification
 * cannot express.
 */
using N = Okey.Client.Foundation.TZConstants.NotificationType;

namespace Okey.Client.Server;

static partial class ServerMessages
{
    /// <summary>The replies, by the command they answer. A reply without a row, or a refusal without a failure, has no effect.</summary>
    /// <remarks>"register_gcm", "leave_table", "accept_chat_session" and "set_last_read_msg_id" are answered but need nothing done.</remarks>
    public static IReadOnlyDictionary<string, Handle> Replies { get; } = new Dictionary<string, Handle>
    {
        // The account and the profile.
        ["login"] = Reply(Post(N.LoggedIn, data => new LoginInfo(data)),
            ByError(ErrorText(N.LoginError), ("banned", Post(N.LoginBanned, data => new LoginBanInfo(data))))),
        ["my_profile"] = Reply(MyProfile),
        ["set_avatar"] = Reply(Post(N.AvatarChanged, data => new SetAvatarResult(OrEmpty(data), false)),
            Post(N.AvatarChanged, data => new SetAvatarResult(OrEmpty(data), true))),
        ["set_nickname"] = Reply(Post(N.SetNickNameRecieved, data => new SetNickNameResult(data, null)),
            (api, message) => api.PostFromServer(N.SetNickNameRecieved, new SetNickNameResult(null, message.Error))),
        ["set_private_status"] = Reply(Post(N.PrivacyStatusRecieved, data => new SetPrivacyStatusResult(data.Flag(), false)),
            Post(N.PrivacyStatusRecieved, data => new SetPrivacyStatusResult(data.Flag(), true))),
        ["reset_avatar_upload"] = Reply(Signal(N.ResetAvatarUpload), Then(Insufficient, ErrorText(N.ResetAvatarUploadError))),
        ["reset_nickname_change"] = Reply(Signal(N.ResetNicknameChange), Then(Insufficient, ErrorText(N.ResetNicknameChangeError))),
        ["delete_account"] = Reply(Signal(N.DeleteAccount), ErrorText(N.DeleteAccountError)),
        ["guest_can_transform"] = Reply(Signal(N.GuestCanTransformOk), ErrorText(N.GuestCanTransformError)),
        ["transform_guest_fb"] = Reply(Signal(N.GuestTransformFbOk), ErrorText(N.GuestTransformFbError)),
        ["transform_guest_apple"] = Reply(Signal(N.GuestTransformFbOk), ErrorText(N.GuestTransformFbError)),

        // The lobby, the rooms and the tables.
        ["lobby"] = Reply(Post(N.LobbyReceived, data => new Lobby(data))),
        ["join_room"] = Reply(Post(N.JoinedRoom, data => new Room(data)), Then(
            ByError(null,
                ("room_full", (api, _) => api.ShowRoomFullPopup()),
                ("insufficient_coin", Insufficient),
                ("coin_cap_reached", CoinCap),
                ("banned", Post(N.JoinRoomBanned, data => new LoginBanInfo(data)))),
            ErrorText(N.JoinRoomError))),
        ["leave_room"] = Reply(Signal(N.LeftRoom)),
        ["get_cruse_jug_data"] = Reply(Post(N.CruseJugDataRecieved, data => new CruseJugData(data))),
        ["join_table"] = Reply(Post(N.JoinedTable, data => new Table(data)), Then(ErrorText(N.JoinTableError), Insufficient)),
        ["go_to_table"] = Reply(Post(N.GoToTable, data => new Table(data)), ByError(null,
            ("banned", Post(N.GoToTableBanned, data => new LoginBanInfo(data))),
            ("banned_player", Post(N.GoToTableBannedPlayer, data => new LoginBanInfo(data))),
            ("insufficient_coin", Then(ErrorText(N.GoToTableError), Insufficient)),
            ("coin_cap_reached", CoinCap))),
        ["sit_table"] = Reply(Post(N.SitTable, data => new Player(data)),
            ByError(Then(ErrorText(N.SitTableError), Insufficient), ("not_vip", ErrorText(N.SitTableErrorNotVIP)))),
        ["stand_table"] = Reply(Signal(N.StandTable)),
        ["quick_play"] = Reply(Post(N.QuickPlayResult, data => new Table(data)), Then(ErrorText(N.QuickPlayError),
            ByError(Insufficient, ("not_found", (api, _) => api.ShowNoTablePopup(toRooms: true))))),
        ["create_private_table"] = Reply(Post(N.QuickPlayResult, data => new Table(data)), Then(ErrorText(N.QuickPlayError),
            ByError(null,
                ("not_found", (api, _) => api.ShowNoTablePopup(toRooms: false)),
                ("insufficient_coin", Insufficient),
                ("coin_cap_reached", CoinCap)))),
        ["start_game"] = Reply(Signal(N.StartGameResult)),
        ["go_last_seat"] = Reply(Post(N.GoLastSeat, data => new Table(data)), Signal(N.GoLastSeatError)),
        ["get_table_data"] = Reply(Post(N.GetTableDataReceived, data => new Table(data)), ErrorText(N.GetTableDataError)),
        ["game_state"] = Reply(Post(N.GameStateReceived, data => new TableGameState(data))),
        ["go_double"] = Reply(Signal(N.GoDouble)),
        ["play"] = Reply(Play, ErrorText(N.PlayError)),

        // Table chat, emojis and rankings.
        ["get_table_chat_msgs"] = Reply(Post(N.TableChatMsgs, data => new TableChatMsgs(data)), ChatBan),
        ["send_table_chat_msg"] = Reply(Post(N.TableChatMsgSended, data => new ChatMsg(data)), ChatBan),
        ["send_emoji"] = Reply(Signal(N.EmojiSent), ChatBan),
        ["get_leaderboard"] = Reply(Post(N.LeaderboardDataReceived, data => new LeaderboardData(data)), ErrorText(N.LeaderboardError)),
        ["get_top_100"] = Reply(Post(N.Top100Received, data => new Top100Data(data))),
        ["get_friends_leaderboard"] = Reply(Post(N.FriendsLeaderboardReceived, data => new FriendsLeaderboard(data))),

        // The economy.
        ["iap_purchase"] = Reply(Post(N.IAPurchase, data => new PurchaseData(data)), ErrorText(N.IAPurchaseFailed)),
        ["store_purchase"] = Reply(Post(N.StorePurchase, data => new PurchaseData(data)), ErrorText(N.StorePurchaseFailed)),
        ["convert_gem_to_coin"] = Reply((api, message) =>
        {
            // Written out instead of using Post because two steps need the parsed result. Reading
            // comes first: if the data does not fit and the constructor throws, neither the
            // notification nor the result display happens. The row has no failure handler, so a
            // refused conversion does nothing here.
            var converted = new ConvertGemData(message.Data);
            // Listeners receive the same ConvertGemData instance that the next call displays, so a
            // listener that changed it could change what the player is shown.
            api.PostFromServer(N.ConvertGemDataReceived, converted);
            // This runs after the posting call returns, so an exception thrown by that call would
            // leave the player without the result display.
            api.ShowConversionResult(converted);
        }),
        ["break_pot"] = Reply(Post(N.BreakPotData, data => new BreakPotData(data))),
        ["select_item"] = Reply(Post(N.ItemSelected, data => new Item(data))),
        ["upgrade_item"] = Reply(Post(N.UpgradeItemData, data => new UpgradeItemData(data)), Insufficient),
        ["get_db_states"] = Reply(Post(N.DailyBonusReceived, data => new DailyBonusData(data))),
        ["claim"] = Reply(Post(N.DailyBonusClaimed, data => new ClaimData(data))),
        ["claim_next"] = Reply(Post(N.DailyBonusClaimed, data => new ClaimData(data))),
        ["get_dlb_state"] = Reply(Post(N.SevenDaysBonusRecieved, data => new SevenDayData(data))),
        ["claim_dlb"] = Reply(Post(N.SevenDaysBonusClaimResult, data => new SevenDayRewardResult(data)),
            (api, _) => api.PostFromServer(N.SevenDaysBonusClaimResult, new SevenDayRewardResult(error: true))),
        ["claim_banner_reward"] = Reply(Post(N.BannerRewardClaimed, data => new BannerClaimData(data))),
        ["claim_video_promo"] = Reply(Post(N.VideoPromoClaimed, data => new VideoPromoClaimData(data))),
        ["claim_rate_coin"] = Reply(Post(N.ClaimRateResultRecieved, data => new ClaimRateResultData(data)), Signal(N.ClaimRateResultError)),
        ["claim_mini_game_coin"] = Reply(Post(N.MiniGameCoinClaimed, data => new MiniGameCoinResult(data)), Signal(N.MiniGameCoinError)),

        // Friends, likes, reports, gifts and invitations.
        ["get_friends_data"] = Reply(Post(N.FriendsDataReceived, data => new FriendsData(data))),
        ["get_friend_requests"] = Reply(Post(N.FriendRequestsReceived, data => new FriendRequests(data))),
        ["accept_friend_request"] = Reply(Post(N.FriendRequestAccepted, data => new Profile(data["friend"]))),
        ["reject_friend_request"] = Reply(Post(N.FriendRequestRejected, data => new Profile(data["friend"]))),
        ["add_friend"] = Reply(Post(N.FriendRequestSent, data => new FriendRequest(data))),
        ["remove_friend"] = Reply(Post(N.FriendRemoved, data => new FriendRequest(data))),
        ["like_profile"] = Reply(Signal(N.ProfileLiked)),
        ["unlike_profile"] = Reply(Signal(N.ProfileUnliked)),
        ["get_like_list"] = Reply(Post(N.LikeListReceived, data => new ProfileList(data))),
        ["report"] = Reply(Signal(N.UserReported), ErrorText(N.UserReportErr)),
        ["block"] = Reply(Post(N.UserBlocked, data => data["user_id"].Text())),
        ["unblock"] = Reply(Post(N.UserUnblocked, data => data["user_id"].Text())),
        ["send_gift"] = Reply(Post(N.SendGiftResult, data => new Item(data)), Then(ErrorText(N.SendGiftError), ByError(Insufficient,
            ("not_vip", (api, _) => api.ShowGiftVipErrorMEssage()),
            ("blocked", (api, _) => api.ShowGiftRefusedPopup())))),
        ["get_gift_senders"] = Reply(Post(N.GiftSendersReceived, data => new ReceivedGifts(data))),
        ["get_gift_receivers"] = Reply(Post(N.GiftReceiversReceived, data => new GiftReceiversList(data))),
        ["send_p2p_gift"] = Reply(Post(N.GiftsSentAllReceivers, data => data["amount"].Int())),
        ["claim_p2p_gift"] = Reply(Post(N.P2PGiftClaimed, data => new ClaimP2PGiftResult(data))),
        ["get_table_invite_list"] = Reply(Post(N.TableInviteListReceived, data => new TableInviteList(data))),
        ["invite_table"] = Reply(Signal(N.InviteTableOk)),
        ["get_invited_friends"] = Reply(Post(N.InvitedFriendsReceived, data => JsonArray(data["invited_friends"]))),
        ["invite_friends"] = Reply(Post(N.InviteFriendsResultReceived, data => new InviteFriendsResult(data))),

        // Private chat.
        ["get_chat_sessions"] = Reply((api, message) => api.PostFromServer(N.ChatSessionsReceived, new ChatSessions(message.Data, api.Seen.MyId)), ChatBan),
        ["get_chat_session_info"] = Reply(Post(N.ChatSessionInfoReceived, data => new ChatSessionInfo(data)), ChatBan),
        ["get_chat_session_msgs"] = Reply(Post(N.ChatMessagesReceived, data => new ChatMessages(data)), ChatBan),
        ["send_chat_msg"] = Reply(Post(N.ChatMesssageSent, data => new ChatMsg(data)), Then(ErrorText(N.SendChatMessageError), ChatBan)),
        ["delete_chat_session"] = Reply(Signal(N.ChatSessionDeleted)),
    };

    /// <summary>Four postings, read whole before the first goes, so that a profile that does not fit changes nothing.</summary>
    static void MyProfile(WSAPI api, WSMessage message)
    {
        // Reply calls this only for a message without an error, so no error check is needed here.
        // The message must hold all four parts, "profile", "settings", "extra" and "blocked", side
        // by side in one object.
        var data = message.Data;
        // C# evaluates all the arguments, left to right, before it makes the call, and this is
        // what keeps the update whole. If "profile", "settings" and "extra" read well but
        // "blocked" is an object instead of an array, JsonArray throws and none of the four
        // notifications is posted. Splitting this into four calls would let the first three go out
        // before the fourth failed, leaving listeners with a half-updated profile. The "blocked"
        // list is passed on as raw JSON, checked only for being an array, so its entries are not
        // validated here.
        api.PostFromServer(
            (N.ProfileReceived, new Profile(data["profile"])),
            (N.ProfileSettingsRecieved, new ProfileSettings(data["settings"])),
            (N.ProfileExtraReceived, new ProfileExtra(data["extra"])),
            (N.ProfileBlockedReceived, JsonArray(data["blocked"])));
    }

    /// <summary>A move's reply is named by its result, as the other players' events are.</summary>
    static void Play(WSAPI api, WSMessage message)
    {
        // The row is found under the command "play", but the name carried by the message tells
        // what the move led to, so it is the name that selects the payload type. A name outside
        // these three falls through without effect, as there is no default case. Refused moves do
        // not come here: the row sends them to PlayError with the server's error code.
        switch (message.Name)
        {
            // Posts the same notification with the same payload type as the "next_move" event, so
            // a listener handles the player's own move and another player's in one path. A change
            // to the payload in one table has to be made in the other as well.
            case "next_move":
                api.PostFromServer(N.NextMove, new NextMoveData(message.Data));
                break;
            // Matches the "next_turn" event. The "timeout_turn" event also carries NextTurnData
            // but has its own notification and no case here, so a reply with that name would do
            // nothing.
            case "next_turn":
                api.PostFromServer(N.NextTurn, new NextTurnData(message.Data));
                break;
            // The player's own move can end the game, in which case this reply carries the result,
            // and it is posted just as the "game_over" event is.
            case "game_over":
                api.PostFromServer(N.GameOver, new GameOverData(message.Data));
                break;
        }
    }
}
