/*
 * Plays private chat between the client's UIPrivateChat panel and a TestServer, with one game or
 * two on the same server. Tests open the panel from the menu or place it on the canvas, choose a
 * partner with SetSelectedSession, and then compare the panel's lastSessionMessages and visible
 * rows with what was sent. Control stands on the server's side: it delays answers, raises messages
 * and lists requests received. Client state is read through On and awaited with Until, so a step
 * begins only when the one before has taken effect.
 */
using Okey.Client.Foundation;
using Okey.Client.Model.Profiles;
using Okey.Client.Server.Account;
using Okey.Client.Social.Chat;
using Okey.Engine.Interaction;
using System.Text.Json.Nodes;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using static Okey.Client.Foundation.TZConstants;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Social;

// Each of these plays whole games on a server of its own: one at a time, so that they leave the others room.
[Collection(SocialGame.Collection)]
public sealed class PrivateChatJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-chat-");

    /// <summary>
    /// Games are using locals of the tests and end before this runs, so no client is left when the
    /// server goes and the directory is deleted with its contents.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>Opens the conversations as a player does, from the home screen's menu.</summary>
    static UIPrivateChat OpenSessions(ProgramGame game)
    {
        // The short waits here and below give the menu and then the panel time to settle, so that
        // taps land on things in their final place.
        game.Click(game.On(() => game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!.MenuButton));
        game.Host.Wait(0.3);
        game.Tap("MESAJLAR");
        var panel = game.Showing<UIPrivateChat>();
        game.Host.Wait(0.5);
        return panel;
    }

    /// <summary>
    /// The list is built inside On, so the walk over the panel's children is finished there and
    /// callers can enumerate the result freely. Cells that are not showing are left out, so the
    /// count is of rows a player could see.
    /// </summary>
    static IEnumerable<PrivateChatCell> Rows(ProgramGame game, UIPrivateChat panel) =>
        game.On(() => panel.MessageList.Content.Children.OfType<PrivateChatCell>().Where(cell => cell.IsShowing).ToList());

    /// <summary>
    /// Two refusals with different effects: the emoji is refused after the request has reached the
    /// server and leaves the field usable, while too low a level locks the field when the
    /// conversation opens.
    /// </summary>
    [Fact]
    public void ARefusedEmojiLeavesTheTextUsableAndTooLowALevelNamesTheConfiguredOne()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        // Single holds only while Ece is the one player the server lists; with a second player it
        // would throw.
        var friendId = server.Control.Players.Single().Friends[0];
        var panel = OpenSessions(ece);
        ece.On(() => { panel.SetSelectedSession(new Profile { Id = friendId, Name = "Komşu" }); return 0; });
        ece.Until(() => ece.On(() => panel.InputField.Field.Interactable));
        // Both waits are needed before the emoji is clicked: the field must be usable and the
        // loading panel gone.
        ece.Until(() => ece.On(() => !panel.LoadingPanel.Active));

        ece.Click(ece.On(() => panel.EmojiChatPanel.EmojiBtns[3]));
        ece.Until(() => server.Control.Received("send_chat_msg").Count == 1);
        ece.Toasted("Yalnızca VIP üyeleri özel sohbette ifade gönderebilir.");
        Assert.True(ece.On(() => panel.InputField.Field.Interactable));
        // Refusals share one kind of toast: the next one shows once this one has gone.
        ece.Until(() => ece.On(() => !ece.Stage.Root.Descendants().OfType<Okey.Client.Foundation.Alerts.InfoMessage>().Any(toast => toast.IsShowing)));

        server.Control.SetParameter("min_level_for_private_chat", 5);
        ece.On(() => { Okey.Client.Server.Launch.ConfigManager.Instance!.GetConfig(); return 0; });
        // Changing the parameter on the server does not change the client by itself. GetConfig
        // fetches it, and the wait makes sure the client holds 5 before the conversation is opened
        // again.
        ece.Until(() => ece.On(() => Okey.Client.Server.Launch.ConfigManager.Instance!.MinLevelForPrivateChat) == 5);
        // Hiding the list and choosing the same partner again makes the panel repeat its level
        // check, now against the new minimum. The 5 in the toast is that configured value.
        ece.On(() => { panel.HideMessageList(); panel.SetSelectedSession(new Profile { Id = friendId, Name = "Komşu" }); return 0; });
        ece.Toasted("Mesaj atabilmek için en az 5. seviye veya VIP üyesi olman gerekli");
        Assert.False(ece.On(() => panel.InputField.Field.Interactable));
    }

    /// <summary>
    /// Puts the panel on the canvas in Write mode, where it has no back button, and checks that
    /// CleanUp hides the messages but keeps the partner, so that OnOpened alone brings the
    /// conversation back.
    /// </summary>
    [Fact]
    public void AConversationOfOnePartnerStaysChosenWhenCleanedUpAndOpensAgainWithItsMessages()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        var friendId = server.Control.Players.Single().Friends[0];
        var panel = ece.On(() => Screen.Canvas.Add(new UIPrivateChat(ChatMode.Write).Box(600, 100, 720, 880)));
        ece.Host.Wait(0.2);
        ece.On(() => { panel.SetSelectedSession(new Profile { Id = friendId, Name = "Komşu" }); panel.OnOpened(); return 0; });
        ece.Until(() => ece.On(() => panel.MessageContainer.IsShowing && panel.InputField.Field.Interactable));
        Assert.False(ece.On(() => panel.BackButton.IsShowing));
        ece.On(() => { panel.InputField.Field.Text = "Selam komşu"; panel.SendMessage(); return 0; });
        ece.Until(() => ece.On(() => panel.lastSessionMessages?.Messages.Count) == 1);
        // The player has sent one message; the second comes from the partner once the server's
        // time has moved on, which makes the count 2.
        server.Pass(3);
        ece.Until(() => ece.On(() => panel.lastSessionMessages!.Messages.Count) == 2);

        ece.On(() => { panel.CleanUp(); return 0; });
        Assert.Equal((friendId, false), ece.On(() => (panel.lastSelectedSession?.Participant?.Id, panel.MessageContainer.Active)));
        // Any accepts the read mark whether it was sent before or after the clean-up, and however
        // often; only the partner's id matters.
        ece.Until(() => server.Control.Received("set_last_read_msg_id").Any(request => request.Data["participant_id"]!.ToString() == friendId));
        ece.On(() => { panel.OnOpened(); return 0; });
        // No session is chosen this time, so both messages can only come from the partner the
        // panel kept.
        ece.Until(() => ece.On(() => panel.lastSessionMessages?.Messages.Count) == 2);
    }

    /// <summary>
    /// Covers two races between a page of messages and the player: a live message that overtakes
    /// the first page, and a page that arrives after its conversation was left. Delay holds the
    /// page back and server.Pass releases it, so the order of events is fixed.
    /// </summary>
    [Fact]
    public void AMessageBeforeTheFirstPageIsKeptAndALatePageOfAConversationLeftIsDropped()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        var me = server.Control.Players.Single();
        var (first, second) = (me.Friends[0], me.Friends[1]);
        var world = server.World;
        // Each friend has written one message with its own text, so the body shows which
        // conversation a page came from.
        world.Run(() =>
        {
            world.Society.Chat.Greet(world.Accounts.Get(first), world.Accounts.Get(me.Id), "ilk");
            world.Society.Chat.Greet(world.Accounts.Get(second), world.Accounts.Get(me.Id), "ikinci");
        });
        List<string?> Bodies(UIPrivateChat panel) => ece.On(() => panel.lastSessionMessages?.Messages.Select(message => message.Body).ToList() ?? []);
        var panel = OpenSessions(ece);
        // Counts the notifications of received pages, which lets the test wait for a page that
        // leaves no trace in the panel.
        var pages = 0;
        ece.On(() =>
        {
            new Okey.Client.Foundation.Bus.ZLVBaseObject().subscribeToNotificationWithSelector(NotificationType.ChatMessagesReceived, _ => pages++);
            return 0;
        });

        server.Control.Delay("get_chat_session_msgs", TimeSpan.FromSeconds(2));
        ece.On(() => { panel.SetSelectedSession(new Profile { Id = first, Name = "Birinci" }); return 0; });
        ece.Until(() => server.Control.Received("get_chat_session_msgs").Count == 1);
        // One second later than now puts the live message after "ilk", so the merged list must be
        // ordered by time and not by arrival.
        var at = world.Now + 1;
        server.Control.Raise(me.Id, "chat_msg_received", new JsonObject
        {
            ["id"] = "80000",
            ["from_id"] = first,
            ["to_id"] = me.Id,
            ["created_at"] = at,
            ["body"] = "önce gelen",
            ["type"] = "text",
            ["emoji_type"] = -1,
        });
        ece.Until(() => Bodies(panel).Count == 1);
        // Passing 2.5 seconds outlasts the delay of 2, so the held page arrives and joins the
        // single live message already shown.
        server.Pass(2.5);
        ece.Until(() => Bodies(panel).Count == 2);
        Assert.Equal(["ilk", "önce gelen"], Bodies(panel));

        // The delay is set anew for this request. The second partner's page, asked for next, comes
        // without any time being passed, while the first partner's is still held.
        server.Control.Delay("get_chat_session_msgs", TimeSpan.FromSeconds(2));
        ece.On(() => { panel.HideMessageList(); panel.SetSelectedSession(new Profile { Id = first, Name = "Birinci" }); return 0; });
        ece.Until(() => server.Control.Received("get_chat_session_msgs").Count == 2);
        ece.On(() => { panel.HideMessageList(); panel.SetSelectedSession(new Profile { Id = second, Name = "İkinci" }); return 0; });
        ece.Until(() => Bodies(panel).Count == 1);
        server.Pass(2.5);
        // Three pages are expected: the first partner's, the second's, and the first's again,
        // late. Without this wait the assertion below could pass before the late page had come and
        // so prove nothing.
        ece.Until(() => pages == 3);
        Assert.Equal(["ikinci"], Bodies(panel));
    }

    /// <summary>
    /// Runs two games side by side on one server: Ece writes, Can accepts and answers, and then the
    /// server raises messages with awkward text to test how a row shows them.
    /// </summary>
    [Fact]
    public void TwoPlayersWriteToEachOtherAndWhatTheyWriteIsShownAsPlainText()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        using var can = SocialGame.AtHome(server, data, "Can");
        var canProfile = can.On(() => ProfileViewModel.Instance!.MyProfile!);
        const string tagged = "<color=red>selam</color> \"Can\"\nשלום 😀";

        var written = OpenSessions(ece);
        ece.On(() => { written.SetSelectedSession(new Profile { Id = canProfile.Id, Name = canProfile.Name }); return 0; });
        ece.Until(() => ece.On(() => written.InputContainer.IsShowing && written.InputField.Field.Interactable));
        ece.Click(written.InputField);
        ece.Host.Type("Selam Can!");
        ece.Host.PressKey(Key.Done);
        ece.Until(() => Rows(ece, written).Count() == 1);
        // An emptied field shows that the text was taken for sending and will not be sent twice.
        Assert.Equal("", ece.On(() => written.InputField.Field.Text));

        // The one written to sees a chat request and must accept it before writing back.
        can.Until(() => can.On(() => PrivateChatManager.Instance!.HasUnreadMessages()));
        var answering = OpenSessions(can);
        can.Until(() => can.On(() => answering.SessionList.Children.Count) == 2);
        can.Picture("UIPrivateChat");
        // The list has two children, so Ece's row is picked by the participant's name and not by
        // its place.
        var fromEce = can.On(() => answering.SessionList.Children.OfType<ChatSessionPanel>().First(row => row.session!.Participant!.Name == "Ece"));
        can.Click(fromEce);
        can.Until(() => can.On(() => answering.FirstSessionContainer.IsShowing && Rows(can, answering).Any()));
        Assert.Equal("ECE sana sohbet isteği gönderdi.", can.On(() => answering.ChatRequestText.Text));
        // The field stays locked until the request is accepted; only after that can Can type an
        // answer.
        Assert.False(can.On(() => answering.InputField.Field.Interactable));
        can.Tap(answering, "KABUL ET");
        can.Until(() => can.On(() => answering.InputField.Field.Interactable));
        can.Click(answering.InputField);
        can.Host.Type("Merhaba Ece!");
        can.Host.PressKey(Key.Done);
        can.Until(() => Rows(can, answering).Count() == 2);

        // The answer reaches the open conversation once, and nothing of another's.
        ece.Until(() => Rows(ece, written).Count() == 2);
        Assert.Equal(["Selam Can!", "Merhaba Ece!"], ece.On(() => written.lastSessionMessages!.Messages.Select(m => m.Body).ToList()));

        // A message with tags, quotes, breaks, right-to-left text and emoji, as a server that passes them on would send it, reads as written.
        var eceId = ece.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // Both raised messages reuse the time of the last one, so their times tie. The rows are
        // therefore looked up by text below, not by position.
        var at = ece.On(() => written.lastSessionMessages!.Messages[^1].CreatedAt);
        // The second body repeats 9 characters 300 times, 2,700 in all, to force a very high row.
        // The index gives the messages different ids, 90000 and 90001.
        foreach (var (body, index) in new[] { tagged, string.Concat(Enumerable.Repeat("uzun söz ", 300)) }.Select((body, index) => (body, index)))
        {
            server.Control.Raise(eceId, "chat_msg_received", new JsonObject
            {
                ["id"] = "9000" + index,
                ["from_id"] = canProfile.Id,
                ["to_id"] = eceId,
                ["created_at"] = at,
                ["body"] = body,
                ["type"] = "text",
                ["emoji_type"] = -1,
            });
            // Two messages are there already, so the count must be 3 after the first body and 4
            // after the second.
            ece.Until(() => ece.On(() => written.lastSessionMessages!.Messages.Count) == 3 + index);
            ece.Host.Wait(0.3);
            // The newest row is in view, high enough for all of its text, which is neither cut nor shrunk, and never read as tags.
            var row = Rows(ece, written).Select(cell => cell.Shown).Single(shown => shown.Message.Text == body);
            // The row was found by its exact text, so nothing was stripped from it; here it must
            // also be neither treated as tagged nor cut.
            Assert.Equal((false, false), ece.On(() => (row.Message.Tagged, row.Message.Block.IsCut)));
            if (index == 0)
                ece.Picture("UIPrivateChat-conversation");
        }
    }
}
