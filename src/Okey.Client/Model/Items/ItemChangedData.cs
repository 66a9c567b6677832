namespace Okey.Client.Model.Items;

/// <summary>The item shown beside a player changed.</summary>
public sealed class ItemChangedData(JsonToken token)
{
    public Item Item = new(token["item"]);
    public string? UserId = token["user_id"].Text();
}
