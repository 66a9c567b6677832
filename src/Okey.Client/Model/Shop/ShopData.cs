/*
 * Reads the shop's catalogue from one JSON token and indexes it by id. The constructor parses the
 * lists first and then passes each product and campaign to Add, so ProductMap holds the same
 * objects as the lists. The index is filled only there: replacing a list later leaves it as it
 * was.
 */
namespace Okey.Client.Model.Shop;

/// <summary>The shop's catalogue.</summary>
public sealed class ShopData
{
    public ShopData(JsonToken token)
    {
        Sections = token["sections"].List(each => new ShopSection(each));
        VIPProducts = token["vip"].List(each => new VIPProduct(each));
        ItemSections = token["items"].List(each => new ItemSection(each));
        Extra = new(token["extra"]);
        Campaigns = token["campaigns"].ListIfPresent(each => new Campaign(each)) ?? [];
        AllCampaignIds = token["all_campaign_ids"].ListIfPresent(id => id.Text()) ?? [];
        foreach (var product in Sections.SelectMany(section => section.Products))
            Add(product.Id, product);
        foreach (var product in VIPProducts)
            Add(product.Id, product);
        foreach (var product in ItemSections.SelectMany(section => section.Products))
            Add(product.Id, product);
        // Campaigns are filed under their ProductId in the same map, so one that shares an id with
        // a product makes the whole catalogue fail to load.
        foreach (var campaign in Campaigns)
            Add(campaign.ProductId, campaign);
    }

    public List<ShopSection> Sections { get; set; }
    public List<VIPProduct> VIPProducts { get; set; }
    public List<ItemSection> ItemSections { get; set; }
    public ShopExtra Extra { get; set; }
    public List<Campaign> Campaigns { get; set; }

    /// <summary>Every <see cref="Product"/>, <see cref="VIPProduct"/>, <see cref="ItemProduct"/> and campaign by its id.</summary>
    public Dictionary<string, object> ProductMap { get; } = [];

    public List<string?> AllCampaignIds { get; set; }

    void Add(string? id, object product)
    {
        // TryAdd is false for an id already filed, so duplicates throw just as a null id does.
        if (id is null || !ProductMap.TryAdd(id, product))
            throw new ReadingException("A product of the catalogue has no id of its own.");
    }
}
