/*
 * Reads the shop and gift catalogues from a running server through the client's own records and
 * checks the ids, currencies and limits the client depends on. The second test builds picture
 * addresses from the base addresses and ids in that catalogue, then downloads them. A product
 * added to the catalogue without its pictures therefore fails there.
 */
using System.Net;
using System.Text.Json.Nodes;
using Okey.Client.Model;
using static Okey.Client.Foundation.TZConstants;
using Okey.Client.Model.Gifts;
using Okey.Client.Model.Shop;

namespace Okey.Tests.LocalServer.Economy;

public sealed class CatalogueTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Carries the JSON from the test's node type into the client's own token type by way of text.
    /// </summary>
    static JsonToken Token(JsonNode node) => JsonToken.Parse(node.ToJsonString());

    [Fact]
    public async Task TheCatalogueReadsIntoTheClientsRecordsWithTheIdsItBuildsOn()
    {
        var client = await server.Join();
        var shop = new ShopData(Token(await server.Get($"products?user_id={client.Id}")));

        var pots = shop.Sections.Single(section => section.Type == SectionType.Pot).Products;
        Assert.Equal([("pot_pack_10", 5), ("pot_pack_20", 6), ("pot_pack_30", 7)], pots.Select(pot => (pot.Id, pot.ItemId)));
        Assert.All(shop.Sections.Single(section => section.Type == SectionType.Gem).Products, gem => Assert.Equal(Currency.IAP, gem.Currency));
        Assert.All(shop.VIPProducts, vip => Assert.Equal(Currency.IAP, vip.Currency));
        // The last character of the product id tells how many skins it holds: 0 and 1 are single
        // skins, and any other ending is a set of two. "abanoz_2", for example, must list two
        // contents.
        foreach (var product in shop.ItemSections.SelectMany(section => section.Products))
            Assert.Equal(product.Id![^1] switch { '0' => 1, '1' => 1, _ => 2 }, product.Contents.Count);
        Assert.Equal([5, 10], shop.ItemSections.Select(section => section.LevelLimit));
        Assert.Equal([PotType.L3, PotType.NA], shop.Campaigns.Select(campaign => campaign.ExtraPot));
        // A campaign on show has already begun and has not yet ended by the world's clock, not the
        // machine's.
        Assert.All(shop.Campaigns, campaign => Assert.True(campaign.EndsAt > server.World.Now && campaign.CreatedAt <= server.World.Now));
        Assert.Equal(shop.Campaigns.Select(campaign => campaign.ProductId), shop.AllCampaignIds);

        var gifts = new GiftsCategory(Token(await server.Get("items")), groupGifts: true, miniGameType: "ramadan");
        Assert.Equal(ItemCategory.Ramadan, gifts.Data[0].Type);
        // The gifts are ids 20 to 39 and the pots 40, 41 and 42, 23 in all. Both sides are sorted,
        // so the split into categories does not matter, but an id listed twice or left out fails.
        Assert.Equal(Enumerable.Range(20, 20).Concat([40, 41, 42]).Order(), gifts.Data.SelectMany(category => category.Items).Select(item => item.Id).Order());
    }

    [Fact]
    public async Task EveryPictureThatTheClientWillAskForIsThere()
    {
        // An id that belongs to no account still gets a catalogue.
        var shop = new ShopData(Token(await server.Get("products?user_id=nobody")));
        var products = shop.Sections.SelectMany(section => section.Products).Select(product => product.Id)
            .Concat(shop.VIPProducts.Select(vip => vip.Id))
            .Concat(shop.ItemSections.SelectMany(section => section.Products).Select(product => product.Id));
        var inTable = shop.Extra.ImgBaseURL!.Replace("/iap/", "/igiap/", StringComparison.Ordinal);
        // Without this check, a base address lacking "/iap/" would leave the text unchanged and
        // the shop's pictures would be tested twice in place of the in-table ones.
        Assert.NotEqual(shop.Extra.ImgBaseURL, inTable);

        List<string> addresses = [];
        foreach (var id in products)
            addresses.AddRange([shop.Extra.ImgBaseURL + id + ".png", inTable + id + ".png"]);
        addresses.AddRange(shop.VIPProducts.Select(vip => shop.Extra.IconBaseURL + vip.Id + ".png"));
        foreach (var campaign in shop.Campaigns)
        {
            // A campaign with an extra pot has the pot's number in its picture names, between the
            // campaign's address and the picture's number; one without goes straight to "_1.png".
            var gift = campaign.ExtraPot == PotType.NA ? "" : $"_gift{(int)campaign.ExtraPot}";
            addresses.AddRange(Enumerable.Range(1, 3).Select(shown => $"{campaign.ImageURL}{gift}_{shown}.png"));
        }

        foreach (var address in addresses)
        {
            using var picture = await server.Http.GetAsync(address);
            // The address is passed as the failure message, so a missing picture is named.
            Assert.True(picture.StatusCode == HttpStatusCode.OK, address);
            Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
        }
        // These names are close to real ones but must be refused: an unknown product, the weekend
        // campaign without its gift part, a fourth picture where three exist, and a gem pack among
        // the VIP icons.
        string[] strangers = ["shop/iap/nothing.png", "shop/campaigns/weekend_3.png", "shop/campaigns/weekend_gift2_4.png", "shop/icons/gem_50.png"];
        foreach (var address in strangers)
            Assert.Equal(HttpStatusCode.NotFound, (await server.Http.GetAsync(address)).StatusCode);
    }
}
