/*
 * Follows the player over the border between table and lobby: thrown out to the rooms, opening a
 * private table from home, and seeing jackpots while seated. Most tests sit down by quick play and
 * wait until GameSceneController is built, because its view model tells which table and room the
 * server chose. Events are then raised or jackpots set for that player and room, and the scene,
 * the pop-ups and their order are read back through game.On. Login, folder and clock come from
 * RoomsJourney.
 */
using System.Text.Json.Nodes;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Scene;
using static Okey.Client.Foundation.TZConstants;
using Okey.Engine.Interaction;
using Okey.Engine.Text;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Lobbies;

/// <summary>Between the table and the lobby: a kick back to the rooms, the home screen's private table, and the jackpots at the table.</summary>
public sealed class TableLobbyJourneyTests : RoomsJourney
{
    /// <summary>
    /// Each reason the server may send has its own header; a reason's text must not be shown raw.
    /// </summary>
    [Theory]
    [InlineData("timeout", "ZAMAN AŞIMI")]
    [InlineData("not_enough_money", "YETERSİZ ALTIN")]
    public void AKickFromTheTableLeadsToTheRoomsWithItsReasonTold(string reason, string header)
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Su");
        game.Tap("HEMEN OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }));
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // Quick play picks the table, so its ids are read from the game and sent back in the kick.
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!.gm.gvm.Table);
        server.Control.Raise(me, "kicked_from_table", new JsonObject { ["reason"] = reason, ["table_id"] = table.Id, ["room_id"] = table.RoomId });

