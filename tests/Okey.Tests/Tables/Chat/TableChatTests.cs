/*
 * Plays the table chat against a local server, with the test's player seated at a real table. Open
 * brings the panel up in the order it needs: analytics, then the server's configuration, then the
 * view model and the slide-in. What other players say is spoken inside the server's world through
 * server.Run and awaited on the client by the number of stored messages, while Rows gives the rows
 * that the list is showing. The tests follow one chat through several states, so later counts
 * build on earlier steps. The last two check row heights and time texts without a table.
 */
using Okey.Client.Foundation;
using Okey.Client.Look;
using Okey.Client.Model.Chat;
using Okey.Client.Model.Items;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform;
using Okey.Client.Server.Launch;
using Okey.Client.Tables.Chat;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.LocalServer.Rules;
using Okey.Tests.Look;
using Okey.Tests.Server.Account;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables.Chat;

public sealed class TableChatTests
{
    // The local server opens the table chat at level 1.
    const int ChatLevel = 1;

    /// <summary>
    /// Opens the chat for a seated player. The configuration is awaited first, because the level
    /// that unlocks writing comes with it. The return waits until the panel's right edge is within
    /// half a unit of the canvas edge, so tests measure and tap a panel that has stopped sliding.
    /// </summary>
    static UIChat Open(TableBench bench, AccountStandIns? analytics = null)
    {
        bench.Link.Game.Stage.Provide<IAnalytics>(analytics ?? new AccountStandIns());
        ConfigManager.Instance!.GetConfig();
        bench.Link.Until(() => ConfigManager.Instance.MinLevelForTableChat == ChatLevel);
        var chat = Screen.Canvas.Add(new UIChat { HasJoinedTable = true }.AlongRight(UIChat.PanelWidth));
        chat.SetViewModel(bench.View);
        chat.ShowChatPanel();
        bench.Link.Until(() => chat.isInitialized && Math.Abs(chat.ScreenRect.Right - Screen.Canvas.Width) < 0.5);
        return chat;
    }

    /// <summary>
    /// Inactive cells are skipped, so Last() gives the newest row on show and not an idle cell.
    /// </summary>
    static IEnumerable<UIChatMessageItem> Rows(UIChat chat) =>
        chat.MessageList.Content.Children.OfType<TableChatCell>().Where(cell => cell.Active).Select(cell => cell.Item!);

    [Fact]
    public async Task WhatPlayersWriteIsShownAsWrittenAndFilteredOnlyForBadWords()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var chat = Open(bench);
        // The greeting takes index 0 when there is no history, so the counts below are one higher
        // than the number of lines spoken.
        Assert.Equal("Hoşgeldin " + bench.Link.StandIns.MyProfile!.Name.ToUpperTR() + "!", chat._messages.messages[0].FilteredBody);

        chat.Input.Field.Text = "<color=red>selam</color>";
        chat.SendMessage();
        Assert.Equal("", chat.Input.Field.Text);
        bench.Link.Until(() => chat._messages.Count == 2);
        var own = Rows(chat).Last();
        Assert.Equal(RowTemplate.OwnMessage, own.Template);
        Assert.Equal("<color=red>selam</color>", RichText.Strip(own.Message.Text));
        Assert.False(own.Message.Tagged);

        // A resident at the table speaks; the bad word is hidden behind stars, the tag in the name is shown as written.
        var server = bench.Link.Server.World;
        Okey.LocalServer.Tables.Table table = null!;
        Okey.LocalServer.Accounts.Account other = null!;
        server.Run(() =>
        {
            table = server.Tables.TableOf(server.Accounts.Get(bench.MyId))!;
            other = table.Present.First(account => account.Id != bench.MyId);
        });
        const string badWord = "gerizekalı";
        server.Run(() => table.Say(other, "hey " + badWord));
        bench.Link.Until(() => chat._messages.Count == 3);
        var heard = chat._messages.messages[2];
        // The filter replaces the whole body: "hey" disappears together with the bad word.
        Assert.Equal("***", heard.FilteredBody);
        Assert.NotEqual(UIChat.SpectatorColor, heard.NameColor);
        Assert.Equal(RowTemplate.OthersMessage, Rows(chat).Last().Template);
        // The name is cut to 12 letters first and escaped afterwards. The other way round, the cut
        // could fall inside an escape.
        Assert.Contains(RichText.Escape(heard.Profile!.Name.Truncate(12)), Rows(chat).Last().Info.Text);

