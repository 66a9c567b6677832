using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Hints;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Game;
using Okey.Client.Look.Widgets;
using Okey.Client.Platform;
using Okey.Client.Server;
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
        List<string> played = [];
        game.Host.Played += clip => played.Add(clip.Name.Split('/')[0]);
        AtHome(game, "Deniz");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Tables.Rig(me, DrawThrowAndFinish));

        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        game.Until(() => game.On(() => table.IsBuilt));
        Assert.Single(server.Control.Received("quick_play"));
        Assert.Contains("Analytics event: table_join", game.LogText());
        // A dragged tile follows the pointer at the table's own frame rate.
        Assert.Equal(60, game.On(() => game.Stage.FrameRate));
        var deck = table.Deck;
        Play(game, () => game.On(() => table.CountdownText.Text) is "5" or "4");
        Screenshots.Save(game.Host.Capture(), "GameScene-waiting");
        // The countdown's toast, once slid in, stands clear of every seat and of the menu.
        game.Host.Wait(0.7);
        var toast = game.On(() => game.Stage.Canvas.Find<InfoMessage>()!.ScreenRect);
        var kept = game.On(() => new[] { table.North, table.West, table.East, table.South }.SelectMany(seat => new[] { seat.Timer.ScreenRect, seat.NamePanel.ScreenRect })
            .Append(table.Menu.MenuButton.ScreenRect).ToList());
        Assert.DoesNotContain(kept, rect => rect.Left < toast.Right && toast.Left < rect.Right && rect.Bottom < toast.Top && toast.Bottom < rect.Top);
        // Once the tiles are dealt the countdown's toast has had its say: it slides away rather than outstay the start.
        Play(game, () => game.On(() => deck.GetHandCount() == 14));
        game.Host.Wait(0.5);
        Assert.DoesNotContain(game.On(() => game.Stage.Canvas.Descendants().OfType<InfoMessage>().Select(shown => shown.MessageText?.Text).ToList()), text => text?.Contains("SANİYE SONRA", StringComparison.Ordinal) == true);

        Play(game, () => game.On(() => table.gm.TurnState == TurnState.CardDraw && !table.IsLocked));
        Assert.Equal(14, game.On(deck.GetHandCount));
        Assert.False(game.On(() => table.Middle.DeckCardsImage.ScreenRect.Contains(table.Deck.ScreenRect.Centre)));

        game.Host.Drag(game.On(() => table.Middle.DeckCardsImage.ScreenRect.Centre), game.On(() => deck.GetEmptyCardHolder()!.ScreenRect.Centre));
        Play(game, () => game.On(() => deck.GetHandCount() == 15 && !table.IsHoldingTile && !deck.isLocked));
        Assert.Equal(TurnState.CardThrow, game.On(() => table.gm.TurnState));
        var inPlay = game.Host.Capture();
        Screenshots.Save(inPlay, "GameScene");
        // The smallest window the game is drawn in: the tiles and whose turn it is must still read.
        Screenshots.Save(inPlay.Scaled(960, 540), "GameScene-960x540");

        var junk = game.On(() => deck.FindCard(new Card(CardType.Black, 2))!);
        game.Host.Drag(game.On(() => junk.ScreenRect.Centre), game.On(() => table.SouthEast.ScreenRect.Centre));
        Play(game, () => game.On(() => table.SouthEast.stack.Count == 1 && !table.IsHoldingTile && table.gm.Turn != table.gm.gvm.MySeat));
        Assert.True(game.On(() => new Card(CardType.Black, 2).Equals(table.SouthEast.stack.Peek().card)));
        Assert.Equal(14, game.On(deck.GetHandCount));

        // The three others draw and throw, each onto the pile of the seat after it, and the turn comes back.
        Play(game, () => game.On(() => table.gm.TurnState == TurnState.CardDraw && table.gm.Turn == table.gm.gvm.MySeat && !table.IsLocked));
        Assert.Equal(3, game.On(() => new[] { table.NorthEast, table.NorthWest, table.SouthWest }.Count(pile => pile.stack.Count > 0)));
        game.Host.Wait(1);
        var watching = game.Host.Capture();
        Screenshots.Save(watching, "GameScene-watching");
        Screenshots.Save(watching.Scaled(960, 540), "GameScene-watching-960x540");
        // On a taller or a wider screen the rack stays on the bottom edge and the corner buttons in their corners.
        foreach (var (width, height) in new[] { (1920, 1200), (2560, 1080) })
        {
            game.On(() =>
            {
                game.Stage.Resize(width, height);
                return 0;
            });
            game.Host.Wait(0.2);
            Assert.Equal((0, 32), game.On(() => (Math.Round(deck.ScreenRect.Bottom), Math.Round(Screen.Width - table.ChatButton.ScreenRect.Right))));
            Assert.Equal(16, game.On(() => Math.Round(table.SerialOrderButton.ScreenRect.Left)));
            Screenshots.Save(game.Host.Capture(), $"GameScene-{width}x{height}");
        }
        game.On(() =>
        {
            game.Stage.Resize(1920, 1080);
            return 0;
        });

        // A rack gone astray is rebuilt from the whole table, even with a tile up in the air and the table locked: after it
        // nothing is held or locked, the middle is the server's, and the turn goes on as if nothing had happened.
        var held = game.On(() => deck.TopCells[3].CardPanel!);
        var grip = game.On(() => held.ScreenRect.Centre);
        game.Host.Press(grip);
        game.Host.Sweep(grip + new Vec(0, 160));
        Assert.True(game.On(() => table.IsHoldingTile && held.IsDragged));
        var asked = server.Control.Received("get_table_data").Count;
        game.On(() =>
        {
            table.LockGame();
            table.UpdateTableState();
            return 0;
        });
        Play(game, () => server.Control.Received("get_table_data").Count > asked && game.On(() => !deck.isLocked && deck.GetHandCount() == 14));
        game.Host.Release();
        game.Host.Step();
        Assert.Equal((TurnState.CardDraw, TurnState.CardDraw, false, false), game.On(() => (table.gm.TurnState, table.Middle.TurnState, table.IsLocked, table.IsHoldingTile)));
        Assert.True(game.On(() => held.IsDestroyed));
        Assert.Equal(game.On(() => table.gm.gvm.Table.DeckCardCount.ToString(System.Globalization.CultureInfo.InvariantCulture)), game.On(() => table.Middle.DeckCards.Text));
        Assert.True(game.On(() => table.gm.gvm.Table.Deck[0].Equals(table.Middle.top)));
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
        // The hand's moments that come once sound once and are counted once.
        Assert.Equal((1, 1, 0), (played.Count(clip => clip == "EndGame"), played.Count(clip => clip == "WonGameSounds"), played.Count(clip => clip == "LoseGameSounds")));
        var counted = game.LogMessages().Where(line => line.StartsWith("Analytics event: ", StringComparison.Ordinal)).Select(line => line["Analytics event: ".Length..]).ToList();
        Assert.Equal([1, 1, 1, 1], new[] { "quick_play", "table_join", "game_started ", "game_ended status=won" }.Select(name => counted.Count(line => line.StartsWith(name, StringComparison.Ordinal))));

        // The result stands over the table, and celebrations of breaks wait behind it until it is closed.
        Play(game, () => game.On(() => table.GameOverPopup.IsShowing && table.GameOverPopup.Alpha == 1));
        game.Host.Wait(2.6);
        var result = game.Host.Capture();
        Screenshots.Save(result, "GameEndPanel");
        Screenshots.Save(result.Scaled(960, 540), "GameEndPanel-960x540");
        Assert.False(game.On(() => table.GameOverAnimations.CanPlayAnimation));
        game.Host.PressKey(Key.Back);
        Play(game, () => game.On(() => !table.GameOverPopup.Active));
        Assert.True(game.On(() => table.GameOverAnimations.CanPlayAnimation && SceneManager.Instance!.IsSceneActive));

        // The table chat holds the welcome and the hand's result, as written.
        game.Host.Click(game.On(() => table.ChatButton.ScreenRect.Centre));
        Play(game, () => game.On(() => table.ChatUI.IsShowing && table.ChatUI.isInitialized));
        game.Host.Wait(0.8);
        Assert.Contains(game.On(() => table.ChatUI._messages.messages), line => line.FilteredBody == "Oyunu sen kazandın.");
        // A line of the player's own, said over his seat while the chat is open, stays behind the chat.
        var said = game.On(() => table.ShowChatBalloon(new Okey.Client.Model.Chat.ChatMsg { Profile = ProfileViewModel.Instance!.MyProfile, FilteredBody = "Merhaba, iyi oyunlar!" }));
        Assert.True(game.On(() => said.Parent == table.ChatUI.Parent && said.SiblingIndex < table.ChatUI.SiblingIndex));
        // So do the jackpots' badges at the edges, which the chat's panel covers at its right.
        Assert.True(game.On(() => table.Cruse.Parent == table.ChatUI.Parent && table.Cruse.SiblingIndex < table.ChatUI.SiblingIndex));
        game.Host.Wait(0.5);
        var chat = game.Host.Capture();
        Screenshots.Save(chat, "TableChat");
        Screenshots.Save(chat.Scaled(960, 540), "TableChat-960x540");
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
        Assert.True(game.On(() => table.Me.IsGoingDoubleShown));

        // Laid in pairs, the single black 13 finishes; the double was this hand's, and its sign goes with it.
        Play(game, () => game.On(() => !table.Deck.isLocked));
        game.Host.Click(game.On(() => table.DoubleOrderButton.ScreenRect.Centre));
        game.Host.Wait(0.8);
        game.Host.Drag(game.On(() => table.Deck.FindCard(new Card(CardType.Black, 13))!.ScreenRect.Centre), game.On(() => table.Middle.ScreenRect.Centre));
        Play(game, () => game.On(() => table.GameEndData is not null));
        Assert.Equal(game.On(() => table.gm.gvm.MySeat), game.On(() => table.GameEndData!.Result));
        Assert.False(game.On(() => table.Me.IsGoingDoubleShown));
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
        Assert.Equal(30, game.On(() => game.Stage.FrameRate));

        game.On(() =>
        {
            SceneManager.Instance!.GoLastSeat([new Card(CardType.Red, 1)]);
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.GameScene);
        game.Until(() => game.Scene == SceneManager.MainScene);
        Assert.False(game.On(() => SceneManager.Instance!.GetParams(new GameSceneController())?.ContainsKey("lastHand") == true));
    }

    [Fact]
    public void GiftsEmojisAndWordsOfThoseAtTheTableShowOnTheirSeats()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Sena");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Tables.Rig(me, RiggedDeal.Hopeless));
        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        Play(game, () => game.On(() => table.gm.gvm.Status == GameStatus.Inplay && table.Deck.IsInitialized && !table.IsLocked));

        // A resident, not one of the few computer players, whose seat has a gift spot.
        var (seat, resident) = game.On(() => new[] { table.North, table.West, table.East }
            .Where(each => each.player is { Profile.IsBot: false }).Select(each => (each, each.player!)).First());
        Okey.LocalServer.Tables.Table served = null!;
        Okey.LocalServer.Accounts.Account other = null!;
        server.World.Run(() =>
        {
            served = server.World.Tables.TableOf(server.World.Accounts.Get(me))!;
            other = served.Present.First(account => account.Id == resident.Id);
        });
        Assert.True(game.On(() => seat.GiftPanel.IsShowing && table.Me.GiftPanel.IsShowing));

        // The tea flies from the player's own seat to the resident's, and stands there.
        game.On(() =>
        {
            WSAPI.Instance!.SendGift(resident.Id!, 23);
            return 0;
        });
        Play(game, () => game.On(() => game.Stage.Canvas.Find("SendingGift") is not null));
        var flying = game.On(() => game.Stage.Canvas.Find("SendingGift")!);
        Assert.True(game.On(() => Apart(flying.ScreenPosition, table.Me.GiftPanel.ScreenPosition) < 1));
        Play(game, () => game.On(() => seat.GiftPanel.previousItemId == 23 && flying.IsDestroyed));
        Assert.True(game.On(() => seat.GiftPanel.IsShowingItem && !seat.GiftPanel.SendGiftButton.IsShowing));
        Assert.Contains(game.On(() => table.ChatUI._messages.messages), line => line.LogType == ChatLogType.Gift);

        // The resident's emoji swings out of his seat; what he says stands in a balloon over it.
        server.World.Run(() => served.Emoji(other, (int)EmojiType.Congratulate));
        Play(game, () => game.On(() => game.Stage.Canvas.Find<Okey.Client.Tables.Emojis.EmojiPanel>() is not null));
        var emoji = game.On(() => game.Stage.Canvas.Find<Okey.Client.Tables.Emojis.EmojiPanel>()!);
        Assert.True(game.On(() => Apart(emoji.ScreenPosition, seat.AvatarCentre) < 160));
        Assert.Contains(game.On(() => table.ChatUI._messages.messages), line => line.LogType == ChatLogType.Emoji && line.Profile?.Id == resident.Id);
        server.World.Run(() => served.Say(other, "kolay gelsin"));
        Play(game, () => game.On(() => game.Stage.Canvas.Find<Okey.Client.Tables.Chat.ChatBalloon>() is not null));
        var balloon = game.On(() => game.Stage.Canvas.Find<Okey.Client.Tables.Chat.ChatBalloon>()!);
        Assert.True(game.On(() => Apart(balloon.ScreenPosition, seat.AvatarCentre) < 160));
        game.Host.Wait(0.3);
        Screenshots.Save(game.Host.Capture(), "GameScene-seats");
    }

    [Fact]
    public void AWatcherSeesEachPlayersRackAndTileSkinsWhileTheyPlay()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Arda");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Tables.Rig(me, RiggedDeal.Hopeless));
        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        Play(game, () => game.On(() => table.gm.gvm.Status == GameStatus.Inplay && table.Deck.IsInitialized && !table.IsLocked));
        Assert.False(game.On(() => table.North.PlayerDeck.IsShowing));

        game.Host.Click(game.On(() => table.Menu.MenuButton.ScreenRect.Centre));
        game.Host.Wait(0.4);
        game.Tap("MASADAN KALK");
        game.Host.Wait(0.6);
        game.Tap("EVET");
        Play(game, () => game.On(() => table.gm.gvm.MySeat == -1));
        Assert.Contains("Analytics event: table_me_stand", game.LogText());
        game.Host.Wait(1);
        var seated = game.On(() => new[] { table.North, table.West, table.South, table.East }.Where(seat => seat.player is not null).ToList());
        Assert.Equal(GameStatus.Inplay, game.On(() => table.gm.gvm.Status));
        Assert.True(game.On(() => seated.All(seat => seat.PlayerDeck.IsShowing && !seat.PlayerCoinPanel.IsShowing)));
        // Whose turn it is stays plain to the watcher: the ring runs on that seat alone.
        Assert.Equal([game.On(() => table.gm.gvm.Table.Turn)], game.On(() => seated.Where(seat => seat.Timer.Remaining > 0 || seat.TimerVIP.Remaining > 0).Select(seat => seat.player!.Seat).ToList()));
        Screenshots.Save(game.Host.Capture(), "GameScene-spectator");
    }

    [Fact]
    public void AtATableOfHisOwnThePlayerInvitesSomeoneToAnEmptySeatAndOpensTheTablesShop()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Kaan");
        var room = 0;
        server.World.Run(() => room = server.World.Options.Rooms.First(each => !each.IsVip && each.MinBet <= 1000).Id);
        game.On(() =>
        {
            SceneManager.Instance!.CreateTable(room);
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.GameScene && game.On(() => game.Stage.Canvas.Find<GameSceneController>()) is not null);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        Play(game, () => game.On(() => table.IsBuilt && table.gm.gvm.MySeat != -1));
        game.Host.Wait(0.5);

        // Seated before the game, he sees an invitation on each empty seat, and no seat to take.
        var empty = game.On(() => new[] { table.North, table.West, table.East }.ToList());
        Assert.True(game.On(() => empty.All(seat => seat.player is null && seat.InvitePanel.IsShowing && !seat.SitPanel.IsShowing)));
        game.Host.Click(game.On(() => table.West.InvitePanel.ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Social.Invitations.FacebookFriends>()) is { IsShowing: true });
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Social.Invitations.FacebookFriends>()) is not { IsShowing: true });

        // The table's own shop opens from its cart at the top right.
        game.Host.Click(game.On(() => table.ShopButton.ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Economy.Shop.InGameShopPanel>()) is { IsShowing: true });
    }

    [Fact]
    public void APlayerStandsUpFromTheMenuAfterTheGameIsOverAndWatchesFromThen()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Umut");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Tables.Rig(me, RiggedDeal.Loss));
        game.Tap("HEMEN OYNA");
        game.Until(() => game.Scene == SceneManager.GameScene);
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!);
        Play(game, () => game.On(() => table.GameEndData is not null && table.GameOverPopup.IsShowing));
        var winner = game.On(() => table.GameEndData!.Player.Profile.Name.ToUpperTR());
        Assert.Contains(game.On(() => table.ChatUI._messages.messages), line => line.FilteredBody == "Oyunu " + winner + " kazandı.");
        game.Host.PressKey(Key.Back);
        Play(game, () => game.On(() => !table.GameOverPopup.Active));
        Assert.False(game.On(() => table.Menu.isVisible), "menu open after close");
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive), "scene inactive");

        var left = game.On(() => table.gm.gvm.MySeat);
        game.Host.Click(game.On(() => table.Menu.MenuButton.ScreenRect.Centre));
        game.Host.Wait(0.4);
        game.Tap("MASADAN KALK");
        game.Host.Wait(0.6);
        game.Tap("EVET");
        Play(game, () => game.On(() => table.gm.gvm.MySeat == -1));
        Assert.Single(server.Control.Received("stand_table"));
        game.Host.Wait(0.8);
        Assert.Equal((false, false, true, true), game.On(() => (table.Me.IsShowing, table.Deck.IsShowing, table.NextTableButton.IsShowing, table.South.IsShowing)));
        // A watcher sees seat 0 at the top, 1 on the left, 2 at the bottom and 3 on the right; he may sit again where he stood up.
        var empty = game.On(() => new[] { table.North, table.West, table.South, table.East }[left]);
        Assert.Equal((null, true), game.On(() => (empty.player, empty.SitPanel.IsShowing || table.gm.gvm.Status == GameStatus.Inplay)));
        Assert.False(game.On(() => table.Menu.StandButton.Interactable));
        Assert.Equal(SceneManager.GameScene, game.Scene);

        // The button's tip is counted once for this showing of it.
        Assert.Equal(1, game.On(() => game.Stage.Get<IKeyValueStore>().GetInt(HintsManager.NextTableTipKey, 0)));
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

    static double Apart(Vec a, Vec b) => (a - b).Length;

    static void AtHome(ProgramGame game, string name) => game.AtHome(name);
}
