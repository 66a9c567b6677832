namespace Okey.Client.Model.Bonuses;

/// <summary>The reward for a video and the new balances.</summary>
public sealed class BannerClaimData(JsonToken token)
{
    public int Gem { get; set; } = token["gem"].Int();
    public long Coin { get; set; } = token["coin"].Long();
    public ClaimReward Reward { get; set; } = new(token["reward_data"]);
}