        game.Until(() => game.Scene == SceneManager.RoomsScene);
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<AlertWindow>().Any(alert => alert.header is not null)));
        // The alert stands over the rooms and not over the table: the reason travels with the
        // change of scene and is told on arrival.
        Assert.Equal(header, game.On(() => game.Stage.Root.Descendants().OfType<AlertWindow>().First(alert => alert.header is not null).header!.Text));
        // The parameters that carried the reason must be gone once it is told, or it could be told
        // a second time.
        Assert.Null(game.On(() => SceneManager.Instance!.GetParams(game.Stage.Canvas.Find<RoomSceneController>()!)));
    }

    [Fact]
    public void AtHomeThePrivateTablePopUpOffersTheRoomsThatFitAndOpensATableInTheChosenOne()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Ada");
        // The pop-up's rooms come from the lobby, so the button is tapped after the lobby has
        // arrived.
        game.Until(() => game.On(() => home._lobby is not null));
        game.Host.Click(game.On(() => home.Descendants().OfType<Label>().Single(label => label.Text == "MASA AÇ").ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<CreateTablePanel>()) is not null);
        var panel = game.On(() => game.Stage.Canvas.Find<CreateTablePanel>()!);
        game.Host.Wait(0.8);
        // 50.000 gold: above the bets of the first three rooms and within their caps; the VIP room is never offered.
        Assert.Equal([1, 2, 3], game.On(() => panel.Rooms.Select(room => room.Id)));
        // An open pop-up takes activity from the scene beneath it, so that scene must not act on
        // the back key meanwhile.
        Assert.False(game.On(() => SceneManager.Instance!.IsSceneActive));
        // No room is chosen yet, so this tap must do nothing: the player is still at home
        // afterwards.
        game.Tap("MASA AÇ");
        game.Host.Wait(0.2);
        Assert.Equal(SceneManager.MainScene, game.Scene);
        game.Host.Click(game.On(() => panel.RoomSelect.ScreenRect.Centre));
        game.Host.Wait(0.5);
        // The first entry of the opened list is room 1, "ÇAYLAK", the id that the request must
        // carry at the end.
        game.Host.Click(game.On(() => panel.RoomSelect.Content.Children[0].ScreenRect.Centre));
        game.Host.Wait(0.3);
        Assert.Equal("ÇAYLAK", game.On(() => panel.RoomSelect.Label.Text));
        Screenshots.Save(game.Host.Capture(), "CreateTablePanel");
        game.Tap("MASA AÇ");

        game.Until(() => game.Scene == SceneManager.GameScene);
        game.Until(() => server.Control.Received("create_private_table").Count == 1);
        // The pop-up went with the home screen, and the table's back key is its own.
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
        Assert.Equal(1, server.Control.Received("create_private_table")[0].Data!["room_id"]!.GetValue<int>());
    }

    [Fact]
    public void AtTheTableTheBreaksThePlayerWinsAreCelebratedOneAtATimeTheJugFirst()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Efe");
        game.Tap("HEMEN OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }));
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        var roomId = game.On(() => table.gm.gvm.Table.RoomId);

        // Before the visit's first game end, a break waits.
        server.Control.SetJug(roomId, 125_750);
        server.Control.BreakJug(roomId, me);
        game.Until(() => game.On(() => table.GameOverAnimations.AnimationQueue.ContainsKey("jug")));
        // The break has reached the table and lies in the queue under "jug", yet nothing is shown
        // until a game end is closed.
        Assert.Null(game.On(() => game.Stage.Canvas.Find<JugBreakAnimation>()));
        game.On(() =>
        {
            // Closes a game end by hand, which lets the queue start without a game being played
            // out.
            table.OnGameEndClosed();
            return 0;
        });
        game.Until(() => game.On(() => game.Stage.Canvas.Find<JugBreakAnimation>()) is not null);
        var jug = game.On(() => game.Stage.Canvas.Find<JugBreakAnimation>()!);
        Assert.Equal("125.750", game.On(() => jug.CoinText.Text));
        server.Control.SetCruse(1_250_000);
        // Broken while the jug's celebration is still on, so the cruse has to wait its turn in the
        // queue.
        server.Control.BreakCruse(me);
        game.Until(() => game.On(() => table.GameOverAnimations.AnimationQueue.ContainsKey("cruse")));
        game.Host.Wait(1.2);
        // Over the toast that tells the table of the break, and over whatever else came after it.
        Assert.True(game.On(() => game.Stage.Canvas.Descendants().OfType<InfoMessage>().Any() && game.Stage.Canvas.Children[^1] == jug));
        Screenshots.Save(game.Host.Capture(), "JugBreakAnimation");

        // A tap ends the jug's celebration, and that is what lets the cruse's begin.
        game.Host.Click(game.On(() => jug.ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<CruseBreakAnimation>()) is not null);
        // The jug's must be gone once the cruse's is there: the two never share the screen.
        Assert.True(game.On(() => jug.IsDestroyed));
        game.Host.Wait(1.2);
        Assert.Equal("1.250.000", game.On(() => game.Stage.Canvas.Find<CruseBreakAnimation>()!.CoinText.Text));
        Screenshots.Save(game.Host.Capture(), "CruseBreakAnimation");
    }

    [Fact]
    public void AtTheTableTheJackpotBadgesComeInWithTheGameAndATapTogglesThem()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Elif");
        // Set before the player sits down, so that the badge has a known value to show from the
        // start.
        server.Control.SetCruse(1_250_000);
        game.Tap("HEMEN OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }));
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        var roomId = game.On(() => table.gm.gvm.Table.RoomId);
        // The test does not set the jug, so the expected value is read from the server for
        // whichever room quick play chose.
        var jug = server.World.Read(() => server.World.Jackpots[server.World.Options.Rooms.First(room => room.Id == roomId)].Value);

        // Play is used instead of Until because the game starts by the server's clock, which has
        // to run along. The badges are asserted while both are open, since they close by
        // themselves later.
        Play(game, () => game.On(() => table.gm.gvm.Status == GameStatus.Inplay && table.Jug.IsShowing && !table.Jug.isClosed && !table.Cruse.isClosed));
        Assert.Equal(("ACEMİ ÇÖMLEĞİ", jug.FormatTR(), "KÜP", "1.250.000"),
            game.On(() => (table.Jug.Header.Text, table.Jug.Value.Text, table.Cruse.Header.Text, table.Cruse.Value.Text)));
        Screenshots.Save(game.Host.Capture(), "GameScene-jackpots");
        game.Host.Click(game.On(() => table.Jug.ScreenRect.Centre));
        game.Host.Wait(0.7);
        // The tap closes the badge it hits and leaves the other alone.
        Assert.True(game.On(() => table.Jug.isClosed && !table.Cruse.isClosed));
        game.Host.Wait(5);
        // Nobody touched this one: it has closed by itself in the seconds since.
        Assert.True(game.On(() => table.Cruse.isClosed));
    }
}
