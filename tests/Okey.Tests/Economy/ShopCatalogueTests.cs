/*
 * Checks when the client asks the server for the shop's products and how the shop behaves once
 * open. ShopGame runs the game at home and offers the ways into the shop, and the test server
 * keeps the requests it received, so loads are counted from its "products" messages. Time is moved
 * by advancing the game's clock, and going to the background and back is played on the stage. Most
 * waits begin with isDataLoaded, because the first catalogue comes some time after the login.
 */
using Okey.Client.Economy.Shop;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Engine.Interaction;
using Okey.Engine.Widgets;
using Okey.Tests.LocalServer;

namespace Okey.Tests.Economy;

/// <summary>When the shop's catalogue is loaded again, and when the home screen may offer the campaigns.</summary>
public sealed class ShopCatalogueTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-shop-");

    /// <summary>
    /// Each test has disposed its game by now, so the server can stop and the folder can go.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// The limit is strict: 300 seconds away keep the one load of the start, 301 bring a second.
    /// </summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(301, 2)]
    public void TheCatalogueIsLoadedWithTheFirstProfileAndAgainOnlyAfterMoreThanFiveMinutesAway(int secondsAway, int loads)
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isDataLoaded);
        // Counted before leaving, since a new profile request is the sign, in both cases, that the
        // return has been handled.
        var profiles = server.Control.Received("my_profile").Count;
        shop.Game.On(() =>
        {
            shop.Game.Stage.SetInBackground(true);
            shop.Game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
            shop.Game.Stage.SetInBackground(false);
            return 0;
        });
        shop.Game.Until(() => server.Control.Received("my_profile").Count > profiles && shop.Shop.isDataLoaded && shop.Shop.isReady);
        // Gives an unwanted second load time to reach the server before the count is checked.
        shop.Game.Host.Wait(1);
        Assert.Equal(loads, server.Control.Received("products").Count);
    }

    [Fact]
    public void TheCampaignsAreOfferedOnceInFourHoursAndNotInTheFirstMinuteBackFromTheBackground()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isDataLoaded);
        // Moves the clock first and then asks, so the times of successive calls add up.
        bool Ask(double secondsLater)
        {
            shop.Game.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
            return shop.Game.On(() => shop.Shop.ShouldShowCampaign());
        }

        Assert.True(Ask(61));
        // Exactly four hours after the last offer is still too soon; 61 seconds more are enough.
        // This refusal does not start the four hours again, or the next question would fail too.
        Assert.False(Ask(4 * 3_600));
        Assert.True(Ask(61));
        shop.Game.On(() =>
        {
            shop.Game.Stage.SetInBackground(true);
            shop.Game.Clock.Advance(TimeSpan.FromHours(5));
            shop.Game.Stage.SetInBackground(false);
            return 0;
        });
        // Five hours away have used up the four-hour rule, so only the first minute can refuse: 59
        // seconds are too few, 59 + 2 = 61 are enough.
        Assert.False(Ask(59));
        Assert.True(Ask(2));
    }

    [Fact]
    public void TheCountersLeadToTheirBlocksOfTheProducts()
    {
        using var shop = new ShopGame(server, data.FullName);
        // This first opening stands on tab 2, so the tap below has to change both the tab and the
        // place in the list.
        var panel = shop.OpenShop(section: 1);
        var products = shop.Game.On(() => panel.Descendants().OfType<ScrollView>().First());
        Assert.Equal(0.75, shop.Game.On(() => products.Progress), precision: 3);

        // In the shop's own header the gold counter's plus shows the gold packs, from whichever tab.
        Assert.Equal(2, panel.currentTab);
        // The home screen may have a counter of the same kind, so the plus must have the shop
        // panel above it as well as the right width.
        shop.Tap<RoundButton>(plus => plus.Parent is Counter counter && counter.Width == 300 && InShop(plus));
        shop.Game.Host.Wait(0.5);
        Assert.Equal((0, 1.0), shop.Game.On(() => (panel.currentTab, products.Progress)));
    }

    [Fact]
    public void OneShopIsOpenAtATimeAndTheBackKeyClosesItWithTheSceneBelowActiveAgain()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isDataLoaded);
        // Both ways in are used within one call, so the second request comes before the first shop
        // has had time to settle.
        shop.Open(screens =>
        {
            screens.OpenShop();
            screens.OpenShopAt(0);
        });
        shop.Game.Host.Wait(0.5);
        Assert.Single(shop.Game.On(() => shop.Game.Stage.Canvas.Descendants().OfType<ShopPanel>().ToList()));
        Assert.False(shop.Game.On(() => SceneManager.Instance!.IsSceneActive));

        shop.Game.Host.PressKey(Key.Back);
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<ShopPanel>()) is null);
        Assert.True(shop.Game.On(() => SceneManager.Instance!.IsSceneActive));
        Assert.Equal(SceneManager.MainScene, shop.Game.Scene);

        // The VIP tips were seen the first time; later only a screen that leads to VIP opens the shop there.
        Assert.Equal(0, shop.OpenShop().currentTab);
        shop.Game.Host.PressKey(Key.Back);
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<ShopPanel>()) is null);
        // The wish holds for one opening: the shop goes to tab 2 and sets the flag back to false.
        shop.Game.On(() => shop.Shop.ShouldOpenVIPTab = true);
        Assert.Equal(2, shop.OpenShop().currentTab);
        Assert.False(shop.Game.On(() => shop.Shop.ShouldOpenVIPTab));
    }

    [Fact]
    public void CampaignsThatEndWhileTheShopIsOpenLeaveItAFrameApiece()
    {
        using var shop = new ShopGame(server, data.FullName);
        var panel = shop.OpenShop();
        // Both helpers read the tree anew at each call and leave out destroyed nodes, so they show
        // the state after the latest frame.
        List<string> Headers() => shop.Game.On(() => panel.Descendants().OfType<ShopSectionHeader>().Where(header => !header.IsDestroyed)
            .Select(header => header.headerText.Text).ToList());
        int Cards() => shop.Game.On(() => panel.Descendants().OfType<CampaignItem>().Count(card => !card.IsDestroyed));
        Assert.Equal((2, "BOĞAZ SANDIĞI"), (Cards(), Headers()[0]));

        // Both of the week's deals end on Monday at midnight in Istanbul.
        shop.Game.Clock.Advance(TimeSpan.FromDays(7));
        // Seven days reach past that midnight from any starting moment, so both deals are over,
        // yet each frame removes only one card.
        shop.Game.Host.Step();
        Assert.Equal(1, Cards());
        shop.Game.Host.Step();
        // With the last card its header goes too, which makes the gems' header the first.
        Assert.Equal((0, "ELMAS"), (Cards(), Headers()[0]));
        Assert.Null(shop.Game.On(() => shop.Shop.GetCampaigns()));
    }

    /// <summary>
    /// Climbs from the parent to the root, so the node itself is not tested, and a node without a
    /// shop above it gives false.
    /// </summary>
    static bool InShop(Okey.Engine.Nodes.Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above is ShopPanel)
                return true;
        }
        return false;
    }

    [Fact]
    public void TheCatalogueIsAskedForTheAccountOnShowAndAfterALogOutForTheNextOne()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isDataLoaded);
        // Assert.Single also proves that no request went out before the account was known.
        Assert.Equal(shop.Me.Id, (string?)Assert.Single(server.Control.Received("products")).Data["user_id"]);
        shop.Game.On(() =>
        {
            shop.Game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!.Logout();
            return 0;
        });
        shop.Game.Until(() => shop.Game.Scene == SceneManager.RegisterLoginScene);
        shop.Game.Host.Step();
        Assert.False(shop.Game.On(() => shop.Shop.HasShopData()));

        // The device's guest comes back in, as the next account would, and is shown the catalogue that the server makes for it.
        shop.Game.Host.Wait(0.5);
        shop.Game.Tap("MİSAFİR OLARAK OYNA");
        // The scene alone is not enough, as the new catalogue is loaded after the login.
        shop.Game.Until(() => shop.Game.Scene == SceneManager.MainScene && shop.Shop.isDataLoaded);
        Assert.Equal(2, server.Control.Received("products").Count);
        // The same guest has returned, so the second request carries the same id.
        Assert.Equal(shop.Me.Id, (string?)server.Control.Received("products")[^1].Data["user_id"]);
    }
}
