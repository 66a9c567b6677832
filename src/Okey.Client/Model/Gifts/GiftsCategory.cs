/*
 * Turns the server's category list into the arrays that a gift screen can show. The constructor
 * reads the categories, drops the skins, then either merges the rest into one untitled category or
 * keeps them apart with the seasonal one in front. Both ways sort items with InGiftOrder.
 */
namespace Okey.Client.Model.Gifts;

/// <summary>The gift catalogue: every item but the skins, by category or all in one.</summary>
public sealed class GiftsCategory
{
    public GiftsCategory(JsonToken token, bool groupGifts = false, string? miniGameType = null)
    {
        var categories = token.List(each => new ItemCategoryData(each));
        // Has to come before the split below, since neither path filters skins itself.
        categories.RemoveAll(category => category.Type is ItemCategory.Cue or ItemCategory.Card);
        Data = groupGifts ? GroupGifts(categories, SeasonalCategory(miniGameType)) : CreateGifts(categories);
    }

    public ItemCategoryData[] Data { get; set; }

    /// <summary>
    /// The merged category keeps its default Type and empty Title; each item still carries its own
    /// Category.
    /// </summary>
    static ItemCategoryData[] CreateGifts(List<ItemCategoryData> categories) =>
        [new() { Items = InGiftOrder(categories.SelectMany(category => category.Items)) }];

    static ItemCategoryData[] GroupGifts(List<ItemCategoryData> categories, ItemCategory? seasonal)
    {
        List<ItemCategoryData> groups = [];
        foreach (var category in categories)
        {
            category.Items = InGiftOrder(category.Items);
            // With "newyear", the list Food, NewYear, Luck becomes NewYear, Food, Luck. A null
            // seasonal equals no type, so all are appended in server order.
            groups.Insert(category.Type == seasonal ? 0 : groups.Count, category);
        }
        return [.. groups];
    }

    static ItemCategory? SeasonalCategory(string? miniGameType) => miniGameType switch
    {
        "ramadan" => ItemCategory.Ramadan,
        "newyear" => ItemCategory.NewYear,
        _ => null,
    };

    /// <summary>
    /// VIP items come first, then higher CostType values, then the cheaper; the sort is stable, so
    /// ties keep their incoming order.
    /// </summary>
    static Item[] InGiftOrder(IEnumerable<Item> items) =>
        [.. items.OrderByDescending(item => item.IsVip).ThenByDescending(item => item.CostType).ThenBy(item => item.Cost)];
}
