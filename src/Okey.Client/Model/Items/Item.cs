/*
 * Describes an item wherever the server sends one: in the catalogue, in a pot, as a gift or in an
 * upgrade. The constructor and SetData share Map, which rereads all but IsEquipped and may replace
 * the title. Two owners adjust the result afterwards: ItemCategoryData sets Category, and
 * PotRewardData sets ItemCount.
 */
namespace Okey.Client.Model.Items;

/// <summary>Something owned, worn or sold: a skin, a gift or a reward pot.</summary>
public sealed class Item : BaseModel
{
    public Item() { }

    public Item(JsonToken token) => Map(token);

    public int Id { get; set; }
    public string? Title { get; set; }
    public Currency CostType { get; set; }
    public int Cost { get; set; }
    public ItemCategory Category { get; set; }
    public bool Expirable { get; set; }
    public bool Wearable { get; set; }
    public int ExpireCount { get; set; }
    public int RemainingCount { get; set; }
    public int ItemCount { get; set; }
    /// <summary>
    /// Not read by Map, so it stays false on a new item and survives a SetData; other code has to
    /// set it.
    /// </summary>
    public bool IsEquipped { get; set; }
    public bool IsPresentable { get; set; }
    public bool IsNew { get; set; }
    public bool IsVip { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        Id = token["id"].Int();
        Title = token["title"].Text();
        CostType = token["cost_type"].Text().TransformCurrency();
        // Price, counts and some flags use the reader that forgives "undefined"; the plain readers
        // throw on that text.
        Cost = token["cost"].TransformUndefined<int>();
        Category = token["category_type"].Text().TransforItemCategory();
        Expirable = token["expirable"].Flag();
        Wearable = token["wearable"].Flag();
        ExpireCount = token["expire_count"].TransformUndefined<int>();
        RemainingCount = token["remaining_count"].TransformUndefined<int>();
        ItemCount = token["item_count"].TransformUndefined<int>();
        IsPresentable = token["is_presentable"].TransformUndefined<bool>();
        IsNew = token["is_new"].TransformUndefined<bool>();
        IsVip = token["is_vip"].Flag();
        // Needs Id and the server's title read first. Id 6 maps to L2 and gets "ORTA ÇANAK"; an id
        // that is not a pot, such as 12, gives null and keeps the server's title.
        Title = RewardPots.Title(RewardPots.TypeOfItem(Id)) ?? Title;
    }
}
