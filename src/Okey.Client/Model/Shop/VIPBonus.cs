/*
 * Reads one bonus of a VIP membership from its JSON token, passing the numbers through
 * TransformUndefined and mapping the type's text to a PotRewardType.
 */
namespace Okey.Client.Model.Shop;

/// <summary>Something that comes with a VIP membership.</summary>
public sealed class VIPBonus(JsonToken token)
{
    public long Amount { get; set; } = token["amount"].TransformUndefined<long>();
    public long Count { get; set; } = token["count"].TransformUndefined<long>();
    public int ItemId { get; set; } = token["item_id"].TransformUndefined<int>();
    public PotRewardType BonusRewardType { get; set; } = token["type"].Text().TransformPotRewardType();
}
