using System.Globalization;
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Tables;

public sealed partial class Table
{
    /// <summary>Messages to a page of the table chat's history.</summary>
    public const int ChatPage = 20;

    /// <summary>How much history a table keeps.</summary>
    const int ChatKept = 200;

    readonly List<ChatLine> chat = [];
    int lastMessage;

    /// <summary>Keeps a message and passes it to the others at the table; the sender gets it as the reply.</summary>
    internal JsonObject Say(Account sender, string body)
    {
        var line = new ChatLine($"{Id}-{++lastMessage}", sender, world.Now, body);
        chat.Add(line);
        if (chat.Count > ChatKept)
            chat.RemoveAt(0);
        Tell("received_table_msg", viewer => MessageOf(line, viewer), except: sender);
        return MessageOf(line, sender);
    }

    /// <summary>A page of the history, its newest message first, as the client expects to turn it over.</summary>
    internal JsonArray History(int page, Account viewer) =>
        Enumerable.Reverse(chat).Skip(Math.Max(page, 0) * ChatPage).Take(ChatPage).ToJsonArray(line => MessageOf(line, viewer));

    internal void Emoji(Account sender, int type) =>
        Tell("received_emoji", _ => With(new JsonObject { ["sender"] = sender.Id, ["emoji_type"] = type }));

    JsonObject MessageOf(ChatLine line, Account viewer) => With(new JsonObject
    {
        ["id"] = line.Id,
        ["from_id"] = line.Sender.Id,
        ["created_at"] = line.At,
        ["user_info"] = world.Profiles.Of(line.Sender, viewer),
        ["body"] = line.Body,
        ["type"] = "text",
    });

    sealed record ChatLine(string Id, Account Sender, long At, string Body);
}
