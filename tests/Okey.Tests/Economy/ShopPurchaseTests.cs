using System.Text.Json;
using Okey.Client.Economy.Shop;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.StandIns;

namespace Okey.Tests.Economy;

/// <summary>Buying in the shop on the local server: gems for money through the store's test sheet, and gold for gems, each credited once.</summary>
public sealed class ShopPurchaseTests : IDisposable
{
    const string Price120 = "₺29,99";

    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-shop-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    string PendingFile => Path.Combine(data.FullName, "store-purchases.json");

    int PendingInStore => File.Exists(PendingFile) ? JsonDocument.Parse(File.ReadAllText(PendingFile)).RootElement.GetArrayLength() : 0;

    int OrdersOf(string id) => server.Control.Players.Single(player => player.Id == id).Orders.Count;

    int GemsOf(string id) => server.Control.Players.Single(player => player.Id == id).Gem;

    /// <summary>Opens the products and taps the price of 120 gems, which brings up the store's sheet with the game in the background.</summary>
    static void StartBuyingGems(ShopGame shop)
    {
        shop.OpenShop();
        shop.TapTab("ÜRÜNLER");
        shop.Game.Host.Wait(0.5);
        shop.TapPrice(Price120);
        shop.Game.Until(() => shop.Game.Host.Dialog() is not null);
    }

    [Fact]
    public void GemsBoughtInTheStoresTestSheetAreCreditedOnceAndConfirmed()
    {
        using var shop = new ShopGame(server, data.FullName);
        StartBuyingGems(shop);
        Assert.True(shop.Game.On(() => shop.Game.Stage.IsInBackground));
        var sheet = shop.Game.On(() => string.Join(' ', shop.Game.Host.Dialog()!.Descendants().OfType<Okey.Engine.Text.Label>().Select(label => label.Text)));
        Assert.Contains("para alınmaz", sheet, StringComparison.Ordinal);
        Assert.Contains(Price120, sheet, StringComparison.Ordinal);
        Screenshots.Save(shop.Game.Host.Capture(), "StoreSheet");

        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        var me = shop.Me.Id!;
        shop.Game.Until(() => shop.Me.Gem == 60 + 120 && PendingInStore == 0);
        Assert.False(shop.Game.On(() => shop.Game.Stage.IsInBackground));
        Assert.Equal((1, 180), (OrdersOf(me), GemsOf(me)));
        Assert.Single(server.Control.Received("iap_purchase"));
        // Reported as revenue once, with its order.
        Assert.Single(shop.Game.Log, line => line.Message.StartsWith("Analytics event: purchase ", StringComparison.Ordinal));
    }

    [Fact]
    public void ACancelledSheetTakesNothingAndLeavesTheShopUsable()
    {
        using var shop = new ShopGame(server, data.FullName);
        StartBuyingGems(shop);
        shop.Game.Host.Answer(accept: false, condition => shop.Game.Until(condition));
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<Client.Foundation.Scenes.SceneActivityIndicator>()) is null);
        shop.Game.Host.Wait(1);
        Assert.Empty(server.Control.Received("iap_purchase"));
        Assert.Equal((60, 0), (shop.Me.Gem, PendingInStore));
    }
}
