/*
 * Buys gems, memberships, deals, gold and pots through the client, then compares three accounts of
 * each purchase: the client's profile, the server's orders and balances, and the store's file of
 * purchases not yet confirmed. A purchase for money is held in that file once the sheet is
 * accepted, its receipt goes to the server as iap_purchase, and it leaves the file after the
 * server's answer. Purchases for gems go as store_purchase and have no sheet. Several tests cut,
 * swallow, delay or restore those requests through server.Control to reach the moments in between.
 */
using System.Text.Json;
using Okey.Client.Economy.Pots;
using Okey.Client.Economy.Shop;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Shop;
using Okey.Client.Server;
using Okey.Engine.Text;
using Okey.LocalServer.Hosting;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.StandIns;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>Buying in the shop on the local server: gems for money through the store's test sheet, and gold for gems, each credited once.</summary>
public sealed class ShopPurchaseTests : IDisposable
{
    /// <summary>
    /// Used both to find the button to tap and to check the sheet, so the two must show the price
    /// in the same form.
    /// </summary>
    const string Price120 = "₺29,99";

    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-shop-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Lies in the test's directory and not in the ShopGame, so a second ShopGame over the same
    /// directory finds what the first left pending.
    /// </summary>
    string PendingFile => Path.Combine(data.FullName, "store-purchases.json");

    /// <summary>
    /// No file counts as nothing pending. Otherwise the root must be an array, with one element for
    /// each held purchase.
    /// </summary>
    int PendingInStore => File.Exists(PendingFile) ? JsonDocument.Parse(File.ReadAllText(PendingFile)).RootElement.GetArrayLength() : 0;

    /// <summary>
    /// Read from the server's side, so it still answers after the client is disposed. Single throws
    /// if the id is unknown or found twice.
    /// </summary>
    int OrdersOf(string id) => server.Control.Players.Single(player => player.Id == id).Orders.Count;

    int GemsOf(string id) => server.Control.Players.Single(player => player.Id == id).Gem;