        // The gift line is the game's own and keeps its colour; the names in it, upper-cased, never read as tags.
        chat.CreateGiftLog(new Profile { Id = "x", Name = "<size=90>Can" }, bench.Link.StandIns.MyProfile!, new Item { Id = 5, Title = "Çay" });
        bench.Link.Game.Step();
        var gift = Rows(chat).Last();
        Assert.Equal((RowTemplate.OthersGift, true), (gift.Template, gift.Message.Tagged));
        // The gift line is tagged text, so the name is the danger here. Upper-casing by Turkish
        // rules turns "size" into "SİZE", and Strip must still leave the bracketed part standing
        // as plain letters.
        Assert.Equal("<SİZE=90>CAN sana Çay hediye etti", RichText.Strip(gift.Message.Text));

        chat.CreateEmojiLog(heard.Profile, EmojiType.Angry);
        bench.Link.Game.Step();
        var emoji = Rows(chat).Last();
        Assert.Equal((RowTemplate.OthersEmoji, true), (emoji.Template, emoji.Face?.State == Okey.Client.Tables.Emojis.AnimatedEmoji.States.ANIMATED));
        bench.Link.Game.Step();
        Screenshots.Save(bench.Link.Game.Host.Capture(), "UIChat");

        // Closed, the panel still takes what is said and marks it unread on its tab.
        chat.HideChatPanel();
        bench.Link.Until(() => !chat.Active);
        server.Run(() => table.Say(other, "kapalıyken"));
        // The greeting, the player's own line, the filtered line, the gift and the emoji make
        // five; the line said while the panel is closed is the sixth.
        bench.Link.Until(() => chat._messages.Count == 6);
        Assert.True(chat.TableNotification.Active);
        chat.ShowChatPanel();
        chat.ShowChat();
        Assert.False(chat.TableNotification.Active);

