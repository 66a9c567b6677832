namespace Okey.Client.Model.Gifts;

/// <summary>A player to whom a gift of gold can be sent.</summary>
public sealed class GiftReceiverData(JsonToken token)
{
    public GiftReceiverData() : this(JsonToken.Empty) { }

    public string? UserId { get; set; } = token["user_id"].Text();
    public long FBId { get; set; } = token["fb_id"].Long();
    public string? Nickname { get; set; } = token["nickname"].Text();
    public int Coins { get; set; } = token["coins"].Int();
    public string? AvatarURL { get; set; } = token["avatar_url"].Text();
    public int IconType { get; set; } = token["icon_type"].Int();
}
