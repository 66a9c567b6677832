/*
 * Checks both ways of buying: iap_purchase, which credits a signed store receipt, and
 * store_purchase, which spends gems. The receipt tests show that an order is credited once, across
 * a lost reply, a restart and a deleted account, and that the signature must match the store,
 * product and order claimed. The gem tests start from a set balance and follow it purchase by
 * purchase, so their steps depend on the order, and then confirm that refusals cost nothing.
 */
using System.Text.Json.Nodes;
using Okey.Client.Model;
using Okey.Client.Model.Shop;
using Okey.LocalServer.Hosting;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.LocalServer.Economy;

public sealed class PurchaseTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static PurchaseData Read(JsonNode data) => new(JsonToken.Parse(data.ToJsonString()));

    /// <summary>
    /// The catalogue is asked for by player, since ownership and the campaigns on offer differ from
    /// one to another.
    /// </summary>
    async Task<ShopData> Shop(RawClient client) =>
        new(JsonToken.Parse((await server.Get($"products?user_id={client.Id}")).ToJsonString()));

    [Fact]
    public async Task AnOrderIsCreditedOnceThoughTheReplyIsLostAndTheServerRestarts()
    {
        var folder = Directory.CreateTempSubdirectory("okey-shop-");
        try
        {
            // The three servers share these options, and so the same data folder; that is how
            // accounts and used orders reach the next one.
            var options = new ServerOptions { Seed = 1, DataFolder = folder.FullName };
            var gems = Receipt.Issue("gem_120", "GPA.3312-7781-0042-11870");
            var deal = Receipt.Issue("campaign_weekend", "GPA.3312-7781-0042-11871");
            RawCredentials credentials;
            // The block disposes of the first server before the second opens the same folder.
            using (var before = new TestServer(options))
            {
                var client = await before.Join();
                credentials = client.Credentials!;
                // The reply is never read: the socket goes before it could be.
                await client.Send("iap_purchase", gems.Data());
                await client.Close();

                var again = await before.LogIn(credentials);
                var repeated = Read(await again.Ask("iap_purchase", gems.Data()));
                // The first, unread request already added 120 gems to the starting 60. The repeat
                // succeeds with a change of 0 and the balance of 180, so the client can finish the
                // order without being paid twice.
                Assert.Equal((SectionType.Gem, 0, 60 + 120, gems.Order), (repeated.Type, repeated.DeltaAmount, repeated.Gem, repeated.CorrelationId));

                var bought = Read(await again.Ask("iap_purchase", deal.Data()));
                // The deal adds 100 gems to 180 and 500,000 gold to 50,000.
                Assert.Equal((SectionType.Campaign, 280, 550_000L), (bought.Type, bought.Gem, bought.Coin));
                Assert.Equal(PotType.L3, bought.Campaign!.ExtraPot);
                Assert.Equal(2, bought.Campaign.Contents.Count);
                // The campaign's extra pot of type L3 is held as item 7.
                Assert.Equal(1, again.Account.CountOf(7));
            }

            using (var restarted = new TestServer(options))
            {
                var back = await restarted.LogIn(credentials);
                var first = Read(await back.Ask("iap_purchase", gems.Data()));
                var second = Read(await back.Ask("iap_purchase", deal.Data()));
                Assert.Equal((280, 550_000L), (first.Gem, second.Coin));
                // A repeated campaign order is acknowledged with no contents and no extra pot, so
                // the client has nothing to show as newly received.
                Assert.Equal((PotType.NA, 0), (second.Campaign!.ExtraPot, second.Campaign.Contents.Count));
                Assert.Equal(1, back.Account.CountOf(7));
                Assert.True((bool)(await back.Ask("my_profile"))["extra"]!["converted"]!);

                var stranger = await restarted.Join("Ece");
                // A repeat from the buyer's own account is acknowledged, but the same order from
                // another account is refused.
                Assert.Equal("receipt_used", await stranger.ErrorOf("iap_purchase", gems.Data()));
                await back.Ask("delete_account");
            }

            // Nor does an order come back with a deleted account.
            using var third = new TestServer(options);
            var newcomer = await third.Join("Can");
            // Used orders are remembered apart from the account that used them, so deleting the
            // account does not free them.
            Assert.Equal("receipt_used", await newcomer.ErrorOf("iap_purchase", deal.Data()));
            Assert.Equal(60, newcomer.Account.Gem);
        }
        finally
        {
            // The third server is declared inside the try block, so it is disposed of before the
            // folder is deleted.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task AReceiptCountsOnlyWithTheStandInsSignatureOverItsStoreProductAndOrder()
    {
        var client = await server.Join();
        var real = Receipt.Issue("gem_340", "GPA.0001");
        string[] forged =
        [
            "", real.Order, Receipt.Issue("gem_340", "GPA.0001", key: "guessed").Signed, Receipt.Issue("gem_900", "GPA.0001").Signed,
            Receipt.Issue("gem_340", "GPA.0002").Signed, Receipt.Issue("gem_340", "GPA.0001", store: "ios").Signed,
        ];
        // The receipt is properly signed for the store it names, yet that store is not accepted.
        Assert.Equal("invalid_receipt", await client.ErrorOf("iap_purchase", Receipt.Issue("gem_340", "GPA.0001", store: "fb").Data()));
        // Every claim names the real store, product and order, and what varies is the receipt:
        // empty, the bare order id, signed with another key, or signed for another product, order
        // or store.
        foreach (var receipt in forged)
            Assert.Equal("invalid_receipt", await client.ErrorOf("iap_purchase", real.Data(receipt)));
        // The signature is good here, so it is the product that is refused: gold is not sold
        // through a store receipt.
        Assert.Equal("invalid_product", await client.ErrorOf("iap_purchase", Receipt.Issue("gold_10", "GPA.0003").Data()));
        Assert.Equal(60, client.Account.Gem);

        var ios = Receipt.Issue("vip_week", "2000000123456789", store: "ios");
        var vip = Read(await client.Ask("iap_purchase", ios.Data()));
        // A week of VIP is 7 * 86,400 = 604,800 seconds from now, and 50,000 gold comes with it.
        Assert.Equal((SectionType.Vip, server.World.Now + 7 * 86_400, 50_000L + 50_000), (vip.Type, vip.VIPEndsAt, vip.Coin));
        Assert.True((bool)(await client.Ask("my_profile"))["profile"]!["is_vip"]!);

        // An application receipt holds every purchase that the device has not finished: each counts by its own order, and no other.
        var gems = Receipt.Issue("gem_120", "2000000123456790", store: "ios");
        var both = ios.Signed + "\n" + gems.Signed;
        // The line for the VIP week was already used, but the claim is matched to the gem order's
        // own line, so 120 gems are added to 60.
        Assert.Equal((SectionType.Gem, 60 + 120), (Read(await client.Ask("iap_purchase", gems.Data(both))).Type, client.Account.Gem));
        // This order has a valid receipt of its own, but the text sent holds the two others, so
        // nothing in it vouches for the claim.
        Assert.Equal("invalid_receipt", await client.ErrorOf("iap_purchase", Receipt.Issue("gem_340", "2000000123456791", store: "ios").Data(both)));
    }

    [Fact]
    public async Task GoldGemsAndPotsAreSoldForGemsWithTheirRefusals()
    {
        var client = await server.Join();
        // The balance runs 200, then 175 after the gold, 135 after the pot and 15 after the weekly
        // campaign, which costs 120.
        server.Control.Edit(client.Id, account => account.Gem = 200);

        var gold = Read(await client.Ask("store_purchase", new { product_id = "gold_25" }));
        Assert.Equal((SectionType.Coin, 175, 50_000L + 27_500), (gold.Type, gold.Gem, gold.Coin));
        var pot = Read(await client.Ask("store_purchase", new { product_id = "pot_pack_20" }));
        Assert.Equal((SectionType.Pot, PotType.L2, 135), (pot.Type, pot.PotType, pot.Gem));
        Assert.Equal(1, (int)(await client.Ask("my_profile"))["profile"]!["pot_item_count"]!);

        var shop = await Shop(client);
        // Single also requires that exactly one campaign is priced in gems at a time.
        var weekly = shop.Campaigns.Single(campaign => campaign.Currency == Currency.Gem);
        var bought = Read(await client.Ask("store_purchase", new { product_id = weekly.ProductId, campaign_id = weekly.CampaignId }));
        Assert.Equal((SectionType.Campaign, 15, server.World.Now + 86_400), (bought.Type, client.Account.Gem, client.Account.VipEndsAt));
        // Once bought, the campaign is no longer offered to this player.
        Assert.DoesNotContain((await Shop(client)).Campaigns, campaign => campaign.CampaignId == weekly.CampaignId);

        (object Data, string Error)[] refusals =
        [
            (new { product_id = "nothing" }, "not_found"),
            (new { product_id = "gem_50" }, "invalid_product"),
            (new { product_id = "vip_week" }, "invalid_product"),
            (new { product_id = "gold_25" }, "insufficient_gem"),
            (new { product_id = weekly.ProductId, campaign_id = weekly.CampaignId }, "already_owned"),
            (new { product_id = weekly.ProductId, campaign_id = "bosphorus-20260223" }, "campaign_ended"),
        ];
        // With 15 gems left, gold for 25 fails on the price. The weekly campaign costs more than
        // that too, yet answers "already_owned", so ownership is checked before the balance.
        foreach (var (data, error) in refusals)
            Assert.Equal(error, await client.ErrorOf("store_purchase", data));
        // The 77,500 gold is the starting 50,000 plus 27,500 bought, and the campaign added
        // 150,000. The refusals changed neither balance.
        Assert.Equal((15, 77_500L + 150_000), (client.Account.Gem, client.Account.Coin));

        // Seven days are passed in steps of one day, after which a gem campaign with a new id is
        // on offer, so buying this week's does not shut the player out of the next.
        server.Pass(7 * 86_400, step: 86_400);
        var nextWeek = (await Shop(client)).Campaigns.Single(campaign => campaign.Currency == Currency.Gem);
        Assert.NotEqual(weekly.CampaignId, nextWeek.CampaignId);
    }

    [Fact]
    public async Task SkinsAreSoldFromTheirLevelToThoseAllowedAndShowAsOwned()
    {
        var client = await server.Join();
        server.Control.Edit(client.Id, account => account.Gem = 1_000);
        // There are gems enough, so the level is what refuses the purchase.
        Assert.Equal("level_too_low", await client.ErrorOf("store_purchase", new { product_id = "abanoz_2" }));

        server.Control.Edit(client.Id, account => account.Level = 10);
        var set = Read(await client.Ask("store_purchase", new { product_id = "abanoz_2" }));
        // DeltaGem is the price as a positive number, while the balance falls from 1,000 to 840.
        Assert.Equal((SectionType.Item, 160, 840), (set.Type, set.DeltaGem, set.Gem));
        Assert.Equal([2, 15], set.Contents!);
        var owned = (await Shop(client)).ItemSections[0].Products;
        // Buying the set marks its two single skins as owned too, which is why "abanoz_0" is
        // refused next.
        Assert.All(owned, product => Assert.True(product.IsOwned));
        Assert.Equal("already_owned", await client.ErrorOf("store_purchase", new { product_id = "abanoz_0" }));

        Assert.Equal("not_vip", await client.ErrorOf("store_purchase", new { product_id = "gece_1" }));
        // VIP is judged by its end time against the world's clock, so one minute ahead is enough.
        server.Control.Edit(client.Id, account => account.VipEndsAt = server.World.Now + 60);
        Assert.Null(await client.ErrorOf("store_purchase", new { product_id = "gece_1" }));
        // The second skin costs 250: 840 - 250 = 590.
        Assert.Equal(590, client.Account.Gem);
    }
}
