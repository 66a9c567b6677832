/*
 * Holds one day's reward, read from JSON together with the outcomes it may have if it is a
 * mystery. The parameterless constructor leaves the numbers at 0, the list empty and the item
 * null.
 */
namespace Okey.Client.Model.Bonuses;

/// <summary>One day's reward.</summary>
public sealed class SevenDayReward
{
    public SevenDayReward() { }

    public SevenDayReward(JsonToken token)
    {
        amount = token["amount"].Int();
        count = token["count"].Int();
        mystic_index = token["mystic_index"].Int();
        item = token["item"].TransformUndefinedToBaseModel<Item>();
        item_possibilities = token["item_possibilities"].List(each => new ItemPossibilites(each));
        type = token["type"].Text();
    }

    /// <summary>
    /// Not read from the token, nor are CanClaim and Claimed; they keep their defaults until set
    /// from outside.
    /// </summary>
    public int IndexNo { get; set; }
    public int amount { get; set; }
    public int count { get; set; }

    /// <summary>Which possibility a mystery reward turned out to be.</summary>
    public int mystic_index { get; set; }

    public Item? item;
    public List<ItemPossibilites> item_possibilities { get; set; } = [];
    public string? type { get; set; }
    public bool CanClaim { get; set; }
    public bool Claimed { get; set; }
}
