/*
 * Reads one reward's state, its two amounts and its currency, which arrives as text; the
 * parameterless constructor runs the same reads on JsonToken.Empty.
 */
namespace Okey.Client.Model.Bonuses;

/// <summary>The reward of one daily task.</summary>
public sealed class ClaimReward(JsonToken token)
{
    public ClaimReward() : this(JsonToken.Empty) { }

    public int State { get; set; } = token["state"].Int();
    public int Reward { get; set; } = token["reward"].Int();
    public int BannerReward { get; set; } = token["banner_reward"].Int();
    public Currency Currency { get; set; } = token["currency"].Text().TransformCurrency();
}
