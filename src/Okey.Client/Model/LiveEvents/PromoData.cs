namespace Okey.Client.Model.LiveEvents;

/// <summary>A promotion pushed by the server: a campaign, and gold for watching a video.</summary>
public sealed class PromoData(JsonToken token) : BaseModel
{
    public int VideoReward { get; set; } = token["video_reward"].TransformUndefined<int>();
    public Campaign Campaign { get; set; } = new(token["campaign"]);
    public bool HideVideo { get; set; } = token["hide_video"].Flag();
}
