namespace Okey.Client.Model.LiveEvents;

/// <summary>An announcement that comes with a reward of gold.</summary>
public sealed class AnnouncementData : BaseModel
{
    public AnnouncementData() { }

    public AnnouncementData(JsonToken token) => Map(token);

    public string? Id { get; set; }
    public string? ImageURL { get; set; }
    public AnnouncementActionType ActionType { get; set; }
    public int Amount { get; set; }
    public PotRewardType RewardType { get; set; }

    public override void Map(JsonToken token)
    {
        Id = token["id"].Text();
        ImageURL = token["img_url"].Text();
        ActionType = AnnouncementActionType.ClaimReward;
        Amount = token["amount"].TransformInt();
        RewardType = PotRewardType.Coin;
    }
}
