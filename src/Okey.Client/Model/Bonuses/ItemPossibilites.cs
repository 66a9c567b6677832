/*
 * Holds one outcome, read from JSON or, without a token, filled with fixed values: an empty Item,
 * type gem, amount 100, count 1 and possibility 30.
 */
namespace Okey.Client.Model.Bonuses;

/// <summary>One possible outcome of a mystery reward.</summary>
public sealed class ItemPossibilites
{
    public ItemPossibilites() => (item, type, amount, count, possibility) = (new(), "gem", 100, 1, 30);

    public ItemPossibilites(JsonToken token)
    {
        amount = token["amount"].Int();
        count = token["count"].Int();
        // Read as an optional part, so callers must allow for null.
        item = token["item"].TransformUndefinedToBaseModel<Item>();
        possibility = token["possibility"].Int();
        type = token["type"].Text();
    }

    public int amount { get; set; }
    public int count { get; set; }
    public Item? item;
    public int possibility { get; set; }
    public string? type { get; set; }
}
