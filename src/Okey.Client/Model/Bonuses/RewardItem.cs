namespace Okey.Client.Model.Bonuses;

/// <summary>The description of an item given as a reward.</summary>
public sealed class RewardItem(JsonToken token)
{
    public string? category_type { get; set; } = token["category_type"].Text();
    public int id { get; set; } = token["id"].Int();
    public string? title { get; set; } = token["title"].Text();
}
