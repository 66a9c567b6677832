/*
 * Reads one reward, which is either an item with a count or another type with its amount, as
 * BreakPotData lists them.
 */
namespace Okey.Client.Model.Items;

/// <summary>One reward out of a pot.</summary>
public sealed class PotRewardData : BaseModel
{
    public PotRewardData() { }

    public PotRewardData(JsonToken token) => Map(token);

    public Item? Item { get; set; }
    public int Count { get; set; }
    public PotRewardType Type { get; set; }
    public int Amount { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        Item = token["item"].TransformUndefinedToBaseModel<Item>();
        Count = token["count"].TransformUndefined<int>();
        Type = token["type"].Text().TransformPotRewardType();
        Amount = token["amount"].TransformUndefined<int>();
        // An item reward without an item is refused. Otherwise the reward's count replaces the
        // item's own, so a count of 3 shows as ItemCount 3.
        if (Type == PotRewardType.Item)
            (Item ?? throw token["item"].Expected("an item")).ItemCount = Count;
    }
}
