namespace Okey.Client.Model.Items;

/// <summary>What a broken reward pot held.</summary>
public sealed class BreakPotData(JsonToken token)
{
    public PotRewardData[] Rewards = token["rewards"].Array(each => new PotRewardData(each));
    public PotType PotType { get; set; } = (PotType)token["type"].Int();
}
