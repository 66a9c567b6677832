/*
 * Reads one entry of the "senders" list that ReceivedGifts holds, with the sender's details and
 * the batch id that ClaimP2PGiftResult also carries.
 */
namespace Okey.Client.Model.Gifts;

/// <summary>One gift of gold that waits to be collected.</summary>
public sealed class ReceivedGift(JsonToken token)
{
    /// <summary>
    /// Gives null texts and zero coins.
    /// </summary>
    public ReceivedGift() : this(JsonToken.Empty) { }

    public string? BatchId { get; set; } = token["batch_id"].Text();
    public string? UserId { get; set; } = token["user_id"].Text();
    public long FBId { get; set; } = token["fb_id"].TransformLong();
    public string? Username { get; set; } = token["nickname"].Text();
    public int Coins { get; set; } = token["coins"].Int();
    public string? AvatarUrl { get; set; } = token["avatar_url"].Text();
}
