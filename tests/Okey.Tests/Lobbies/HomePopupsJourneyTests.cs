/*
 * Plays three journeys through the running client against a test server: a player signs in, the
 * server's world or day is changed behind the client, and the home screen is made to react. A
 * ProgramGame is built on the shared server and data folder, and the client's state is mostly read
 * inside game.On delegates, while changes to the server's accounts and jackpots go through
 * server.World.Run. Taps go through Click and ClickButton, and game.Until waits for a condition
 * before the next step depends on it. Revisit and CloseGiftSend bring the client back to a known
 * screen, so a test must go on with the controller Revisit returns.
 */
using Okey.Client.Economy.Bonuses;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Look.Widgets;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Social.Gifts;
using Okey.Client.Social.Rules;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.LocalServer.Social;
using Okey.Tests.LocalServer;
using Okey.Tests.LocalServer.Events;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Lobbies;

/// <summary>What the home screen opens by itself or from its own buttons, on the local server: the week's bonus, the gold of friends, the event centre's gift rows, a private table and the cruse.</summary>
public sealed class HomePopupsJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so accounts, received requests and
    /// stored files do not leak from one journey into the next.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-home-popups-");

    public void Dispose()
    {
        // Each test's own using has already disposed its game by now, so the server goes next and
        // the folder the game was given is deleted last.
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ANewcomerMeetsNoWeeksBonusButTheNextDayItComesBeforeTheRulesAndPays()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Selin");
        // Proves that the bonus was asked for, so the inactive pop-up on the next line is not
        // merely a client that never put the question.
        Assert.NotEmpty(server.Control.Received("get_dlb_state"));
        Assert.False(game.On(() => home.SDayPopup.Active));

        // The next day, on a device that has not shown the rules yet.
        game.On(() =>
        {
            game.Stage.Get<IKeyValueStore>().DeleteKey(MainSceneController.CommunityRulesKey);
            return 0;
        });
        // The day must turn before the revisit: the new home screen's first frame is what brings
        // the bonus up, and on the old day it would stay away as above.
        Wire.NextDay(server);
        home = Revisit(game, home);
        var popup = game.On(() => home.SDayPopup);
        game.Until(() => game.On(() => popup.Active && popup.Shown is { can_claim: true }));
        game.Host.Wait(0.7);
        // The rules are due on this device but must wait behind the bonus; the same check comes
        // again after the claim, and they appear once the bonus is closed with KAPAT.
        Assert.Null(game.On(() => game.Stage.Canvas.Find<CommunityRulesPopup>()));
        Screenshots.Save(game.Host.Capture(), "SevenDayPupop");

        // Taken before the tap as the base for the sum at the end: with 5,000 here, the profile
        // must hold 6,000 after the claim.
        var coin = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        ClickButton(game, popup, "ÖDÜLÜ AL");
        game.Until(() => game.On(() => popup.Result) is not null);
        game.Host.Wait(0.8);
        Assert.Null(game.On(() => game.Stage.Canvas.Find<CommunityRulesPopup>()));
        ClickButton(game, popup, "KAPAT");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<CommunityRulesPopup>()) is not null);
        Assert.False(game.On(() => popup.Active));
        Assert.Equal(coin + 1_000, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        // One tap must send one claim; a second request would fail here even if the gold came out
        // right.
        Assert.Single(server.Control.Received("claim_dlb"));
    }

    [Fact]
    public void TheGoldOfFriendsOpensByItselfGoesWithTheLastGiftAndWaitsInTheEventCentre()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Ece");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        // The gifts are put straight into the server's world, so the client knows nothing of them
        // until the profile is asked for again just below.
        server.World.Run(() => CoinGifts.GiveDay(server.World.Accounts.Get(me), server.World));
        game.On(() =>
        {
            WSAPI.Instance!.Profile();
            return 0;
        });
        game.Until(() => game.On(() => ReceivedGiftsManager.Instance!.GiftsReady && GiftSendPopup.Open is not null));
        CloseGiftSend(game);
        // The later amounts and the number of taps follow from this count. With at least two
        // gifts, the loop below also passes through a list that is not yet empty.
        var waiting = game.On(() => ReceivedGiftsManager.Instance!.ReceivedGiftsList!.Count);
        Assert.True(waiting >= 2);

        // Back home, the batch still to hand on asks first; the gifts' pop-up follows two seconds after the screen.
        home = Revisit(game, home);
        // The clock starts once Revisit has found the new screen, a little after it appeared,
        // which is why the lower bound is 1.9 and not 2. The upper bound of 4 leaves room for
        // closing the batch's pop-up in between.
        var start = game.On(() => game.Stage.Seconds);
        game.Until(() => game.On(() => GiftSendPopup.Open) is not null);
        CloseGiftSend(game);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GiftReceivePopUp>()) is not null);
        Assert.InRange(game.On(() => game.Stage.Seconds) - start, 1.9, 4);
        var popup = game.On(() => game.Stage.Canvas.Find<GiftReceivePopUp>()!);
        game.Host.Wait(1);
        // Leaving with Back collects nothing, so the event centre must still offer the full count.
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => popup.IsDestroyed));

        var centre = game.On(() => home.EventCentre!);
        Click(game, game.On(() => home.Dock.Slot("ETKİNLİKLER")!.Disc));
        game.Host.Wait(0.7);
        Assert.True(game.On(() => home.eventNotificationIcon.Active));
        var receivers = game.On(() => ReceivedGiftsManager.Instance!.RecieversList!.Receivers.Sum(receiver => receiver.Coins));
        // Each gift is worth 1,000: three waiting give 3 × 1,000 = 3,000, with the thousands
        // grouped by N0. The row for gifts to send is compared without N0, so its sum has no
        // grouping.
        Assert.Equal(("YENİ HEDİYELERİN VAR", (1_000 * waiting).ToString("N0", Client.Foundation.Turkish.Format), true),
            game.On(() => (centre.RecievedGift.TitleText.Text, centre.RecievedGift.StatusText.Text, centre.RecievedGift.ShowButton.IsShowing)));
        Assert.Equal(("GÖNDERİLECEK HEDİYELERİN VAR.", receivers.ToString(Client.Foundation.Turkish.Format), true),
            game.On(() => (centre.GiftRecievers.TitleText.Text, centre.GiftRecievers.StatusText.Text, centre.GiftRecievers.ShowButton.IsShowing)));
        Screenshots.Save(game.Host.Capture(), "EventCenter");

        // The received row's button closes the drawer on its way to the gifts.
        Click(game, centre.RecievedGift.ShowButton);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GiftReceivePopUp>() is { IsDestroyed: false } && !centre.IsOpen));
        popup = game.On(() => game.Stage.Canvas.Find<GiftReceivePopUp>()!);
        game.Host.Wait(1);
        // The base for counting repeats: with 4 requests so far and 3 gifts, the wait after the
        // loop needs at least 7.
        var asked = server.Control.Received("get_gift_receivers").Count;
        // The batch's receivers, asked again after each gift's gold, answer once the gifts are collected, as over a network slower than
        // the player's taps; an answer that came between them would open the batch's pop-up over the gifts.
        server.Control.Delay("get_gift_receivers", TimeSpan.FromSeconds(1), times: waiting);
        // The button is looked up anew on each pass, because collecting changes the list. With
        // three gifts the expected counts are 2, 1 and 0, and the wait keeps the next tap from
        // coming before the last one has counted.
        for (var left = waiting; left > 0; left--)
        {
            var collect = game.On(() => popup.TVMain.Content.Descendants().OfType<GameButton>().First(button => button.IsShowing && button.Text == "TOPLA"));
            Click(game, collect);
            var expected = left - 1;
            game.Until(() => game.On(() => ReceivedGiftsManager.Instance!.ReceivedGiftsList!.Count) == expected);
        }
        // Measures from the empty list to the pop-up's end: it goes without a tap, but stays for
        // at least half a second after the last gift.
        var emptied = game.On(() => game.Stage.Seconds);
        game.Until(() => game.On(() => popup.IsDestroyed));
        Assert.True(game.On(() => game.Stage.Seconds) - emptied >= 0.5);
        server.Pass(1);
        // Each gift's gold is a new profile, which runs the steps after a login again: the batch still to hand on asks once more.
        game.Until(() => server.Control.Received("get_gift_receivers").Count >= asked + waiting && game.On(() => GiftSendPopup.Open) is not null);
        CloseGiftSend(game);

        // With nothing left to collect, the batch's row comes before the received one, whose button has gone.
        Click(game, game.On(() => home.Dock.Slot("ETKİNLİKLER")!.Disc));
        game.Host.Wait(0.7);
        Assert.True(game.On(() => centre.IsOpen));
        Assert.Equal(("ÜZGÜNÜZ, HİÇ HEDİYENİZ YOK.", "0", false),
            game.On(() => (centre.RecievedGift.TitleText.Text, centre.RecievedGift.StatusText.Text, centre.RecievedGift.ShowButton.IsShowing)));
        // A smaller sibling index means an earlier place in the parent, so this compares the order
        // of the rows and not just their texts.
        Assert.True(game.On(() => centre.GiftRecievers.SiblingIndex < centre.RecievedGift.SiblingIndex));
        Click(game, centre.GiftRecievers.ShowButton);
        game.Until(() => game.On(() => GiftSendPopup.Open) is not null);
    }

    [Fact]
    public void APrivateTableIsOfferedInTheLobbysRoomsAndTheLastBreakersCardOpensTheCruse()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Deniz");
        // Breaking the cruse as a resident gives the client a last breaker to show; the amount is
        // set first so that there is something to break.
        server.World.Run(() =>
        {
            server.World.Jackpots.SetCruse(980_500);
            server.World.Jackpots.BreakCruse(server.World.Accounts.Residents[0]);
        });
        game.Until(() => game.On(() => home._lobby is not null));
        HomeJourneyTests.TapPicture(game, "MASA AÇ");
        game.Until(() => game.On(() => CreateTablePanel.instance is { Active: true }));
        Assert.NotEmpty(game.On(() => CreateTablePanel.instance!.Rooms));
        game.Host.Wait(0.6);
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => CreateTablePanel.instance is null));

        // The break happened on the server, so the jackpot data is asked for here to bring the
        // breaker's card up on the home screen.
        game.On(() =>
        {
            WSAPI.Instance!.GetCruseJugData();
            return 0;
        });
        // Waits for full opacity as well as for the card being active, so that the tap does not
        // land while it is still fading in.
        game.Until(() => game.On(() => home.lastJugBroker is { Active: true, Alpha: 1 }));
        Click(game, home.lastJugBroker);
        // The same panel also shows jugs, so a filled _cruse tells that the card opened it with
        // the right data.
        game.Until(() => game.On(() => game.Stage.Canvas.Find<JugCruiseDetailsPanel>()) is { _cruse: not null });
    }

    /// <summary>The home screen anew, as after a table: its first frame runs again.</summary>
    static MainSceneController Revisit(ProgramGame game, MainSceneController before)
    {
        game.On(() =>
        {
            SceneManager.Instance!.GotoMainScene();
            return 0;
        });
        // The old controller can still be on the canvas for a while after the call, so the wait
        // asks for a different one; without that, the test could go on with a screen about to
        // vanish.
        game.Until(() => game.On(() => game.Stage.Canvas.Find<MainSceneController>() is { } next && next != before));
        return game.On(() => game.Stage.Canvas.Find<MainSceneController>()!);
    }

    /// <summary>
    /// Needs an open pop-up, so callers wait for GiftSendPopup.Open first. The reference is kept in
    /// a local, since the end is checked on that very pop-up and not on whatever Open holds later.
    /// </summary>
    static void CloseGiftSend(ProgramGame game)
    {
        game.Host.Wait(0.6);
        var popup = game.On(() => GiftSendPopup.Open!);
        game.On(() =>
        {
            popup.Close();
            return 0;
        });
        // Its backdrop takes the taps until it has gone.
        game.Until(() => game.On(() => popup.IsDestroyed));
    }

    /// <summary>
    /// Single makes the test fail when no showing button within the node bears exactly this text,
    /// or when two do.
    /// </summary>
    static void ClickButton(ProgramGame game, Node within, string text) =>
        Click(game, game.On(() => within.Descendants().OfType<GameButton>().Single(button => button.IsShowing && button.Text == text)));

    /// <summary>
    /// The centre is read once, just before the click, so a node still sliding in could be missed;
    /// callers therefore wait for movement to end before they tap.
    /// </summary>
    static void Click(ProgramGame game, Node node)
    {
        game.Host.Click(game.On(() => node.ScreenRect.Centre));
        game.Host.Wait(0.1);
    }
}
