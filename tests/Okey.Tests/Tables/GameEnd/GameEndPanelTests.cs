/*
 * Checks the game-end panel by what a player would see on it and what the server receives from it.
 * A test first awaits Open, which logs a client in, adds the panel to the canvas and feeds it a
 * finish built from JSON. It then advances the game clock with Host.Wait, clicks at screen
 * positions, and compares texts, active parts, scales and places. Rack writes the winner's rack as
 * one string for comparison, and Sent reads back the commands that reached the server.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Model;
using Okey.Client.Model.GameEvents;
using Okey.Client.Model.Profiles;
using Okey.Client.Tables.GameEnd;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;
using Okey.Tests.Look;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables.GameEnd;

/// <summary>The game-end panel, fed the local server's "game_over" and sending over a real socket.</summary>
public sealed class GameEndPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no login, server or panel is
    /// carried from one test to the next.
    /// </summary>
    readonly Link link = new();
    /// <summary>
    /// Null until Open has run, so a test that touches the panel or calls Rack has to await Open
    /// first.
    /// </summary>
    GameEndPanel panel = null!;

    public void Dispose() => link.Dispose();

    // As the local server announces a finish: the winner's seat, profile and skins, the finishing tile and the groups.
    static GameOverData Finish(string winnerId, string name, string avatar, bool potTaken, string groups) => new(JsonToken.Parse("""
        {"seat": 2, "player": {"id": "WINNER", "coin": 1284500, "seat": 2, "is_bot": false, "going_double": false,
          "profile_info": {"id": "WINNER", "username": "NAME", "level": 14, "avatar_url": "AVATAR",
                           "cue": {"id": 3, "category_type": "cue"}, "card": {"id": 15, "category_type": "card"}}},
         "type": "finish", "turn": 2, "card": {"type": 2, "value": 11}, "deck": [], "status": "ended", "result": 2,
         "vault": 4000, "pot": {"type": 1, "value": 2500}, "pot_taken": TAKEN, "cruse_value": 125000000,
         "table_id": 17, "room_id": 3, "paired_hand": GROUPS}
        """.Replace("WINNER", winnerId, StringComparison.Ordinal).Replace("NAME", name, StringComparison.Ordinal).Replace("AVATAR", avatar, StringComparison.Ordinal)
        .Replace("TAKEN", potTaken ? "true" : "false", StringComparison.Ordinal).Replace("GROUPS", groups, StringComparison.Ordinal)));

    /// <summary>
    /// Group g takes type 1 + g % 4 and values rising from 1 + g: lengths 3, 3, 4, 4 give type 1
    /// with 1 to 3, type 2 with 2 to 4, type 3 with 3 to 6 and type 4 with 4 to 7. From the fifth
    /// group on the types repeat at higher values, so seven pairs still make fourteen different
    /// tiles.
    /// </summary>
    static string Groups(params int[] lengths) => "[" + string.Join(',', lengths.Select((length, g) =>
        "[" + string.Join(',', Enumerable.Range(1 + g, length).Select(value => $$"""{"type": {{1 + g % 4}}, "value": {{value}}}""")) + "]")) + "]";

    /// <summary>
    /// A null winnerName makes the logged-in player the winner, by giving the finish the login's
    /// own id; a name gives the win to "u7" instead. The lengths are the sizes of the groups in the
    /// winning hand.
    /// </summary>
    async Task<string> Open(bool potTaken, string? winnerName = null, params int[] lengths)
    {
        var (_, login) = await link.LogIn();
        // This id is the one compared with the winner's, so it has to be the login's. With
        // "undefined" as FBId, a press on share brings up the request to link an account.
        link.StandIns.MyProfile = new Profile { Id = login.Id, Name = "Deniz", FBId = "undefined" };
        link.Game.Stage.MakeCurrent();
        AssetBundleManager.Instance!.WakeUp(null);
        link.Game.Stage.Canvas.Add(new Solid(Theme.Felt).Fill());
        panel = link.Game.Stage.Canvas.Add(new GameEndPanel());
        link.Game.Step();
        var avatar = link.Server.World.Url(Okey.LocalServer.Accounts.PresetAvatars.PathOf(winnerName is null ? 4 : 7));
        panel.SetData(Finish(winnerName is null ? login.Id! : "u7", winnerName ?? "Deniz", avatar, potTaken, Groups(lengths)));
        link.Game.Step();
        return login.Id!;
    }

    [Fact]
    public async Task AnotherPlayersBrokenPotShowsTheirNameGoldAndGroupsAndThePotFliesOff()
    {
        await Open(potTaken: true, winnerName: "Mehmetcan Yıldız", 3, 3, 4, 4);

        // The sixteen-character name is shown in capitals and cut to twelve characters, the space
        // included.
        Assert.Equal("MEHMETCAN YI ÇANAĞI KIRDI!", panel.WinText.Text);
        Assert.Equal(("1.284.500", "KASA: <color=#BAFE00FF>4.000</color>", "ÇANAK: <color=#BAFE00FF>2.500</color>"),
            (panel.CoinText.Text, panel.VaultText.Text, panel.PotText.Text));
        // The winner is "u7" and not the player, so there is nothing of their own to share.
        Assert.False(panel.ShareButton.Active);
        // The finishing tile is type 2, value 11; its theme 15 comes from the profile's "card" and
        // the board's theme 3 from its "cue".
        Assert.Equal(("Blue-11_False", 15, 3), (panel.ThrownCard.card!.Key(), panel.ThrownCard.CardTheme, panel.WinnerDeck.BoardTheme));
        // Three groups with a gap after each fill slots 0 to 11 of the thirteen in the top row, so
        // the fourth group starts the bottom row.
        Assert.Equal("Black-1 Black-2 Black-3 _ Blue-2 Blue-3 Blue-4 _ Red-3 Red-4 Red-5 Red-6 _ | Yellow-4 Yellow-5 Yellow-6 Yellow-7 _ _ _ _ _ _ _ _ _", Rack());
        Assert.Equal((true, false), (panel.WinnerPot.Active, panel.WinnerGirl.Active));

        // When the opening ends, the still pot gives way to the animated one and the winner's
        // figure appears.
        link.Game.Host.Wait(GameEndPanel.OpenSeconds);
        Assert.Equal((false, true, true), (panel.WinnerPot.Active, panel.WinnerPotAnimated.Active, panel.WinnerGirl.Active));
        // Read only after the handover, so that the drop is measured from where the flight begins.
        var start = panel.WinnerPotAnimated.Position.Y;
        link.Game.Host.Wait(3);
        Assert.Equal((1, 0), (panel.WinnerGirl.Scale.X, panel.WinnerPotAnimated.Scale.X));
        Assert.Equal(start - GameEndPanel.PotDrop, panel.WinnerPotAnimated.Position.Y, 3);
    }

    [Fact]
    public async Task TheWinnersOwnHandLiesOnTheRackWithoutOverlapAndTheShareAsksForAFacebookAccount()
    {
        // Seven pairs make fourteen tiles in the largest number of groups, and so the most gaps to
        // fit on the rack.
        await Open(potTaken: false, winnerName: null, 2, 2, 2, 2, 2, 2, 2);
        link.Game.Host.Wait(GameEndPanel.OpenSeconds);

        Assert.Equal("TEBRİKLER, SEN KAZANDIN!", panel.WinText.Text);
        Assert.True(panel.ShareButton.Active);
        Assert.Equal((false, true), (panel.WinnerPot.Active, panel.WinnerGirl.Active));
        var tiles = panel.WinnerDeck.GetHand().Select(tile => tile.ScreenRect).ToList();
        Assert.Equal(14, tiles.Count);
        var rack = panel.WinnerDeck.ScreenRect;
        Assert.All(tiles, tile => Assert.True(tile.Left >= rack.Left && tile.Right <= rack.Right && tile.Bottom >= rack.Bottom && tile.Top <= rack.Top));
        // Each tile overlaps itself, so a single match means that it overlaps no other. The
        // comparisons are strict, which lets neighbours share an edge.
        Assert.All(tiles, a => Assert.Single(tiles, b => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top));

        // The picture is fetched from the local server, so the capture has to wait until it is
        // there.
        link.Until(() => panel.WinnerAvatar.Picture is not null);
        link.Game.Host.Wait(1);
        ScreenFiles.Save(link.Game.Host.Capture(), "GameEndPanel");

        link.Game.Host.Click(panel.ShareButton.ScreenRect.Centre);
        link.Game.Step();
        Assert.Equal(("PAYLAŞ", "Ana sayfadan Facebook hesabını bağlayarak paylaşımda bulunabilirsin"),
            (AlertWindow.Instance().header?.Text, AlertWindow.Instance().description?.Text));
    }

    [Fact]
    public async Task TwoEmojiTapsWithinASecondSendOne()
    {
        await Open(potTaken: false, winnerName: "Ayşe", 3, 4, 3, 4);
        // The emoji buttons sit in a bar that is opened first by a click on the emoji panel.
        link.Game.Host.Click(panel.EmojiPanel.ScreenRect.Centre);
        link.Game.Step();
        Assert.True(panel.EmojiBar.Active);

        Click(panel.EmojiBtns[2]);
        Click(panel.EmojiBtns[4]);
        // The tap on button 4 falls within the cool-down of button 2 and is dropped, not kept for
        // later; after the wait button 1 gets through. A button's index is the type it sends.
        link.Game.Host.Wait(GameEndPanel.EmojiCoolDownSeconds);
        Click(panel.EmojiBtns[1]);
        Assert.Equal(["""{"type":2}""", """{"type":1}"""], Sent("send_emoji"));
    }

    [Fact]
    public async Task TheBackKeyAgainDuringTheCloseRestartsItAndClosedRunsOnceAtItsEnd()
    {
        await Open(potTaken: false, winnerName: "Ayşe", 3, 4, 3, 4);
        var closed = 0;
        panel.Closed = () => closed++;
        var scenes = SceneManager.Instance!;
        Assert.False(scenes.IsSceneActive);

        link.Game.Host.PressKey(Key.Back);
        link.Game.Host.Wait(GameEndPanel.CloseSeconds * 0.8);
        link.Game.Host.PressKey(Key.Back);
        // By now 1.6 times CloseSeconds have passed since the first press but only 0.8 since the
        // second, so a close that had not restarted would already have finished.
        link.Game.Host.Wait(GameEndPanel.CloseSeconds * 0.8);
        Assert.Equal((0, true), (closed, panel.Active));

        // This brings the time since the second press to 1.2 times CloseSeconds, past the end of
        // the restarted close.
        link.Game.Host.Wait(GameEndPanel.CloseSeconds * 0.4);
        Assert.Equal((1, false, false, true), (closed, panel.Active, panel.CloseButton.Interactable, scenes.IsSceneActive));
    }

    [Fact]
    public async Task ThePotTipShowsTheFirstTimeThePlayerBreaksAPotOnly()
    {
        await Open(potTaken: true, winnerName: null, 3, 4, 3, 4);
        Assert.Equal("TEBRİKLER, ÇANAĞI KIRDIN!", panel.WinText.Text);
        link.Game.Host.Wait(GameEndPanel.OpenSeconds + 1.5);
        Assert.Equal((true, 1.0), (panel.PotHintPanel.Active, panel.PotHintPanel.Alpha));
        panel.EmojiButtonClicked();
        link.Until(() => panel.WinnerAvatar.Picture is not null);
        link.Game.Host.Wait(2);
        ScreenFiles.Save(link.Game.Host.Capture(), "GameEndPanel-pot");

        panel.Close();
        link.Game.Host.Wait(GameEndPanel.CloseSeconds);
        // The same panel is fed again, with the same winner and another broken pot, so only the
        // earlier showing can keep the tip away.
        panel.SetData(Finish(link.StandIns.MyProfile!.Id!, "Deniz", "", potTaken: true, Groups(3, 4, 3, 4)));
        link.Game.Host.Wait(GameEndPanel.OpenSeconds + 1.5);
        Assert.False(panel.PotHintPanel.Active);

        // Closed as soon as the pot starts to fly, the next plain win shows its figure whole from the start.
        panel.Close();
        link.Game.Host.Wait(GameEndPanel.CloseSeconds);
        panel.SetData(Finish(link.StandIns.MyProfile!.Id!, "Deniz", "", potTaken: true, Groups(3, 4, 3, 4)));
        link.Game.Host.Wait(GameEndPanel.OpenSeconds + 0.1);
        panel.Close();
        link.Game.Host.Wait(GameEndPanel.CloseSeconds);
        panel.SetData(Finish(link.StandIns.MyProfile!.Id!, "Deniz", "", potTaken: false, Groups(3, 4, 3, 4)));
        link.Game.Host.Wait(GameEndPanel.OpenSeconds);
        // A flight cut short must leave no half-grown figure and no animated pot behind for the
        // next win.
        Assert.Equal((true, 1.0, false), (panel.WinnerGirl.Active, panel.WinnerGirl.Scale.X, panel.WinnerPotAnimated.Active));
        // The panel has been fed four hands of fourteen tiles by now, so this also shows that a
        // new hand replaces the last one.
        Assert.Equal(14, panel.WinnerDeck.GetHandCount());
    }

    [Fact]
    public async Task AnEmojiSentDuringThePanelFliesOntoItAndFadesAway()
    {
        await Open(potTaken: false, winnerName: "Ayşe", 3, 4, 3, 4);
        var emoji = link.Game.Stage.Canvas.Add(new GameEndEmoji().Box(100, 100, 128, 128));
        link.Game.Step();
        // Taken after a frame has run, for comparison once Show has moved the emoji from the
        // canvas to the panel.
        var from = emoji.ScreenPosition;

        emoji.Show(EmojiType.Congratulate);
        emoji.MoveToPosition(900, 500);
        // No frame has run since the move was asked for, so the emoji must still be at its old
        // place on screen, although its parent has changed.
        Assert.Equal((EmojiType.Congratulate, from), (emoji.Emoji.Type, emoji.ScreenPosition));
        Assert.Same(panel, emoji.Parent);
        link.Game.Host.Wait(GameEndEmoji.MoveSeconds);
        Assert.Equal((900.0, 500.0), (Math.Round(emoji.ScreenPosition.X), Math.Round(emoji.ScreenPosition.Y)));
        link.Game.Host.Wait(GameEndEmoji.StaySeconds + GameEndEmoji.FadeSeconds);
        Assert.True(emoji.IsDestroyed);
    }

    /// <summary>
    /// Writes the top row, a bar, then the bottom row, with "_" for an empty slot. Only "_False" is
    /// stripped from a key, so a tile with any other ending would show up in the comparison.
    /// </summary>
    string Rack() => string.Join(" | ", new[] { panel.WinnerDeck.TopCells, panel.WinnerDeck.BottomCells }.Select(row =>
        string.Join(' ', row.Select(slot => slot.CardPanel?.card?.Key().Replace("_False", "", StringComparison.Ordinal) ?? "_"))));

    void Click(Button button) => link.Game.Host.Click(button.ScreenRect.Centre);

    /// <summary>What the server has received by that name, once a command sent after them has arrived too.</summary>
    List<string> Sent(string name)
    {
        // Counted before the new command goes out, so that a "lobby" received earlier cannot end
        // the wait. This is what lets a test claim that a command was not sent.
        var marks = link.Server.Control.Received("lobby").Count;
        link.Socket.Lobby();
        link.Until(() => link.Server.Control.Received("lobby").Count > marks);
        return [.. link.Server.Control.Received(name).Select(request => request.Data.ToJsonString())];
    }
}
