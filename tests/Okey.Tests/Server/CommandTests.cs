/*
 * Checks the exact commands that WSAPI puts on the socket, as the local server records them.
 * Commands and Senders are joined by their keys: the first gives the expected name and JSON, the
 * second the call that should produce them. Tests log in or connect through Link, call a sender
 * and wait until the server has received it. To prove that something was not sent, they send
 * another command afterwards and wait for that one, relying on messages arriving in order.
 */
using Okey.Client.Model.Game;
using Okey.Client.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server;

/// <summary>Commands as the local server receives them over the socket.</summary>
public sealed class CommandTests : IDisposable
{
    readonly Link link = new();

    public void Dispose() => link.Dispose();

    /// <summary>
    /// The columns are the key into Senders, the command's name on the wire and its exact data.
    /// Several rows pin down what the call alone doesn't show: a null campaign is left out while an
    /// empty one is written, a Facebook purchase names the ios store, AddFriend with isAdd false
    /// becomes remove_friend, and JoinRoom without arguments sends an empty object.
    /// </summary>
    public static TheoryData<string, string, string> Commands => new()
    {
        { nameof(WSAPI.GetCardFromDeck), "play", """{"cmd":{"name":"get_card_deck","data":{}}}""" },
        { nameof(WSAPI.ThrowCard), "play", """{"cmd":{"name":"throw_card","data":{"card":{"type":3,"value":7}}}}""" },
        { "Facebook purchase", "iap_purchase", """{"corr_id":"o1","store":"ios","product_id":"gold","receipt":"***"}""" },
        { "Purchase in a campaign", "store_purchase", """{"product_id":"gold","campaign_id":""}""" },
        { nameof(WSAPI.GetChatSessionMessages), "get_chat_session_msgs", """{"participant_id":"u2"}""" },
        { nameof(WSAPI.GuestCanTransform), "guest_can_transform", """{"credential":"c1"}""" },
        { nameof(WSAPI.JoinRoom), "join_room", "{}" },
        { nameof(WSAPI.AddFriend), "remove_friend", """{"friend_id":"u2"}""" },
        { nameof(WSAPI.SendChatMessage), "send_chat_msg", """{"participant_id":"u2","type":"emoji","body":"","emoji_type":3,"corr_id":"k"}""" },
        { nameof(WSAPI.ReportUser), "report", """{"reported_id":"u2","type":5}""" },
    };

    /// <summary>
    /// Each key must match a row of Commands exactly, or the lookup in the test throws.
    /// </summary>
    static readonly Dictionary<string, Action<WSAPI>> Senders = new()
    {
        [nameof(WSAPI.GetCardFromDeck)] = socket => socket.GetCardFromDeck(),
        [nameof(WSAPI.ThrowCard)] = socket => socket.ThrowCard(new Card(CardType.Red, 7)),
        ["Facebook purchase"] = socket => socket.IAPurchase("o1", StoreType.Facebook, "gold", "receipt", campaignId: null),
        ["Purchase in a campaign"] = socket => socket.StorePurchase("gold", campaignId: ""),
        [nameof(WSAPI.GetChatSessionMessages)] = socket => socket.GetChatSessionMessages("u2", ""),
        [nameof(WSAPI.GuestCanTransform)] = socket => socket.GuestCanTransform("c1", LoginType.Guest),
        [nameof(WSAPI.JoinRoom)] = socket => socket.JoinRoom(),
        [nameof(WSAPI.AddFriend)] = socket => socket.AddFriend("u2", isAdd: false),
        [nameof(WSAPI.SendChatMessage)] = socket => socket.SendChatMessage("u2", PCEmojiType.Kiss, "k"),
        [nameof(WSAPI.ReportUser)] = socket => socket.ReportUser("u2", ReportType.Cheat),
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public async Task EachSenderWritesItsCommandOnce(string sender, string name, string data)
    {
        await link.LogIn();
        Senders[sender](link.Socket);
        link.Until(() => link.Server.Control.Received(name).Count > 0);
        // A marker: once lobby has arrived, a duplicate sent before it would have arrived too, so
        // the single match below is conclusive.
        link.Socket.Lobby();
        link.Until(() => link.Server.Control.Received("lobby").Count > 0);
        // Compared as text, so the order of the properties counts as well as their values.
        Assert.Equal(data, Assert.Single(link.Server.Control.Received(name)).Data.ToJsonString());
    }

    [Fact]
    public async Task AFinishSendsTheThrownTileApartAndTheGroupsInTheCallersOrder()
    {
        await link.LogIn();
        Card[][] groups =
        [
            [new(CardType.Red, 1), new(CardType.Red, 2), new(CardType.Red, 3)],
            [new(CardType.Black, 5), new(CardType.Blue, 5), new(CardType.Red, 5), new(CardType.Yellow, 5)],
            [new(CardType.Joker, 0), new(CardType.Blue, 10), new(CardType.Blue, 11), new(CardType.Blue, 12)],
        ];
        // The thrown tile is passed apart from the groups and travels as "card", next to
        // "paired_hand".
        link.Socket.FinishGame(new Card(CardType.Yellow, 13), groups);
        link.Until(() => link.Server.Control.Received("play").Count > 0);

        var move = Assert.Single(link.Server.Control.Received("play")).Data["cmd"]!;
        Assert.Equal("finish", (string?)move["name"]);
        Assert.Equal("""{"type":4,"value":13}""", move["data"]!["card"]!.ToJsonString());
        var hand = move["data"]!["paired_hand"]!.AsArray();
        // The groups keep their order and sizes; nothing is sorted or merged on the way.
        Assert.Equal([3, 4, 4], hand.Select(group => group!.AsArray().Count));
        // The joker stays first in the third group and is written as type 0, value 0, not as the
        // tile it replaces.
        Assert.Equal("""{"type":0,"value":0}""", hand[2]![0]!.ToJsonString());
    }

    [Fact]
    public void NothingIsSentWhileDisconnectedNorRepeatedOnceConnected()
    {
        // Called before there is a connection: the command is dropped, not queued, and the call
        // does not throw.
        link.Socket.Lobby();
        link.Socket.ConnectToSocket();
        link.Next(NotificationType.SocketConnected);
        link.Socket.GetTop100();
        // Had lobby been held back for the connection, it would have gone out before this later
        // command, so its absence can be checked now.
        link.Until(() => link.Server.Control.Received("get_top_100").Count > 0);
        Assert.Empty(link.Server.Control.Received("lobby"));
    }
}
