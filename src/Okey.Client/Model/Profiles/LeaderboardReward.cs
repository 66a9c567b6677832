/*
 * Fills itself through Map, which the constructor and SetData share. Text in place of a number
 * gives 0 for the league, rank or amount.
 */
namespace Okey.Client.Model.Profiles;

/// <summary>A league reward waiting to be shown.</summary>
public sealed class LeaderboardReward : BaseModel
{
    public LeaderboardReward() { }

    public LeaderboardReward(JsonToken token) => Map(token);

    public int League { get; set; }
    public int Rank { get; set; }
    public PotRewardType RewardType { get; set; }
    public int Reward { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        League = token["league"].TransformUndefined<int>();
        Rank = token["rank"].TransformUndefined<int>();
        // Words other than "gem", "item" and "vip", and null too, give Coin.
        RewardType = token["reward_type"].Text().TransformPotRewardType();
        Reward = token["reward"].TransformUndefined<int>();
    }
}
