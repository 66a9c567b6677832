namespace Okey.Client.Model.Gifts;

/// <summary>An item that one player gave to another.</summary>
public sealed class ReceivedGiftData(JsonToken token)
{
    public Item Item { get; set; } = new(token["item"]);
    public Profile Sender { get; set; } = new(token["sender"]);
    public string? ToId { get; set; } = token["to_id"].Text();
}
