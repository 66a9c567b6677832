/*
 * Asks the server for what passes between players: friends, likes, reports, blocks, gifts, table
 * invitations and private chat. Each method turns its arguments into a JSON object under the
 * command's own keys and hands it to Send, returning nothing to the caller. Arrays supplied by a
 * caller go through Copy first, and enums travel as their numbers. The quoted names and keys are
 * the wire format, so they must not follow a rename in C#.
 */
using System.Text.Json.Nodes;

namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    /// <summary>
    /// A JsonNode can have only one parent, and putting an array that already has one into a second
    /// object throws; hence Copy wherever a caller's array is sent.
    /// </summary>
    public void GetFriendsData(JsonArray installedFriends) => Send("get_friends_data", new() { ["installed_friends"] = Copy(installedFriends) });

    public void GetFriendRequests() => Send("get_friend_requests");

    public void AcceptFriendRequest(string FriendId) => Send("accept_friend_request", new() { ["friend_id"] = FriendId });

    public void RejectFriendRequest(string FriendId) => Send("reject_friend_request", new() { ["friend_id"] = FriendId });

    /// <summary>
    /// The flag picks the command and is not sent itself: true gives "add_friend", false
    /// "remove_friend", with the same data.
    /// </summary>
    public void AddFriend(string friendId, bool isAdd) => Send(isAdd ? "add_friend" : "remove_friend", new() { ["friend_id"] = friendId });

    public void LikeProfile(string userId, bool isLike) => Send(isLike ? "like_profile" : "unlike_profile", new() { ["user_id"] = userId });

    public void GetLikeList(int page) => Send("get_like_list", new() { ["page"] = page });

    /// <summary>
    /// The type goes as the enum's number, so reordering ReportType would change what is reported.
    /// </summary>
    public void ReportUser(string userId, ReportType type) => Send("report", new() { ["reported_id"] = userId, ["type"] = (int)type });

    public void BlockUser(string userId) => Send("block", new() { ["user_id"] = userId });

    public void UnblockUser(string userId) => Send("unblock", new() { ["user_id"] = userId });

    public void SendGift(string ToId, int ItemId) => Send("send_gift", new() { ["to_id"] = ToId, ["item_id"] = ItemId });

    public void GetGifts() => Send("get_gift_senders");

    /// <summary>
    /// The batch id travels under the plain key "id", as it does in the two gift commands below.
    /// </summary>
    public void GetGiftReceivers(string batchId) => Send("get_gift_receivers", new() { ["id"] = batchId });

    public void SendGiftToReceivers(string batchId, JsonArray receivers) =>
        Send("send_p2p_gift", new() { ["id"] = batchId, ["receivers"] = Copy(receivers) });

    public void ClaimP2PGift(string batchId) => Send("claim_p2p_gift", new() { ["id"] = batchId });

    /// <param name="installedFriends">The social network's friends who play, or none once they have been told in this run.</param>
    public void GetTableInviteList(JsonArray? installedFriends) =>
        Send("get_table_invite_list", new() { ["installed_friends"] = installedFriends is null ? null : Copy(installedFriends) });

    /// <summary>
    /// Shares its command with the overload for one player; only the key differs, "user_ids" with
    /// an array here and "user_id" with a text there.
    /// </summary>
    public void InviteTable(JsonArray userIds) => Send("invite_table", new() { ["user_ids"] = Copy(userIds) });

    public void InviteTable(string userId) => Send("invite_table", new() { ["user_id"] = userId });

    public void GetInvitedFriends() => Send("get_invited_friends");

    public void InviteFriends(JsonArray friends) => Send("invite_friends", new() { ["friends"] = Copy(friends) });

    public void GetChatSessions() => Send("get_chat_sessions");

    public void GetChatSessionInfo(string participantId) => Send("get_chat_session_info", new() { ["participant_id"] = participantId });

    /// <param name="beforeMessageId">The empty text asks for the latest messages.</param>
    public void GetChatSessionMessages(string participantId, string beforeMessageId)
    {
        var data = new JsonObject { ["participant_id"] = participantId };
        // The key is left out for the empty text, so "before_msg_id" is never sent empty.
        if (beforeMessageId != "")
            data["before_msg_id"] = beforeMessageId;
        Send("get_chat_session_msgs", data);
    }

    /// <summary>
    /// Text and emoji messages share one command and the same five keys. A text message fills
    /// "body" and sets "emoji_type" to -1.
    /// </summary>
    public void SendChatMessage(string toId, string body, string corrId) => Send("send_chat_msg", new()
    {
        ["participant_id"] = toId,
        ["type"] = "text",
        ["body"] = body,
        ["emoji_type"] = -1,
        ["corr_id"] = corrId,
    });

    /// <summary>
    /// The reverse of the text form: "body" is empty and "emoji_type" carries the enum's number.
    /// </summary>
    public void SendChatMessage(string toId, PCEmojiType type, string corrId) => Send("send_chat_msg", new()
    {
        ["participant_id"] = toId,
        ["type"] = "emoji",
        ["body"] = "",
        ["emoji_type"] = (int)type,
        ["corr_id"] = corrId,
    });

    public void AcceptChatSession(string participantId) => Send("accept_chat_session", new() { ["participant_id"] = participantId });

    public void DeleteChatSession(string participantId) => Send("delete_chat_session", new() { ["participant_id"] = participantId });

    public void SetLastReadMessageId(string participantId, string msgId) =>
        Send("set_last_read_msg_id", new() { ["participant_id"] = participantId, ["msg_id"] = msgId });
}
