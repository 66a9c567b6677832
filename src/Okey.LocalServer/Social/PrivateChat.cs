/*
 * Keeps the conversations in one list, filled from the players' Chats at the start, and routes the
 * chat commands to it. Each conversation is also in the Chats of its keeper, so Open and Drop
 * change both places together. Handlers mostly take the partner from Participant, then the
 * conversation from Between. Send checks the chat ban and RefusalOf before Post, which opens a
 * conversation if there is none, adds the message and pushes it to the receiver.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>Private chat: the sessions, their pages of messages, and who may write to whom, with the reasons of a refusal.</summary>
sealed partial class PrivateChat
{
    /// <summary>Messages to a page, as the client counts them.</summary>
    const int Page = 10;

    /// <summary>The picture emojis, numbered from 0.</summary>
    const int EmojiKinds = 6;

    readonly World world;
    /// <summary>
    /// Holds the same objects as the players' Chats, so a message added through one is seen through
    /// the other.
    /// </summary>
    readonly List<Conversation> conversations;
    long lastMessage;

    public PrivateChat(World world)
    {
        this.world = world;
        // A conversation is taken up only when both participants are found, since sessions and
        // messages are later described with their profiles.
        conversations = [.. world.Accounts.Players.SelectMany(player => player.Chats)
            .Where(conversation => world.Accounts.Find(conversation.OpenerId) is not null && world.Accounts.Find(conversation.OtherId) is not null)];
        // Numbering goes on from the highest id kept: after "7" and "12" the next is "13". An id
        // that is no number counts as 0, and DefaultIfEmpty gives 0 without messages, where Max
        // alone would throw.
        lastMessage = conversations.SelectMany(conversation => conversation.Messages)
            .Select(message => long.TryParse(message.Id, CultureInfo.InvariantCulture, out var number) ? number : 0)
            .DefaultIfEmpty().Max();
        var routes = world.Routes;
        routes.Command("get_chat_sessions", command => command.Reply(Sessions(command.Account)));
        routes.Command("get_chat_session_info", Info);
        routes.Command("get_chat_session_msgs", command =>
        {
            var account = command.Account;
            // Players who have not written to each other yet get an empty page, not a refusal.
            var messages = Between(account, Participant(command))?.Before(command.Data.OptionalText("before_msg_id"), Page) ?? [];
            command.Reply(messages.ToJsonArray(message => Describe(message, account)));
        });
        routes.Command("send_chat_msg", Send);
        routes.Command("accept_chat_session", command => Accept(command, Between(command.Account, Participant(command))));
        routes.Command("delete_chat_session", Delete);
        routes.Command("set_last_read_msg_id", command =>
        {
            var conversation = Between(command.Account, Participant(command)) ?? throw new Refusal(Refusal.NotFound);
            var id = command.Text("msg_id");
            // An id that is not among the kept messages leaves the mark as it was, yet the command
            // is still answered.
            if (conversation.Messages.Exists(message => message.Id == id))
                conversation.LastRead[command.Account.Id] = id;
            command.Reply();
        });
    }

    public void Forget(Account gone)
    {
        // Copied to a list first, because Drop removes from the collection being searched.
        foreach (var conversation in conversations.Where(conversation => conversation.Has(gone)).ToList())
            Drop(conversation);
    }

    /// <summary>The player in whose document the conversation is kept.</summary>
    Account KeeperOf(Conversation conversation) =>
        world.Accounts.Find(conversation.OpenerId) is { IsResident: false } opener ? opener : world.Accounts.Get(conversation.OtherId);

    /// <summary>
    /// Call it only when Between finds nothing, as Post does; a second conversation of the same
    /// pair would never be found, since Between returns the first.
    /// </summary>
    Conversation Open(Account opener, Account other)
    {
        var conversation = new Conversation { OpenerId = opener.Id, OtherId = other.Id };
        conversations.Add(conversation);
        KeeperOf(conversation).Chats.Add(conversation);
        return conversation;
    }

    /// <summary>
    /// A resident's answer may still be scheduled; Answer looks for the conversation in this list
    /// and gives up once it is gone.
    /// </summary>
    void Drop(Conversation conversation)
    {
        conversations.Remove(conversation);
        // The keeper is gone already when its own account is the one deleted.
        foreach (var id in (ReadOnlySpan<string>)[conversation.OpenerId, conversation.OtherId])
            world.Accounts.Find(id)?.Chats.Remove(conversation);
    }

    Account Participant(Command command) =>
        world.Accounts.Find(command.Text("participant_id")) is { } other && other != command.Account
            ? other
            : throw new Refusal("participant_not_found");

    /// <summary>
    /// The order of the two does not matter, but they must differ: the same account twice would
    /// match any conversation it has.
    /// </summary>
    Conversation? Between(Account one, Account other) => conversations.Find(conversation => conversation.Has(one) && conversation.Has(other));

    /// <summary>
    /// The check for messages also guards the reads of the first and last one. The first is the
    /// oldest still kept, not always the first written.
    /// </summary>
    JsonArray Sessions(Account account) => conversations
        .Where(conversation => conversation.Has(account) && !conversation.HiddenFrom.Contains(account.Id) && conversation.Messages.Count > 0)
        .OrderByDescending(conversation => conversation.Messages[^1].At)
        .ToJsonArray(conversation => new JsonObject
        {
            ["participant_info"] = world.Profiles.Of(world.Accounts.Get(conversation.PartnerOf(account)), account),
            ["last_msg"] = Describe(conversation.Messages[^1], account),
            ["first_msg_id"] = conversation.Messages[0].Id,
            ["last_read_msg_id"] = conversation.LastRead.GetValueOrDefault(account.Id) ?? "undefined",
        });

    /// <summary>
    /// Made for one viewer, as the sender's profile depends on who sees it. Text carries -1 as its
    /// emoji, because 0 is a real one.
    /// </summary>
    JsonObject Describe(PrivateMessage message, Account viewer) => new()
    {
        ["id"] = message.Id,
        ["from_id"] = message.FromId,
        ["to_id"] = message.ToId,
        ["created_at"] = message.At,
        ["user_info"] = world.Profiles.Of(world.Accounts.Get(message.FromId), viewer),
        ["body"] = message.Body,
        ["type"] = message.Emoji is null ? "text" : "emoji",
        ["emoji_type"] = message.Emoji ?? -1,
    };

    /// <summary>
    /// Written in the invariant culture, as the constructor reads it back.
    /// </summary>
    string NewMessageId() => (++lastMessage).ToString(CultureInfo.InvariantCulture);
}
