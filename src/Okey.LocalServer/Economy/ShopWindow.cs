/*
 * Turns catalogue records into the JSON that the shop shows, for a known viewer or for nobody.
 * Shop calls the public Describe for the whole list, and Grant calls the one for a deal to put the
 * bought campaign in a purchase's answer. What is shown as owned or still on offer follows the
 * same tests by which Checkout refuses a purchase, so the two have to change together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Economy;

/// <summary>Writes the catalogue as "products" answers it: what one player sees, with what that player owns and has bought.</summary>
sealed class ShopWindow(World world, Catalogue catalogue)
{
    /// <summary>Where the pictures are; the in-table shop asks for its own by putting "/igiap/" in place of "/iap/".</summary>
    public const string PictureBase = "shop/iap/";

    public const string IconBase = "shop/icons/";
    /// <summary>
    /// ShopPictures draws banners under names such as a deal's key followed by "_gift2_3.png": pot
    /// type 2, three deals shown. Describe joins only the key to this base, so the pot, the count
    /// and the extension are not in the address it sends.
    /// </summary>
    public const string CampaignBase = "shop/campaigns/";

    /// <summary>
    /// Fixes the digit grouping of pack titles whatever the machine's own culture: 12500 is written
    /// 12.500.
    /// </summary>
    static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    /// <summary>
    /// Without a viewer every deal is listed and no skin set is marked as owned. With one, a deal
    /// bought this week is left out, and returns when the week brings a new campaign id.
    /// </summary>
    public JsonObject Describe(Account? viewer) => new()
    {
        // In the order that the shop's counters jump to: gems at the top, pots, gold at the bottom.
        ["sections"] = new JsonArray(Section("ELMAS", "gem"), Section("ÇANAK", "pot"), Section("ALTIN", "coin")),
        ["vip"] = catalogue.Memberships.ToJsonArray(Describe),
        ["items"] = catalogue.SkinSections.ToJsonArray(section => new JsonObject
        {
            ["header"] = section.Header,
            ["products"] = section.Products.ToJsonArray(skin => Describe(skin, viewer)),
        }),
        ["extra"] = new JsonObject
        {
            ["img_url_base"] = world.Url(PictureBase),
            ["icon_url_base"] = world.Url(IconBase),
            ["most_popular"] = "gem_340",
            ["best_value"] = "gem_900",
        },
        ["campaigns"] = catalogue.Deals
            .Where(deal => viewer is null || !viewer.CampaignsBought.Contains(Catalogue.CampaignId(deal, world.Now)))
            .ToJsonArray(deal => Describe(deal)),
        ["all_campaign_ids"] = catalogue.Deals.ToJsonArray(deal => deal.ProductId),
    };

    /// <param name="credited">False for the answer to an order that was credited before, which gives nothing again.</param>
    public JsonObject Describe(Deal deal, bool credited = true)
    {
        // The dates and the campaign id both come from the current time, so an answer describes
        // the running week. Checkout compares the id the client sends back with the one then
        // current.
        var (start, end) = Catalogue.WeekOf(world.Now);
        return new JsonObject
        {
            ["campaign_id"] = Catalogue.CampaignId(deal, world.Now),
            ["product_id"] = deal.ProductId,
            ["title"] = deal.Title,
            ["description"] = deal.Description,
            ["discount"] = deal.Discount,
            ["img_url"] = world.Url(CampaignBase + deal.Key),
            ["contents"] = credited ? deal.Contents.ToJsonArray(Describe) : new JsonArray(),
            ["created_at"] = start,
            ["ends_at"] = end,
            ["currency"] = deal.Currency,
            ["amount"] = deal.Cost,
            ["extra_pot"] = credited ? deal.ExtraPot : -1,
            ["extra_pot_header"] = deal.ExtraPotHeader,
        };
    }

    /// <summary>
    /// The type must equal the packs' Section, or the list stays empty. Gold and gem packs keep
    /// ItemId 0, which no item has, so Find gives null and the title is made from amount and
    /// header, as in "12.500 ALTIN"; a pot pack takes its item's title.
    /// </summary>
    JsonObject Section(string header, string type) => new()
    {
        ["header"] = header,
        ["type"] = type,
        ["products"] = catalogue.Packs.Where(pack => pack.Section == type).ToJsonArray(pack => new JsonObject
        {
            ["id"] = pack.Id,
            ["cost"] = pack.Cost,
            ["cost_type"] = pack.Currency,
            ["amount"] = pack.Amount,
            ["title"] = Items.Find(pack.ItemId)?.Title ?? string.Create(Turkish, $"{pack.Amount:N0} {header}"),
        }),
    };

    static JsonObject Describe(Membership membership)
    {
        // Gold is listed even when it is 0, gems only when there are some.
        var bonus = new JsonArray(new JsonObject { ["type"] = "coin", ["amount"] = membership.BonusCoin });
        if (membership.BonusGem > 0)
            bonus.Add(new JsonObject { ["type"] = "gem", ["amount"] = membership.BonusGem });
        return new JsonObject
        {
            ["title"] = membership.Title,
            ["id"] = membership.Id,
            ["cost_type"] = "iap",
            ["cost"] = membership.Cost,
            ["amount_value"] = membership.Count,
            ["amount_type"] = membership.Unit,
            ["bonus"] = bonus,
        };
    }

    /// <summary>
    /// A set counts as owned only when the viewer has each skin in it: someone with the rack but
    /// not the tiles still sees the set of both as unowned, and Checkout still sells it.
    /// </summary>
    static JsonObject Describe(SkinSet skin, Account? viewer) => new()
    {
        ["id"] = skin.Id,
        ["title"] = skin.Title,
        ["contents"] = skin.Contents.ToJsonArray(id => id),
        ["cost"] = skin.Cost,
        ["cost_type"] = "gem",
        ["level_limit"] = skin.LevelLimit,
        ["is_vip"] = skin.IsVip,
        ["owned"] = viewer is not null && skin.Contents.All(id => viewer.CountOf(id) > 0),
    };

    static JsonObject Describe(Content content)
    {
        // The amount is gold, gems or VIP seconds according to the type; for an item it is the
        // number of pieces, repeated below as the count beside the item's id.
        var json = new JsonObject { ["type"] = content.Type, ["amount"] = content.Amount };
        if (content.Type == "item")
            (json["item_id"], json["count"]) = (content.ItemId, content.Amount);
        return json;
    }
}
