/*
 * Registers the commands that read a table's chat, write to it and send emojis. Each finds the
 * caller's table through AtTable, which refuses anyone who is at none, and the two that send check
 * the content and then the ban before the table is called.
 */
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Tables;

public sealed partial class TableBook
{
    /// <summary>Longer messages are cut, so that one player cannot fill everyone's screen.</summary>
    const int LongestMessage = 300;

    /// <summary>The table emojis, numbered from 0.</summary>
    const int EmojiKinds = 6;

    void RegisterChat(Routes routes)
    {
        routes.Command("get_table_chat_msgs", command => command.Reply(AtTable(command).History(command.Int("page"), command.Account)));
        routes.Command("send_table_chat_msg", command =>
        {
            var table = AtTable(command);
            var body = command.Text("body").Trim();
            if (body.Length == 0)
                throw new Refusal(Refusal.BadRequest);
            CheckChatBan(command);
            // The length is measured after trimming, so 301 characters left over become the first
            // 300.
            command.Reply(table.Say(command.Account, body.Length > LongestMessage ? body[..LongestMessage] : body));
        });
        routes.Command("send_emoji", command =>
        {
            var table = AtTable(command);
            var type = command.Int("type");
            if (type is < 0 or >= EmojiKinds)
                throw new Refusal(Refusal.BadRequest);
            CheckChatBan(command);
            command.Reply();
            table.Emoji(command.Account, type);
        });
    }

    void CheckChatBan(Command command)
    {
        // The comparison is strict, so a ban is over in the very second it names.
        if (command.Account.ChatBanEndsAt > world.Now)
            throw new Refusal("chat_banned", command.Account.ChatBanEndsAt);
    }
}
