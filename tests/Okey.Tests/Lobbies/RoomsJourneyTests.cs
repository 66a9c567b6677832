/*
 * Plays the shipped program against the local server, from the home screen through the rooms to a
 * table and back. A test logs in with AtHome, enters with ToRooms, and then taps, swipes or
 * presses keys as a player would, while server.Control refuses requests, raises events or drops
 * the connection. Outcomes are checked on both sides: the screen is read through game.On, and what
 * the program sent through server.Control.Received. Answers come in their own time, so game.Until
 * waits for a state before it is asserted, and refusals are set before the tap that meets them.
 */
using System.Text.Json.Nodes;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Economy.Ads;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model;
using Okey.Client.Model.GameEvents;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Scene;
using static Okey.Client.Foundation.TZConstants;
using Okey.Engine.Interaction;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Lobbies;

/// <summary>The rooms as a player meets them on the local server: the tabs and live table cards of the joined room, its jug, and the ways to a table.</summary>
public sealed class RoomsJourneyTests : RoomsJourney
{
    [Fact]
    public void TheRoomsShowTheJoinedRoomsTablesAndItsJug()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Deniz");
        var resident = server.World.Read(() => server.World.Accounts.Residents[0].Id);
        // The order matters. The jug is filled and broken by a resident so that the banner has a
        // winner to name, then filled again with 86.400, the value the details must show. All this
        // happens before the player enters, and in room 2, which is the one he is put in.
        server.Control.SetJug(2, 52_300);
        server.Control.BreakJug(2, resident);
        server.Control.SetJug(2, 86_400);
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.carousel.TablePanels.Count > 0 && rooms.tabbar is { buttons.Count: 6 }));
        // The first snapshot of the jackpots comes with the poll, 16 s after the profile.
        game.Until(() => game.On(() => game.Stage.Canvas.Find<JugCruseInfoPanel>() is not null), 30);
        game.Host.Wait(1.5);
        // The players' pictures of the cards in view have come.
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<Okey.Client.Server.Avatars.ZLVAvatarLoader>().All(avatar => !avatar.IsShowing || !avatar.IsWaiting)));
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "RoomsScene");
        game.PicturesOnOtherScreens("RoomsScene");

        // Nobody has touched a tab yet, so this is the room joined on arrival.
        var chosen = game.On(() => rooms.tabbar!.buttons.Single(tab => tab.IsOn));
        Assert.Equal(2, game.On(() => chosen.roomData!.Id));
        // Private tables get no card, so they are left out of the count.
        var tables = server.World.Read(() => server.World.Tables.In(server.World.Options.Rooms.First(room => room.Id == 2)).Count(table => !table.IsPrivate));
        Assert.Equal(tables, game.On(() => rooms.carousel.TablePanels.Count));
        var banner = game.On(() => game.Stage.Canvas.Find<PotJugPanel>()!);
        var breaker = server.World.Read(() => server.World.Accounts.Residents[0].Name);
        // The name comes from the server's world and may have any length, so the expected text is
        // worked out here: up to 12 letters stand whole, longer ones keep 12 and get three dots.
        Assert.Equal(breaker.ToUpperTR().Length > 12 ? breaker[..12].ToUpperTR() + "..." : breaker.ToUpperTR(), game.On(() => banner.PlayerNameText.Text));
        Screenshots.Save(game.Host.Capture(), "PotJugPanel");
        // Five seconds after it opened the banner draws back to its avatar, and a tap on that opens it again.
        game.Host.Wait(5);
        Assert.Equal(PotJugPanel.PotState.MINIMIZE, game.On(() => banner.State));
        game.Host.Click(game.On(() => banner.AvatarLoader.ScreenRect.Centre));
        game.Until(() => game.On(() => banner.State == PotJugPanel.PotState.MAXIMIZE));

        game.Host.Click(game.On(() => game.Stage.Canvas.Find<JugCruseInfoPanel>()!.ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<JugCruiseDetailsPanel>()) is { IsShowing: true });
        game.Host.Wait(0.8);
        var details = game.On(() => game.Stage.Canvas.Find<JugCruiseDetailsPanel>()!);
        // 86.400 is the second filling; 52.300 went with the break.
        Assert.Equal(("ÇÖMLEK DETAY", "86.400"), game.On(() => (details.HeaderText.Text, details.CoinText.Text)));
        Screenshots.Save(game.Host.Capture(), "JugCruiseDetailsPanel");
        game.Tap("TAMAM");
        game.Until(() => game.On(() => details.IsDestroyed));

        // Home again by the back key, which leaves the room on the server.
        game.Host.PressKey(Key.Back);
        game.Until(() => game.Scene == SceneManager.MainScene);
        // The scene can change before the server has the message, so this is waited for and not
        // asserted at once.
        game.Until(() => server.Control.Received("leave_room").Count == 1);
    }

    [Fact]
    public void ATabJoinsItsRoomAndARefusedRoomLeavesThePlayerWhereHeWas()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Ece");
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.tabbar is { buttons.Count: 6 } && rooms.carousel.TablePanels.Count > 0));
        game.Host.Wait(0.5);

        game.Host.Click(game.On(() => Tab(rooms, 1).ScreenRect.Centre));
        // Both parts are needed: the room changes, and its own cards have come. The next line then
        // makes sure that the cards belong to room 1 and are not left over from the room before.
        game.Until(() => game.On(() => rooms.currentRoom!.Id == 1 && rooms.carousel.TablePanels.Count > 0));
        Assert.Equal(1, game.On(() => rooms.carousel.TablePanels[0].roomId));

        // Set before the tap, so that the join the tap sends is the one refused.
        server.Control.Refuse("join_room", "room_full");
        game.Host.Click(game.On(() => Tab(rooms, 3).ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<AlertWindow>().Any(alert => alert.header is not null)));
        game.Host.Wait(0.6);
        // The room and the lit tab must agree: room 1 stays current, and the tab tapped in vain
        // does not stay lit.
        Assert.Equal(1, game.On(() => rooms.currentRoom!.Id));
        Assert.True(game.On(() => Tab(rooms, 1).IsOn && !Tab(rooms, 3).IsOn));
    }

    [Fact]
    public void ASwipeBringsTheNextCardAndAFreeSeatLeadsToTheTableAndBack()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Can");
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.carousel.TablePanels.Count > 1));
        var second = game.On(() => rooms.carousel.TablePanels[1].id);
        // Empties the table on the server so that its seats are free. The wait below also shows
        // that a card in the rooms follows such changes by itself.
        server.Control.ClearTable(second);
        game.Until(() => game.On(() => rooms.carousel.TablePanels[1] is { status: GameStatus.NotStarted, seat0Id: "" }), 30);

        var middle = game.On(() => rooms.carousel.ScreenRect.Centre);
        // Dragging 300 to the left brings in the card on the right, so the middle index goes from
        // 0 to 1.
        game.Host.Drag(middle, middle - (300, 0));
        game.Host.Wait(0.8);
        Assert.Equal(1, game.On(() => rooms.carousel.MiddleIndex));
        game.Host.Click(game.On(() => rooms.carousel.TablePanels[1].NorthSitButton.ScreenRect.Centre));
        game.Until(() => game.Scene == SceneManager.GameScene);
        game.Until(() => server.Control.Received("join_table").Count == 1);
        // The table joined must be the one whose card was tapped, not just any free one.
        Assert.Equal(second, server.Control.Received("join_table")[0].Data!["table_id"]!.GetValue<int>());

        game.Until(() => game.On(() => game.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }));
        // A game won at another table: the way back from this one offers the rating, once.
        game.On(() =>
        {
            // The result is posted by hand so that no game has to be played out. It carries the
            // player's own id, which lets it count as his win.
            var me = ProfileViewModel.Instance!.MyProfile!;
            var player = new JsonObject { ["id"] = me.Id, ["profile_info"] = new JsonObject { ["id"] = me.Id, ["coin"] = me.Coin, ["level"] = 1 } };
            var won = JsonToken.Parse(new JsonObject { ["table_id"] = -1, ["room_id"] = -1, ["pot"] = new JsonObject(), ["player"] = player }.ToJsonString());
            NotificationCenter.Instance!.PostNotification(null, NotificationType.GameOver, new GameOverData(won));
            return 0;
        });
        // The win must be noted before the table is left, since the rooms decide on the rating
        // pop-up when he comes back.
        game.Until(() => game.On(() => ProfileViewModel.Instance!.HasWonLastGame));
        game.On(() =>
        {
            game.Stage.Canvas.Find<GameSceneController>()!.LeaveTable();
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.RoomsScene);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<RateOkeyPopUp>()) is not null);
        // The mark of having come from a table is used up by now, which keeps the pop-up from
        // being offered again.
        Assert.False(game.On(() => SceneManager.Instance!.FromGameScene));

        game.Host.Wait(1);
        // The first back key closes only the pop-up; the second, below, leaves the rooms.
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<RateOkeyPopUp>()) is null);
        // Put in place just before the key that leaves, so the calls noted are those of leaving.
        // It forwards them, so the way home still works.
        var screens = game.On(() => RecordedScreens.Around(game.Stage));
        game.Host.PressKey(Key.Back);
        game.Until(() => game.Scene == SceneManager.MainScene);
        // The recorder writes a call as its method's name followed by its whole number and text
        // arguments, parted by spaces.
        Assert.Contains("ShowInterstitial leave_room", screens.Calls);
    }

    [Fact]
    public void AfterADroppedSocketTheRoomIsJoinedAgainWithTheNewLogin()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Yaz");
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.carousel.TablePanels.Count > 0));
        // Moves away from the room given on arrival. Otherwise the join after the drop could not
        // tell the player's last room from the default one.
        game.Host.Click(game.On(() => Tab(rooms, 1).ScreenRect.Centre));
        game.Until(() => game.On(() => rooms.currentRoom!.Id == 1 && rooms.carousel.TablePanels.Count > 0));
        // Counted before the drop, as the joins of arrival and of the tab are already among them.
        var joins = server.Control.Received("join_room").Count;

        server.Control.Drop(game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!));
        game.Until(() => server.Control.Received("join_room").Count == joins + 1, 30);
        Assert.Equal(1, server.Control.Received("join_room")[^1].Data!["room_id"]!.GetValue<int>());
        // Cards alone could be left from before the drop, so the scene must also know that its
        // connection is back.
        game.Until(() => game.On(() => rooms.carousel.TablePanels.Count > 0 && !rooms.isSocketDisconnected));
    }

    [Fact]
    public void ABannedPlayerIsToldUntilWhenAndStillFindsHisWayHome()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Umut");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // Placed after the login and before the rooms, so that the ban is met on joining a room
        // and not at the door.
        server.Control.BanFromPlay(me, new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        var rooms = ToRooms(game);

        game.Until(() => game.On(() => Alert()) is not null);
        Assert.Equal("OYUN CEZASI", game.On(() => Alert()!.header!.Text));
        // The end is told on the device's clock, which runs apart from the server's.
        Assert.Matches(@"^Oyun kurallarına uymadığınız için \d\d (Ocak|Şubat|Mart|Nisan|Mayıs|Haziran|Temmuz|Ağustos|Eylül|Ekim|Kasım|Aralık) \d{4} tarihine kadar oyununuz kısıtlanmıştır\.$",
            game.On(() => Alert()!.description!.Text));
        game.Host.Wait(0.6);
        // While the alert is open, the back key must not carry the player out of the rooms; he has
        // to answer it first.
        game.Host.PressKey(Key.Back);
        game.Host.Wait(0.2);
        Assert.Equal(SceneManager.RoomsScene, game.Scene);
        game.Tap("TAMAM");
        game.Host.Wait(0.6);
        // The join never went through, so neither tabs nor cards were built.
        Assert.Null(game.On(() => rooms.tabbar));
        Assert.Empty(game.On(() => rooms.carousel.TablePanels));

        // A ban without end is told by the calendar's last day.
        game.On(() =>
        {
            // long.MaxValue seconds lie far beyond what a DateTime can hold, so the text must stop
            // at its last day, 31 December 9999, instead of failing.
            NotificationCenter.Instance!.PostNotification(null, NotificationType.JoinRoomBanned, new Okey.Client.Model.Account.LoginBanInfo { EndsAt = long.MaxValue });
            return 0;
        });
        game.Until(() => game.On(() => Alert()) is not null);
        Assert.Contains("31 Aralık 9999", game.On(() => Alert()!.description!.Text));
        game.Host.Wait(0.6);
        game.Tap("TAMAM");
        game.Host.Wait(0.6);
        // With the alert gone, the same key that was held back earlier leads home.
        game.Host.PressKey(Key.Back);
        game.Until(() => game.Scene == SceneManager.MainScene);
    }

    [Fact]
    public void AnInvitationAcceptedInTheRoomsLeadsToTheFriendsTable()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Arda");
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.carousel.TablePanels.Count > 0));
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // The invitation names a table that exists on the server, taken from the first card, so
        // that accepting it can really lead there.
        var table = game.On(() => rooms.carousel.TablePanels[0]);
        server.Control.Raise(me, "invite_table_received", new JsonObject
        {
            ["bet"] = 12_500,
            ["sender"] = new JsonObject
            {
                ["id"] = "friend",
                ["username"] = "ilkay",
                ["user_state"] = new JsonObject { ["room_id"] = table.roomId, ["table_id"] = table.id, ["is_playing"] = true },
            },
        });

        game.Until(() => game.On(() => Alert()) is not null);
        // The sender's "ilkay" is raised to "İLKAY" with the Turkish dotted capital, and the bet
        // of 12500 gets its point.
        Assert.Equal(("DAVET", "İLKAY seni 12.500 altın girişli bir oyuna davet ediyor. \n Oynamak ister misin?"),
            game.On(() => (Alert()!.header!.Text, Alert()!.description!.Text)));
        game.Host.Wait(0.6);
        game.Tap("EVET");
        game.Until(() => server.Control.Received("go_to_table").Count >= 1);
        // The table asked for is the one in the sender's user_state, which is where the friend
        // sits.
        Assert.Equal(table.id, server.Control.Received("go_to_table")[0].Data!["table_id"]!.GetValue<int>());
        game.Until(() => game.Scene == SceneManager.GameScene);
    }

    [Fact]
    public void QuickPlayWithNoTableToGoToOffersTheRooms()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Ilgın");
        // With the server refusing, the program has to offer the player a choice: "KAPAT" takes
        // him to the rooms, "VAZGEÇ" back home. Both ways are walked here.
        server.Control.Refuse("quick_play", "not_found");
        game.Tap("HEMEN OYNA");
        // Waits for this very header, so that another alert in front would not pass for it.
        game.Until(() => game.On(() => Alert()) is { } alert && alert.header!.Text == "MASA YOK");
        game.Host.Wait(0.6);
        game.Tap("KAPAT");
        game.Until(() => game.Scene == SceneManager.RoomsScene);

        // Refused again, the cancel leads home from the table's loading background.
        game.Host.PressKey(Key.Back);
        game.Until(() => game.Scene == SceneManager.MainScene);
        // Set anew before the second try, so that this tap is refused too.
        server.Control.Refuse("quick_play", "not_found");
        game.Tap("HEMEN OYNA");
        game.Until(() => game.On(() => Alert()) is { } alert && alert.header!.Text == "MASA YOK");
        game.Host.Wait(0.6);
        game.Tap("VAZGEÇ");
        game.Until(() => game.Scene == SceneManager.MainScene);
    }

    [Fact]
    public void TheLobbyIsAskedAgainFifteenSecondsAfterEachAnswerOneAtATime()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Duru");
        var rooms = ToRooms(game);
        game.Until(() => game.On(() => rooms.lobby is not null));
        // Entering has already asked for the lobby, so later requests are counted from here.
        var asked = server.Control.Received("lobby").Count;
        int Asked() => server.Control.Received("lobby").Count - asked;
        // Half a second short of the 15, nothing may have been asked; the request must then come
        // within the next 5 seconds.
        game.Host.Wait(14.5);
        Assert.Equal(0, Asked());
        game.Until(() => Asked() == 1, 5);
        // The next waits for this one's answer, and 15 s after it.
        game.Until(() => game.On(() => rooms.isLobbyGetterExecuting));
        // Counted from when the second request is under way, so 14,5 seconds on there may still be
        // just that one. A timer that ran on regardless of answers could fire sooner.
        game.Host.Wait(14.5);
        Assert.Equal(1, Asked());
        game.Until(() => Asked() == 2, 5);
    }

    [Fact]
    public void ALobbyWithoutRoomsOrARoomWithoutTablesDrawsAndLeadsHome()
    {
        // Two lobbies in turn: one with no rooms at all, and one whose single room has no standing
        // tables.
        foreach (var rooms in (Okey.LocalServer.Tables.Room[][])[[], [new(1, "BOŞ ODA", MinBet: 100, MaxBet: 1_000, CoinCap: 200_000, StandingTables: 0)]])
        {
            // The rooms are fixed when a server starts, so each round has its own server, folder
            // and game. They are disposed in reverse order: the game first, then its folder, then
            // the server.
            using var bare = new TestServer(new Okey.LocalServer.Hosting.ServerOptions { Seed = 1, Rooms = rooms });
            using var folder = new TemporaryFolder();
            using var game = new ProgramGame(bare, folder.Path);
            AtHome(game, "Nur");
            var scene = ToRooms(game);
            game.Until(() => bare.Control.Received("join_room").Count == 1);
            // Without any rooms there is neither a tab nor the text about missing tables to wait
            // for, so that round just lets a second pass.
            if (rooms.Length > 0)
                game.Until(() => game.On(() => scene.NoTablesText.IsShowing && scene.tabbar is { buttons.Count: 1 }));
            game.Host.Wait(1);
            Assert.Empty(game.On(() => scene.carousel.TablePanels));
            game.Host.PressKey(Key.Back);
            game.Until(() => game.Scene == SceneManager.MainScene);
        }
    }
}
