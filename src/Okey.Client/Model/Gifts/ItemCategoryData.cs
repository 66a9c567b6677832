/*
 * Reads one category, stamps its type on each of its items and looks up its title on the client.
 * GiftsCategory builds on it, and uses the plain constructor for its merged category.
 */
namespace Okey.Client.Model.Gifts;

/// <summary>One <see cref="ItemCategory"/> of the gift catalogue, with its items.</summary>
public sealed class ItemCategoryData
{
    public ItemCategoryData() { }

    public ItemCategoryData(JsonToken token)
    {
        Type = token["type"].Text().TransforItemCategory();
        // Type must be set before this line, as each item copies it. The initializer runs after
        // Item's own Map and so replaces the category that the item's record gave.
        Items = token["items"].Array(each => new Item(each) { Category = Type });
        Title = TitleOf(Type);
    }

    public Item[] Items { get; set; } = [];
    public ItemCategory Type { get; set; }
    public string? Title { get; set; } = "";

    /// <summary>
    /// Null for a category not listed here, whereas a category made without a payload has an empty
    /// title.
    /// </summary>
    public static string? TitleOf(ItemCategory type) => type switch
    {
        ItemCategory.Cue => "ISTAKA",
        ItemCategory.Card => "TAŞ",
        ItemCategory.Food => "YİYECEK",
        ItemCategory.Drink => "İÇECEK",
        ItemCategory.Tobacco => "TÜTÜN",
        ItemCategory.Flirt => "FLÖRT",
        ItemCategory.Luxury => "LÜKS",
        ItemCategory.Entertainment => "EĞLENCE",
        ItemCategory.Luck => "ŞANS",
        ItemCategory.Pot => "ÇANAK",
        ItemCategory.NewYear => "YILBAŞINA ÖZEL",
        ItemCategory.Ramadan => "RAMAZANA ÖZEL",
        _ => null,
    };
}
