using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

sealed partial class PrivateChat
{
    /// <summary>Why the sender may not write to the other now; none when it may. The limits are the remote parameters that clients
    /// quote in their refusals, so that what the server refuses and what the client says always agree.</summary>
    string? RefusalOf(Account sender, Account other, bool emoji)
    {
        var vip = sender.IsVip(world.Now);
        var parameters = world.Discovery.Parameters();
        var conversation = Between(sender, other);
        if (sender.IsEstrangedFrom(other))
            return "blocked";
        if (world.Tables.TableOf(sender) is { } table && table == world.Tables.TableOf(other))
            return "same_table";
        if (!vip && sender.Level < Limit(parameters, "min_level_for_private_chat"))
            return "insufficient_xp";
        if (emoji && !vip)
            return "not_vip";
        if (conversation is { IsAccepted: false } && conversation.IsOpenedBy(sender) && conversation.Messages.Count > 0)
            return "waiting_opponent_response";
        if (vip)
            return null;
        var since = world.Now - TimeSpan.SecondsPerDay;
        var written = conversations.Where(each => each.Messages.Exists(message => message.FromId == sender.Id && message.At > since)).ToList();
        var opened = written.Count(each => each.IsOpenedBy(sender) && each.Messages[0].At > since);
        if (conversation is not { Messages.Count: > 0 } && Exceeds(opened, "daily_new_session_limit"))
            return "daily_new_session_limit_reached";
        if ((conversation is null || !written.Contains(conversation)) && Exceeds(written.Count, "daily_active_session_limit"))
            return "daily_active_session_limit_reached";
        return null;

        // Zero sets no limit.
        bool Exceeds(int count, string key) => Limit(parameters, key) is > 0 and var limit && count >= limit;
    }

    static int Limit(JsonObject parameters, string key) => parameters[key] is JsonValue value && value.TryGetValue(out int limit) ? limit : 0;

    void CheckChatBan(Account account)
    {
        if (account.ChatBanEndsAt > world.Now)
            throw new Refusal("chat_banned", account.ChatBanEndsAt);
    }
}
