/*
 * Fills itself through Map, shared by the constructor and SetData, so an empty instance can be
 * filled later. The action and the reward type are not read from the payload: Map sets both to
 * fixed values.
 */
namespace Okey.Client.Model.LiveEvents;

/// <summary>An announcement that comes with a reward of gold.</summary>
public sealed class AnnouncementData : BaseModel
{
    public AnnouncementData() { }

    public AnnouncementData(JsonToken token) => Map(token);

    public string? Id;
    public string? ImageURL;
    public AnnouncementActionType ActionType;
    public int Amount;
    public PotRewardType RewardType;

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        Id = token["id"].Text();
        ImageURL = token["img_url"].Text();
        ActionType = AnnouncementActionType.ClaimReward;
        // A missing, null or text amount gives 0.
        Amount = token["amount"].TransformInt();
        RewardType = PotRewardType.Coin;
    }
}
