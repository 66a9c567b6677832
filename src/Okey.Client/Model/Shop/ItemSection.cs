namespace Okey.Client.Model.Shop;

/// <summary>The items for sale under one heading.</summary>
public sealed class ItemSection(JsonToken token)
{
    public List<ItemProduct> Products { get; set; } = token["products"].List(each => new ItemProduct(each));
    public string? Header { get; set; } = token["header"].Text();

    /// <summary>
    /// Taken from the last product, not the highest: limits 3, 5, 8 give 8, and no products give 0.
    /// </summary>
    public int LevelLimit => Products.LastOrDefault()?.LevelLimit ?? 0;
}
