namespace Okey.Client.Model.Gifts;

/// <summary>The answer to collecting a batch of gifts.</summary>
public sealed class ClaimP2PGiftResult(JsonToken token)
{
    public string? BatchId { get; set; } = token["batch_id"].Text();
    public int Amount { get; set; } = token["amount"].Int();
}