        // Switched off, what arrives is dropped for good.
        chat.ToggleChatSlider();
        server.Run(() => table.Say(other, "kimse duymaz"));
        // The wait stands between the two toggles so that the line reaches the client while the
        // chat is off. Switched on too early, the chat would store it and the count below would be
        // seven.
        bench.Until(() => bench.Link.Heard.Count(heard => heard.Type == NotificationType.TableChatMsgReceived) == 3, serverSeconds: 2);
        chat.ToggleChatSlider();
        Assert.Equal(6, chat._messages.Count);
        // Two toggles bring the chat back on, and the stored status must follow the last one.
        Assert.Equal(1, bench.Link.Game.Stage.Get<IKeyValueStore>().GetInt(UIChat.ChatStatusKey));
    }

    [Fact]
    public async Task WritingOpensAtTheLevelThatThePlaceholderNames()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var me = bench.Link.StandIns.MyProfile!;
        // The level is lowered before Open, so that the panel finds the writing locked when it
        // first shows.
        me.Level = ChatLevel - 1;
        var analytics = new AccountStandIns();
        var chat = Open(bench, analytics);
        Assert.False(chat.Input.Field.Interactable);
        Assert.Equal("Masa sohbeti, seviye 1'de açılır!", chat.Input.Field.Placeholder);
        chat.Input.Field.Text = "erken";
        chat.SendMessage();
        // A refused message stays in the field. The same text is sent further down once the level
        // is reached, without being typed again.
        Assert.Equal("erken", chat.Input.Field.Text);

        me.Level = ChatLevel;
        // A new level does not unlock the open field by itself in this test; ShowChat is called to
        // bring the field and its placeholder up to date.
        chat.ShowChat();
        Assert.Equal((true, UIChat.TouchToWrite), (chat.Input.Field.Interactable, chat.Input.Field.Placeholder));
        chat.SendMessage();
        bench.Link.Until(() => chat._messages.Count == 2);
        Assert.Equal(["erken"], chat._messages.messages.Skip(1).Select(message => message.FilteredBody));
        // One message gives these two events. The refused attempt before it must have left none.
        Assert.Equal(["table_msg_sent", "table_chat"], analytics.Events);

        // A watcher is listed on the watchers' tab, and writes in the watchers' colour under a short name.
        var watcher = new Profile { Id = "izleyen", Name = "Seyircimiz", Coin = 12500 };
        bench.View.Table.Users.Add(watcher);
        chat.ShowSpectators();
        Assert.Equal((false, true), (chat.ChatPanel.Active, chat.SpectatorsPanel.Active));
        Assert.Equal(["SEYİRCİMİZ"], chat.SpectatorList.Children.OfType<SpectatorCell>().Select(cell => cell.ShownName));
        Assert.Same(watcher, chat.SpectatorList.Children.OfType<SpectatorCell>().Single().Avatar.Profile);
        bench.Link.Game.Host.Wait(0.2);
        Screenshots.Save(bench.Link.Game.Host.Capture(), "UIChat-spectators");
        var line = new UIChatMessageItem(RowTemplate.OthersMessage);
        Screen.Canvas.Add(line);
        line.SetMessage(new ChatMsg { Profile = watcher, FilteredBody = "merhaba", NameColor = chat.GetNameColor(watcher) });
        // A watcher's name is cut shorter than a player's: "Seyircimiz" has ten letters and would
        // fit the 12 of a player, but here six remain, followed by dots and the watcher's mark.
        Assert.StartsWith($"<size=28><color={UIChat.SpectatorColor}>Seyirc...(seyirci)</color></size>", line.Info.Text);
        chat.ShowChat();

        // A tap anywhere outside the open panel closes it, and the chat button opens it again in the same place.
        var open = chat.ScreenRect;
        // The panel lies along the right edge, so this point near the left is outside it.
        bench.Link.Game.Host.Press((200, 200));
        bench.Link.Game.Host.Release();
        bench.Link.Until(() => !chat.Active);
        chat.ShowChatPanel();
        bench.Link.Until(() => chat.ScreenRect == open);
        Assert.Equal(bench.Link.Game.Stage.Canvas.Width, open.Right, 3);
    }

    [Fact]
    public async Task AFullPageOfHistoryLetsTheOlderOneComeWhenTheOldestRowShows()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var server = bench.Link.Server.World;
        server.Run(() =>
        {
            var table = server.Tables.TableOf(server.Accounts.Get(bench.MyId))!;
            var other = table.Present.First(account => account.Id != bench.MyId);
            // One line more than a page is spoken before the chat opens. With pages of 20 that is
            // 21 lines: the first page brings 2 to 21 and leaves "mesaj 1" for the next.
            for (var i = 1; i <= Okey.LocalServer.Tables.Table.ChatPage + 1; i++)
                table.Say(other, "mesaj " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        var chat = Open(bench);
        Assert.Equal((true, 0), (chat.HasPaging, chat.page));
        // With history present the greeting comes last, so the newest spoken line is the second
        // from the end.
        Assert.Equal(["mesaj 2", "mesaj 21"], new[] { chat._messages.messages[0].FilteredBody, chat._messages.messages[^2].FilteredBody });
        Assert.Equal(chat.MessageList.MaxOffset, chat.MessageList.Offset);

        // Scrolling to the top shows the oldest row, which is what asks for the next page.
        chat.MessageList.Offset = 0;
        var reading = chat.MessageList.Content.Height;
        // A page of 20, the greeting and the one older line: 22 messages.
        bench.Link.Until(() => chat._messages.Count == UIChat.PageSize + 2);
        Assert.Equal(("mesaj 1", 1, false), (chat._messages.messages[0].FilteredBody, chat.page, chat.HasPaging));
        // The older row is put in above, yet the distance from the view to the end of the list
        // must not change, or the text would jump under the reader. If the row adds 120 to the
        // height, the offset has to go from 0 to 120.
        Assert.Equal(reading, chat.MessageList.Content.Height - chat.MessageList.Offset, 3);

        // A short page ends the paging: showing the oldest row again asks for nothing.
        var asked = bench.Link.HeardTypes.Count(type => type == NotificationType.TableChatMsgs);
        // The list is moved off the top and back, with a step after each move, so that it has a
        // chance to notice the oldest row again.
        chat.MessageList.Offset = 1;
        bench.Link.Game.Step();
        chat.MessageList.Offset = 0;
        bench.Link.Game.Step();
        Assert.Equal((1, asked), (chat.page, bench.Link.HeardTypes.Count(type => type == NotificationType.TableChatMsgs)));
    }

    /// <summary>
    /// A line holds 23 letters: 23 give one line and 120, the 24th starts a second line and adds
    /// 50. A line break counts as a new line however short the text is, and an empty body has a
    /// height of its own, 150.
    /// </summary>
    [Theory]
    [InlineData("", 150)]
    [InlineData("12345678901234567890123", 120)]
    [InlineData("123456789012345678901234", 170)]
    [InlineData("abcde\nfghij", 170)]
    public void ARowGrowsByLinesOfTwentyThreeLetters(string body, double height) => Assert.Equal(height, UIChat.HeightOf(body));

    /// <summary>
    /// The empty text is a marker for "less than a day", where the time of day is expected instead.
    /// Exactly seven days still count as one week; the eighth makes it more than a week.
    /// </summary>
    [Theory]
    [InlineData(23 * 3600, "")]
    [InlineData(7 * 86400, "1 hafta önce ")]
    [InlineData(8 * 86400, "1 haftadan daha önce")]
    [InlineData(3 * 86400, "3 gün önce ")]
    public void TheTimeOfAMessageTurnsIntoDaysAgo(long ago, string text)
    {
        // A fixed present keeps the result independent of the day on which the test runs.
        const long now = 1_700_000_000;
        var sent = now - ago;
        var shown = UIChatMessageItem.GetSentTime(sent, now, clockOffset: 0);
        Assert.Equal(text == "" ? sent.FormatDateTR("HH:mm") : text, shown);
    }
}
