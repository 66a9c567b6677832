namespace Okey.Client.Model.Gifts;

/// <summary>An item that one player gave to another.</summary>
public sealed class ReceivedGiftData(JsonToken token)
{
    public Item Item = new(token["item"]);
    public Profile Sender = new(token["sender"]);
    public string? ToId = token["to_id"].Text();
}
