/*
 * Plays whole games against a test server whose Season option switches on one holiday, and checks
 * what the holiday's panel does on the home screen. A test builds the server, passes it to
 * Seasonal for a game with its tips already marked as seen, goes home with AtHome and finds the
 * panel on the canvas. Client state is read inside game.On, while game.Until waits for what takes
 * time. Gold is checked on both sides: in the profile the client shows, and in the
 * claim_mini_game_coin messages the server received.
 */
using Okey.Client.Economy.Seasons;
using Okey.Client.Server;
using Okey.Client.Foundation.Hints;
using Okey.Client.Look.Widgets;
using Okey.Client.Platform;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.LocalServer.Hosting;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The holidays on the home screen, each switched on by the local server's season, with their gold counted against the day's budget.</summary>
public sealed class SeasonTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with an empty
    /// folder and nothing stored by another case.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-season-");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>A game whose home screen's tips were seen before, so that the holiday has the screen to itself.</summary>
    ProgramGame Seasonal(TestServer server)
    {
        // The store belongs to the game's stage, so the game has to exist first. The keys must be
        // written before the caller goes home, as the tips are decided on there.
        var game = new ProgramGame(server, data.FullName);
        var store = game.Stage.Get<IKeyValueStore>();
        store.SetInt(HintsManager.PotPanelTipKey, 1);
        store.SetInt(HintsManager.DailybonusTipKey, 1);
        // The community's tip shows on three visits; these are past.
        store.SetInt(HintsManager.CommunityTipKey, 3);
        return game;
    }

    /// <summary>
    /// The rows fit a box worth a seventh of the limit: 3000 of 7000 gives 3000 / 1000 = 3 boxes,
    /// and 21000 of 21000 gives 21000 / 3000 = 7. Less than one box's worth still gets a box (500
    /// gives 1), 90000 stops at seven, a limit of zero gives one, and no coins give none.
    /// </summary>
    public static TheoryData<int, int, int> Shares => new()
    {
        // coins, daily limit, boxes
        { 3000, 7000, 3 },
        { 500, 7000, 1 },
        { 21_000, 21_000, 7 },
        { 90_000, 7000, 7 },
        { 5, 7000, 1 },
        { 6, 0, 1 },
        { 0, 7000, 0 },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void TheTreesBoxesHoldTheWholeBudgetEachAtLeastOne(int coins, int limit, int boxes)
    {
        using var host = new Okey.Engine.Hosting.HeadlessHost(TimeProvider.System);
        host.Stage.MakeCurrent();
        var share = NewYear.Share(coins, limit);
        Assert.Equal(boxes, share.Length);
        Assert.Equal(coins, share.Sum());
        Assert.All(share, box => Assert.True(box >= 1));
        // The last box is left out because it has to make up the sum: two boxes of 800 to 1199
        // leave it anything from 602 to 1400.
        if (coins == 3000)
            Assert.All(share[..^1], box => Assert.InRange(box, 800, 1199));
    }

    [Fact]
    public void TheSheepGreetsGivesGoldTurnsWildAndSaysGoodbyeWhenTheVisitEnds()
    {
        using var server = new TestServer(new ServerOptions { Seed = 1, Season = "sacrifice" });
        using var game = Seasonal(server);
        game.AtHome("Deniz");
        var season = game.On(() => game.Stage.Canvas.Find<Sacrifice>()!);
        var sheep = season.Sheep;
        Assert.True(game.On(() => season._isEnabled));
        // The greeting comes first, and the sheep takes no taps while it speaks; clicking before
        // CanBeTapped turns true would lose taps from the count below.
        game.Until(() => game.On(() => sheep.Saying == "İYİ BAYRAMLAR"));
        Assert.False(game.On(() => sheep.CanBeTapped));
        game.Host.Wait(1);
        Screenshots.Save(game.Host.Capture(), "Sacrifice");
        game.Until(() => game.On(() => sheep.CanBeTapped), gameSeconds: 10);

        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        // The sheep's place is read again for each click, since it may have moved after the last
        // one.
        for (var tap = 0; tap < 11; tap++)
            game.Host.Click(game.On(() => sheep.ScreenRect.Centre));
        Assert.Equal(11, game.On(() => sheep.ClickCount));
        Assert.Equal(SheepState.Frenzy, game.On(() => sheep.state));
        var gained = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) - coins;
        // Ten taps bring 10 to 24 each and the eleventh, which turns it wild, 100 to 199, so the
        // total lies between 200 and 439.
        Assert.InRange(gained, 10 * 10 + 100, 10 * 24 + 199);
        // The wallet shown rises at once, but the server hears of the gold later and perhaps in
        // several claims, so the claims are summed and waited for.
        game.Until(() => server.Control.Received("claim_mini_game_coin").Sum(claim => (int)claim.Data["coin"]!) == gained, gameSeconds: 10);

        // Wild, it runs and jumps, and stays one body on the floor between the screen's two walls.
        var (lowest, highest, leftmost, rightmost) = (double.MaxValue, double.MinValue, double.MaxValue, double.MinValue);
        // The loop runs for 15 seconds of the stage's own time, one frame at a time, so that the
        // extremes of the movement are not missed between samples.
        for (var end = game.On(() => game.Stage.Seconds) + 15; game.On(() => game.Stage.Seconds) < end;)
        {
            game.Host.Step();
            // All three edges are read in one call and so belong to the same frame.
            var (bottom, left, right) = game.On(() => (sheep.ScreenRect.Bottom, sheep.ScreenRect.Left, sheep.ScreenRect.Right));
            (lowest, highest, leftmost, rightmost) = (Math.Min(lowest, bottom), Math.Max(highest, bottom), Math.Min(leftmost, left), Math.Max(rightmost, right));
        }
        var floor = game.On(() => sheep.Parent!.ScreenRect.Bottom);
        // Y grows upwards here: the lowest bottom edge must meet the floor within half a unit,
        // which rules out both sinking through it and hovering above it.
        Assert.Equal(floor, lowest, 0.5);
        Assert.True(highest > floor + 50, $"it never jumped: {highest} over a floor at {floor}");
        // Each range checks two things: the sheep stays within the 1920 units of the screen, and
        // it comes within 300 of either wall, so it really crosses the floor.
        Assert.InRange(leftmost, 0, 300);
        Assert.InRange(rightmost, 1620, 1920);

        // The rest of the visit needs nothing from the server.
        game.Host.Wait(65);
        // The first farewell has to be on show, or still to come, when the 65 seconds are over.
        // Had it passed already, this wait would run out.
        game.Until(() => game.On(() => sheep.Saying == "ŞİMDİLİK BU KADAR!"), gameSeconds: 20);
        Assert.False(game.On(() => sheep.CanBeTapped));
        game.Until(() => game.On(() => sheep.Saying == "SONRA YİNE GÖRÜŞÜRÜZ"));
        game.Until(() => game.On(() => !sheep.Active), gameSeconds: 20);
    }

    [Fact]
    public void TheNewYearsBoxesGiveTheirGoldOnce()
    {
        using var server = new TestServer(new ServerOptions { Seed = 1, Season = "newyear" });
        using var game = Seasonal(server);
        game.AtHome("Deniz");
        var season = game.On(() => game.Stage.Canvas.Find<NewYear>()!);
        game.Until(() => game.On(() => season.Gifts.Count()) == 7);
        // Nothing has been claimed yet, so the seven boxes together hold the full daily limit.
        Assert.Equal(Okey.LocalServer.Events.MiniGameBudget.DailyLimit, game.On(() => season.Gifts.Sum(gift => gift.Coin)));
        // The social buttons of the dock are dressed for the holiday, and snow falls on the logo.
        Assert.Equal(3, game.On(() => season.Buttons.Count(button => button.Tint == season.ButtonColor)));
        Assert.NotNull(game.On(() => season.Logo?.Find<Okey.Client.Foundation.Widgets.SnowingPanel>()));
        game.Host.Wait(3);
        Screenshots.Save(game.Host.Capture(), "NewYear");

        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        // The last box lies on top of any box that it overlaps.
        var gift = game.On(() => season.Gifts.Last());
        var at = game.On(() => gift.ScreenRect.Centre);
        // Both clicks are made in one call, so the second reaches the box before it is gone. The
        // wallet may still rise by one gift.Coin only.
        game.On(() =>
        {
            gift.OnClick();
            gift.OnClick();
            return 0;
        });
        Assert.Equal(coins + gift.Coin, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        game.Until(() => game.On(() => gift.IsDestroyed));
    }

    [Fact]
    public void GoldPickedUpWhileTheLinkIsDownIsSentAfterTheNextLoginAndTheWalletShownIsTheServers()
    {
        using var server = new TestServer(new ServerOptions { Seed = 1, Season = "newyear" });
        using var game = Seasonal(server);
        game.AtHome("Deniz");
        var season = game.On(() => game.Stage.Canvas.Find<NewYear>()!);
        game.Until(() => game.On(() => season.Gifts.Count()) == 7);
        var id = server.Control.Players.Single().Id;
        var account = server.World.Read(() => server.World.Accounts.Get(id));
        var before = server.World.Read(() => account.Coin);
        // Counted before the link is dropped, so that a higher number later can only mean a new
        // login.
        var logins = server.Control.Received("login").Count;

        server.Control.Drop(id);
        // The box must be opened after the client has noticed the loss; otherwise its claim could
        // still go out on the old link.
        game.Until(() => game.On(() => WSAPI.Instance!.IsConnected) == false);
        // The list fixes the two boxes now. A query run again after the first is opened could pick
        // different ones.
        var gifts = game.On(() => season.Gifts.Take(2).ToList());
        game.On(() =>
        {
            gifts[0].OnClick();
            return 0;
        });
        // The client adds the gold to the shown wallet by itself, without an answer from the
        // server.
        Assert.Equal(before + gifts[0].Coin, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));

        // The link comes back by itself; the gold goes with the login that follows, and a box opened after it joins the next batch.
        game.Until(() => server.Control.Received("login").Count > logins, gameSeconds: 30);
        game.Until(() => server.Control.Received("claim_mini_game_coin").Any(claim => (int)claim.Data["coin"]! == gifts[0].Coin));
        game.On(() =>
        {
            gifts[1].OnClick();
            return 0;
        });
        // Only the server's own account proves that both boxes were paid; the shown wallet is then
        // compared with it.
        game.Until(() => server.World.Read(() => account.Coin) == before + gifts[0].Coin + gifts[1].Coin, gameSeconds: 15);
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) == server.World.Read(() => account.Coin));
        // The claims add up to exactly the two boxes, so nothing was sent a second time after the
        // reconnection.
        Assert.Equal(gifts[0].Coin + gifts[1].Coin, server.Control.Received("claim_mini_game_coin").Sum(claim => (int)claim.Data["coin"]!));
    }

    [Fact]
    public void RepublicDaysBalloonsRiseWithGoldAndRamadanOnlyDecorates()
    {
        using (var server = new TestServer(new ServerOptions { Seed = 1, Season = "republic" }))
        using (var game = Seasonal(server))
        {
            game.AtHome("Deniz");
            var season = game.On(() => game.Stage.Canvas.Find<October29>()!);
            // Three balloons must have risen above 300 before the picture is taken, and the one
            // clicked is chosen by the same test.
            game.Until(() => game.On(() => season.Balloons.Count(balloon => balloon.CanClick && balloon.ScreenRect.Centre.Y > 300)) >= 3);
            Screenshots.Save(game.Host.Capture(), "October29");
            var balloon = game.On(() => season.Balloons.First(each => each.CanClick && each.ScreenRect.Centre.Y > 300));
            var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
            game.Host.Click(game.On(() => balloon.ScreenRect.Centre));
            Assert.InRange(game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) - coins, 50, 299);
            Assert.False(game.On(() => game.Stage.Canvas.Find<Ramadan>()!.Active));
        }
        using (var server = new TestServer(new ServerOptions { Seed = 1, Season = "ramadan" }))
        using (var game = Seasonal(server))
        {
            game.AtHome("Deniz");
            var season = game.On(() => game.Stage.Canvas.Find<Ramadan>()!);
            Assert.True(game.On(() => season._isEnabled));
            // The toast also has to be within one unit of its resting place, so the picture is not
            // taken while it slides in.
            game.Until(() => game.On(() => game.Stage.Canvas.Descendants().OfType<Toast>().Any(toast => toast.IsShowing
                && toast.Text.Text.Contains("RAMAZANLAR!", StringComparison.OrdinalIgnoreCase) && Math.Abs(toast.ScreenRect.Left - Toast.Place.X) < 1)));
            Screenshots.Save(game.Host.Capture(), "Ramadan");
            Assert.False(game.On(() => game.Stage.Canvas.Find<Sacrifice>()!.Active));
            // A claim of zero coins is allowed; only one that carries gold would break the rule
            // that this season just decorates.
            Assert.DoesNotContain(server.Control.Received("claim_mini_game_coin"), claim => (int)claim.Data["coin"]! > 0);
        }
    }
}
