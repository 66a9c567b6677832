namespace Okey.Client.Model.Shop;

/// <summary>One thing that a campaign holds.</summary>
public sealed class CampaignProduct(JsonToken token)
{
    public CampaignProduct() : this(JsonToken.Empty) { }

    /// <summary>Gold or gems; seconds for a membership.</summary>
    public long Amount { get; set; } = token["amount"].TransformUndefined<long>();

    public long Count { get; set; } = token["count"].TransformUndefined<long>();
    public int ItemId { get; set; } = token["item_id"].TransformUndefined<int>();
    public PotRewardType CampaignRewardType { get; set; } = token["type"].Text().TransformPotRewardType();
}
