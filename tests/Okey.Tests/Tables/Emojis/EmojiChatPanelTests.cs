/*
 * Clicks the buttons of the emoji bar and reads on the server which commands came through. Show
 * puts the bar on the stage of a logged-in game, Click presses a button at its centre, and Sent
 * collects the received data. Game time decides the cool-down, so the tests move it on with Wait.
 */
using Okey.Client.Tables.Emojis;
using Okey.Engine.Widgets;
using Okey.Tests.Server;

namespace Okey.Tests.Tables.Emojis;

/// <summary>The emoji bar, sending to the local server over a real socket.</summary>
public sealed class EmojiChatPanelTests : IDisposable
{
    readonly Link link = new();

    public void Dispose() => link.Dispose();

    [Fact]
    public async Task TheTableBarSendsOneEmojiInThreeSecondsAndAtOnceAfterReopening()
    {
        await link.LogIn();
        var bar = Show(new EmojiChatPanel(isPrivate: false));

        Click(bar.EmojiBtns[3]);
        // This click falls within the rest started by the one before, so it is dropped and not
        // kept for later.
        Click(bar.EmojiBtns[5]);
        Assert.Equal(["""{"type":3}"""], Sent("send_emoji"));

        link.Game.Host.Wait(EmojiChatPanel.CoolDownSeconds);
        Click(bar.EmojiBtns[5]);
        // Hiding and showing the bar ends the rest, so the next click goes out at once.
        bar.Active = false;
        bar.Active = true;
        Click(bar.EmojiBtns[0]);
        Assert.Equal(["""{"type":3}""", """{"type":5}""", """{"type":0}"""], Sent("send_emoji"));
    }

    [Fact]
    public async Task ThePrivateBarRestsEvenWithoutAPartnerAndThenSendsToThePartner()
    {
        await link.LogIn();
        var bar = Show(new EmojiChatPanel(isPrivate: true));

        // Without a partner there is nothing to send, but the click still starts the rest. That is
        // why the second click is lost too, although a partner is set by then.
        Click(bar.EmojiBtns[1]);
        bar.ParticipantId = "u2";
        Click(bar.EmojiBtns[1]);
        Assert.Empty(Sent("send_chat_msg"));

        link.Game.Host.Wait(EmojiChatPanel.CoolDownSeconds);
        Click(bar.EmojiBtns[3]);
        Assert.Equal(["""{"participant_id":"u2","type":"emoji","body":"","emoji_type":3,"corr_id":""}"""], Sent("send_chat_msg"));
    }

    EmojiChatPanel Show(EmojiChatPanel bar)
    {
        link.Game.Stage.MakeCurrent();
        link.Game.Stage.Canvas.Add(bar);
        link.Game.Step();
        return bar;
    }

    void Click(Button button) => link.Game.Host.Click(button.ScreenRect.Centre);

    /// <summary>What the server has received by that name, once a command sent after them has arrived too.</summary>
    List<string> Sent(string name)
    {
        // Commands on one socket arrive in order, so once this lobby request is counted, the
        // earlier clicks have arrived as well. Without it, an empty list could just mean that the
        // server had not read them yet.
        var marks = link.Server.Control.Received("lobby").Count;
        link.Socket.Lobby();
        link.Until(() => link.Server.Control.Received("lobby").Count > marks);
        return [.. link.Server.Control.Received(name).Select(request => request.Data.ToJsonString())];
    }
}
