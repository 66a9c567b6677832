/*
 * Places the home controller alone on a test stage and feeds it notifications or calls its button
 * methods, with no server behind it. The constructor provides the services that the controller
 * looks for, keeps tips and questions away, and clears the calls made during start-up. Most checks
 * then read the alert, the card or the menu directly, or the list of calls that the recording
 * scenes have kept. Post gives a notification 0.6 seconds to take effect, which counts towards the
 * timers under test.
 */
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Bus;
using Okey.Client.Lobbies;
using Okey.Client.Model;
using Okey.Client.Model.Account;
using Okey.Client.Model.Friends;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>What the home screen does with what it hears on the bus: invitations, bans, and the rewards of a bought campaign.</summary>
public sealed class HomeHandlerTests : IDisposable
{
    readonly Game game = new();
    readonly TestScenes scenes;
    readonly Okey.Client.Server.Network network = new();
    readonly MainSceneController home;

    public HomeHandlerTests()
    {
        // The scenes and services have to be on the stage before the controller is added below,
        // since it starts as soon as the stage runs.
        scenes = new TestScenes(game) { MyProfile = new Profile { Id = "me", Name = "Zeynep", Coin = 5000 } };
        game.Stage.Provide<Okey.Client.Server.INetwork>(network);
        game.Stage.Provide<Okey.Client.Platform.IAnalytics>(new Okey.StandIns.LoggedAnalytics(game.Host));
        StandIns.StandInsOf.Provide(game.Host);
        // The missions' tip of a first visit would lie over the last breaker's card, and the question of notifications over all.
        Okey.Client.Foundation.Hints.HintsManager.Instance!.ShouldSeeDailybonusTip = false;
        game.Stage.Get<Okey.Client.Platform.IKeyValueStore>().SetInt(Okey.Client.Server.Push.PushNotificationManager.RejectedKey, 1);
        // Filling the canvas, as the stage lays every scene.
        home = game.Stage.Canvas.Add(Okey.Engine.Nodes.Placing.Fill(new MainSceneController()));
        game.Host.Wait(0.2);
        // Whatever the start-up opened is forgotten, so that the tests can compare the whole list
        // of calls with what they caused themselves.
        scenes.Calls.Clear();
    }

    public void Dispose()
    {
        game.Dispose();
        network.Dispose();
    }

    /// <summary>
    /// The small dotted i of "ilker" must become İ, which culture-neutral capitals would not give.
    /// The invitation itself is kept on the controller with its bet as a plain number.
    /// </summary>
    [Fact]
    public void AnInvitationNamesTheSenderInCapitalsAndTheBetInTurkishFigures()
    {
        Post(NotificationType.InviteTableReceived, new TableInvitation(JsonToken.Parse("""{"bet": 12500, "sender": {"username": "ilker"}}""")));
        Assert.Equal("DAVET", AlertWindow.Instance().header?.Text);
        Assert.Equal("İLKER seni 12.500 altın girişli bir oyuna davet ediyor. \n Oynamak ister misin?", AlertWindow.Instance().description?.Text);
        Assert.Equal(12500, home.tableInvitation!.Bet);
    }

    /// <summary>
    /// Nine in the morning UTC falls on 15 January in all zones from UTC-9 to UTC+14, which keeps
    /// the written date the same on nearly any machine.
    /// </summary>
    [Fact]
    public void ARoomBanGivesItsEndAsATurkishDate()
    {
        // 2027-01-15 09:00 UTC, shown on the device's clock.
        Post(NotificationType.JoinRoomBanned, new LoginBanInfo(JsonToken.Parse("""{"ends_at": 1800003600}""")));
        Assert.Equal("OYUN CEZASI", AlertWindow.Instance().header?.Text);
        Assert.Equal("Oyun kurallarına uymadığınız için 15 Ocak 2027 tarihine kadar oyununuz kısıtlanmıştır.", AlertWindow.Instance().description?.Text);
    }

