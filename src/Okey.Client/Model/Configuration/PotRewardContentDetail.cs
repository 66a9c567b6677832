namespace Okey.Client.Model.Configuration;

/// <summary>One kind of reward in a pot, and how much of it there can be.</summary>
public sealed class PotRewardContentDetail(JsonToken token)
{
    public int MaxCount { get; set; } = token["data"]["max_count"].Int();
    public int MinCount { get; set; } = token["data"]["min_count"].Int();
    public PotRewardContentType RewardType { get; set; } = token["type"].Text().TransformPotRewardContentType();
}
