using Okey.Client.Economy.Shop;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;

namespace Okey.Tests.Economy;

/// <summary>The shop's screens as a player reaches them, saved beside the mock-up.</summary>
public sealed class ShopPictureTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-shop-");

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
        Assert.Equal(2, shop.Panel!.currentTab);
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel-vip");

        shop.TapTab("ÜRÜNLER");
        shop.Game.Host.Wait(1);
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel");
        shop.TapTab("EŞYALAR");
        shop.Game.Host.Wait(1);
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel-items");
    }
}
