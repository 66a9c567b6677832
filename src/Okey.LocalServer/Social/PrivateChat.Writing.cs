using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

sealed partial class PrivateChat
{
    /// <summary>Seconds a resident takes to answer.</summary>
    const double ResidentAnswers = 2;

    static readonly string[] StockLines =
    [
        "Selam, nasılsın?",
        "Merhaba! Masada görüşelim mi?",
        "Şu an bir eldeyim, sonra yazarım.",
        "Teşekkürler, iyi oyunlar!",
        "Hadi bir el okey oynayalım!",
    ];

    void Info(Command command)
    {
        var account = command.Account;
        CheckChatBan(account);
        var other = world.Accounts.Find(command.Text("participant_id"));
        var refusal = other is null || other == account ? "participant_not_found" : RefusalOf(account, other, emoji: false);
        // An opener still waiting for its answer has been refused above, so an unanswered conversation here is the other's request.
        var state = refusal is not null ? null
            : Between(account, other!) is not { } conversation || conversation.Messages.Count == 0 ? "new_session"
            : conversation.IsAccepted ? "existing_session"
            : "reply_to_continue";
        command.Reply(new JsonObject { ["can_chat"] = refusal is null ? "ok" : "error", ["reason"] = refusal ?? state });
    }

    void Send(Command command)
    {
        var account = command.Account;
        CheckChatBan(account);
        var other = Participant(command);
        int? emoji = null;
        var body = "";
        if (command.Text("type") == "emoji")
            emoji = command.Int("emoji_type") is var kind and >= 0 and < EmojiKinds ? kind : throw new Refusal(Refusal.BadRequest);
        else if ((body = ChatText.Plain(command.Text("body"))).Length == 0)
            throw new Refusal(Refusal.BadRequest);
        if (RefusalOf(account, other, emoji is not null) is { } refusal)
            throw new Refusal(refusal);
        command.Reply(Describe(Post(account, other, body, emoji), account));
    }

    /// <summary>Starts a conversation with a first text, which waits for its answer as any other.</summary>
    public void Greet(Account from, Account to, string body) => Post(from, to, body, emoji: null);

    PrivateMessage Post(Account from, Account to, string body, int? emoji)
    {
        var conversation = Between(from, to) ?? Open(from, to);
        // Writing back is the answer that the first message waits for.
        conversation.IsAccepted |= !conversation.IsOpenedBy(from);
        conversation.HiddenFrom.Clear();
        var message = new PrivateMessage(NewMessageId(), from.Id, to.Id, world.Now, body, emoji);
        conversation.Add(message);
        conversation.LastRead[from.Id] = message.Id;
        to.Push("chat_msg_received", Describe(message, to));
        if (to.IsResident)
            world.Scheduler.After(ResidentAnswers, () => Answer(to, conversation));
        return message;
    }

    /// <summary>A resident answers with a stock line, once for a run of messages.</summary>
    void Answer(Account resident, Conversation conversation)
    {
        if (!conversations.Contains(conversation) || conversation.Messages[^1].FromId == resident.Id)
            return;
        var player = world.Accounts.Get(conversation.PartnerOf(resident));
        if (resident.IsEstrangedFrom(player))
            return;
        Post(resident, player, StockLines[world.Random.Next(StockLines.Length)], emoji: null);
    }

    void Accept(Command command, Conversation? conversation)
    {
        if (conversation is null || conversation.IsOpenedBy(command.Account))
            throw new Refusal(Refusal.NotFound);
        conversation.IsAccepted = true;
        command.Reply();
    }

    /// <summary>Deleting an unanswered request refuses it; deleting any other session only takes it off one's own list.</summary>
    void Delete(Command command)
    {
        var account = command.Account;
        var conversation = Between(account, Participant(command)) ?? throw new Refusal(Refusal.NotFound);
        if (!conversation.IsAccepted && !conversation.IsOpenedBy(account))
            Drop(conversation);
        else
            conversation.HiddenFrom.Add(account.Id);
        command.Reply();
    }
}
