using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Game;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Scene;
using Okey.Client.Tables.Tiles;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.LocalServer.Rules;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables.Scene;

/// <summary>A hand played by hand in the program as it ships, from the home screen's quick play to the game's end, against the local server's computer players.</summary>
public sealed class TableJourneyTests : IDisposable
{
    // The player is second; the middle's top tile completes his runs, so K2 is his throw, and whatever he draws next, all of it
    // of no use to any group, finishes.
    static readonly RiggedDeal DrawThrowAndFinish = new() { Hand = "K2 R1 R2 R3 R4 B5 B6 B7 K9 B9 R9 Y10 Y11 Y12", Draws = "Y13 K13 R7 B1 Y3 K1" };

    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-table-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void FromHomeAPlayerDrawsThrowsWatchesTheOthersAndFinishes()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Deniz");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Tables.Rig(me, DrawThrowAndFinish));

        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        game.Until(() => game.On(() => table.IsBuilt));
        Assert.Single(server.Control.Received("quick_play"));
        Play(game, () => game.On(() => table.CountdownText.Text) is "5" or "4");
        Screenshots.Save(game.Host.Capture(), "GameScene-waiting");

        Play(game, () => game.On(() => table.gm.TurnState == TurnState.CardDraw && !table.IsLocked));
        var deck = table.Deck;
        Assert.Equal(14, game.On(deck.GetHandCount));
        Assert.False(game.On(() => table.Middle.DeckCardsImage.ScreenRect.Contains(table.Deck.ScreenRect.Centre)));

        game.Host.Drag(game.On(() => table.Middle.DeckCardsImage.ScreenRect.Centre), game.On(() => deck.GetEmptyCardHolder()!.ScreenRect.Centre));
        Play(game, () => game.On(() => deck.GetHandCount() == 15 && !table.IsHoldingTile && !deck.isLocked));
        Assert.Equal(TurnState.CardThrow, game.On(() => table.gm.TurnState));
        Screenshots.Save(game.Host.Capture(), "GameScene");

        var junk = game.On(() => deck.FindCard(new Card(CardType.Black, 2))!);
        game.Host.Drag(game.On(() => junk.ScreenRect.Centre), game.On(() => table.SouthEast.ScreenRect.Centre));
        Play(game, () => game.On(() => table.SouthEast.stack.Count == 1 && !table.IsHoldingTile && table.gm.Turn != table.gm.gvm.MySeat));
        Assert.True(game.On(() => new Card(CardType.Black, 2).Equals(table.SouthEast.stack.Peek().card)));
        Assert.Equal(14, game.On(deck.GetHandCount));

        // The three others draw and throw, each onto the pile of the seat after it, and the turn comes back.
        Play(game, () => game.On(() => table.gm.TurnState == TurnState.CardDraw && table.gm.Turn == table.gm.gvm.MySeat && !table.IsLocked));
        Assert.Equal(3, game.On(() => new[] { table.NorthEast, table.NorthWest, table.SouthWest }.Count(pile => pile.stack.Count > 0)));
        game.Host.Wait(1);
        Screenshots.Save(game.Host.Capture(), "GameScene-watching");

        // A rack gone astray is rebuilt from the whole table: after it the turn goes on as if nothing had happened.
        var asked = server.Control.Received("get_table_data").Count;
        game.On(() =>
        {
            table.UpdateTableState();
            return 0;
        });
        Play(game, () => server.Control.Received("get_table_data").Count > asked && game.On(() => !deck.isLocked && deck.GetHandCount() == 14));
        Assert.Equal((TurnState.CardDraw, TurnState.CardDraw, false, false), game.On(() => (table.gm.TurnState, table.Middle.TurnState, table.IsLocked, table.IsHoldingTile)));
        Assert.Equal(game.On(() => table.gm.gvm.Table.DeckCardCount.ToString(System.Globalization.CultureInfo.InvariantCulture)), game.On(() => table.Middle.DeckCards.Text));
        Assert.True(game.On(() => table.SouthWest.stack.Peek().IsDraggable && table.Middle.isMyTurn));

