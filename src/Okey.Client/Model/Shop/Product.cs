/*
 * Reads a pack and derives its item number and title from its id. The constructor leaves the
 * section type and the localized texts for other code to set.
 */
namespace Okey.Client.Model.Shop;

/// <summary>A pack of gold, gems or pots.</summary>
public sealed class Product
{
    public Product() { }

    public Product(JsonToken token)
    {
        Id = token["id"].Text();
        Cost = token["cost"].TransformUndefined<int>();
        Currency = token["cost_type"].Text().TransformCurrency();
        Amount = token["amount"].Int();
        Title = token["title"].Text();
        // The packs of pots are known by id: "pot_pack_20" gives 6, and an id not listed gives 0.
        ItemId = Id switch { "pot_pack_10" => 5, "pot_pack_20" => 6, "pot_pack_30" => 7, _ => 0 };
        // Must follow both lines above: it needs ItemId, and keeps the server's title when
        // RewardPots has none.
        Title = RewardPots.Title(RewardPots.TypeOfItem(ItemId)) ?? Title;
    }

    public string? Id { get; set; }
    public int Cost { get; set; }
    public Currency Currency { get; set; }
    public int Amount { get; set; }
    public string? LocalizedTitle { get; set; }
    public string? LocalizedPrize { get; set; }
    public string? Title { get; set; }
    public SectionType SectionType { get; set; }
    public int ItemId { get; set; }
}
