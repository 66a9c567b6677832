/*
 * Plays the whole program against a local server, from the home screen into the shop, friends,
 * chat, settings, league, rewards and quick play, and saves pictures on the way. A test usually
 * changes the server's world first, asks for the profile or the jackpots so that the client learns
 * of it, waits until the counters have come to rest, and then taps. The outcome is read from the
 * nodes on the stage, the recorded screen calls and the requests that the server received. Helpers
 * at the end find buttons by their label, put the first visit's tips away and pass jackpot
 * snapshots on.
 */
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Hints;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Leaderboards;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;
using Okey.Tests.StandIns;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The home screen as a player meets it on the local server, and every screen that it leads to, reached by taps and keys.</summary>
public sealed class HomeJourneyTests : IDisposable
{
    // Fifteen letters, the most that a name may have, and a fortune at the top of what a wallet holds.
    const string LongName = "Abdurrahmangazi";
    const long Fortune = long.MaxValue;

    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-home-");

    public void Dispose()
    {
        // A test closes its game by itself before this runs, so the server has no client left and
        // nothing holds the folder.
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void EveryButtonOfTheHomeScreenLeadsWhereItSays()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = AtHome(game, LongName);
        // With forwarding off the screens are noted and not opened, so the shop does not cover the
        // home screen and the next button can be pressed straight away.
        var screens = game.On(() => RecordedScreens.Around(game.Stage, forwards: false));
        var id = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // The order matters: the break pays what the cruse holds at that moment, 980.500, and the
        // amount set afterwards is the one that the home screen must show as current.
        server.World.Run(() =>
        {
            server.World.Accounts.Get(id).Coin = Fortune;
            server.World.Jackpots.SetCruse(980_500);
            server.World.Jackpots.BreakCruse(server.World.Accounts.Residents[0]);
            server.World.Jackpots.SetCruse(1_250_000);
        });
        // The relay has to listen before the counters are waited for, as they fill from the
        // snapshot that it asks for and passes on.
        RelayJackpots(game);
        game.On(() =>
        {
            // The gold was changed on the server behind the client's back; a new profile brings it
            // over.
            WSAPI.Instance!.Profile();
            return 0;
        });
        // The picture and the figures below need a screen at rest: the jackpot known, the avatar
        // loaded, the campaign shown and the gold counted to its end, which a step of zero marks.
        game.Until(() => game.On(() => home._lobby is not null && home.CrusePanel.canAnimate && !home.LevelPanel.AvatarLoader.IsWaiting
            && home.lastJugBroker.JugAmount.Text == "1.250.000"
            && home.GoldPanel.Shown == Fortune && home.GoldPanel.incAmount == 0 && home.ShowsCampaign));
        PutAwayTips(game, home);
        game.Until(() => game.On(() => home.InHouseAd.IsShowing));
        Screenshots.Save(game.Host.Capture(), "MainScene");
        Assert.Equal("%50\nİNDİRİM", game.On(() => home.CampaignTexts.Discount));
        // Half of the width beyond 1920 is taken off the gold panel's place. On a window 2400 wide
        // that is 240, so a left edge at 888 still gives 648, which shows that the panel moves
        // with the middle.
        Assert.Equal("ABDURRAHMANGAZİ", game.On(() => home.LevelPanel.UsernameText.Text));
        // On any shape of window the menu keeps to the right edge, the counters to the middle and the dock's buttons to the foot.
        game.PicturesOnOtherScreens("MainScene", () => Assert.Equal((32, 648, 0), game.On(() => (Math.Round(Screen.Width - home.MenuButton.ScreenRect.Right),
            Math.Round(home.GoldPanel.ScreenRect.Left - (Screen.Width - 1920) / 2), Math.Round(home.Dock.ScreenRect.Bottom)))));

        Click(game, home.GoldPanel.Plus!);
        Click(game, home.GemPanel.Plus!);
        Click(game, home.PotPanel.BuyButton);
        Click(game, Dock(game, "MARKET"));
        Click(game, Dock(game, "ARKADAŞLAR"));
        Click(game, Dock(game, "ARKADAŞLAR"));
        // Counted before the table button is pressed, so that the wait further down can show
        // exactly one more profile request.
        var profiles = server.Control.Received("my_profile").Count;
        TapPicture(game, "MASA AÇ");
        game.Host.Wait(0.2);
        Click(game, home.MenuButton);
        game.Host.Wait(0.3);
        Screenshots.Save(game.Host.Capture(), "MainScene-menu");
        game.Tap("MESAJLAR");
        game.Host.Wait(0.3);
        // The calls stand in the order of the presses: gold opens the shop at 2, gems at 0 and
        // pots at 1, while the market button names no place. Calls that do not open a screen are
        // passed over, and so is OpenGiftSend.
        Assert.Equal(["OpenShopAt 2", "OpenShopAt 0", "OpenShopAt 1", "OpenShop", "OpenFriends", "OpenFriends", "OpenCreateTable"],
            screens.Calls.Where(call => call.StartsWith("Open", StringComparison.Ordinal) && call != "OpenGiftSend"));
        var chats = game.On(() => game.Stage.Canvas.Descendants().OfType<Okey.Client.Social.Chat.UIPrivateChat>().Single(chat => chat.IsShowing));
        // Choosing an entry of the menu also closes the menu.
        Assert.False(game.On(() => home.showMenuPanel));
        game.On(() =>
        {
            chats.HideChatPanel();
            return 0;
        });
        // The chat must be gone before the next press, or it would lie over the menu button.
        game.Until(() => game.On(() => !chats.IsShowing));
        // The rooms on offer follow the latest gold.
        game.Until(() => server.Control.Received("my_profile").Count == profiles + 1);

        Click(game, home.MenuButton);
        game.Host.Wait(0.3);
        game.Tap("AYARLAR");
        game.Until(() => game.On(() => home.Settings is { IsShowing: true }));
        // The back key closes the settings and leaves the home screen up for the presses that
        // follow.
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => home.Settings is { IsShowing: false }));

        // The rooms' scene is another screen's; a stand-in shows that the button leads there.
        game.On(() =>
        {
            // A rooms scene that is already defined is left as it is.
            if (!SceneManager.Instance!.Defines(SceneManager.RoomsScene))
                SceneManager.Instance.DefineScene(SceneManager.RoomsScene, () => new StandInRooms());
            return 0;
        });
        TapPicture(game, "ODA SEÇ");
        game.Until(() => game.Scene == SceneManager.RoomsScene);
    }

    /// <summary>
    /// No recorder is used here, so a tap on the card opens the real panel. The break comes between
    /// two amounts so that the panel can tell them apart: 1.250.000 now in the cruse and 980.500
    /// won by the last breaker.
    /// </summary>
    [Fact]
    public void TheCardOfTheCrusesLastBreakerOpensTheCrusesDetailsOverTheHomeScreen()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = AtHome(game, "Derya");
        server.World.Run(() =>
        {
            server.World.Jackpots.SetCruse(980_500);
            server.World.Jackpots.BreakCruse(server.World.Accounts.Residents[0]);
            server.World.Jackpots.SetCruse(1_250_000);
        });
        // Asked for after the world was changed, so that the snapshot already carries the break.
        RelayJackpots(game);
        game.Until(() => game.On(() => home.lastJugBroker.JugAmount.Text == "1.250.000"));
        // On the first visit the missions' tip stands under their card, over this one, until it is put away.
        PutAwayTips(game, home);
        game.Host.Wait(0.6);

        Click(game, home.lastJugBroker);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<JugCruiseDetailsPanel>()) is not null);
        var details = game.On(() => game.Stage.Canvas.Find<JugCruiseDetailsPanel>()!);
        Assert.Equal(("KÜP DETAY", "1.250.000", "980.500 kazandı"), game.On(() => (details.HeaderText.Text, details.CoinText.Text, details.SubTitleText3.Text)));
        game.Host.Wait(0.6);
        // The home scene stays underneath but counts as inactive while the panel is open, and
        // becomes active again once the panel is gone.
        Assert.False(game.On(() => SceneManager.Instance!.IsSceneActive));
        Screenshots.Save(game.Host.Capture(), "JugCruiseDetailsPanel-home");
        game.Tap("TAMAM");
        game.Until(() => game.On(() => details.IsDestroyed));
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
    }

    [Fact]
    public void TheLeagueOpensOnItsListAndItsTabsAskForTheRestOnce()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = AtHome(game, "Zeynep");
        Click(game, Dock(game, "LİG"));
        // The list has come when both the data and the rows are there; the instance alone exists
        // earlier.
        game.Until(() => game.On(() => LeaderBoard.instance is { TVData: not null } board && board.TableView.RowCount > 0));
        var board = game.On(() => LeaderBoard.instance!);
        Assert.False(game.On(() => SceneManager.Instance!.IsSceneActive));
        game.Host.Wait(1);
        // Avatars load on their own after the rows. Those out of view are not waited for, as they
        // may still be loading.
        game.Until(() => game.On(() => board.Descendants().OfType<Okey.Client.Server.Avatars.ZLVAvatarLoader>().All(avatar => !avatar.IsShowing || !avatar.IsWaiting)));
        // The welcome toast and the pictures' fade-in are over.
        game.Host.Wait(2.5);
        Screenshots.Save(game.Host.Capture(), "LeaderBoard");
        // The list's lower edge has to keep its distance of 16 from the foot on windows of other
        // shapes.
        game.PicturesOnOtherScreens("LeaderBoard", () => Assert.Equal(16, game.On(() => Math.Round(board.TableView.ScreenRect.Bottom))));
        Assert.Equal(game.On(() => board.TVData!.LeagueData.Length), game.On(() => board.TableView.RowCount));
        Assert.Contains("LİG", game.On(() => board.LeagueText.Text), StringComparison.Ordinal);

        // A guest has no social network to ask: the server is asked with no ids, and the list it gives holds the player.
        TapTab(game, board, "ARKADAŞLARIM");
        game.Until(() => game.On(() => board.FriendsData is not null && !board.Indicator.IsShowing));
        Assert.Empty(server.Control.Received("get_friends_leaderboard").Single().Data["installed_friends"]!.AsArray());
        TapTab(game, board, "EN İYİ 100");
        // Having the data is not enough: the rows must match its length, which shows that the
        // table has changed over to this tab.
        game.Until(() => game.On(() => board.Top100 is not null && board.TableView.RowCount == board.Top100.LeagueData.Length));
        Assert.InRange(game.On(() => board.Top100!.LeagueData.Length), 1, 100);
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "LeaderBoard-top100");
        // Both lists are in memory by now. Going through the tabs again must be served from there,
        // so the server's counts stay at one request for each.
        TapTab(game, board, "ARKADAŞLARIM");
        TapTab(game, board, "EN İYİ 100");
        game.Host.Wait(0.5);
        Assert.Single(server.Control.Received("get_top_100"));
        Assert.Single(server.Control.Received("get_friends_leaderboard"));

        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => LeaderBoard.instance is null && board.IsDestroyed));
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
        // The back key that closed the league did not also ask to quit the game.
        Assert.Null(game.On(() => Okey.Client.Foundation.Alerts.AlertWindow.Instance().Container));
        // The league lay over the home screen and did not replace it: the same controller is still
        // alive after the league has closed.
        Assert.Equal(SceneManager.MainScene, game.Scene);
        Assert.False(game.On(() => home.IsDestroyed));
    }

    [Fact]
    public void ALeagueRewardIsToldOnceAndClosesOnlyOnceItHasComeIn()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Zeynep");
        var id = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // The three figures come back in the pop-up below as the league, the rank and the prize.
        // The client learns of them with the profile that is asked for next.
        server.World.Run(() => server.World.Accounts.Get(id).LeagueReward = new Okey.LocalServer.Accounts.LeagueReward(2, 2, 100));
        game.On(() =>
        {
            WSAPI.Instance!.Profile();
            return 0;
        });
        game.Until(() => game.On(() => game.Stage.Canvas.Find<LeaderboardRewardPopup>()) is not null);
        var popup = game.On(() => game.Stage.Canvas.Find<LeaderboardRewardPopup>()!);
        // Pressed while the pop-up is still coming in, the close button must do nothing.
        Click(game, popup.Container.Close!);
        Assert.False(game.On(() => popup.IsDestroyed));

        game.Until(() => game.On(() => popup.CanClose));
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "LeaderboardRewardPopup");
        Assert.Equal(("2. LİG", "2.", "100"), game.On(() => (popup.HeaderText.Text, popup.RankText.Text, popup.PrizeText.Text)));
        Assert.Equal(game.On(() => popup.WingSprites1[0]), game.On(() => popup.LeftWings[0].Sprite));
        // The reward is taken off the profile once it is shown, which keeps it from being told
        // again.
        Assert.Null(game.On(() => ProfileViewModel.Instance!.MyProfile!.LeaderboardReward));

        // Sharing opens an alert over the pop-up. It has to be put away first so that the back key
        // reaches the pop-up itself.
        game.Tap("PAYLAŞ");
        game.Host.Wait(0.6);
        Assert.Equal("PAYLAŞ", game.On(() => Okey.Client.Foundation.Alerts.AlertWindow.Instance().header?.Text));
        game.Tap("TAMAM");
        game.Host.Wait(0.6);
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => popup.IsDestroyed));
        // The back key closed the pop-up and asked nothing more.
        Assert.Null(game.On(() => Okey.Client.Foundation.Alerts.AlertWindow.Instance().Container));

        // The next profile carries no reward, and no second pop-up comes.
        var asked = server.Control.Received("get_dlb_state").Count;
        game.On(() =>
        {
            WSAPI.Instance!.Profile();
            return 0;
        });
        // A further get_dlb_state request is the sign that the new profile has arrived and been
        // dealt with. The pause after it gives a second pop-up time to appear, without which its
        // absence would show nothing.
        game.Until(() => server.Control.Received("get_dlb_state").Count > asked);
        game.Settle();
        game.Host.Wait(0.5);
        Assert.Null(game.On(() => game.Stage.Canvas.Find<LeaderboardRewardPopup>()));
    }

    [Fact]
    public void QuickPlayNeedsTheMinimumBetAndATappedLeagueNotificationOpensTheLeague()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = AtHome(game, "Zeynep");
        var screens = game.On(() => RecordedScreens.Around(game.Stage));
        var (id, minBet) = game.On(() => (ProfileViewModel.Instance!.MyProfile!.Id!, Okey.Client.Server.Launch.ConfigManager.Instance!.MinBet));
        Assert.True(minBet > 0);
        // One below the minimum is refused and the minimum itself is enough further down, so the
        // limit is inclusive.
        SetGold(game, id, minBet - 1);
        game.Tap("HEMEN OYNA");
        game.Host.Wait(0.6);
        Assert.Equal("YETERSİZ ALTIN", game.On(() => Okey.Client.Foundation.Alerts.AlertWindow.Instance().header?.Text));
        // The alert's own button leads to the shop. The player stays on the home screen, and no
        // quick_play request goes out.
        game.Tap("SATIN AL");
        game.Host.Wait(0.6);
        Assert.Contains("OpenShop", screens.Calls);
        Assert.Equal(SceneManager.MainScene, game.Scene);

        game.On(() =>
        {
            // The data is laid down as a tapped notification would leave it, and the home scene
            // reads it on arrival. It is cleared once used, so a later return home does not open
            // the league again.
            Okey.Client.Server.Launch.LaunchManager.Instance!.clickedNotificationData = new() { ["type"] = "leaderboard" };
            SceneManager.Instance!.GotoMainScene();
            return 0;
        });
        game.Until(() => game.On(() => LeaderBoard.instance is not null));
        Assert.Null(game.On(() => Okey.Client.Server.Launch.LaunchManager.Instance!.clickedNotificationData));
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => LeaderBoard.instance is null));

        SetGold(game, id, minBet);
        game.Tap("HEMEN OYNA");
        // A count of one covers the whole test, so the refused press at the start has not reached
        // the server either.
        game.Until(() => game.Scene == SceneManager.GameScene && server.Control.Received("quick_play").Count == 1);
    }

    void SetGold(ProgramGame game, string id, long gold)
    {
        // The server's account is the one that counts, so the gold is set there and fetched with a
        // new profile. Waiting until the client shows the same amount keeps a following tap from
        // being judged by the old gold.
        server.World.Run(() => server.World.Accounts.Get(id).Coin = gold);
        game.On(() =>
        {
            WSAPI.Instance!.Profile();
            return 0;
        });
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin == gold));
    }

    /// <summary>
    /// This player signs in through the social network, unlike the guests of the other tests, so
    /// the friends' tab has a network to ask before it turns to the server.
    /// </summary>
    [Fact]
    public void TheFriendsOfASocialNetworkPlayerAreAskedOfTheNetworkFirst()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Host.Wait(0.5);
        game.Tap("FACEBOOK İLE BAĞLAN");
        game.Host.Answer(accept: true, condition => game.Until(condition));
        game.Until(() => game.Scene == SceneManager.MainScene);
        game.Host.Wait(0.5);
        game.DismissStartUpPopups();

        Click(game, Dock(game, "LİG"));
        game.Until(() => game.On(() => LeaderBoard.instance is { TVData: not null }));
        var board = game.On(() => LeaderBoard.instance!);
        game.Host.Wait(1);
        TapTab(game, board, "ARKADAŞLARIM");
        // One row stands for the player alone; the id is compared below to make sure of it.
        game.Until(() => game.On(() => board.FriendsData is not null && board.TableView.RowCount == 1));
        // The network's stand-in knows no friends of the player's: the ranking holds the player alone.
        Assert.Empty(server.Control.Received("get_friends_leaderboard").Single().Data["installed_friends"]!.AsArray());
        Assert.Equal(game.On(() => ProfileViewModel.Instance!.MyProfile!.Id), game.On(() => board.FriendsData!.LeagueData[0].Profile.Id));
    }

    internal static MainSceneController AtHome(ProgramGame game, string name)
    {
        // Also used by the account tests. The controller returned belongs to the present home
        // scene; after a change of scene it has to be looked up again.
        game.AtHome(name);
        return game.On(() => game.Stage.Canvas.Find<MainSceneController>()!);
    }

    /// <summary>The first visit's tips come one after another, and a tap on an empty place puts each away.</summary>
    /// <remarks>A tap that closed a start-up pop-up puts away a tip that came before it, as any tap does; a tip once seen on a device does not come again.</remarks>
    static void PutAwayTips(ProgramGame game, MainSceneController home)
    {
        var hints = game.On(() => HintsManager.Instance!);
        // The order is the one in which the tips come. The second part tells whether a tip was
        // already seen and may be missing; the community tip has no such way out, so it must
        // really appear.
        var tips = game.On(() => new (HintsPanel Tip, Func<bool> Seen)[]
        {
            (home.DailybonusHint, () => !hints.ShouldSeeDailybonusTip),
            (home.PotPanelHint, () => !hints.ShouldSeePotPanelTip),
            (home.CommunityHint, () => false),
        });
        foreach (var (tip, seen) in tips)
        {
            // A tip counts as there once it has faded in fully. One that was seen and is no longer
            // showing is passed over, or the wait would not end.
            game.Until(() => game.On(() => (tip.IsShowing && tip.Alpha == 1) || (seen() && !tip.IsShowing)));
            if (!game.On(() => tip.IsShowing))
                continue;
            // The tap falls where no button lies, so it closes the tip and does nothing else.
            game.Host.Click(new Vec(1400, 380));
            game.Until(() => game.On(() => !tip.IsShowing));
        }
    }

    /// <summary>Stands in for the jackpots' manager, which hands each snapshot of the server on to the screens.</summary>
    static void RelayJackpots(ProgramGame game) => game.On(() =>
    {
        // The real manager asks the server sixteen seconds after a profile. The relay spares the
        // tests that wait by asking at once, and it subscribes before it asks so that the answer
        // is not missed.
        var relay = game.Stage.Managers.Add(new ZLVBaseBehaviour());
        relay.subscribeToNotificationWithSelector(NotificationType.CruseJugDataRecieved,
            heard => NotificationCenter.Instance!.PostNotification(relay, NotificationType.CruseJugDataReady, heard.Data));
        WSAPI.Instance!.GetCruseJugData();
        return 0;
    });

    /// <summary>
    /// The label finds the button, but the disc is what gets tapped. Single fails the test if the
    /// label is missing or stands on two dock buttons.
    /// </summary>
    static Node Dock(ProgramGame game, string label) =>
        game.On(() => game.Stage.Canvas.Descendants().OfType<DockButton>().Single(button => button.Label.Text == label).Disc);

    /// <summary>A tap on the button whose own label, under its picture, reads this.</summary>
    internal static void TapPicture(ProgramGame game, string label) => Click(game, game.On(() =>
        game.Stage.Canvas.Descendants().OfType<GameButton>().Single(button => button.IsShowing && button.Children.OfType<Label>().Any(each => each.Text == label))));

    static void TapTab(ProgramGame game, LeaderBoard board, string label)
    {
        // The search stays within the league's tabs, because the same words may stand elsewhere on
        // the screen.
        Click(game, game.On(() => board.Tabs.Descendants().OfType<Label>().Single(each => each.Text == label)));
        game.Host.Wait(0.1);
    }

    static void Click(ProgramGame game, Node node)
    {
        // The middle of the node is worked out at the moment of the click, so a node that is still
        // moving may be missed; callers wait for it to rest. The short pause lets the press take
        // effect.
        game.Host.Click(game.On(() => node.ScreenRect.Centre));
        game.Host.Wait(0.1);
    }

    /// <summary>
    /// An empty scene is enough, as the test checks merely that the scene's name is reached.
    /// </summary>
    sealed class StandInRooms : SceneController;
}
