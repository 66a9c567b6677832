/*
 * Walks the client through the shop, the special offer and the in-game shop against a local
 * server, saving a screenshot of each under a fixed name. xUnit builds a new instance for each
 * test, so each has its own server and data directory, and a ShopGame joins the two. A test opens
 * a screen, waits for its contents and then its pictures, and captures last, so that no
 * half-loaded screen is saved.
 */
using Okey.Client.Economy.Shop;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;

namespace Okey.Tests.Economy;

/// <summary>The shop's screens as a player reaches them, saved beside the mock-up.</summary>
public sealed class ShopPictureTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-shop-");

    /// <summary>
    /// Each test holds its ShopGame in a using local, so the client has gone before its server and
    /// its data directory do.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheShopOpensOnItsVipTabTheFirstTimeAndShowsEveryTab()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.OpenShop();
        // No tab has been tapped yet, so index 2 is the shop's own choice on a first opening.
        Assert.Equal(2, shop.Panel!.currentTab);
        shop.WaitForPictures();
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel-vip");

        shop.TapTab("ÜRÜNLER");
        shop.WaitForPictures();
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel");
        // On a wider or taller window the counters keep to the right edge and the list runs down to the foot.
        var list = shop.Game.On(() => shop.Panel.Descendants().OfType<Okey.Engine.Widgets.ScrollView>().First(view => view.IsShowing));
        // The foot of the screen is at 0, and rounding forgives a fraction of a unit left by
        // scaling.
        shop.Game.PicturesOnOtherScreens("ShopPanel", () => Assert.Equal(0, shop.Game.On(() => Math.Round(list.ScreenRect.Bottom))));
        shop.TapTab("EŞYALAR");
        shop.WaitForPictures();
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel-items");
    }

    [Fact]
    public void TheSpecialOfferShowsTheCampaignsAndTheTablesShopItsPacks()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isReady);
        shop.Open(screens => screens.OpenSpecialOffer());
        // While the panel is missing the count is null, which is not equal to 2, so the wait
        // covers both the opening and the filling.
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SpecialOfferPanel>()?.Descendants().OfType<CampaignItem>().Count()) == 2);
        shop.WaitForPictures();
        Screenshots.Save(shop.Game.Host.Capture(), "SpecialOfferPanel");
        shop.Tap<Okey.Client.Look.Widgets.RoundButton>(button => button.Parent is Okey.Client.Look.Widgets.Panel);
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SpecialOfferPanel>()) is null);
        // The back key closes the offer as its button does, and does not also offer to quit the game.
        shop.Open(screens => screens.OpenSpecialOffer());
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SpecialOfferPanel>()?.Descendants().OfType<CampaignItem>().Count()) == 2);
        shop.Game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SpecialOfferPanel>()) is null);
        Assert.Null(shop.Game.On(() => shop.Game.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>() is { IsShowing: true } alert ? alert : null));

        shop.Game.Tap("HEMEN OYNA");
        shop.Game.Until(() => shop.Game.Scene == Okey.Client.Foundation.Scenes.SceneManager.GameScene);
        shop.Game.Host.Wait(2);
        shop.Open(screens => screens.OpenInGameShop());
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<InGameShopPanel>()?.Descendants().OfType<InGameShopItem>().Count()) == 8);
        shop.WaitForPictures();
        Screenshots.Save(shop.Game.Host.Capture(), "InGameShopPanel");
    }
}