        game.Host.Drag(game.On(() => table.Middle.DeckCardsImage.ScreenRect.Centre), game.On(() => deck.GetEmptyCardHolder()!.ScreenRect.Centre));
        Play(game, () => game.On(() => deck.GetHandCount() == 15 && !table.IsHoldingTile && !deck.isLocked));
        var drawn = game.On(() => deck.LastCardTaken!.card!);
        game.Host.Click(game.On(() => table.SerialOrderButton.ScreenRect.Centre));
        game.Host.Wait(0.8);
        game.Host.Drag(game.On(() => deck.FindCard(drawn)!.ScreenRect.Centre), game.On(() => table.Middle.ScreenRect.Centre));
        Play(game, () => game.On(() => table.GameEndData is not null));
        Assert.Equal(game.On(() => table.gm.gvm.MySeat), game.On(() => table.GameEndData!.Result));
        Assert.Equal(GameStatus.Ended, game.On(() => table.gm.gvm.Status));
        Assert.False(game.On(() => table.IsLocked));

    }

    [Fact]
    public void APlayerWhoGoesDoubleMayLookAtTheThrownTilesAndGoesDoubleOnce()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Ece");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Tables.Rig(me, RiggedDeal.WinWithPairs));
        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        Play(game, () => game.On(() => table.gm.TurnState == TurnState.CardThrow && table.Deck.GetHandCount() == 15 && !table.IsLocked));

        game.Tap("ÇİFTE GİT");
        game.Host.Wait(0.5);
        game.Tap("EVET");
        Play(game, () => game.On(() => !table.GoDoubleButton.IsShowing && table.SouthEast.ShowCardsButton.IsShowing));
        Assert.Single(server.Control.Received("go_double"));
        Assert.True(game.On(() => new[] { table.NorthWest, table.NorthEast, table.SouthWest }.All(pile => pile.ShowCardsButton.IsShowing)));
        game.Host.Wait(1);
        Screenshots.Save(game.Host.Capture(), "GameScene-double");

    }

    [Fact]
    public void AnEntryRefusedOrLeftUnansweredLeadsBackFromTheLoadingBackground()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Can");

        game.On(() =>
        {
            SceneManager.Instance!.GotoTable(1, 999);
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.GameScene);
        // The server says nothing back for a table it does not know; the back key still leads out.
        game.Until(() => server.Control.Received("go_to_table").Count == 1);
        game.Host.Wait(0.8);
        Assert.False(game.On(() => game.Stage.Canvas.Find<GameSceneController>()!.IsBuilt));
        game.Host.PressKey(Key.Back);
        game.Until(() => game.Scene == SceneManager.MainScene);

        game.On(() =>
        {
            SceneManager.Instance!.GoLastSeat([new Card(CardType.Red, 1)]);
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.GameScene);
        game.Until(() => game.Scene == SceneManager.MainScene);
        Assert.False(game.On(() => SceneManager.Instance!.GetParams(new GameSceneController())?.ContainsKey("lastHand") == true));
    }

    /// <summary>Runs the game's frames with the server's clock running along, a little faster, until the condition holds.</summary>
    void Play(ProgramGame game, Func<bool> condition, double serverSeconds = 60)
    {
        for (var passed = 0.0; !condition(); passed += 0.05)
        {
            Assert.True(passed < serverSeconds, "The table never came to the state awaited. The game's log:\n" + string.Join('\n', game.Log.Select(line => line.Message)));
            server.Pass(0.05, 0.05);
            SpinWait.SpinUntil(() => !game.Stage.Dispatcher.IsIdle, 10);
            game.Host.Step();
        }
    }

    static void AtHome(ProgramGame game, string name)
    {
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Host.Wait(0.5);
        game.Tap("MİSAFİR OLARAK OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true });
        game.Host.Type(name);
        game.Host.PressKey(Key.Done);
        game.Until(() => game.Scene == SceneManager.MainScene);
        game.Host.Wait(0.5);
    }
}
