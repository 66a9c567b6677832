/*
 * Reads one VIP membership offer and its bonuses from a JSON token as the object is constructed;
 * ShopData files it under its Id, which must therefore be present and unique in the catalogue.
 */
namespace Okey.Client.Model.Shop;

/// <summary>A VIP membership for sale.</summary>
public sealed class VIPProduct(JsonToken token)
{
    public string? Title { get; set; } = token["title"].Text();
    public string? Id { get; set; } = token["id"].Text();
    public Currency Currency { get; set; } = token["cost_type"].Text().TransformCurrency();
    public long Cost { get; set; } = token["cost"].TransformUndefined<int>();

    /// <summary>The membership's length, in units of <see cref="VIPAmountType"/>.</summary>
    public long Amount { get; set; } = token["amount_value"].Int();

    public VIPAmountType VIPAmountType { get; set; } = token["amount_type"].Text().TransformVIPAmountType();
    /// <summary>
    /// This and LocalizedPrize are not read from the token, so they stay null until other code sets
    /// them.
    /// </summary>
    public string? LocalizedTitle { get; set; }
    public string? LocalizedPrize { get; set; }
    public List<VIPBonus> Bonuses { get; set; } = token["bonus"].List(each => new VIPBonus(each));
}