    /// <summary>Opens the products and taps the price of 120 gems, which brings up the store's sheet with the game in the background.</summary>
    static void StartBuyingGems(ShopGame shop)
    {
        // The tab has to be chosen, since a first opening lands on the VIP tab. The method returns
        // with the sheet up and unanswered, and the caller accepts or refuses it.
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
        var sheet = shop.Game.On(() => string.Join(' ', shop.Game.Host.Dialog()!.Descendants().OfType<Label>().Select(label => label.Text)));
        Assert.Contains("para alınmaz", sheet, StringComparison.Ordinal);
        Assert.Contains(Price120, sheet, StringComparison.Ordinal);
        Screenshots.Save(shop.Game.Host.Capture(), "StoreSheet");

        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        var me = shop.Me.Id!;
        // Both halves matter: the balance shows the credit (60 at the start and 120 bought), while
        // the empty file shows that the store was told of it.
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
        // The waiting sign has to go first, and the further second gives a receipt sent by mistake
        // time to arrive before the check that none did.
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SceneActivityIndicator>()) is null);
        shop.Game.Host.Wait(1);
        Assert.Empty(server.Control.Received("iap_purchase"));
        Assert.Equal((60, 0), (shop.Me.Gem, PendingInStore));
    }

    /// <summary>Where the approved purchase is broken off: before its receipt reaches the server, or after the server has credited it and before the answer is back.</summary>
    public enum Break { BeforeTheReceipt, AfterTheCredit }

    /// <summary>
    /// The four cases differ in how often the receipt reaches the server. Where the request is cut,
    /// before or after the credit, it arrives twice. Where the program stops before the receipt no
    /// cut is made, so it arrives once, from the second run.
    /// </summary>
    [Theory]
    [InlineData(Break.BeforeTheReceipt, false)]
    [InlineData(Break.BeforeTheReceipt, true)]
    [InlineData(Break.AfterTheCredit, false)]
    [InlineData(Break.AfterTheCredit, true)]
    public void AnApprovedPurchaseCutOffOrStoppedIsCreditedExactlyOnceAfterTheNextLogin(Break at, bool stopTheProgram)
    {
        string me;
        // Not a using local, because the variable is given a second game when the program is
        // stopped. The finally block disposes whichever is current.
        var shop = new ShopGame(server, data.FullName);
        try
        {
            me = shop.Me.Id!;
            StartBuyingGems(shop);
            // Stopping the program before the receipt is a break in itself, so that case alone
            // needs no cut.
            if (!stopTheProgram || at == Break.AfterTheCredit)
                server.Control.Cut("iap_purchase", afterHandling: at == Break.AfterTheCredit);
            shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
            // The approved purchase is already on file though nothing has confirmed it. This
            // record is what the next login works from.
            Assert.Equal(1, PendingInStore);
            if (stopTheProgram)
            {
                // Without this wait the stop could come before the server's credit, and the case
                // would turn into the other one.
                if (at == Break.AfterTheCredit)
                    shop.Game.Until(() => OrdersOf(me) == 1);
                shop.Dispose();
                // The same directory without a new registration brings back the same player and
                // the pending purchase.
                shop = new ShopGame(server, data.FullName, register: false);
            }
            // A second credit would show as 300 gems instead of 180. The longer limit leaves room
            // for the client to connect again.
            shop.Game.Until(() => PendingInStore == 0 && shop.Game.On(() => WSAPI.Instance!.IsConnected) && shop.Me.Gem == 180, gameSeconds: 60);
            // Revenue is told once for the order, though its receipt went twice; a run after a stop knows that it was told.
            Assert.Equal(stopTheProgram && at == Break.AfterTheCredit ? 0 : 1, shop.Game.Log.Count(line => line.Message.StartsWith("Analytics event: purchase ", StringComparison.Ordinal)));
        }
        finally
        {
            shop.Dispose();
        }
        // Asked of the server once the client has gone: one order and 180 gems, however often the
        // receipt came.
        Assert.Equal((1, 60 + 120), (OrdersOf(me), GemsOf(me)));
        // The receipt that was cut off went again; once credited it was confirmed and went no more.
        Assert.Equal(at == Break.AfterTheCredit || !stopTheProgram ? 2 : 1, server.Control.Received("iap_purchase").Count);
    }

    /// <summary>
    /// The first case names another product and no order, the second the right product with a
    /// different order. Neither matches the held purchase, so neither may clear it.
    /// </summary>
    [Theory]
    [InlineData("gem_900", null)]
    [InlineData("gem_120", "GPA.0000-0000-0000-00000")]
    public void OnlyTheServersWordOnTheHeldPurchaseConfirmsIt(string product, string? order)
    {
        using var shop = new ShopGame(server, data.FullName);
        // A swallowed request still counts as received but gets no answer, which keeps the
        // purchase pending for as long as the test needs.
        server.Control.Swallow("iap_purchase", times: ServerControl.Always);
        StartBuyingGems(shop);
        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        shop.Game.Until(() => server.Control.Received("iap_purchase").Count == 1);

        shop.Game.On(() =>
        {
            // Posted inside the client, so the listeners hear of a credit that the server never
            // gave.
            NotificationCenter.Instance!.PostNotification(null, NotificationType.IAPurchase,
                new PurchaseData { Type = SectionType.Gem, ProductId = product, CorrelationId = order });
            return 0;
        });
        shop.Game.Settle();
        Assert.Equal(1, PendingInStore);

        server.Control.Restore("iap_purchase");
        shop.Game.On(() =>
        {
            // With the server answering again, a fresh profile is the prompt after which the held
            // receipt is expected to be settled and the gems credited.
            WSAPI.Instance!.Profile();
            return 0;
        });
        shop.Game.Until(() => PendingInStore == 0 && shop.Me.Gem == 180);
    }

    [Fact]
    public void GoldForGemsIsAskedForThenCountedUpAndARefusalTakesTheWaitingDown()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.OpenShop(section: 2);
        shop.TapTab("ÜRÜNLER");
        shop.Game.Host.Wait(0.5);
        shop.TapPrice("10");
        shop.Game.Host.Wait(0.6);
        shop.Game.Tap("EVET");
        // The price of 10 gems takes the balance from 60 to 50.
        shop.Game.Until(() => shop.Me.Coin == 60_000 && shop.Me.Gem == 50);
        // The profile has the new amount before the label does, since the wallet counts up to it,
        // so the label needs a wait of its own.
        shop.Game.Until(() => shop.Game.On(() => shop.Panel!.Descendants().OfType<Label>().Any(label => label.Text == "60.000")));
        Assert.Null(shop.Game.On(() => shop.Game.Stage.Canvas.Find<SceneActivityIndicator>()));

        // The server holds its answer for a second, by which time the gems have gone elsewhere: the waiting shows until its refusal.
        server.Control.Delay("store_purchase", TimeSpan.FromSeconds(1));
        shop.TapPrice("10");
        shop.Game.Host.Wait(0.6);
        shop.Game.Tap("EVET");
        shop.Game.Settle();
        Assert.NotNull(shop.Game.On(() => shop.Game.Stage.Canvas.Find<SceneActivityIndicator>()));
        // Leaves 5 gems on the server, too few for a price of 10, while the client still believes
        // in 50. The client therefore lets the purchase through and the refusal comes from the
        // server.
        server.World.Run(() => server.World.Accounts.Get(shop.Me.Id!).Gem = 5);
        // Moves the server past its one-second delay, so that the refusal is let out.
        server.Pass(1);
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SceneActivityIndicator>()) is null, gameSeconds: 3);
        // The refusal charges nothing, and the client keeps the 50 it knew, as the change to 5 was
        // made on the server alone.
        Assert.Equal(50, shop.Me.Gem);
    }

    [Fact]
    public void AMembershipFromTheStoreShowsWhenItEndsAndADealFromTheStoreLeavesTheShelves()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.OpenShop();
        // Needs no tab tapped first, because the membership is sold on the VIP tab where the shop
        // opens.
        shop.TapPrice("₺49,99");
        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        shop.Game.Until(() => shop.Me.isVip && PendingInStore == 0);
        // The greeting for new members lies over the shop and has to go before the screenshot and
        // the next taps.
        shop.DismissVIPEnabled();
        // A week from this morning in Istanbul, on the player's clock whatever the server's.
        shop.Game.Until(() => shop.Game.On(() => shop.Panel!.Descendants().OfType<Label>().Any(label => label.IsShowing && label.Text == "05 Ocak 2027")));
        shop.Game.Host.Wait(1);
        Screenshots.Save(shop.Game.Host.Capture(), "ShopPanel-vip-member");

        shop.TapTab("ÜRÜNLER");
        shop.Game.Host.Wait(0.5);
        shop.TapPrice("₺99,99");
        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        // A removed card can still be among the descendants for a while, so destroyed ones are
        // left out of the count.
        shop.Game.Until(() => PendingInStore == 0 && shop.Game.On(() => shop.Panel!.Descendants().OfType<CampaignItem>().Count(card => !card.IsDestroyed)) == 1);
        Assert.Equal(50_000 + 50_000 + 500_000, shop.Me.Coin);
        // The deal's surprise pot opens once, though the shop and the home screen beneath it both hear of the deal.
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Root.Descendants().OfType<PotOpenPanel>().Any()));
        // Any appears with the first pot. Two more seconds give a second one the chance to show
        // before they are counted.
        shop.Game.Host.Wait(2);
        Assert.Equal(1, shop.Game.On(() => shop.Game.Stage.Root.Descendants().Count(node => node is PotOpenPanel { IsDestroyed: false })));
    }

    [Fact]
    public void ADealBoughtFromTheOfferClosesItAndOpensItsPotOnce()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isReady);
        shop.Open(screens => screens.OpenSpecialOffer());
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<SpecialOfferPanel>()?.Descendants().OfType<CampaignItem>().Count()) == 2);
        shop.Game.Host.Wait(1);
        shop.TapPrice("₺99,99");
        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        shop.Game.Until(() => PendingInStore == 0 && shop.Game.On(() => shop.Game.Stage.Canvas.Find<SpecialOfferPanel>()) is null);
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Root.Descendants().OfType<PotOpenPanel>().Any()));
        shop.Game.Host.Wait(2);
        Assert.Equal(1, shop.Game.On(() => shop.Game.Stage.Root.Descendants().Count(node => node is PotOpenPanel { IsDestroyed: false })));
        // The offer listed two campaigns, and the one bought has left the shop's own list as well
        // as the screen.
        Assert.Equal(1, shop.Game.On(() => shop.Shop.GetCampaigns()?.Count));
        // The deal's pot is the player's until it is opened, and opening it leaves none, not one less than none.
        Assert.Equal(1, shop.Me.PotItems);
        var pot = shop.Game.On(() => shop.Game.Stage.Root.Descendants().OfType<PotOpenPanel>().Single());
        shop.Game.On(() => { pot.OnOpenClick(); return true; });
        // The reward is below 0 until the pot has been opened and its result is known, so the
        // count of pots is read after that.
        shop.Game.Until(() => shop.Game.On(() => pot.CurrentReward) >= 0);
        Assert.Equal(0, shop.Me.PotItems);
    }

    [Fact]
    public void APromotionsDealIsSentWithItsCampaign()
    {
        using var shop = new ShopGame(server, data.FullName);
        shop.Game.Until(() => shop.Shop.isReady);
        // A campaign with this currency is paid for in the store, so buying it brings up the
        // sheet.
        var deal = shop.Game.On(() => shop.Shop.GetCampaigns()!.First(campaign => campaign.Currency == Currency.IAP));
        shop.Game.On(() =>
        {
            shop.Shop.BuyCampaignForPromo(deal);
            return 0;
        });
        shop.Game.Until(() => shop.Game.Host.Dialog() is not null);
        shop.Game.Host.Answer(accept: true, condition => shop.Game.Until(condition));
        shop.Game.Until(() => PendingInStore == 0);
        // Single also proves that the receipt went once, and hands it back so that its fields can
        // be compared with the deal.
        var sent = Assert.Single(server.Control.Received("iap_purchase")).Data;
        Assert.Equal((deal.ProductId, deal.CampaignId), (sent["product_id"]?.GetValue<string>(), sent["campaign_id"]?.GetValue<string>()));
    }

    [Fact]
    public void APotIsBoughtFromItsDetailCardWithoutASecondQuestion()
    {
        using var shop = new ShopGame(server, data.FullName);
        var panel = shop.OpenShop();
        var pot = shop.Game.On(() => (Product)shop.Shop.findProductWithId("pot_pack_10")!);
        shop.Game.On(() =>
        {
            // Calls the handler directly and taps no EVET afterwards, so a confirming question
            // would leave the wait below unfulfilled. The pot costs 15 of the 60 gems.
            panel.DidTapToBuyPot(pot, hasEnoughMoney: true);
            return 0;
        });
        shop.Game.Until(() => shop.Me.Gem == 60 - 15 && shop.Me.PotItems == 1);
        Assert.Single(server.Control.Received("store_purchase"));
    }
}
