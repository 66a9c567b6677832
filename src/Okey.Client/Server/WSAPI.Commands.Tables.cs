/*
 * Turns lobby, table, chat and leaderboard actions into named commands with small JSON payloads
 * and passes them to Send, which writes them only while the socket is connected. No method waits
 * for an answer or returns one; replies come back through ParseMessage. Moves within a game are
 * nested once more: Move pairs a name with its data, and Play puts that pair under "cmd" of the
 * command "play".
 */
using System.Text.Json.Nodes;

namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    public void Lobby() => Send("lobby");

    public void JoinRoom(int roomId) => Send("join_room", new() { ["room_id"] = roomId });

    /// <summary>Lets the server choose the room.</summary>
    public void JoinRoom() => Send("join_room");

    public void LeaveRoom() => Send("leave_room");

    public void GetCruseJugData() => Send("get_cruse_jug_data");

    public void JoinTable(int tableId) => Send("join_table", new() { ["table_id"] = tableId });

    public void GoToTable(int roomId, int tableId) => Send("go_to_table", new() { ["room_id"] = roomId, ["table_id"] = tableId });

    public void LeaveTable() => Send("leave_table");

    public void SitTable(int seat) => Send("sit_table", new() { ["seat"] = seat });

    public void StandTable() => Send("stand_table");

    public void QuickPlay() => Send("quick_play");

    /// <summary>
    /// The command sent asks for a private table, which the method's name does not say.
    /// </summary>
    public void CreateTable(int roomId) => Send("create_private_table", new() { ["room_id"] = roomId });

    public void StartGame() => Send("start_game");

    public void GoLastSeat() => Send("go_last_seat");

    public void GetTableData() => Send("get_table_data");

    public void GetGameState() => Send("game_state");

    public void GoDouble() => Send("go_double");

    /// <summary>A move, {"name", "data"}, wrapped as the command "play".</summary>
    public void Play(JsonObject gameCmd) => Send("play", new() { ["cmd"] = gameCmd });

    /// <summary>
    /// Goes out as {"name":"play","data":{"cmd":{"name":"get_card_deck","data":{}}}}.
    /// </summary>
    public void GetCardFromDeck() => Play(Move("get_card_deck", []));

    public void GetCardFromLeft() => Play(Move("get_card_left", []));

    public void ThrowCard(Card card) => Play(Move("throw_card", new() { ["card"] = card.ToObject() }));

    /// <summary>The thrown tile apart, and the hand's groups in the caller's order.</summary>
    public void FinishGame(Card card, IEnumerable<IEnumerable<Card>> PairedHand) => Play(Move("finish", new()
    {
        ["card"] = card.ToObject(),
        ["paired_hand"] = new JsonArray([.. PairedHand.Select(group => new JsonArray([.. group.Select(tile => tile.ToObject())]))]),
    }));

    public void GetTableChatMsgs(int Page) => Send("get_table_chat_msgs", new() { ["page"] = Page });

    public void SendTableChatMsg(string Msg) => Send("send_table_chat_msg", new() { ["body"] = Msg });

    /// <summary>
    /// The enum's number goes on the wire, so renumbering EmojiType changes what the server
    /// receives.
    /// </summary>
    public void SendEmoji(EmojiType EmojiType) => Send("send_emoji", new() { ["type"] = (int)EmojiType });

    public void GetLeaderboard() => Send("get_leaderboard");

    public void GetTop100() => Send("get_top_100");

    /// <param name="installedFriends">The ids of the player's social-network friends; empty without an account there.</param>
    public void GetFriendsLeaderboard(JsonArray installedFriends) =>
        Send("get_friends_leaderboard", new() { ["installed_friends"] = Copy(installedFriends) });

    /// <summary>
    /// The data must be a fresh object: a JsonNode can have one parent, so an object that already
    /// sits in another one throws here. The same holds for a move handed to Play twice.
    /// </summary>
    static JsonObject Move(string name, JsonObject data) => new() { ["name"] = name, ["data"] = data };
}
