/*
 * Reads the highest day and the list of rewards, each entry becoming a SevenDayReward.
 */
namespace Okey.Client.Model.Bonuses;

/// <summary>The ladder of the seven-day bonus.</summary>
public sealed class SevenDayStateData(JsonToken token)
{
    public int max_day { get; set; } = token["max_day"].Int();
    public List<SevenDayReward> state_rewards { get; set; } = token["state_rewards"].List(each => new SevenDayReward(each));
}
