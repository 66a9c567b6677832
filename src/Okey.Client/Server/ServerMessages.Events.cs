/*
 * Turns each named server event into one handler, which usually posts a typed notification through
 * WSAPI. Post rows read the data and post it even when the message carries an error; NoError rows
 * go through Reply with no failure handler, so a message with an error stops before its data is
 * read. The payload is built before PostFromServer is called, so if reading throws, nothing is
 * posted for that event. Two rows are written out by hand because they need more than the data:
 * the table invitation also depends on the player's setting, and the disconnect passes on its text
 * only when the data is text, else null.
 */
using N = Okey.Client.Foundation.TZConstants.NotificationType;

namespace Okey.Client.Server;

static partial class ServerMessages
{
    /// <summary>The server's events, by name. An event without a row has no effect.</summary>
    public static IReadOnlyDictionary<string, Handle> Events { get; } = new Dictionary<string, Handle>
    {
        ["next_move"] = NoError(N.NextMove, data => new NextMoveData(data)),
        ["next_turn"] = NoError(N.NextTurn, data => new NextTurnData(data)),
        ["timeout_turn"] = NoError(N.TimeoutTurn, data => new NextTurnData(data)),
        ["game_over"] = NoError(N.GameOver, data => new GameOverData(data)),
        ["start_count_down"] = Post(N.CountDownForStart, data => new StartCountDownData(data)),
        ["start_game"] = Post(N.StartGame, data => new Table(data)),
        ["reset_table"] = NoError(N.ResetTable, data => new Table(data)),
        ["player_sit"] = Post(N.PlayerSit, data => new RoomPlayerSitData(data)),
        ["player_stand"] = Post(N.PlayerStand, data => new RoomPlayerStandData(data)),
        ["user_joined_table"] = Post(N.PlayerJoined, data => new Profile(data["user_info"])),
        ["user_left_table"] = Post(N.PlayerLeft, data => data["user_id"].Text()),
        ["owner_changed"] = NoError(N.OwnerChanged, data => new OwnerChangedData(data)),
        ["player_going_double"] = NoError(N.PlayerGoingDouble, data => new GoingDoubleData(data)),
        ["kicked_from_table"] = Post(N.KickedFromTable, data => new KickData(data)),
        ["room_player_sit_table"] = NoError(N.RoomPlayerSit, data => new RoomPlayerSitData(data)),
        ["room_player_stand_table"] = NoError(N.RoomPlayerStand, data => new RoomPlayerStandData(data)),
        ["room_table_game_started"] = NoError(N.RoomTableGameStarted, data => new Table(data)),
        ["room_table_game_ended"] = NoError(N.RoomTableGameEnded, data => new Table(data)),
        ["friend_request_received"] = Post(N.FriendRequestReceived, data => new Profile(data) { IsFriendRequest = true }),
        ["friend_logged_in"] = Post(N.FriendLoggedIn, data => new Profile(data)),
        ["chat_msg_received"] = Post(N.ChatMessageReceived, data => new ChatMsg(data)),
        ["received_table_msg"] = NoError(N.TableChatMsgReceived, data => new ChatMsg(data)),
        ["received_emoji"] = NoError(N.EmojiReceived, data => new Emoji(data)),
        ["received_gift"] = NoError(N.ReceivedGift, data => new ReceivedGiftData(data)),
        ["invite_table_received"] = (api, message) =>
        {
            // The setting is read when the message arrives, not when the table is built, so
            // switching invitations on or off counts from the next one. With an error or with
            // invitations off, the TableInvitation is not even constructed and nothing is posted.
            if (!message.HasError && api.Seen.InvitesEnabled)
                api.PostFromServer(N.InviteTableReceived, new TableInvitation(message.Data));
        },
        ["invite_reward"] = Post(N.InviteFriendsProccessed, data => new InviteFriendsResult(data)),
        ["item_selected"] = NoError(N.ItemSelected, data => new Item(data)),
        ["item_changed"] = NoError(N.ItemChanged, data => new ItemChangedData(data)),
        ["promotion"] = Post(N.PromoReceived, data => new PromoData(data)),
        ["ow_reward"] = Post(N.OfferwallRewardReceived, data => new ClaimRateResultData(data)),
        ["jug_broken"] = Post(N.JugBroken, data => new Jug(data)),
        ["cruse_broken"] = Post(N.CruseBroken, data => new CruseData(data)),
        ["disconnect"] = (api, message) => api.ServerDisconnects(message.Data.IsText ? message.Data.Text() : null),
    };
}
