/*
 * Plays private conversations through the chat panel at a table, on a bench whose local server
 * holds the accounts and messages. Both journeys first call Open, which loads the sessions and the
 * configuration before it shows the panel, then click a session row and wait for the server's
 * messages to arrive. One journey covers accepting, writing and leaving a conversation, the other
 * covers paging. The row height theory needs no bench, since it calls a static function.
 */
using Okey.Client.Model.Chat;
using Okey.Client.Server.Launch;
using Okey.Client.Social.Chat;
using Okey.Client.Tables.Chat;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;
using Okey.LocalServer.Rules;
using Okey.Tests.Look;
using Okey.Tests.Tables;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Social;

// Each of these plays whole games on a server of its own: one at a time, so that they leave the others room.
[Collection(SocialGame.Collection)]
public sealed class TablePrivateTabTests
{
    /// <summary>
    /// Waits for the sessions and for a minimum level of 1 before building the chat, so the panel
    /// never starts on half-loaded state. The last wait ends when the panel's right edge is within
    /// half a unit of the canvas edge: clicks aim at a node's current rectangle, and would miss a
    /// row that is still sliding.
    /// </summary>
    static UIChat Open(TableBench bench)
    {
        bench.Link.Game.Stage.Provide<Okey.Client.Platform.IAnalytics>(new Okey.Tests.Server.Account.AccountStandIns());
        PrivateChatManager.Instance!.WakeUp();
        bench.Link.Socket.GetChatSessions();
        bench.Link.Until(() => PrivateChatManager.Instance.IsInitialized);
        ConfigManager.Instance!.GetConfig();
        bench.Link.Until(() => ConfigManager.Instance.MinLevelForPrivateChat == 1);
        var chat = Screen.Canvas.Add(new UIChat { HasJoinedTable = true }.AlongRight(UIChat.PanelWidth));
        chat.SetViewModel(bench.View);
        chat.ShowChatPanel();
        bench.Link.Until(() => chat.isInitialized && Math.Abs(chat.ScreenRect.Right - Screen.Canvas.Width) < 0.5);
        return chat;
    }

    static void Click(TableBench bench, Node node) => bench.Link.Game.Host.Click(node.ScreenRect.Centre);

    /// <summary>
    /// Counts showing cells only, so a hidden cell left among the list's children does not upset
    /// the expected numbers.
    /// </summary>
    static List<PrivateChatCell> Rows(UIPrivateChat panel) => [.. panel.MessageList.Content.Children.OfType<PrivateChatCell>().Where(cell => cell.IsShowing)];

    [Fact]
    public async Task TheTablesPrivateTabAcceptsAResidentsRequestAndTheResidentAnswers()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var chat = Open(bench);
        Assert.True(chat.PrivateNotification.Active);
        var button = Screen.Canvas.Add(new Okey.Client.Tables.Scene.ChatButtonScript(chat).Box(1800, 28, 88, 88));
        bench.Link.Game.Step();
        Assert.True(button.Notification.Active);
        Click(bench, Screen.Canvas.Descendants().OfType<Label>().Single(label => label.IsShowing && label.Text == "Özel"));
        var panel = chat.PrivatePanel;
        Assert.True(panel.SessionContainer.IsShowing);
        Assert.False(chat.PrivateNotification.Active);

        // The resident who asked to be a friend has written first: the request waits for an answer.
        var row = Assert.Single(panel.SessionList.Children.OfType<ChatSessionPanel>());
        Click(bench, row);
        bench.Link.Until(() => panel.FirstSessionContainer.IsShowing && Rows(panel).Count == 1);
        // Until the request is accepted the player can read the resident's message but cannot type
        // a reply.
        Assert.False(panel.InputField.Field.Interactable);
        Click(bench, panel.FirstSessionContainer.Descendants().OfType<Okey.Client.Look.Widgets.GameButton>().Single(button => button.Text == "KABUL ET"));
        Assert.True(panel.InputField.Field.Interactable);

