namespace Okey.Client.Model.Gifts;

/// <summary>A player to whom a gift of gold can be sent.</summary>
public sealed class GiftReceiverData(JsonToken token) : BaseModel
{
    public GiftReceiverData() : this(JsonToken.Empty) { }

    public string? UserId = token["user_id"].Text();
    public long FBId = token["fb_id"].Long();
    public string? Nickname = token["nickname"].Text();
    public int Coins = token["coins"].Int();
    public string? AvatarURL = token["avatar_url"].Text();
    public int IconType = token["icon_type"].Int();
}
