/*
 * Reads one shop entry in property initializers. Contents holds plain item numbers rather than
 * items, so their details must be looked up elsewhere.
 */
namespace Okey.Client.Model.Shop;

/// <summary>An item, or a set of items, for sale.</summary>
public sealed class ItemProduct(JsonToken token)
{
    public string? Id { get; set; } = token["id"].Text();
    public string? Title { get; set; } = token["title"].Text();
    public List<int> Contents { get; set; } = token["contents"].List(itemId => itemId.Int());
    /// <summary>
    /// A text cost gives 0, the same as a price of zero.
    /// </summary>
    public int Cost { get; set; } = token["cost"].TransformUndefined<int>();
    /// <summary>
    /// An unknown word gives Currency.None.
    /// </summary>
    public Currency Currency { get; set; } = token["cost_type"].Text().TransformCurrency();
    public int LevelLimit { get; set; } = token["level_limit"].Int();
    public bool IsVip { get; set; } = token["is_vip"].Flag();
    public bool IsOwned { get; set; } = token["owned"].Flag();
}
