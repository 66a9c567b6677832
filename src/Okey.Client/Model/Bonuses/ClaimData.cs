namespace Okey.Client.Model.Bonuses;

/// <summary>The rewards of claimed daily tasks and the new balances, which are 0 when unchanged.</summary>
public sealed class ClaimData(JsonToken token)
{
    public int Gem { get; set; } = token["gem"].Int();
    public long Coin { get; set; } = token["coin"].Long();
    public List<ClaimReward> Rewards { get; set; } = token["rewards"].List(each => new ClaimReward(each));
}
