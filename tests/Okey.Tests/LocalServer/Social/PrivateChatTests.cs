/*
 * Covers private messages between players and with residents: who may write, how history is paged,
 * what is read and what survives a restart. Text and Emoji build the request, InfoOf asks the
 * server beforehand whether writing is allowed, and ErrorOf shows the refusal when a message is
 * sent anyway. A first message opens a session in which the sender must wait for an answer, so
 * many tests alternate the senders to get past that rule.
 */
using Okey.Client.Model.Chat;
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer.Social;

public sealed class PrivateChatTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A text carries -1 as its emoji type, and an emoji an empty body, so both requests have the
    /// same fields.
    /// </summary>
    static object Text(string to, string body) => new { participant_id = to, type = "text", body, emoji_type = -1, corr_id = "" };

    static object Emoji(string to, int kind) => new { participant_id = to, type = "emoji", body = "", emoji_type = kind, corr_id = "" };

    static async Task<ChatSessionInfo> InfoOf(RawClient client, string participant) =>
        new(Wire.Read(await client.Ask("get_chat_session_info", new { participant_id = participant })));

    [Fact]
    public async Task AFirstMessageWaitsForItsAnswerAndTheConversationTurnsBackPageByPage()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        Assert.Equal(("ok", "new_session"), ((await InfoOf(ada, ekin.Id)).CanChat, (await InfoOf(ada, ekin.Id)).Reason));

        var first = new ChatMsg(Wire.Read(await ada.Ask("send_chat_msg", Text(ekin.Id, " Merhaba <color=#ff0000>Ekin</color>\u0007 "))));
        // The server cleans the body before storing it: the colour tags, the control character and
        // the outer spaces go, and the words stay.
        Assert.Equal(("Merhaba Ekin", ada.Id, ekin.Id), (first.Body, first.FromId, first.ToId));
        Assert.Equal(first.Id, new ChatMsg(Wire.Read(await ekin.Event("chat_msg_received"))).Id);
        Assert.Equal("waiting_opponent_response", await ada.ErrorOf("send_chat_msg", Text(ekin.Id, "Orada mısın?")));
        // The same session reads differently from each side: Ada has to wait, while Ekin may write
        // and opens the conversation by doing so.
        Assert.Equal(("ok", "reply_to_continue"), ((await InfoOf(ekin, ada.Id)).CanChat, (await InfoOf(ekin, ada.Id)).Reason));

        List<string> bodies = [first.Body!];
        for (var index = 1; index < 25; index++)
        {
            // Odd numbers come from Ekin, so his "mesaj 1" is the answer that lets Ada go on. With
            // the first message this makes 25.
            var (from, to) = index % 2 == 1 ? (ekin, ada) : (ada, ekin);
            bodies.Add($"mesaj {index}");
            await from.Ask("send_chat_msg", Text(to.Id, bodies[^1]));
        }
        Assert.Equal("existing_session", (await InfoOf(ada, ekin.Id)).Reason);

        List<string> turnedBack = [];
        var before = "";
        // 25 messages in pages of ten, newest page first: messages 15 to 24, then 5 to 14, then 0
        // to 4, then an empty page.
        int[] expectedPages = [10, 10, 5, 0];
        foreach (var expected in expectedPages)
        {
            // The first request leaves before_msg_id out and so gets the latest messages.
            object ask = before.Length == 0 ? new { participant_id = ekin.Id } : new { participant_id = ekin.Id, before_msg_id = before };
            var page = new ChatMessages(Wire.Read(await ada.Ask("get_chat_session_msgs", ask))).Messages;
            Assert.Equal(expected, page.Count);
            // Within a page the oldest message comes first, so placing each page in front of the
            // earlier ones restores the order of writing.
            turnedBack.InsertRange(0, page.Select(message => message.Body!));
            // The oldest message of the page marks where the next one ends. An empty page has none
            // and keeps the mark.
            before = page.FirstOrDefault()?.Id ?? before;
        }
        Assert.Equal(bodies, turnedBack);

        // Filtered by Ada's id, because a newcomer also has a greeting from a resident in this
        // list.
        var session = Assert.Single(new ChatSessions(Wire.Read(await ekin.Ask("get_chat_sessions")), ekin.Id).Sessions, each => each.Participant!.Id == ada.Id);
        // "mesaj 24" has an even number and so came from Ada, which is why the session is unread
        // for Ekin.
        Assert.Equal((ada.Id, "mesaj 24", false), (session.Participant!.Id, session.LastMessage!.Body, session.IsRead));
        await ekin.Ask("set_last_read_msg_id", new { participant_id = ada.Id, msg_id = session.LastMessage.Id });
        Assert.True(new ChatSessions(Wire.Read(await ekin.Ask("get_chat_sessions")), ekin.Id).Sessions.Single(each => each.Participant!.Id == ada.Id).IsRead);
    }

    [Fact]
    public async Task PrivateChatsOutliveARestartOfTheServer()
    {
        // Both servers use this folder, which is all that links the second to the first.
        var folder = Directory.CreateTempSubdirectory("okey-chat-");
        try
        {
            var options = new ServerOptions { Seed = 1, DataFolder = folder.FullName };
            RawCredentials adaLogin, ekinLogin;
            string lastId;
            // The block disposes the first server before the second one opens the same folder. The
            // logins and the last id are declared outside it to outlive it.
            using (var before = new TestServer(options))
            {
                var ada = await before.Join("Ada");
                var ekin = await before.Join("Ekin");
                (adaLogin, ekinLogin) = (ada.Credentials!, ekin.Credentials!);
                await ada.Ask("send_chat_msg", Text(ekin.Id, "Selam"));
                lastId = (string)(await ekin.Ask("send_chat_msg", Text(ada.Id, "Merhaba")))["id"]!;
            }

            using var restarted = new TestServer(options);
            var back = await restarted.LogIn(adaLogin);
            var sessions = new ChatSessions(Wire.Read(await back.Ask("get_chat_sessions")), back.Id).Sessions;
            // The conversation with Ekin and the resident's greeting from joining.
            Assert.Equal(2, sessions.Count);
            Assert.Contains(sessions, session => session.LastMessage!.Body == "Merhaba");
            Assert.Contains(sessions, session => restarted.World.Read(() => restarted.World.Accounts.Get(session.Participant!.Id).IsResident));
            var ekinBack = await restarted.LogIn(ekinLogin);
            var next = (string)(await back.Ask("send_chat_msg", Text(ekinBack.Id, "Yine buradayım")))["id"]!;
            // Ids are compared as numbers: they must go on rising after a restart, or new messages
            // would no longer sort after the old ones.
            Assert.True(long.Parse(next, System.Globalization.CultureInfo.InvariantCulture) > long.Parse(lastId, System.Globalization.CultureInfo.InvariantCulture));
            // "Selam" and "Merhaba" from before the restart and the one sent after it.
            Assert.Equal(3, new ChatMessages(Wire.Read(await ekinBack.Ask("get_chat_session_msgs", new { participant_id = back.Id }))).Messages.Count);
        }
        finally
        {
            // The second server is declared inside the try block, so it is disposed before the
            // folder is deleted.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task EveryReasonToRefuseAMessageComesFromTheRules()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        Assert.Equal("not_vip", await ada.ErrorOf("send_chat_msg", Emoji(ekin.Id, 3)));
        Assert.Equal("participant_not_found", await ada.ErrorOf("send_chat_msg", Text("404", "Selam")));
        // Once the tags and spaces are removed nothing is left, and an empty text is refused.
        Assert.Equal("bad_request", await ada.ErrorOf("send_chat_msg", Text(ekin.Id, " <b></b> ")));

        server.Control.Edit(ada.Id, account => account.VipEndsAt = server.World.Now + 3600);
        // The same emoji that was refused above passes once Ada is a VIP member.
        Assert.Equal("emoji", (await ada.Ask("send_chat_msg", Emoji(ekin.Id, 3)))["type"]!.GetValue<string>());

        var table = await ada.Ask("create_private_table", new { room_id = 1 });
        await ekin.Ask("go_to_table", new { room_id = 1, table_id = (int)table["id"]! });
        // Ada's emoji has opened a session that Ekin could answer, so sharing her table is what
        // stops him.
        Assert.Equal("same_table", await ekin.ErrorOf("send_chat_msg", Text(ada.Id, "Selam")));
        Assert.Equal(("error", "same_table"), ((await InfoOf(ekin, ada.Id)).CanChat, (await InfoOf(ekin, ada.Id)).Reason));

        var bannedUntil = server.World.Now + 86_400;
        server.Control.Edit(ekin.Id, account => account.ChatBanEndsAt = bannedUntil);
        var banned = await ekin.Call("send_chat_msg", Text(ada.Id, "Selam"));
        // Ekin still sits at Ada's table, so the chat ban is reported ahead of same_table. The
        // reply's data is the time at which the ban ends.
        Assert.Equal(("chat_banned", bannedUntil), (banned.Error, banned.Data!.GetValue<long>()));
    }

    [Fact]
    public async Task TheLimitsOfPrivateChatAreTheRemoteParametersAndSpareVipMembers()
    {
        var ada = await server.Join("Ada");
        var others = new List<RawClient>();
        for (var index = 0; index < 3; index++)
            others.Add(await server.Join($"Oyuncu {index}"));

        // A new account is below level 2. Each parameter takes effect at once on the running
        // server and is set back before the next limit is tried, so that one rule is seen at a
        // time.
        server.Control.SetParameter("min_level_for_private_chat", 2);
        Assert.Equal("insufficient_xp", await ada.ErrorOf("send_chat_msg", Text(others[0].Id, "Selam")));
        Assert.Equal("insufficient_xp", (await InfoOf(ada, others[0].Id)).Reason);
        server.Control.SetParameter("min_level_for_private_chat", 1);

        server.Control.SetParameter("daily_new_session_limit", 1);
        await ada.Ask("send_chat_msg", Text(others[0].Id, "Selam"));
        Assert.Equal("daily_new_session_limit_reached", await ada.ErrorOf("send_chat_msg", Text(others[1].Id, "Selam")));
        // Zero turns this limit off: others[2] can open a new session right after.
        server.Control.SetParameter("daily_new_session_limit", 0);

        server.Control.SetParameter("daily_active_session_limit", 2);
        await others[2].Ask("send_chat_msg", Text(ada.Id, "Selam"));
        await ada.Ask("send_chat_msg", Text(others[2].Id, "Merhaba"));
        // Ada has written to others[0] and others[2] today, which fills the limit of 2, so a third
        // partner is refused.
        Assert.Equal("daily_active_session_limit_reached", await ada.ErrorOf("send_chat_msg", Text(others[1].Id, "Selam")));
        // Others[0] has to answer first, or Ada's next message would be refused as waiting. It
        // then passes because this partner is already counted.
        await others[0].Ask("send_chat_msg", Text(ada.Id, "Merhaba"));
        await ada.Ask("send_chat_msg", Text(others[0].Id, "Nasılsın?"));

        server.Control.Edit(ada.Id, account => account.VipEndsAt = server.World.Now + 3600);
        // The message refused above now goes through, since VIP members are not held to the limit.
        await ada.Ask("send_chat_msg", Text(others[1].Id, "Selam"));
        server.Pass(86_401, step: 3_600);
        server.Control.Edit(ada.Id, account => account.VipEndsAt = 0);
        // The limit of 2 is still set and VIP is over, yet a day later Ada can write to a known
        // partner again.
        await ada.Ask("send_chat_msg", Text(others[2].Id, "Yine ben"));
    }

    [Fact]
    public async Task ABlockStopsWritingGivingAndBefriendingBothWaysUntilItIsLifted()
    {
        var ada = await server.Join("Ada");
        var ekin = await server.Join("Ekin");
        Assert.Equal(ekin.Id, (string)(await ada.Ask("block", new { user_id = ekin.Id }))["user_id"]!);
        Assert.Contains(ekin.Id, (await ada.Ask("my_profile"))["blocked"]!.AsArray().Select(id => (string)id!));

        // Only Ada placed the block, but the loop tries both directions, as Ekin must be refused
        // in the same way.
        foreach (var (sender, receiver) in new[] { (ada, ekin), (ekin, ada) })
        {
            Assert.Equal("blocked", await sender.ErrorOf("send_chat_msg", Text(receiver.Id, "Selam")));
            Assert.Equal("blocked", await sender.ErrorOf("send_gift", new { to_id = receiver.Id, item_id = 20 }));
            Assert.Equal("blocked", await sender.ErrorOf("add_friend", new { friend_id = receiver.Id }));
            Assert.Equal("blocked", (await InfoOf(sender, receiver.Id)).Reason);
        }

        Assert.Equal(ekin.Id, (string)(await ada.Ask("unblock", new { user_id = ekin.Id }))["user_id"]!);
        // Lifting the block is enough; Ekin, who had been blocked, can write at once.
        await ekin.Ask("send_chat_msg", Text(ada.Id, "Selam"));
    }

    [Fact]
    public async Task AResidentAnswersAMessageOnceWithAStockLine()
    {
        var ada = await server.Join("Ada");
        // A newcomer's first friends are residents, so this id belongs to a player that the server
        // answers for.
        var resident = ada.Account.Friends[0];
        await ada.Ask("send_chat_msg", Text(resident, "Selam"));
        // Residents are held to the same rule as players: until the answer comes, a second message
        // is refused.
        Assert.Equal("waiting_opponent_response", await ada.ErrorOf("send_chat_msg", Text(resident, "Nasılsın?")));

        // The answer is sent after a short delay, so the server's time has to move before it can
        // arrive.
        server.Pass(2.5);
        var answer = new ChatMsg(Wire.Read(await ada.Event("chat_msg_received")));
        Assert.Equal((resident, ada.Id), (answer.FromId, answer.ToId));
        Assert.False(string.IsNullOrWhiteSpace(answer.Body));
        await ada.Ask("send_chat_msg", Text(resident, "Nasılsın?"));
        server.Pass(2.5);
        await ada.Event("chat_msg_received");
        // Event took the one answer to the second message; anything left in the queue would be a
        // second answer to it.
        Assert.DoesNotContain(await ada.Drain(), frame => frame.Name == "chat_msg_received");
    }
}
