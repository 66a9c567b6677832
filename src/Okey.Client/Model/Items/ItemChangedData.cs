namespace Okey.Client.Model.Items;

/// <summary>The item shown beside a player changed.</summary>
public sealed class ItemChangedData(JsonToken token)
{
    public Item Item { get; set; } = new(token["item"]);
    public string? UserId { get; set; } = token["user_id"].Text();
}