        Click(bench, panel.InputField);
        bench.Link.Game.Host.Type("  merhaba  ");
        bench.Link.Game.Host.PressKey(Key.Done);
        // Three rows are the resident's first message, the player's own and the resident's answer,
        // which needs the server's clock to run.
        bench.Until(() => Rows(panel).Count == 3, serverSeconds: 20);
        Assert.Equal(["  merhaba  ".Trim()], panel.lastSessionMessages!.Messages.Where(message => message.FromId == bench.MyId).Select(message => message.Body));
        Assert.NotEqual(bench.MyId, panel.lastSessionMessages.Messages[^1].FromId);
        Screenshots.Save(bench.Link.Game.Host.Capture(), "UIChat-private");

        // Only spaces send nothing; switching to the table's tab leaves the conversation and marks it read.
        panel.InputField.Field.Text = "   ";
        panel.SendMessage();
        Assert.Equal("   ", panel.InputField.Field.Text);
        chat.Tabs.Show(0);
        chat.ShowChat();
        Assert.Null(panel.lastSelectedSession);
        Assert.False(PrivateChatManager.Instance!.HasUnreadMessages());
    }

    [Fact]
    public async Task AFullPageLetsTheOlderOneComeWhenTheTopRowShowsAndAShortPageEndsThePaging()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var world = bench.Link.Server.World;
        world.Run(() =>
        {
            var me = world.Accounts.Get(bench.MyId);
            // A resident with a pending friend request is passed over because such a one has
            // already written; the test counts on exactly twelve messages in this conversation.
            var resident = world.Accounts.Residents.First(each => each.IsAround && !each.IsBot && !me.FriendRequests.Contains(each.Id));
            for (var i = 1; i <= 12; i++)
                world.Society.Chat.Greet(resident, me, "mesaj " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        var chat = Open(bench);
        chat.ShowPrivateChat();
        var panel = chat.PrivatePanel;
        bench.Link.Until(() => panel.SessionList.Children.Count >= 1);
        var row = panel.SessionList.Children.OfType<ChatSessionPanel>().First(each => each.LastMessage.Text == "mesaj 12");
        Click(bench, row);
        bench.Link.Until(() => panel.lastSessionMessages?.Messages.Count == UIPrivateChat.CHAT_MESSAGE_PAGE_SIZE);
        Assert.True(panel.HasPaging);
        var oldest = panel.lastSessionMessages!.Messages[0].Id;

        // Scrolling to the top is what asks for older messages. The request must name the oldest
        // message held as its upper bound, and the reply goes in front, which brings "mesaj 1" and
        // "mesaj 2" to the head.
        panel.MessageList.Offset = 0;
        bench.Link.Until(() => panel.lastSessionMessages!.Messages.Count == 12);
        var asked = bench.Link.Server.Control.Received("get_chat_session_msgs");
        Assert.Equal(oldest, asked[^1].Data["before_msg_id"]!.ToString());
        Assert.Equal(["mesaj 1", "mesaj 2"], panel.lastSessionMessages!.Messages.Take(2).Select(message => message.Body));
        Assert.False(panel.HasPaging);
        // Leaves the top and returns to it, the move that fetched a page before. With paging
        // ended, the count of requests must stay as it was.
        panel.MessageList.Offset = 1;
        bench.Step();
        panel.MessageList.Offset = 0;
        bench.Step();
        Assert.Equal(asked.Count, bench.Link.Server.Control.Received("get_chat_session_msgs").Count);
    }

    /// <summary>
    /// Twenty-three letters fit one line and give 100; the twenty-fourth starts a second line and
    /// gives 158.5, so that line adds 58.5. A line break counts as well, so three characters can
    /// also take two lines. An emoji has its own height of 150, even with an empty body.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567890123", MessageType.Text, 100)]
    [InlineData("123456789012345678901234", MessageType.Text, 158.5)]
    [InlineData("a\nb", MessageType.Text, 158.5)]
    [InlineData("", MessageType.Emoji, 150)]
    public void ARowGrowsByLinesOfTwentyThreeLetters(string body, MessageType type, double height) =>
        Assert.Equal(height, UIPrivateChat.HeightOf(new ChatMsg { Body = body, Type = type }));
}