    /// <summary>
    /// The pot's level is extra_pot plus one: 0 gives L1 and 1 gives L2. A campaign with empty
    /// contents shows nothing even with an extra_pot of 2, and neither does a purchase that is not
    /// a campaign.
    /// </summary>
    public static TheoryData<string, string[]> Purchases => new()
    {
        { """{"type": "campaign", "campaign": {"extra_pot": 1, "contents": [{"type": "vip", "amount": 86400}, {"type": "coin", "amount": 5000}]}}""", ["vip enabled KAMPANYA VIP", "pot L2"] },
        { """{"type": "campaign", "campaign": {"extra_pot": 0, "contents": [{"type": "coin", "amount": 5000}]}}""", ["pot L1"] },
        { """{"type": "campaign", "campaign": {"extra_pot": 2, "contents": []}}""", [] },
        { """{"type": "coin", "product_id": "coin_1"}""", [] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void ABoughtCampaignShowsItsVipGreetingFirstAndThenItsPot(string purchase, string[] shown)
    {
        Post(NotificationType.StorePurchase, new PurchaseData(JsonToken.Parse(purchase)));
        // The comparison covers order as well as content: the greeting has to be called before the
        // pot.
        Assert.Equal(shown, scenes.Calls);
    }

    /// <summary>
    /// The largest unit that fits is written and the rest dropped: 90.000 seconds are a day and an
    /// hour but read "1 GÜN", and 86.399, one second short of a day, read "23 SAAT". Below an hour
    /// both parts have two digits.
    /// </summary>
    [Theory]
    [InlineData(90_000, "1 GÜN")]
    [InlineData(86_399, "23 SAAT")]
    [InlineData(7_200, "2 SAAT")]
    [InlineData(3_599, "59:59")]
    [InlineData(59, "00:59")]
    public void TheCampaignBadgeCountsDaysThenHoursThenMinutesAndSeconds(long seconds, string shown) =>
        Assert.Equal(shown, MainSceneController.Remaining(seconds));

    [Fact]
    public void TheLeaguesErrorIsToldAndTheOverlayGoes()
    {
        home.GotoLeaderboard();
        // The overlay is checked before the error is posted, or its absence afterwards would prove
        // nothing.
        Assert.NotNull(game.Stage.Canvas.Find<Okey.Client.Foundation.Scenes.SceneActivityIndicator>());
        Post(NotificationType.LeaderboardError, "rebuilding");
        Assert.Null(game.Stage.Canvas.Find<Okey.Client.Foundation.Scenes.SceneActivityIndicator>());
        Assert.True(game.Host.WaitUntil(() => game.Stage.Canvas.Find<InfoMessage>()?.MessageText?.Text == "LİG YENİDEN OLUŞTURULUYOR, LÜTFEN DAHA SONRA TEKRAR DENEYİN.", 8));
    }

    [Fact]
    public void TheLastBreakersCardComesWithTheFirstBreakAndTheSameAmountAgainChangesNothingOnIt()
    {
        var card = home.lastJugBroker;
        Assert.False(card.Active);
        // A snapshot that names no breaker fills in the amount and leaves a dash for the name.
        Post(NotificationType.CruseJugDataReady, new Okey.Client.Model.Jackpots.CruseJugData(JsonToken.Parse("""{"cruse": {"value": 300000}}""")));
        Assert.Equal(("-", "300.000"), (card.UserName.Text, card.JugAmount.Text));

        var broken = new Okey.Client.Model.Jackpots.CruseData(JsonToken.Parse("""{"value": 980500, "profile": {"id": "h", "username": "Hasanhüseyinoğlu"}}"""));
        Post(NotificationType.CruseBroken, broken);
        Assert.True(card.Active && card.Alpha == 1);
        // Names are written in Turkish capitals and cut after twelve letters, with three dots
        // added.
        Assert.Equal(("HASANHÜSEYİN...", "980.500"), (card.UserName.Text, card.JugAmount.Text));
        // The same amount with another winner leaves the card's text alone, yet the card does take
        // over the new data, as the last check of the test shows.
        var again = new Okey.Client.Model.Jackpots.CruseData(JsonToken.Parse("""{"value": 980500, "profile": {"id": "a", "username": "Ayşe"}}"""));
        Post(NotificationType.CruseBroken, again);
        Assert.Equal("HASANHÜSEYİN...", card.UserName.Text);

        game.Host.Click(card.ScreenRect.Centre);
        Assert.Equal(["cruse details"], scenes.Calls);
        Assert.Same(again, card._cruse);
    }

    /// <summary>
    /// The first opening would run out after five seconds. The menu is closed and opened again at
    /// two, and must still be open at 6.5, so closing it has to cancel the old timer. One second
    /// more passes the second opening's own five.
    /// </summary>
    [Fact]
    public void TheMenuClosesByItselfFiveSecondsAfterItWasLastOpened()
    {
        home.ShowOrHideMenuPanel();
        game.Host.Wait(1);
        Assert.True(home.MenuPanel.IsShowing);
        home.ShowOrHideMenuPanel();
        game.Host.Wait(1);
        Assert.False(home.MenuPanel.Active);

        home.ShowOrHideMenuPanel();
        game.Host.Wait(4.5);
        Assert.True(home.MenuPanel.IsShowing);
        game.Host.Wait(1);
        Assert.False(home.MenuPanel.Active);
    }

    [Fact]
    public void UnreadMessagesLightTheMenuDotOnlyWhileTheMenuIsClosedAndItsChatButtonOnceOpen()
    {
        // Read for its effect alone: the chat manager has to exist before the sessions arrive.
        _ = Okey.Client.Social.Chat.PrivateChatManager.Instance;
        game.Host.Wait(0.1);
        var unread = new Okey.Client.Model.Chat.ChatSessions { Sessions = [new Okey.Client.Model.Chat.ChatSession { IsRead = false }] };
        Assert.False(home.menuNotificationIcon.Active);
        Post(NotificationType.ChatSessionsReceived, unread);
        Assert.True(home.menuNotificationIcon.Active);

        home.ShowOrHideMenuPanel();
        Assert.False(home.menuNotificationIcon.Active);
        Assert.True(home.chatButtonScript.NotificationIcon.Active);
        // Further unread messages must not light the outer dot while the menu is open. Closing the
        // menu brings the dot back without a new notification.
        Post(NotificationType.ChatSessionsReceived, unread);
        Assert.False(home.menuNotificationIcon.Active);
        home.ShowOrHideMenuPanel();
        Assert.True(home.menuNotificationIcon.Active);
    }

    [Fact]
    public void TheShopButtonBouncesThroughItsFramesAndThenRestsSixToTenSeconds()
    {
        var frames = new List<(double At, int Frame)>();
        // Twenty-five seconds leave room for two rests of up to ten seconds and the bounces
        // between them. The picture is looked at after each frame, but noted only when it changes.
        for (var end = game.Stage.Seconds + 25; game.Stage.Seconds < end; game.Host.Step())
        {
            if (frames.Count == 0 || frames[^1].Frame != home.ShopButtonFrame)
                frames.Add((game.Stage.Seconds, home.ShopButtonFrame));
        }
        // These are the places in the list where the picture comes back to frame 0. The opening
        // entry is left out, as no bounce led to it.
        var bounces = frames.Select((change, i) => (change, i)).Where(each => each.change.Frame == 0 && each.i > 0).Select(each => each.i).ToList();
        Assert.True(bounces.Count >= 2);
        // A bounce runs through every frame in order, and the picture rests at the first one between bounces.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0], frames[(bounces[1] - 6)..(bounces[1] + 1)].Select(each => each.Frame));
        // The rest lasts from the return to frame 0 until the next change; the extra 0.1 allows
        // for the length of a frame.
        Assert.InRange(frames[bounces[0] + 1].At - frames[bounces[0]].At, 6, 10.1);
    }

    /// <summary>
    /// The cases go by name and are looked up in the table below, so a new entry there is a new
    /// case.
    /// </summary>
    public static TheoryData<string> Buttons => [.. ButtonCues.Keys];

    // What each of the screen's own buttons sounds and tells the analytics; the screens it opens are other tests' business.
    static readonly Dictionary<string, (Action<MainSceneController> Press, string[] Sounds, string[] Events)> ButtonCues = new()
    {
        ["rooms"] = (home => home.SelectRoom(), ["UIButtonSounds"], ["select_room"]),
        ["quick play"] = (home => home.QuickPlay(), ["UIButtonSounds"], ["quick_play"]),
        ["shop"] = (home => home.ShowShop(), [], ["shop"]),
        ["settings"] = (home => home.ShowSettings(), ["UIButtonSounds", "GeneralPopupSounds"], ["settings"]),
        ["league"] = (home => home.GotoLeaderboard(), [], ["leaderboard"]),
        ["friends twice"] = (home =>
        {
            // Two presses in a row must leave a single event.
            home.ShowFriends();
            home.ShowFriends();
        }, [], ["friends"]),
        ["offer"] = (home => home.ShowSpecialOffer(), [], ["campaign"]),
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonSoundsAndIsCountedOnce(string button)
    {
        var (press, sounds, events) = ButtonCues[button];
        List<string> played = [];
        // The listener is attached before the press, and keeps the part of the clip's name before
        // the first slash, so any clip of a group will do.
        game.Host.Played += clip => played.Add(clip.Name.Split('/')[0]);
        var before = game.Log.Count;

        press(home);
        game.Host.Wait(0.5);
        Assert.Equal(sounds, played);
        // The log already holds lines from the start-up. Skipping those and keeping the lines with
        // the analytics' prefix leaves the events of this press.
        Assert.Equal(events, game.Log.Skip(before).Select(line => line.Message)
            .Where(line => line.StartsWith("Analytics event: ", StringComparison.Ordinal)).Select(line => line["Analytics event: ".Length..]));
    }

    void Post(NotificationType type, object? data)
    {
        // The notification is delivered as the game runs on, and the wait covers the opening of an
        // alert too. A test that measures time has to add these 0.6 seconds.
        NotificationCenter.Instance!.PostNotification(this, type, data);
        game.Host.Wait(0.6);
    }
}
